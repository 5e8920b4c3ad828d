/*
 * Plays short runs on small roads and checks the feedback the player gets for a hit, a death, a
 * picked-up coin and the first steer. Each test taps to start, mostly waits with Until for the
 * event itself, then steps a set number of frames and reads the effect's state. The frame counts
 * follow the effects' timing at 60 frames a second, so changing an effect's length can mean
 * changing them too.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.UI;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

/// <summary>What the player feels on the road: a hit shakes and flashes, a death knocks the pusher out, a coin flies to the counter.</summary>
public sealed class FeelTests
{
    [Fact]
    public void A_hit_shakes_the_camera_and_flashes_the_cart_then_both_settle_back()
    {
        using var run = new RoadRun(Module("Start"), Module("Barrier", new[] { At(DynamicObjectType.Barrier, 0f, 10f) }), Module("Run Out"), Module("Run Out"));
        // A renderer whose material does not glow by itself is picked, so emission being on later
        // can only come from the flash. Its colour is kept before the run to check that it is
        // restored.
        var cartBody = run.Player.GetComponentsInChildren<MeshRenderer>().First(r => !r.Material.EmissionEnabled);
        var ownColour = cartBody.Material.EmissionColor;
        run.Tap();
        run.Until("the cart hits the barrier", () => run.Player.IsStun, 160);
        run.Step("the hit lands", 2);

        var kick = run.Player.playerCartEffect!.hitEffect!.GetComponent<HitKick>()!;
        Assert.True(kick.ShakeGain > 1f, $"the camera shakes at {kick.ShakeGain}");
        Assert.True(kick.IsFlashing);
        Assert.True(cartBody.Material.EmissionEnabled && cartBody.Material.EmissionColor.R > 0.3f, "the cart does not flash");

        run.Step("half a second later", 30);
        // The gain must come back to exactly zero, not just close to it, so that no shake is left
        // over.
        Assert.Equal(0f, kick.ShakeGain);
        Assert.False(cartBody.Material.EmissionEnabled);
        Assert.Equal(ownColour, cartBody.Material.EmissionColor);
    }

    [Fact]
    public void A_death_throws_a_stand_in_of_the_pusher_onto_his_back_under_circling_stars()
    {
        using var run = new RoadRun(Module("Start"), Module("Spider", monsters: new[] { new MonsterOnRoadData(MonsterOnRoadType.Spider3, new Vector3(0f, 0f, 6f)) }), Module("Run Out"));
        run.Tap();
        run.Until("the cart runs into the spider", () => run.Player.IsDead, 120);
        var knockOut = run.Player.playerCartEffect!.deathEffect!.GetComponent<KnockOut>()!;
        var figure = knockOut.Figure!;
        Assert.True(figure.GameObject.ActiveInHierarchy);
        Assert.Single(knockOut.figures, f => f.ActiveSelf);

        run.Step("mid flight", 20);
        // Height is compared with the throw's own start, so the check does not depend on where the
        // figure rests.
        Assert.True(figure.LocalPosition.Y > knockOut.start.Y + 1f, "the stand-in is not thrown up");

        run.Step("landed", 30);
        Assert.Equal(knockOut.start.Y, figure.LocalPosition.Y, 2);
        // Lying on his back: his head (up) points backwards along the road.
        Assert.True(Vector3.Dot(figure.Up, -run.Player.Transform.Forward) > 0.9f, $"the stand-in's head points {figure.Up}");
        Assert.True(knockOut.stars!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_coin_picked_up_on_the_road_flies_to_the_counter()
    {
        using var run = new RoadRun(Module("Start", Row(DynamicObjectType.Money, 0f, 36f, 1)), Module("Run Out"), Module("Run Out"));
        var panel = EngineObject.FindFirstObjectOfType<MoneyPanel>()!;
        run.Tap();
        // The coin is added to the total at the pickup, before anything flies, so the flight to
        // the counter is only for show.
        run.Until("the coin is picked up", () => PrefsManager.Coin == 1, 60);
        run.Step("the burst shows", 2);

        // A flying coin is a pooled item in use whose parent is the panel's holder; returning it
        // to the pool takes it out of this count.
        int Flying() => EngineObject.FindObjectsOfType<PoolItem>().Count(i => i.IsInUsed && i.Transform.Parent == panel.fakeMoneyHolder);
        Assert.Equal(1, Flying());
        run.Step("the coin reaches the counter", 90);
        Assert.Equal(0, Flying());
    }

    [Fact]
    public void On_the_first_level_drag_to_steer_shows_once_the_run_starts_and_goes_for_good_after_the_first_steer()
    {
        using var run = new RoadRun(Module("Start"), Module("Run Out"), Module("Run Out"), Module("Run Out"));
        var hints = EngineObject.FindFirstObjectOfType<RoadDragHint>()!;
        run.Step("the home screen", 5);
        // Checked before the tap as well, so a hint that shows on the home screen would fail.
        Assert.False(hints.Shown);

        run.Tap();
        run.Step("the run is under way", 10);
        Assert.True(hints.Shown);

        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f);
        // The finger moves right by 30% of the screen's width, with no vertical part.
        run.Script.Drag("steer right", centre, new Vector2(Screen.Width * 0.3f, 0f));
        run.Step("a moment later", 5);
        Assert.True(hints.Steered);
        Assert.False(hints.Shown);
        // A further 60 frames show that the hint does not come back while the run goes on.
        run.Step("the run goes on", 60);
        Assert.False(hints.Shown);
    }
}
