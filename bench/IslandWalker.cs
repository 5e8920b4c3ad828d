using PetCart.Engine;
using PetCart.Game.Runner;
using PetCart.Scripting;

namespace PetCart.Bench;

/// <summary>The island bots' finger: walks the player with the on-screen stick, stands still while the cart feeds a pet, taps what is shown.</summary>
internal sealed class IslandWalker(FrameScript script)
{
    /// <summary>Frames a walk about lasts.</summary>
    private const int WALK_FRAMES = 90;
    private const int WALK_TO_FRAMES = 600;
    private const int FEED_FRAMES = 3000;
    /// <summary>Frames without an item fed (and no level-up playing) after which the bot stops waiting at the nest.</summary>
    private const int FEED_IDLE_FRAMES = 100;
    private static readonly Vector2 _stick = new(540f, 700f);

    /// <summary>Holds the stick toward a point of the ground until the player stands on it.</summary>
    public void WalkTo(PlayerController player, Vector3 target)
    {
        var camera = player.endgameMovement?.gameCamera;
        script.Press("hold the stick", _stick);
        for (int i = 0; i < WALK_TO_FRAMES; i++)
        {
            var away = target - player.Transform.Position;
            away.Y = 0f;
            if (away.Length() < 0.3f) break;
            // The stick turns the walk by the camera's yaw; undo that to head for the target.
            float yaw = MathF.Atan2(away.X, away.Z) - (camera is null ? 0f : camera.Transform.EulerAngles.Y * Mathf.DEG_TO_RAD);
            float reach = Math.Clamp(away.Length() * 60f, 40f, 160f);
            script.Move("walk to the target", _stick + new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)) * reach);
        }
        script.Release("let go of the stick", _stick);
    }

    /// <summary>Holds the stick in a slow turn for a while.</summary>
    public void WalkAbout()
    {
        script.Press("hold the stick", _stick);
        for (int i = 0; i < WALK_FRAMES; i++)
        {
            float angle = -0.8f + i * 0.02f;
            script.Move("walk about", _stick + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 160f);
        }
        script.Release("let go of the stick", _stick);
    }

    /// <summary>Stands still while the cart hands items over (or the pet levels up), until nothing has moved for a while.</summary>
    public void StayWhileFed(PlayerCartController cart, Func<bool> upgrading)
    {
        int items = cart.TotalItemCount, idle = 0;
        script.While("stay while the pet eats", () =>
        {
            bool busy = upgrading() || cart.TotalItemCount != items;
            items = cart.TotalItemCount;
            idle = busy ? 0 : idle + 1;
            return idle < FEED_IDLE_FRAMES;
        }, FEED_FRAMES);
    }

    /// <summary>Taps an element if the island shows it (a multiplied claim with no ad to pay it is not, say).</summary>
    public void Tap(string label, Component? element)
    {
        if (element is not null && element.GameObject.ActiveInHierarchy) script.TapOn(label, element);
    }
}
