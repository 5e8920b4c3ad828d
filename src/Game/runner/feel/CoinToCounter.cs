using PetCart.Engine;
using PetCart.Game.UI;

namespace PetCart.Game.Runner;

/// <summary>
/// Part of a coin's pickup burst: a coin icon flies from where the coin was on the screen into the HUD's coin
/// counter (the count itself follows the stored balance). Fires once per showing, in the late update, when
/// the burst stands where the coin was.
/// </summary>
public sealed class CoinToCounter : Component
{
    private MoneyPanel? _panel;
    private bool _pending;

    protected override void OnEnable() => _pending = true;

    protected override void LateUpdate()
    {
        if (!_pending) return;
        _pending = false;
        if (_panel is null || !IsAlive(_panel)) _panel = FindFirstObjectOfType<MoneyPanel>();
        if (_panel is not null && _panel.GameObject.ActiveInHierarchy) _panel.UpdateMoneyFromField(Transform.Position);
    }
}
