/*
 * Checks how zones on the island queue up under the player, fill one at a time and let go again,
 * and how the feed zone, the egg zone and the entry trigger behave. Most tests build their zones
 * on land 1 through Build, carry the player in and out with PlacePlayer, let time pass with the
 * stage's step calls and then read the zone and the player's Interactions. Arm wires both actions
 * of a zone to the shared _log, so its entries stand in the order the actions ran. xUnit creates a
 * new instance for each test case, which gives every case its own stage and an empty log.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

public sealed class InteractionZoneTests : IDisposable
{
    /// <summary>
    /// Build gives this many seconds to each zone, and the waits below are chosen against it: half
    /// of it leaves a ring partly filled, twice as much is ample for a full one.
    /// </summary>
    private const float COUNTDOWN = 1f;
    private readonly IslandStage _stage = new();
    private readonly List<string> _log = new();

    public InteractionZoneTests() => _stage.ArriveOnIsland();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_the_head_of_the_queue_counts_down_and_the_next_starts_from_an_empty_ring()
    {
        // Boxes are 3 wide, so A spans x -2.5 to 0.5 and B spans -0.5 to 2.5. The player therefore
        // touches A alone at x = -2, both at 0 and B alone at 2.
        var a = Zone("A", -1f);
        var b = Zone("B", 1f);
        // Entering A by itself first settles the order of the queue; going straight to x = 0 would
        // meet both zones at once.
        _stage.PlacePlayer(new Vector3(-2f, 0f, 10f));
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        Assert.Equal(new[] { a, b }, _stage.Player.Interactions);

        _stage.Until("A's ring is full", () => _log.Contains("A full"), 80);
        Assert.Equal(0f, b.Fill);
        Assert.False(b.IsCountdown);

        // Two more countdowns pass with A full and still at the head: A must not run its action
        // again, and B must not start.
        _stage.StepSeconds(2f);
        Assert.Equal(new[] { "A full" }, _log);
        Assert.Equal(0f, b.Fill);

        _stage.PlacePlayer(new Vector3(2f, 0f, 10f));
        Assert.Equal(new[] { "A full", "A left with player" }, _log);
        Assert.Equal(0f, a.Fill);
        Assert.True(b.IsCountdown);
        // The small upper bound allows for time spent while the player is placed, yet rules out
        // progress gathered during the seconds B spent waiting.
        Assert.InRange(b.Fill, 0f, 0.1f);
        _stage.Until("B's ring is full", () => _log.Contains("B full"), 80);
        Assert.Equal(new[] { b }, _stage.Player.Interactions);
    }

    [Fact]
    public void Leaving_before_the_ring_is_full_runs_only_the_leave_action()
    {
        var a = Zone("A", 0f);
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        _stage.StepSeconds(COUNTDOWN * 0.5f);
        Assert.InRange(a.Fill, 0.2f, 0.99f);

        // The zone reaches from z = 8.5 to 11.5, so z = 4 is well outside it.
        _stage.PlacePlayer(new Vector3(0f, 0f, 4f));

        Assert.Equal(new[] { "A left with player" }, _log);
        Assert.Equal(0f, a.Fill);
        Assert.Empty(_stage.Player.Interactions);
        _stage.StepSeconds(COUNTDOWN * 2f);
        Assert.DoesNotContain("A full", _log);
    }

    /// <summary>
    /// The ways contact can end: either side is hidden or loses its collider, the player is moved,
    /// or the level is set up again.
    /// </summary>
    public enum GoneBy { ZoneHidden, ZoneColliderOff, PlayerColliderOff, PlayerHidden, PlayerMovedAway, LevelSetUp }

    [Theory]
    [InlineData(GoneBy.ZoneHidden)]
    [InlineData(GoneBy.ZoneColliderOff)]
    [InlineData(GoneBy.PlayerColliderOff)]
    [InlineData(GoneBy.PlayerHidden)]
    [InlineData(GoneBy.PlayerMovedAway)]
    [InlineData(GoneBy.LevelSetUp)]
    public void A_zone_never_stays_at_the_head_of_the_queue_once_the_contact_is_gone(GoneBy how)
    {
        var a = Zone("A", 0f);
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        // The ring is filled first, so each case starts from a zone that has done its work but
        // still heads the queue.
        _stage.Until("A's ring is full", () => _log.Contains("A full"), 80);

        switch (how)
        {
            case GoneBy.ZoneHidden: a.GameObject.SetActive(false); break;
            case GoneBy.ZoneColliderOff: a.GetComponent<BoxCollider>()!.Enabled = false; break;
            case GoneBy.PlayerColliderOff: _stage.Player.endgameCollider!.Enabled = false; break;
            case GoneBy.PlayerHidden: _stage.Player.GameObject.SetActive(false); break;
            // Writes the position directly instead of calling PlacePlayer; 8 units is more than
            // the zone's depth of 3.
            case GoneBy.PlayerMovedAway: _stage.Player.Transform.Position += new Vector3(0f, 0f, -8f); break;
            case GoneBy.LevelSetUp:
                _stage.Level.InitMap();
                // Checked before any step runs: InitMap has to empty the queue itself, not leave
                // it to later collision handling.
                Assert.Empty(_stage.Player.Interactions);
                break;
        }
        _stage.Step(2);

        Assert.Empty(_stage.Player.Interactions);
        Assert.Contains("A left with player", _log);
        Assert.False(a.IsCountdown);
        Assert.Equal(0f, a.Fill);
        Assert.Null(a.CurrentPlayer);
    }

    [Fact]
    public void A_second_zone_takes_over_when_the_first_is_hidden_under_the_player()
    {
        var a = Zone("A", -1f);
        var b = Zone("B", 1f);
        _stage.PlacePlayer(new Vector3(-2f, 0f, 10f));
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        // Half a countdown, so A is hidden while still filling and its full action must not run.
        _stage.StepSeconds(0.5f);

        a.GameObject.SetActive(false);
        _stage.Step();

        Assert.Contains("A left with player", _log);
        Assert.DoesNotContain("A full", _log);
        Assert.True(b.IsCountdown);
        _stage.Until("B's ring is full", () => _log.Contains("B full"), 80);
    }

    [Fact]
    public void A_zone_without_actions_fills_and_resets_quietly()
    {
        var silent = Zone("S", 0f);
        // Replaces the logging actions that Zone wired, leaving nothing to call on a full ring or
        // on leaving.
        silent.Init(null, null);
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        _stage.StepSeconds(COUNTDOWN + 0.2f);
        Assert.Equal(1f, silent.Fill);
        _stage.PlacePlayer(new Vector3(0f, 0f, 4f));
        Assert.Equal(0f, silent.Fill);
        Assert.Empty(_stage.Game.Errors);
    }

    [Fact]
    public void A_feed_zone_shows_the_required_kinds_that_the_pet_has_and_its_complete_look_cannot_be_triggered()
    {
        var feed = Feed();
        var required = new List<ItemTypeAmmount> { new(CartItemType.Meat, 5), new(CartItemType.Pig, 2) };
        // Fish is neither required nor owned, so its label has to stay hidden, while meat reads
        // 3/5 and pig 2/2.
        var have = new List<ItemTypeAmmount> { new(CartItemType.Meat, 3), new(CartItemType.Fish, 0), new(CartItemType.Pig, 2) };

        feed.Init(false, have, required, p => _log.Add("fed"), null);
        Assert.Equal("<sprite=0> 3/5", Shown(feed.fruitText));
        Assert.Equal("<sprite=0> 2/2", Shown(feed.pigText));
        Assert.Null(Shown(feed.fishText));
        // Each update changes one side of the fraction and keeps the other: 3/5 becomes 4/5, and
        // 2/2 becomes 2/6.
        feed.UpdateCurrentFruits(4);
        feed.UpdateTotalPigs(6);
        Assert.Equal("<sprite=0> 4/5", Shown(feed.fruitText));
        Assert.Equal("<sprite=0> 2/6", Shown(feed.pigText));

        feed.Init(true, have, required, null, null);
        Assert.True(feed.completeImage!.ActiveSelf);
        Assert.Null(Shown(feed.fruitText));
        Assert.Null(Shown(feed.pigText));
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        _stage.StepSeconds(2f);
        Assert.Empty(_stage.Player.Interactions);
        Assert.DoesNotContain("fed", _log);
    }

    /// <summary>
    /// The first case is 11107 seconds, shown as 3:05:07: hours are not padded, minutes and seconds
    /// are. Zero and negative times both give the unlock text.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 5 * 60 + 7, "Unlock In:\n3:05:07\nOr <sprite=0>")]
    [InlineData(59, "Unlock In:\n0:00:59\nOr <sprite=0>")]
    [InlineData(0, "Unlock Now!")]
    [InlineData(-30, "Unlock Now!")]
    public void The_egg_zone_counts_down_in_hours_minutes_and_seconds(int secondsLeft, string text)
    {
        var egg = Build<UnlockEggInteraction>("Egg", 0f);
        egg.timeLeftText = Ui.CreateLabel("Time", egg.Transform, "");
        egg.UpdateTimeLeft(TimeSpan.FromSeconds(secondsLeft));
        Assert.Equal(text, egg.timeLeftText.Text);
    }

    [Fact]
    public void An_island_entry_trigger_hands_over_once_per_arming()
    {
        var go = new GameObject("Entry", _stage.Endgame.land1.landsTransform!.Transform);
        go.Transform.Position = _stage.Endgame.Transform.TransformPoint(new Vector3(0f, 0f, 10f));
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(3f, 2f, 3f);
        go.AddComponent<EndgameTransaction>();
        // Later counts are compared with this one, so start events raised before the trigger
        // existed do not matter.
        int before = _stage.Events.Count(IngameEventType.StartEndgame);

        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        _stage.PlacePlayer(new Vector3(0f, 0f, 4f));
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        Assert.Equal(before + 1, _stage.Events.Count(IngameEventType.StartEndgame));

        // Hiding and showing the trigger arms it again. The player is taken outside in between, so
        // the next placement is a fresh entry.
        go.SetActive(false);
        _stage.PlacePlayer(new Vector3(0f, 0f, 4f));
        go.SetActive(true);
        _stage.PlacePlayer(new Vector3(0f, 0f, 10f));
        Assert.Equal(before + 2, _stage.Events.Count(IngameEventType.StartEndgame));
    }

    private BaseInteraction Zone(string name, float x) => Arm(Build<BaseInteraction>(name, x), name);

    /// <summary>
    /// The leave text depends on whether a player is passed, so a test can tell from the log which
    /// call was made.
    /// </summary>
    private BaseInteraction Arm(BaseInteraction zone, string name)
    {
        zone.Init(p => _log.Add($"{name} full"), p => _log.Add(p is null ? $"{name} left" : $"{name} left with player"));
        return zone;
    }

    /// <summary>
    /// Positions are given in the endgame's space although the parent is land 1. The box is 2 high
    /// and centred at 1, so it rises from the zone's own height, where the player walks in.
    /// </summary>
    private T Build<T>(string name, float x) where T : BaseInteraction, new()
    {
        var land = _stage.Endgame.land1.landsTransform!.Transform;
        var go = new GameObject(name, land);
        go.Transform.Position = _stage.Endgame.Transform.TransformPoint(new Vector3(x, 0f, 10f));
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, 1f, 0f);
        box.Size = new Vector3(3f, 2f, 3f);
        var zone = go.AddComponent<T>();
        zone.timeCountdownInteraction = COUNTDOWN;
        zone.outlineInteracting = IslandWorld.GroundRing(go.Transform, 3f, Color.White);
        return zone;
    }

    private FeedFoodInteraction Feed()
    {
        var feed = Build<FeedFoodInteraction>("Feed", 0f);
        feed.interactionCollider = feed.GetComponent<BoxCollider>();
        feed.completeImage = new GameObject("Done", feed.Transform);
        var canvas = Ui.CreateWorldCanvas("Labels", feed.Transform, new Vector2(300f), 0.01f);
        feed.fruitText = Ui.CreateLabel("Meat", canvas.Transform, "");
        feed.pigText = Ui.CreateLabel("Pig", canvas.Transform, "");
        feed.fishText = Ui.CreateLabel("Fish", canvas.Transform, "");
        return feed;
    }

    /// <summary>
    /// Gives null for a missing label as well as a hidden one. Only the label's own active flag is
    /// read, not those of its parents.
    /// </summary>
    private static string? Shown(Label? label) => label is not null && label.GameObject.ActiveSelf ? label.Text : null;
}
