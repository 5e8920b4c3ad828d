/*
 * Follows the egg of the guarded nest from the win that places it to its hatching, free of charge
 * or through an ad. Stage puts a manual clock in place before the level loads, and WinGuardedNest
 * brings the nest to the point where its egg waits. Two kinds of time are in play: Advance moves
 * the trusted clock, while StepSeconds runs frames. A test that changes the clock must therefore
 * also step past one counter delay before it reads the label. Further tests cover the counter's
 * list of subscribers, a nest without a pet and the quake.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Nests;

public sealed class EggTests
{
    /// <summary>
    /// Index of the pet whose egg times Stage sets. It has to be the pet of the guarded nest, or
    /// the times would go to an egg that these tests don't look at.
    /// </summary>
    private const int GUARDED_PET = 4;

    /// <summary>The guarded nest's pet with this egg time, on a trusted clock that moves only when told.</summary>
    private static NestStage Stage(int hours, int minutes, out ManualTrustedClock clock)
    {
        // A lambda can't capture an out parameter, so the clock is held in this local as well.
        var still = new ManualTrustedClock(ManualTrustedClock.DefaultStart);
        clock = still;
        // The clock is registered in beforeLoad, so that the level finds it from its first frame
        // on.
        var stage = new NestStage(pets =>
        {
            pets[GUARDED_PET].eggData.timeOpenEggHour = hours;
            pets[GUARDED_PET].eggData.timeOpenMinute = minutes;
        }, beforeLoad: () => Host.Current.Services.Set<ITrustedClock>(still));
        stage.ArriveOnIsland();
        return stage;
    }

    /// <summary>The guarded nest's trainer is beaten (what the battle will call) and its egg placed; waits for the egg's zone.</summary>
    private static PetNestController WinGuardedNest(NestStage stage)
    {
        var nest = stage.Nest(NestStage.GUARDED);
        // Switches off the land opening. With it the win would start a quake that keeps the nest's
        // zones hidden for a while, and the egg's zone wouldn't be there after one step.
        nest.hasUnlockIsland = false;
        nest.OnWinFighting();
        stage.Step();
        return nest;
    }

    /// <summary>
    /// 2:04:00 less 56 seconds is 2:03:04. 26 hours stay 26 and don't roll over into days. 600
    /// seconds use up ten minutes exactly, so zero time left already counts as open, as does an egg
    /// with no time at all.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 56, "Unlock In:\n2:03:04\nOr <sprite=0>", false)]
    [InlineData(26, 0, 0, "Unlock In:\n26:00:00\nOr <sprite=0>", false)]
    [InlineData(0, 10, 600, "Unlock Now!", true)]
    [InlineData(0, 0, 0, "Unlock Now!", true)]
    public void The_egg_counts_down_on_the_trusted_clock_and_opens_for_free_once_its_time_is_up(int hours, int minutes, int secondsLater, string label, bool free)
    {
        using var stage = Stage(hours, minutes, out var clock);
        var nest = WinGuardedNest(stage);
        var pet = nest.dragonSO!;
        // The opening time is a fixed moment, the clock's start plus the egg's duration, and it is
        // already saved. A missing saved text becomes null and fails the comparison.
        Assert.Equal(ManualTrustedClock.DefaultStart + new TimeSpan(hours, minutes, 0), NestStage.Saved(pet).eggOpenTime is { } text ? EggTime.Unpack(text) : null);
        Assert.IsType<EggController>(nest.CurrentPetModel);
        Assert.True(NestStage.IsShown(nest.unlockEggInteraction));
        Assert.False(nest.trainerGO!.ActiveSelf);

        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        // Moving the clock doesn't change the label by itself; the counter has to tick once more.
        stage.StepSeconds(EndgameTimeCounter.TIME_DELAY_COUNTER + 0.1f);
        Assert.Equal(label, NestStage.Shown(nest.unlockEggInteraction!.timeLeftText));

        stage.StandIn(nest.unlockEggInteraction);
        stage.StepSeconds(1.2f);
        Assert.Equal(free, pet.IsPetUnlock);
        // The same stay in the zone has two outcomes: an egg whose time is up hatches at once, any
        // other opens the offer instead.
        Assert.Equal(!free, nest.eggUnlockPopup!.IsOpen);
        if (!free) return;
        Assert.True(NestStage.Saved(pet).isPetUnlock);
        Assert.False(NestStage.IsShown(nest.unlockEggInteraction));
        Assert.True(NestStage.IsShown(nest.feedInteraction));
    }

    [Fact]
    public void An_ad_opens_the_egg_before_its_time_and_the_opening_is_saved()
    {
        // The clock is never advanced, so the three hours can't run out and only the ad can open
        // this egg.
        using var stage = Stage(3, 0, out _);
        var nest = WinGuardedNest(stage);
        var pet = nest.dragonSO!;
        stage.StandIn(nest.unlockEggInteraction!);
        stage.Until("the egg offer opens", () => nest.eggUnlockPopup!.IsOpen, 90);
        Assert.NotNull(nest.eggUnlockPopup!.eggIcon!.Sprite);
        stage.StepSeconds(nest.eggUnlockPopup.timeShow);
        stage.Stage.WaitForAd();

        var unlock = nest.eggUnlockPopup.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.Name == "UnlockButton");
        stage.Stage.Tap(unlock);
        // The tap merely starts the ad. The pet stays locked until the ad has been watched.
        Assert.False(pet.IsPetUnlock);
        stage.Stage.WatchAd();

        Assert.True(pet.IsPetUnlock);
        Assert.True(NestStage.Saved(pet).isPetUnlock);
        Assert.False(nest.eggUnlockPopup.IsOpen);
        Assert.True(NestStage.IsArmed(nest.feedInteraction!));
        Assert.False(NestStage.IsShown(nest.unlockEggInteraction));
        var analytics = (AnalyticsLog)stage.Host.Services.Get<IAnalyticsService>()!;
        Assert.Contains(new AnalyticsEvent("unlock_time_eggs", AnalyticsManager.MONSTER_ID, pet.petID), analytics.Events);
        // The hatch is celebrated: "Hatched!" rises over the nest.
        Assert.Contains(Engine.EngineObject.FindObjectsOfType<AttributeEffect>(), e => e.IsInUsed && e.attributeText?.Text == PetNestController.HATCHED_TEXT);
    }

    [Fact]
    public void The_countdown_goes_on_at_a_time_scale_of_zero()
    {
        using var stage = Stage(1, 0, out var clock);
        var nest = WinGuardedNest(stage);
        // Scaled time stands still from here, so the label can change only if the counter ticks on
        // unscaled time. Thirty of the sixty minutes pass on the trusted clock. The scale is
        // static and is set back at the end.
        Time.TimeScale = 0f;

        clock.Advance(TimeSpan.FromMinutes(30));
        stage.StepSeconds(EndgameTimeCounter.TIME_DELAY_COUNTER + 0.1f);

        Assert.Equal("Unlock In:\n0:30:00\nOr <sprite=0>", NestStage.Shown(nest.unlockEggInteraction!.timeLeftText));
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_nest_listens_to_the_clock_once_however_often_the_level_is_built()
    {
        using var stage = Stage(1, 0, out _);
        WinGuardedNest(stage);
        var counter = EngineObject.FindFirstObjectOfType<EndgameTimeCounter>()!;
        // A tick first, so the eggs whose time is up have stopped listening.
        stage.StepSeconds(EndgameTimeCounter.TIME_DELAY_COUNTER + 0.1f);
        int subscribers = counter.SubscriberCount;

        // Builds the level three more times. A nest that subscribed again without leaving first
        // would raise the count with each round.
        for (int i = 0; i < 3; i++) stage.Endgame.InitEndgame(stage.Stage.Player);
        stage.StepSeconds(EndgameTimeCounter.TIME_DELAY_COUNTER + 0.1f);

        Assert.Equal(subscribers, counter.SubscriberCount);
    }

    [Fact]
    public void Subscribers_may_leave_and_join_during_a_tick()
    {
        using var stage = Stage(1, 0, out _);
        var counter = EndgameTimeCounter.Instance!;
        var heard = new List<string>();
        // Declared before its lambda exists because the first subscriber refers to it; it is
        // assigned before any tick can run.
        Action<DateTime>? second = null;
        Action<DateTime> late = _ => heard.Add("late");
        // Starts as null so that the lambda below can name itself when it unsubscribes.
        Action<DateTime> first = null!;
        first = _ =>
        {
            heard.Add("first");
            counter.RemoveEventCounterCallBack(first);
            counter.RemoveEventCounterCallBack(second!);
            counter.AddEventCounterCallBack(late);
        };
        second = _ => heard.Add("second");
        counter.AddEventCounterCallBack(first);
        counter.AddEventCounterCallBack(second);

        // The first tick calls "first", which removes both subscribers and adds "late". "second"
        // is still heard, as that tick goes on with the list it began with, and "late" has to wait
        // for the next one. Three entries thus mean two ticks, and the further delay below brings
        // the second "late".
        stage.Until("the tick after the one that changed the list", () => heard.Count >= 3, 130);
        stage.StepSeconds(EndgameTimeCounter.TIME_DELAY_COUNTER + 0.05f);

        Assert.Equal(new[] { "first", "second", "late", "late" }, heard);
        Assert.Empty(stage.Stage.Game.Errors);
    }

    [Fact]
    public void Winning_a_nest_that_names_no_pet_leaves_it_won_and_empty()
    {
        // The catalog is changed before the level loads, because the nest takes its pet index from
        // there.
        using var stage = new NestStage(beforeLoad: () =>
            Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME)!.nests.Single(n => n.id == NestStage.GUARDED).petOnNest = -1);
        stage.ArriveOnIsland();
        var nest = stage.Nest(NestStage.GUARDED);

        nest.hasUnlockIsland = false;
        nest.OnWinFighting();
        stage.Step();
        // Building and starting the level again checks that a nest which is won but empty also
        // gets through a later set-up without errors.
        stage.Endgame.InitEndgame(stage.Stage.Player);
        stage.Endgame.StartEndgame();
        stage.Step();

        Assert.True(nest.nestSO!.HasUnlockNest);
        Assert.Null(nest.dragonSO);
        Assert.False(nest.trainerGO!.ActiveSelf);
        Assert.False(NestStage.IsShown(nest.fightInteraction));
        Assert.False(NestStage.IsShown(nest.unlockEggInteraction));
        Assert.Empty(stage.Stage.Game.Errors);
        Assert.True(stage.Stage.Game.Logged(LogLevel.Warning, "has no pet to place"));
    }

    [Fact]
    public void A_win_at_a_nest_that_opens_a_land_places_the_egg_at_once_and_shows_its_zones_after_the_quake()
    {
        using var stage = Stage(1, 0, out _);
        var nest = stage.Nest(NestStage.GUARDED);
        // Unlike in WinGuardedNest, the land opening is left on, so this win takes the path with
        // the quake.
        Assert.True(nest.hasUnlockIsland);
        int wins = 0;
        nest.onPlayerWinFighting.AddListener(() => wins++);

        nest.OnWinFighting();
        stage.Step();

        Assert.Equal(1, wins);
        Assert.True(PrefsManager.Land2Unlock);
        Assert.Contains(new AudioMainEvent(AudioMainEventType.EarthQuake, true), stage.Stage.Events.Sounds);
        Assert.False(nest.interacableCanvasHolder!.ActiveSelf);
        // Won and saved before the quake: leaving the game now keeps the egg and its time.
        Assert.Same(NestStage.Pet(nest.nestSO!.petOnNest), nest.dragonSO);
        Assert.Equal(EggTime.Pack(nest.dragonSO!.eggOpenTime), NestStage.Saved(nest.dragonSO).eggOpenTime);
        // The two steps enclose the end of the quake: 0.2 seconds before it the zones are still
        // hidden, and 0.2 seconds after it they are shown.
        stage.StepSeconds(PetNestController.ISLAND_QUAKE_TIME - 0.2f);
        Assert.False(nest.interacableCanvasHolder.ActiveSelf);
        stage.StepSeconds(0.4f);

        Assert.Contains(new AudioMainEvent(AudioMainEventType.EarthQuake, false), stage.Stage.Events.Sounds);
        Assert.True(nest.interacableCanvasHolder.ActiveSelf);
        Assert.True(NestStage.IsShown(nest.unlockEggInteraction));
        // The trusted clock hasn't moved, so the full hour is left however many frames the quake
        // took.
        stage.Until("the egg's countdown shows", () => NestStage.Shown(nest.unlockEggInteraction!.timeLeftText) == "Unlock In:\n1:00:00\nOr <sprite=0>", 70);
        Assert.True(NestStage.IsShown(stage.Nest("3").fightInteraction));
    }

    /// <summary>
    /// The ways in which the egg offer can lose its place between the start of the ad and its
    /// reward.
    /// </summary>
    public enum Gone
    {
        LeaveZone,
        Finish,
        Restart,
    }

    [Theory]
    [InlineData(Gone.LeaveZone)]
    [InlineData(Gone.Finish)]
    [InlineData(Gone.Restart)]
    public void An_egg_ad_whose_reward_arrives_after_the_zone_the_visit_or_the_level_is_gone_opens_nothing(Gone gone)
    {
        using var stage = Stage(3, 0, out _);
        var nest = WinGuardedNest(stage);
        var pet = nest.dragonSO!;
        var popup = nest.eggUnlockPopup!;
        stage.StandIn(nest.unlockEggInteraction!);
        stage.Until("the egg offer opens", () => popup.IsOpen, 90);
        stage.StepSeconds(popup.timeShow);
        stage.Stage.WaitForAd();
        stage.Stage.Tap(popup.GetComponentsInChildren<Engine.UI.Button>().Single(b => b.Name == "UnlockButton"));
        // The ad must still be running when the offer goes away, otherwise the reward would not
        // come late.
        Assert.True(stage.Stage.HeldAd.Showing);

        switch (gone)
        {
            case Gone.LeaveZone:
                stage.WalkAway();
                break;
            case Gone.Finish:
                // The visit's end from any path (the complete button sits under the popup's dimming).
                stage.Endgame.FinishEndgameEvent();
                break;
            default:
                // The key is held for one frame so that the game sees the press, then released.
                // This is the restart case.
                stage.Host.Input.QueueKeyDown(Key.R);
                stage.Step();
                stage.Host.Input.QueueKeyUp(Key.R);
                break;
        }
        stage.Step();
        Assert.False(popup.IsOpen);
        // The reward arrives only now, with the popup already closed. The extra second gives any
        // delayed effect time to show before the pet and its save are checked.
        stage.Stage.WatchAd();
        stage.StepSeconds(1f);

        Assert.False(pet.IsPetUnlock);
        Assert.False(NestStage.Saved(pet).isPetUnlock);
        Assert.Empty(stage.Stage.Game.Errors);
    }
}
