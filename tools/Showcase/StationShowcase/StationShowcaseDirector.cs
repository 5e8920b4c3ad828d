using PetCart.Engine;
using PetCart.Game.Island;

namespace PetCart.Showcase.StationShowcase;

/// <summary>Taps to start the one-module road; on the island stands the player before the stands, or spins the wheel.</summary>
internal sealed class StationShowcaseDirector : Component
{
    public const float SLOW_SPIN = 120f;
    /// <summary>Where the player stands to look at land 1's stands, in the land's space.</summary>
    public static readonly Vector3 STANDS_VIEW = new(6f, 0f, -9.8f);

    public enum Shot
    {
        Stands,
        Wheel,
    }

    public Shot shot;

    private int _frame;
    private int _islandFrame = -1;

    protected override void Update()
    {
        _frame++;
        var input = Host.Input;
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        if (_frame == 5) input.QueuePointerDown(centre);
        if (_frame == 6) input.QueuePointerUp(centre);
        var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
        if (endgame is null || endgame.Phase != IslandPhase.Running) return;
        if (_islandFrame < 0) _islandFrame = _frame;
        if (_frame - _islandFrame != 2 || endgame.Player is not { } player) return;
        var shops = endgame.land1.endgameShopController as EndgameShopController;
        switch (shot)
        {
            case Shot.Stands:
                var land = endgame.land1.landsTransform!.Transform;
                player.Transform.Position = land.TransformPoint(STANDS_VIEW);
                break;
            case Shot.Wheel when shops?.luckySpin is { prizeWheel: { } wheel } spin:
                wheel.SpinDuration = SLOW_SPIN;
                spin.Spin(player);
                break;
        }
    }
}
