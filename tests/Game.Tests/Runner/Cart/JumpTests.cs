/*
 * Sends the cart over jump pads and checks the height, length and sounds of the jump, and how it
 * mixes with a stun and with the end of the road. The player object travels along the road while
 * the cart model under it rises and falls, so height in the air is read from the model's local
 * position and distance from the player. Each test waits for IsJumping before it measures, since
 * the speed at take-off sets how long the jump lasts.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class JumpTests
{
    private static ModuleSO Pad(string name, DynamicObjectData[]? objects = null, PlaneType shape = PlaneType.Straight)
    {
        var module = Module(name, objects);
        module.planeType = shape;
        module.hasJumpPad = true;
        // The jump's length counted in modules, not units.
        module.jumpDistance = 1f;
        return module;
    }

    [Fact]
    public void A_jump_pad_at_full_speed_lifts_the_cart_model_five_units_and_lands_it_fifty_five_units_further()
    {
        using var run = new RoadRun(Module("Start"), Pad("Pad"), Module("Air"), Module("Air"), Module("Run Out"));
        var cartModel = run.Player.playerTweenAnimation!.cartModel!;
        run.Tap();
        run.Until("the cart reaches the jump pad", () => run.Player.IsJumping, 240);
        float takeOffZ = run.Player.Transform.Position.Z;
        Assert.Contains(run.Sounds, s => s.audioEventType == AudioMainEventType.StartFly);
        float peak = 0f;
        // The condition is asked as the frames pass, so it also serves to sample the model's
        // height; the result is the number of frames in the air.
        int airFrames = run.While(() =>
        {
            peak = MathF.Max(peak, cartModel.LocalPosition.Y);
            return run.Player.IsJumping;
        }, 240);
        float landingZ = run.Player.Transform.Position.Z;
        Assert.Equal(5f, peak, 1);
        Assert.Equal(0f, cartModel.LocalPosition.Y, 3);
        // 1 module at 20 units/s plus half a second: 2.75 s in the air over 55 units of road (less the bit of a
        // frame dropped at each module end).
        Assert.InRange(airFrames, 164, 167);
        // 45 units at 20 a second take 2.25 s, and the extra half second makes 2.75 s, or 165
        // frames and 55 units.
        Assert.InRange(landingZ - takeOffZ, 55f - 1.5f, 55f + 0.5f);
        // The running sound must be the last one and switched on, so it starts again after the
        // landing.
        Assert.Equal(AudioMainEventType.Run, run.Sounds[^1].audioEventType);
        Assert.True(run.Sounds[^1].isPlay);
        Assert.Contains(run.Sounds, s => s.audioEventType == AudioMainEventType.GroundLand);
    }

    [Fact]
    public void A_stun_that_runs_out_in_the_air_ends_only_after_the_landing()
    {
        // A barrier just before the pad: the jump starts at stunned speed, so it lasts 5 s and outlasts the stun.
        using var run = new RoadRun(Module("Start"), Pad("Barrier and pad", new[] { At(DynamicObjectType.Barrier, 0f, 37f) }),
            Module("Air"), Module("Air"), Module("Run Out"), Module("Run Out"));
        run.Tap();
        run.Until("the cart hits the barrier", () => run.Player.IsStun, 240);
        int hitFrame = run.Frame;
        run.Until("the cart reaches the pad", () => run.Player.IsJumping, 60);
        // Counted from the hit, not from the pad: 5 s are 300 frames, and five more put the moment
        // clearly past the stun's end.
        run.Step("the stun's 5 s run out in the air", hitFrame + 305 - run.Frame);
        Assert.True(run.Player.IsJumping);
        Assert.True(run.Player.IsStun);
        // Half the normal 20, so the slow speed also holds until the landing.
        Assert.Equal(10f, run.Speed);

        run.Until("the cart lands", () => !run.Player.IsJumping, 60);
        // Two frames are all it gets, so the stun has to end with the landing and not start its
        // time again.
        run.Until("the stun ends", () => !run.Player.IsStun, 2);
        Assert.Equal(20f, run.Speed);
    }

    [Fact]
    public void Reaching_the_island_in_mid_air_lands_the_cart_model_and_keeps_the_road_height()
    {
        using var run = new RoadRun(Module("Start"), Pad("Ramp up to the end", shape: PlaneType.Up));
        var player = run.Player;
        var cartModel = player.playerTweenAnimation!.cartModel!;
        run.Tap();
        run.Until("the cart jumps off the last pad", () => player.IsJumping, 200);
        // The cart's collider being switched off marks the start of the hand-over.
        run.Until("the road ends and the hand-over starts", () => !player.cartCollider!.Enabled, 60);
        Assert.False(player.IsJumping);
        Assert.Equal(0f, cartModel.LocalPosition.Y, 3);
        // Ending the jump must reset only the model's own height; the player stays at the top of
        // the ramp.
        Assert.True(player.Transform.Position.Y > 2f, $"the player dropped to {player.Transform.Position.Y} at the top of the ramp");
        // The last call for the running sound has to be the one that stops it, or it would play on
        // after the road.
        var lastRun = run.Sounds.Last(s => s.audioEventType == AudioMainEventType.Run);
        Assert.False(lastRun.isPlay);
    }
}
