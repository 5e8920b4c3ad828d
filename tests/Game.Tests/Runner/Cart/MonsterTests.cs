/*
 * Plays short levels containing road monsters and checks how an encounter ends: the riding pet
 * shoots the monster down, or the cart touches it and the player dies. Each test builds its own
 * RoadRun, taps to start, then steps frames until a condition holds or its frame budget runs out.
 * The loss is posted on the event bus about a second after the death, so the tests compare frame
 * numbers and recorded flow events as well as object state. Timings count 60 frames to the second.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class MonsterTests
{
    private static MonsterOnRoadData Monster(MonsterOnRoadType type, float x, float z) => new(type, new Vector3(x, 0f, z));

    /// <summary>
    /// Health is followed through the label, frame by frame. The cart then has to pass the spider's
    /// old place alive, which shows that the burst monster no longer blocks the road.
    /// </summary>
    [Fact]
    public void The_riding_pet_shoots_a_three_health_monster_ahead_down_shot_by_shot_and_the_cart_rolls_on()
    {
        using var run = new RoadRun(Module("Start"), Module("Approach"),
            Module("Spider", monsters: new[] { Monster(MonsterOnRoadType.Spider1, 0f, 40f) }),
            Module("Run Out"), Module("Run Out"));
        var pet = run.Player.playerPetFollowController;
        Assert.NotNull(pet);
        run.Tap();
        run.Until("the spider is on the road", () => EngineObject.FindObjectsOfType<MonsterOnRoad>().Any(m => m.IsInUsed), 200);
        var spider = EngineObject.FindObjectsOfType<MonsterOnRoad>().Single(m => m.IsInUsed);
        var label = spider.monsterOnRoadUI!.heath!;
        Assert.Equal(3, spider.health);
        Assert.Equal("3", label.Text);

        var shown = new List<string> { label.Text };
        // The position is kept now because the burst and the passing cart are compared with it
        // after the spider has left use.
        var spiderPosition = spider.Transform.Position;
        run.Until("the spider bursts", () =>
        {
            // A value is added when the text differs from the last one seen, giving 3, 2, 1. The
            // final 0 arrives as the spider leaves use, so it is not collected here and gets its
            // own check below.
            if (spider.IsInUsed && label.Text != shown[^1]) shown.Add(label.Text);
            return !spider.IsInUsed;
        }, 300);
        Assert.Equal(new[] { "3", "2", "1" }, shown);
        Assert.Equal("0", label.Text);
        // Three hits are needed, but the pet may have fired again before the last one landed, so
        // more than three shots also pass.
        Assert.True(pet!.ShotCount >= 3);
        var burst = EngineObject.FindObjectsOfType<PooledEffect>().Single(e => e.IsInUsed && e.Name.Contains(nameof(EffectType.EvilDeath)));
        Assert.Equal(spiderPosition.Z, burst.Transform.Position.Z, 1);

        run.Until("the cart passes where the spider stood", () => run.Player.Transform.Position.Z > spiderPosition.Z + 2f, 200);
        Assert.False(run.Player.IsDead);
        Assert.DoesNotContain(IngameEventType.LoseGame, run.FlowEvents);
    }

    /// <summary>
    /// The monsters stand 0.8 apart at the same z, so the cart meets both together.
    /// </summary>
    [Fact]
    public void Two_monsters_touched_at_once_kill_the_player_once_and_lose_the_game_one_second_later()
    {
        using var run = new RoadRun(Module("Start"),
            Module("Pair", monsters: new[] { Monster(MonsterOnRoadType.Spider3, -0.4f, 6f), Monster(MonsterOnRoadType.Worm3, 0.4f, 6f) }),
            Module("Run Out"));
        var player = run.Player;
        run.Tap();
        run.Until("the cart runs into the monsters", () => player.IsDead, 120);
        int deathFrame = run.Frame;
        Assert.False(player.playerModelTrans!.GameObject.ActiveSelf);
        Assert.False(player.playerPetFollowTrans!.GameObject.ActiveSelf);
        Assert.True(player.playerCartEffect!.deathEffect!.ActiveSelf);
        var stoppedAt = player.Transform.Position;
        Assert.False(player.playerCartFollowPath!.IsMoving);

        run.Until("the game is lost", () => run.FlowEvents.Contains(IngameEventType.LoseGame), 70);
        Assert.InRange(run.Frame - deathFrame, 59, 61);
        // A second death would post its own loss about a second after it, so the count is taken
        // only after another 60 frames.
        run.Step("a second more", 60);
        Assert.Equal(1, run.FlowEvents.Count(e => e == IngameEventType.LoseGame));
        Assert.Equal(stoppedAt, player.Transform.Position);
    }

    [Fact]
    public void A_restart_right_after_a_death_rebuilds_the_level_without_the_knocked_out_figure_and_the_lost_game_never_comes()
    {
        using var run = new RoadRun(Module("Start"),
            Module("Spider", monsters: new[] { Monster(MonsterOnRoadType.Spider3, 0f, 6f) }),
            Module("Run Out"));
        var player = run.Player;
        run.Tap();
        run.Until("the cart runs into the spider", () => player.IsDead, 120);
        // The restart is posted while the loss of about 60 frames after the death is still
        // pending, so the rebuild has to cancel it.
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
        run.Until("the level is rebuilt", () => !player.IsDead, 30);
        Assert.True(player.playerModelTrans!.GameObject.ActiveSelf);
        Assert.False(player.playerCartEffect!.deathEffect!.ActiveSelf, "the knocked-out figure of the last run still lies on the home screen");
        Assert.Equal(RoadRun.START_Z + 2 * Constants.MODULE_LENGTH, player.Transform.Position.Z, 1);

        // 90 frames outlast the 60-frame delay. The check is repeated after the loading cover has
        // gone, and only then can a tap start the new run.
        run.Step("past the moment the old death would have lost the game", 90);
        Assert.DoesNotContain(IngameEventType.LoseGame, run.FlowEvents);
        run.WaitForLoadingCover();
        Assert.DoesNotContain(IngameEventType.LoseGame, run.FlowEvents);
        run.Tap();
        run.Until("the new run starts", () => player.playerCartFollowPath!.IsMoving, 10);
    }
}
