using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>
/// One coin icon's flight into the HUD counter, kept for the icon and replayed at each pickup, so collecting
/// coins on the road makes no garbage. Its tween is targeted at the flight rather than the icon's transform,
/// so clearing the icon's own tweens leaves it alone; <see cref="Stop"/> holds it instead.
/// </summary>
internal sealed class CoinFlight
{
    private readonly MoneyPanel _panel;
    private readonly PoolItem _coin;
    private readonly Action _arrive;
    private Vector3Tweener? _move;
    private int _handout;

    public CoinFlight(MoneyPanel panel, PoolItem coin)
    {
        _panel = panel;
        _coin = coin;
        _arrive = Arrive;
    }

    /// <summary>Flies the icon from where it stands to <paramref name="end"/>; on landing this hand-out goes back to its pool and the count moves on.</summary>
    public void Fly(Vector3 end, float seconds, int handout)
    {
        _handout = handout;
        if (_move is { IsActive: true })
        {
            _move.Replay(end, seconds);
            return;
        }
        _move = _coin.Transform.TweenMove(end, seconds);
        _move.SetTarget(this).SetAutoKill(false).OnComplete(_arrive);
    }

    /// <summary>Holds a flight under way, as a recycled icon is sent on another.</summary>
    public void Stop()
    {
        if (_move is { IsPlaying: true }) _move.Pause();
    }

    public void Kill() => _move?.Kill();

    private void Arrive()
    {
        if (!_coin.ReturnItemToPool(_handout)) return;
        _panel.UpdateMoneySlowly();
    }
}
