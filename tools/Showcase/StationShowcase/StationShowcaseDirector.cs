using PetCart.Game.Island;
using PetCart.Scripting;
using PetCart.Showcase.Autoplay;

namespace PetCart.Showcase.StationShowcase;

/// <summary>Taps to start the one-module road; on the island stands the player before the stands, or spins the wheel.</summary>
internal static class StationShowcaseDirector
{
    public const float SLOW_SPIN = 120f;
    /// <summary>Where the player stands to look at land 1's stands, in the land's space.</summary>
    public static readonly Vector3 STANDS_VIEW = new(6f, 0f, -9.8f);

    public enum Shot
    {
        Stands,
        Wheel,
    }

    public static void Play(FrameScript script, Shot shot)
    {
        var endgame = ShowcaseRoad.Run(script);
        script.Step("the island settles", 2);
        if (endgame.Player is not { } player) return;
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
