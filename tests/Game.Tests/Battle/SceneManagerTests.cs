/*
 * Drives SingletonSceneManager through loading, leaving and replaying a battle scene laid over the
 * gameplay scene. The nested Rig boots a small scene with a gameplay root and the manager, and
 * registers an empty object under the fight scene's name. Tests start a transition, call Settle
 * until the manager is no longer busy, then look at its state, the time scale, the root and the
 * recorded callbacks. The battle's outcome is passed through battleStatus, which has to be set
 * before the unload that reads it.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Battle;

/// <summary>The battle-scene manager against a stand-in battle scene, so only its own states are under test.</summary>
public class SceneManagerTests
{
    private sealed class Rig : IDisposable
    {
        private readonly GameHost _game = new();

        public Rig()
        {
            // Registered before any load, because the manager asks for the fight scene by this
            // name.
            Host.Scenes.Register(Constants.FIGHT_GAME_SCENE_NAME, _ => new GameObject("Stand-in battle"));
            _game.LoadScene("Boot", () =>
            {
                Root = new GameObject("Gameplay");
                Manager = new GameObject("Manager").AddComponent<SingletonSceneManager>();
                Manager.gameplayScene = Root;
            });
            _game.Script.Step("the boot scene loads");
        }

        public HeadlessHost Host => _game.Host;
        public GameHost Game => _game;
        public GameObject Root { get; private set; } = null!;
        public SingletonSceneManager Manager { get; private set; } = null!;
        public List<string> Calls { get; } = new();
        /// <summary>
        /// Time scale and root visibility as they were at the moment of each callback; reading them
        /// after the test's steps could hide a callback that ran too early.
        /// </summary>
        public List<(float TimeScale, bool RootShown)> Seen { get; } = new();

        /// <summary>
        /// The tag marks which load a callback came from, so tests can tell whose callbacks
        /// survived.
        /// </summary>
        public void Load(string tag = "") =>
            Manager.LoadAdditiveZorletScene(() => Call("win" + tag), () => Call("lose" + tag), () => Call("none" + tag));

        public void Settle() => _game.Script.Until("the manager settles", () => !Manager.IsBusy, 30);

        public void Dispose() => _game.Dispose();

        private void Call(string name)
        {
            Calls.Add(name);
            Seen.Add((Time.TimeScale, Root.ActiveSelf));
        }
    }

    /// <summary>
    /// Status 7 matches no outcome: the manager still unloads and restores time and root, but runs
    /// no callback.
    /// </summary>
    [Theory]
    [InlineData(SingletonSceneManager.BATTLE_WIN, "win")]
    [InlineData(SingletonSceneManager.BATTLE_LOSE, "lose")]
    [InlineData(SingletonSceneManager.BATTLE_NONE, "none")]
    [InlineData((byte)7, null)]
    public void Leaving_runs_exactly_the_callback_of_the_status_once_time_runs_and_the_root_shows(byte status, string? expected)
    {
        using var rig = new Rig();
        rig.Load();
        Assert.Equal(AdditiveSceneState.Loading, rig.Manager.State);
        Assert.Equal(0f, Time.TimeScale);
        // Time stops as soon as loading starts, while the root is hidden only once the battle has
        // loaded, so the screen is not left empty in between.
        Assert.True(rig.Root.ActiveSelf);
        rig.Settle();
        Assert.Equal(AdditiveSceneState.Loaded, rig.Manager.State);
        Assert.False(rig.Root.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        rig.Manager.battleStatus = status;
        rig.Manager.UnloadAdditiveZorletScene();
        rig.Settle();
        // Extra frames after settling give a late or repeated callback the chance to show up in
        // Calls.
        rig.Host.Step(5);

        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, rig.Calls);
        if (expected is not null) Assert.Equal((1f, true), rig.Seen.Single());
        Assert.Equal((1f, true, status), (Time.TimeScale, rig.Root.ActiveSelf, rig.Manager.battleStatus));
        Assert.Null(SceneManager.GetSceneByName(Constants.FIGHT_GAME_SCENE_NAME));
    }

    /// <summary>
    /// Covers requests in each busy or loaded state: a load during loading, one while loaded, a
    /// second unload, and a load during unloading. Only the first of each kind counts, so one
    /// callback runs.
    /// </summary>
    [Fact]
    public void A_second_load_while_one_is_under_way_is_ignored_and_keeps_the_first_callbacks()
    {
        using var rig = new Rig();
        rig.Load("-first");
        rig.Load("-second");
        rig.Settle();
        rig.Load("-third");
        Assert.Equal(1, CountFightScenes());

        rig.Manager.battleStatus = SingletonSceneManager.BATTLE_WIN;
        rig.Manager.UnloadAdditiveZorletScene();
        rig.Manager.UnloadAdditiveZorletScene();
        rig.Load("-while-unloading");
        rig.Settle();
        rig.Host.Step(3);

        Assert.Equal(new[] { "win-first" }, rig.Calls);
        Assert.Equal(0, CountFightScenes());
    }

    /// <summary>
    /// A replay swaps the battle scene without going back to the island: the lose status set
    /// beforehand triggers nothing, and the nest and callbacks carry over to the new battle.
    /// </summary>
    [Fact]
    public void A_replay_keeps_the_root_hidden_and_the_first_battles_callbacks()
    {
        using var rig = new Rig();
        rig.Manager.SetNestSO(new NestSO { id = "9" });
        rig.Load("-first");
        rig.Settle();
        rig.Manager.battleStatus = SingletonSceneManager.BATTLE_LOSE;

        rig.Manager.ReloadAdditiveZorletScene();
        // Checked on every frame, since a root shown for a single frame would flash the island.
        // The limit of 10 makes a stuck manager fail the state check below instead of looping
        // forever.
        for (int i = 0; i < 10 && rig.Manager.IsBusy; i++)
        {
            Assert.False(rig.Root.ActiveSelf);
            rig.Host.Step();
        }
        Assert.Equal(AdditiveSceneState.Loaded, rig.Manager.State);
        Assert.Empty(rig.Calls);
        Assert.Equal("9", rig.Manager.currentNestSO!.id);

        rig.Manager.battleStatus = SingletonSceneManager.BATTLE_WIN;
        rig.Manager.UnloadAdditiveZorletScene();
        rig.Settle();
        rig.Host.Step();
        Assert.Equal(new[] { "win-first" }, rig.Calls);
    }

    /// <summary>
    /// The two opponents exclude each other: setting a wild pet clears the nest, so a stale trainer
    /// cannot remain from an earlier battle.
    /// </summary>
    [Fact]
    public void The_opponent_is_a_trainer_only_while_a_nest_and_no_wild_pet_is_set()
    {
        using var rig = new Rig();
        Assert.False(rig.Manager.IsTrainer);
        rig.Manager.SetNestSO(new NestSO());
        Assert.True(rig.Manager.IsTrainer);
        rig.Manager.SetPetSO(new PetSO());
        Assert.False(rig.Manager.IsTrainer);
        Assert.Null(rig.Manager.currentNestSO);
    }

    [Fact]
    public void A_manager_placed_inside_the_root_it_hides_says_so_and_moves_out()
    {
        using var game = new GameHost();
        SingletonSceneManager? manager = null;
        game.LoadScene("Boot", () =>
        {
            var root = new GameObject("Gameplay");
            // Parented under the very root it is told to hide, which would switch the manager off
            // together with the gameplay. It is expected to log an error and detach itself to the
            // top level.
            manager = new GameObject("Manager", root.Transform).AddComponent<SingletonSceneManager>();
            manager.gameplayScene = root;
        });
        game.Host.Step();

        Assert.True(game.Logged(LogLevel.Error, "sits inside the gameplay root"));
        Assert.Null(manager!.Transform.Parent);
    }

    /// <summary>
    /// Walks the whole scene list, because a lookup by name yields one scene and could not reveal a
    /// duplicate.
    /// </summary>
    private static int CountFightScenes() => Enumerable.Range(0, SceneManager.SceneCount).Count(i => SceneManager.GetSceneAt(i).Name == Constants.FIGHT_GAME_SCENE_NAME);
}
