/*
 * Checks the island's tutorial hints through what is visible and what is stored. A NestStage plays
 * the visits: the player arrives, feeds the following pet or skips it, and taps the complete
 * button, while Shown and Stored condense hints and saved flags into short strings compared at
 * each stage. Later visits must show just the reminder. A separate theory builds a bare
 * TutIndicator in its own scene and checks the strip's geometry and texture scrolling.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Tests.Nests;

namespace PetCart.Game.Tests.Island;

public sealed class IslandTutorialTests
{
    private static EndgameTutorials Tutorials(NestStage stage) => (EndgameTutorials)stage.Endgame.endgameTutorials!;

    private static PetNestController FollowNest(NestStage stage) => (PetNestController)stage.Endgame.petFollowNestController!;

    /// <summary>
    /// Joins the labels of the active objects in a fixed order, so "2,3" means tutorial2 and
    /// tutorial3 are up while tutorial4 and the done panel are hidden.
    /// </summary>
    private static string Shown(EndgameTutorials t) => string.Join(",", new[] { ("2", t.tutorial2), ("3", t.tutorial3), ("4", t.tutorial4), ("done", t.donePanel) }
        .Where(p => p.Item2!.ActiveInHierarchy).Select(p => p.Item1));

    /// <summary>
    /// One digit each for TUT_2, TUT_3 and TUT_4, in that order, with a missing key read as 0;
    /// "010" means just TUT_3 is stored.
    /// </summary>
    private static string Stored() => string.Concat(new[] { PrefsManager.TUT_2, PrefsManager.TUT_3, PrefsManager.TUT_4 }.Select(k => StoredSettings.GetInt(k, 0)));

    /// <summary>
    /// The strip is a separate companion object, so its visibility is checked apart from the hint's
    /// own.
    /// </summary>
    private static bool StripShown(GameObject hint) => hint.GetComponent<PetCart.Game.Content.ShowAlong>()!.companion!.ActiveInHierarchy;

    [Fact]
    public void The_first_visit_guides_to_the_pets_ring_then_to_the_finish_and_later_visits_only_remind_while_on_the_island()
    {
        using var stage = new NestStage();
        var tutorials = Tutorials(stage);
        Assert.Equal("", Shown(tutorials));

        stage.ArriveOnIsland();
        Assert.Equal("2,3", Shown(tutorials));
        Assert.True(StripShown(tutorials.tutorial3!), "No guide strip to the pet.");
        Assert.Equal("000", Stored());

        var nest = FollowNest(stage);
        // The pet has to finish walking home before the player is placed in its feeding ring.
        stage.Until("the pet is home", () => !((PetFollowNestController)nest).IsWalkingHome, 120);
        stage.Load((CartItemType.Meat, 2));
        stage.StandIn(nest.feedInteraction!);
        stage.Until("the pet starts eating", () => stage.CartCount(CartItemType.Meat) < 2, 120);
        // The step is stored as soon as the first item leaves the cart, while the hints change
        // later, once the pet has eaten everything.
        Assert.Equal("010", Stored());
        stage.Until("the pet has eaten the cart", () => Shown(tutorials) == "2,4,done", 200);
        Assert.True(StripShown(tutorials.tutorial4!), "No guide strip to the finish.");
        Assert.False(StripShown(tutorials.tutorial3!));

        stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);
        stage.Step();
        // Tapping the complete button stores the two remaining steps, within a frame of the tap.
        Assert.Equal("111", Stored());
        // The reminder belongs to the visit: gone with it, and away on the home screen and the next road.
        Assert.Equal("", Shown(tutorials));

        stage.Until("the plain claim appears", () => stage.Stage.Panel.claim!.GameObject.ActiveInHierarchy, 400);
        stage.Stage.Tap(stage.Stage.Hud.buttonClaim!);
        stage.Until("the next level is built", () => stage.Endgame.Phase == IslandPhase.Prepared, 400);
        stage.Step();
        Assert.Equal("", Shown(tutorials));
        stage.ArriveOnIsland();
        // With all steps stored, the second visit brings up the done panel and no step hints.
        Assert.Equal("done", Shown(tutorials));
        Assert.Equal("111", Stored());
    }

    [Fact]
    public void A_first_visit_finished_without_feeding_the_pet_takes_the_pets_hint_down_with_it()
    {
        using var stage = new NestStage();
        var tutorials = Tutorials(stage);
        stage.ArriveOnIsland();
        Assert.Equal("2,3", Shown(tutorials));

        stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);
        stage.Step();
        Assert.Equal("", Shown(tutorials));
        Assert.False(StripShown(tutorials.tutorial3!));
        // Finishing stores the feeding step too, although the pet was never fed, so its hint does
        // not return on the next visit.
        Assert.Equal("111", Stored());

        stage.Until("the complete panel shows", () => stage.Stage.Panel.GameObject.ActiveInHierarchy, 400);
        Assert.Equal("", Shown(tutorials));
    }

    [Fact]
    public void A_player_who_finished_the_first_visit_before_has_every_step_marked_done_at_the_next_start()
    {
        // Only this flag is set before loading; the game itself has to fill in the other steps,
        // which the "111" below confirms.
        using var stage = new NestStage(beforeLoad: () => PrefsManager.IsCompleteTut2 = true);
        stage.ArriveOnIsland();

        Assert.Equal("done", Shown(Tutorials(stage)));
        Assert.Equal("111", Stored());
    }

    /// <summary>
    /// The offset (3, 0, 4) has length 5, so the strip is scaled to 5 along X, centred at (1.5, 0,
    /// 2) and its texture tiled 5 times. The zero case puts player and target on the same spot.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 4f)]
    [InlineData(0f, 0f, 0f)]
    public void The_guide_strip_spans_player_to_target_and_its_texture_scrolls_and_wraps(float x, float y, float z)
    {
        using var game = new GameHost();
        TutIndicator strip = null!;
        MeshRenderer band = null!;
        Transform player = null!, target = null!;
        game.LoadScene("Strip", () =>
        {
            player = new GameObject("Player").Transform;
            target = new GameObject("Target").Transform;
            target.Position = new Vector3(x, y, z);
            strip = new GameObject("Strip").AddComponent<TutIndicator>();
            band = new GameObject("Band", strip.Transform).AddComponent<MeshRenderer>();
            band.Material = new Material();
            strip.meshRenderer = band;
            strip.playerTransform = player;
            strip.tutTransform = target;
            strip.offsetTillingSpeed = 10f;
        });
        game.Host.Step(3);

        float length = new Vector3(x, y, z).Length();
        Assert.Equal(length, strip.Transform.LocalScale.X, 3);
        Assert.True(Vector3.Distance(new Vector3(x, y, z) * 0.5f, strip.Transform.Position) < 1e-3f);
        Assert.Equal(new Vector2(length, 1f), band.Material!.TextureScale);
        // Direction is checked just for a real distance, since dividing by a zero length would
        // give no valid vector.
        if (length > 0f)
        {
            var alongX = strip.Transform.Right;
            Assert.True(Vector3.Distance(new Vector3(x, y, z) / length, alongX) < 1e-3f, $"The strip's x axis points {alongX}.");
        }
        // The offset scrolls downwards from 0, which is why the ranges below are negative.
        Assert.True(strip.OffsetValue < 0f);

        // 200 texture units at 10 per second: the offset wraps back to 0 after about 20 s.
        game.Host.StepSeconds(19.9f);
        // At 10 units a second, 19.9 s plus the three earlier frames brings the offset close to
        // -200 without reaching it. The next 0.2 s adds 2 more units, which crosses the limit and
        // leaves it just below 0.
        Assert.InRange(strip.OffsetValue, -200f, -190f);
        game.Host.StepSeconds(0.2f);
        Assert.InRange(strip.OffsetValue, -3f, 0f);
    }
}
