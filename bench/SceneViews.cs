using System.Diagnostics;
using PetCart.Desktop;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Arena;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;
using Zorlet.Fight;

namespace PetCart.Bench;

/// <summary>Gets the gameplay scene to each view of <see cref="SceneBench"/> through the game's own operations, frame by frame in the window.</summary>
internal sealed class SceneViews(DesktopHost host, GameWindow window)
{
    private const double MAX_WAIT_SECONDS = 30.0;
    private const string BATTLE_NEST = "1";

    private readonly FrameScript _script = new(host, () =>
    {
        window.RunFrame();
        return true;
    });

    public PlayerController Player => Find<PlayerController>();
    public LevelController Level => Find<LevelController>();
    public EndgameController Endgame => Find<EndgameController>();
    public float StartZ { get; private set; }

    public bool LoadingCoverGone
    {
        get
        {
            var cover = EngineObject.FindFirstObjectOfType<PetCart.Game.UI.MainHUDController>()?.fakeSceneLoader;
            return cover is null || !cover.GameObject.ActiveInHierarchy;
        }
    }

    public void Open()
    {
        AdsController.CreateInScene();
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
    }

    public void Settle(int frames) => _script.Step("the view settles", frames);

    /// <summary>Runs frames until the condition holds; false (and a message) when it does not within half a minute.</summary>
    public bool WaitFor(Func<bool> condition, string what)
    {
        // The window runs on the real clock, so the budget is wall time rather than frames.
        var clock = Stopwatch.StartNew();
        _script.While(what, () => !condition() && clock.Elapsed.TotalSeconds < MAX_WAIT_SECONDS, int.MaxValue);
        if (condition()) return true;
        Console.Error.WriteLine($"scene: {what} did not come within {MAX_WAIT_SECONDS:0} s.");
        return false;
    }

    public void TapToStart()
    {
        StartZ = Player.Transform.Position.Z;
        _script.Tap("tap to start", new Vector2(host.App.ScreenWidth * 0.5f, host.App.ScreenHeight * 0.5f));
    }

    public void FillCart(int items)
    {
        var cart = Player.playerCartController!;
        for (int i = 0; i < items; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
    }

    /// <summary>Starts the battle with the first nest's trainer, as walking into the nest does, and presses Fight on the versus screen.</summary>
    public bool StartBattle()
    {
        var manager = SingletonSceneManager.Instance!;
        manager.SetNestSO(NestContent.Nest(BATTLE_NEST));
        manager.LoadAdditiveZorletScene(null, null, null);
        if (!WaitFor(() => ZorletCanvas.Instance?.versusScreen?.GameObject.ActiveInHierarchy == true, "the versus screen")) return false;
        Settle(30);
        _script.TapOn("press Fight", ButtonIn(ZorletCanvas.Instance!.versusScreen!, "Fight")!);
        var screen = ZorletCanvas.Instance!.ingameScreen!;
        if (!WaitFor(() => screen.IsSelectionPanelShown && !Tweens.IsTweening(screen.selectionPanel!), "the pet selection")) return false;
        _script.TapOn("pick the first pet", screen.selections.First(s => s.Alive));
        return WaitFor(() => ZorletCanvas.Instance?.ingameScreen is { IsAttackPanelReady: true } screen && !Tweens.IsTweening(screen.attackPanel!), "the attack panel");
    }

    /// <summary>Leaves the battle without an outcome, back to the island.</summary>
    public bool EndBattle()
    {
        var manager = SingletonSceneManager.Instance!;
        manager.battleStatus = SingletonSceneManager.BATTLE_NONE;
        manager.UnloadAdditiveZorletScene();
        return WaitFor(() => manager.State == AdditiveSceneState.None, "the island after the battle");
    }

    /// <summary>Enters the arena with every slot open and evolved pets, places the strongest monsters and presses Start.</summary>
    public bool StartArenaFight()
    {
        ArenaBench.Evolve(GameConfigsSO.Instance.petDatas);
        var manager = ArenaSceneManager.Instance!;
        manager.LoadArena();
        if (!WaitFor(() => manager.IsOpen, "the arena")) return false;
        Settle(5);
        var arena = Find<AutoArenaController>();
        ArenaBench.Place(arena, arena.slotController!);
        Settle(2);
        Find<AutoArenaHUDController>().OnButtonStart();
        Settle((int)(AutoArenaController.START_DELAY * 60f) + 30);
        return true;
    }

    private static Button? ButtonIn(Component screen, string name) =>
        screen.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.GameObject.Name == name);

    private static T Find<T>() where T : Component =>
        EngineObject.FindFirstObjectOfType<T>() ?? throw new InvalidOperationException($"The gameplay scene has no {typeof(T).Name}.");
}
