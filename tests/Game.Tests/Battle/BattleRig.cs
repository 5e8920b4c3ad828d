using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Tests.Ads;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

/// <summary>
/// The battle scene on a headless host, loaded over a stand-in gameplay root by the real battle-scene
/// manager, with the ad facade on the local SDKs and an ad on screen that stays until the test ends it.
/// Steps go through the game's <see cref="FrameScript"/>; taps go through the pointer like a player's.
/// </summary>
internal sealed class BattleRig : IDisposable
{
    public const string TRAINER_NEST = "1";

    private readonly GameHost _game;
    private readonly bool _ownsGame;

    /// <param name="pets">Changes to the pets (levels, unlocks) before the battle starts.</param>
    /// <param name="settingsInBackground">Settings are written by the background writer, as in the window.</param>
    public BattleRig(Action<PetSO[]>? pets = null, bool settingsInBackground = false)
    {
        _game = new GameHost(settingsInBackground: settingsInBackground);
        _ownsGame = true;
        HeldAd = new HeldAdPresenter();
        Host.Services.Set<IAdPresenter>(HeldAd);
        _game.LoadScene("Boot", () =>
        {
            AdsController.CreateInScene();
            Root = new GameObject("Gameplay");
            var manager = new GameObject("SingletonSceneManager").AddComponent<SingletonSceneManager>();
            manager.gameplayScene = Root;
        });
        Script.Step("the boot scene loads");
        pets?.Invoke(GameConfigsSO.Instance.petDatas);
    }

    /// <summary>Drives battles in a game already running (the gameplay scene with its own manager and ads).</summary>
    public BattleRig(GameHost game, HeldAdPresenter heldAd)
    {
        _game = game;
        HeldAd = heldAd;
        Root = Manager.gameplayScene!;
    }

    public HeadlessHost Host => _game.Host;

    public GameHost Game => _game;

    public FrameScript Script => _game.Script;

    public GameObject Root { get; private set; } = null!;

    public HeldAdPresenter HeldAd { get; }

    public SingletonSceneManager Manager => SingletonSceneManager.Instance!;

    public ZorletGameplay Gameplay => ZorletGameplay.Instance ?? throw new InvalidOperationException("No battle is loaded.");

    public ZorletCanvas Canvas => ZorletCanvas.Instance!;

    public ZorletIngameScreen Screen => Canvas.ingameScreen!;

    public ZorletWinPanel WinPanel => Canvas.endgameScreen!.winPanel!;

    public ZorletLosePanel LosePanel => Canvas.endgameScreen!.losePanel!;

    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public int Nones { get; private set; }

    /// <summary>The time scale and the root's state at the moment the last callback ran.</summary>
    public (float TimeScale, bool RootShown) AtCallback { get; private set; }

    public static NestSO TrainerNest() => NestContent.Nest(TRAINER_NEST)!;

    /// <summary>The nest of the second trainer, whose team is tougher than the first trainer's.</summary>
    public static NestSO SecondTrainerNest() => NestContent.Nest("3")!;

    public static PetSO Pet(int index) => GameConfigsSO.Instance.petDatas[index];

    private LocalMediationSdk Mediation => (LocalMediationSdk)Host.Services.Get<IMediationSdk>()!;

    /// <summary>Starts a battle with the nest's trainer (or a wild pet) and waits until its versus screen is up.</summary>
    public void Begin(NestSO? nest = null, PetSO? wild = null)
    {
        if (wild is not null) Manager.SetPetSO(wild);
        else Manager.SetNestSO(nest ?? TrainerNest());
        Manager.LoadAdditiveZorletScene(() => Callback(() => Wins++), () => Callback(() => Losses++), () => Callback(() => Nones++));
        UntilVersus();
    }

    /// <summary>Waits until a battle started by the game is loaded and shows its versus screen.</summary>
    public void UntilVersus() =>
        Until("the versus screen shows", () => ZorletCanvas.Instance?.versusScreen?.GameObject.ActiveInHierarchy == true && Manager.State == AdditiveSceneState.Loaded, 30);

    /// <summary>Taps fight and waits for the selection panel to rise.</summary>
    public void Fight()
    {
        TapOn("tap fight", FindButton(Canvas.versusScreen!, "Fight"));
        Until("the selection panel rises", () => Screen.IsSelectionPanelShown, 400);
    }

    /// <summary>Waits for the selection panel to finish rising onto the screen, taps the pet's entry and waits until the attack panel takes presses.</summary>
    public void Pick(int id)
    {
        UntilSelectionRisen();
        var entry = Screen.GetSelection(id) ?? throw new InvalidOperationException($"Pet {id} is not on the selection panel.");
        TapOn($"pick pet {id}", entry);
        UntilPlayerTurn();
    }

    /// <summary>Waits until the selection panel has risen into view, where a finger can reach its entries.</summary>
    public void UntilSelectionRisen() =>
        Until("the selection panel stops rising", () => Screen.IsSelectionPanelShown && !Tweens.IsTweening(Screen.selectionPanel!), 400);

    /// <summary>Waits until the attack panel has risen and takes presses (or the battle ended).</summary>
    public void UntilPlayerTurn()
    {
        Until("the attack panel takes presses", () => Screen.IsAttackPanelReady || Gameplay.Phase == FightPhase.End, 900);
        Until("the attack panel stops rising", () => !Tweens.IsTweening(Screen.attackPanel!), 120);
    }

    /// <summary>Waits for the pointer to be over <paramref name="zone"/>, then taps attack.</summary>
    public void AttackAt(int zone)
    {
        var tick = Screen.zorletTickFrame!;
        Until($"the pointer reaches zone {zone}", () => tick.ZoneUnderPointer == zone && ZoneHolds(zone), 240);
        TapOn($"attack in zone {zone}", FindButton(Screen, "Attack"));
    }

    /// <summary>Attacks in the centre until the battle ends, waiting through each enemy turn; picks the next pet when one falls.</summary>
    public void PlayToEnd(int zone = 2, int maxTurns = 60)
    {
        for (int turn = 0; turn < maxTurns && Gameplay.Phase != FightPhase.End; turn++)
        {
            if (Screen.IsSelectionPanelShown)
            {
                var next = Screen.selections.FirstOrDefault(s => s.Alive);
                if (next is null) break;
                Pick(next.id);
                continue;
            }
            if (Screen.IsAttackPanelReady)
            {
                AttackAt(zone);
                Until("the attack starts", () => Gameplay.IsAttackRunning || Gameplay.Phase == FightPhase.End, 10);
            }
            Until("the player's turn or the end", () => Gameplay.Phase == FightPhase.End || Screen.IsAttackPanelReady || Screen.IsSelectionPanelShown, 1200);
        }
        Until("the end panel opens", () => WinPanel.GameObject.ActiveInHierarchy || LosePanel.GameObject.ActiveInHierarchy, 200);
    }

    /// <summary>From the player's turn: the enemy's last pet is on its last health point and falls to one attack.</summary>
    public void WinNow()
    {
        Gameplay.zorletTurnBase!.enemyIds2.Clear();
        Gameplay.currentZorletEnemy!.currentHealth = 1;
        AttackAt(0);
        Until("the win panel opens", () => WinPanel.GameObject.ActiveInHierarchy, 400);
    }

    /// <summary>From the player's turn: the player's only pet attacks and falls to the enemy's answer.</summary>
    public void LoseNow()
    {
        Gameplay.currentZorletEnemy!.currentHealth = 10_000;
        AttackAt(0);
        Until("the enemy's turn", () => Screen.IsWaitPanelShown, 400);
        Gameplay.currentZorletPlayer!.currentHealth = 1;
        Until("the lose panel opens", () => LosePanel.GameObject.ActiveInHierarchy, 600);
    }

    public void WatchAd()
    {
        Assert.True(HeldAd.Showing, "No ad is on screen.");
        HeldAd.End(AdOutcome.Watched);
        Script.Step("the viewer watches the ad to the end");
    }

    public void WaitForAd() => Until("a rewarded ad is ready", () => Mediation.IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId), 120);

    public Button FindButton(Component screen, string name) =>
        screen.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.GameObject.Name == name)
        ?? throw new InvalidOperationException($"No button '{name}' on {screen.GameObject.Name}.");

    /// <summary>A press and release on the middle of an element as it is laid out now.</summary>
    public void TapOn(string label, Component element) => Script.TapOn(label, element);

    public void Step(int frames = 1) => Script.Step(frames == 1 ? "a frame" : $"{frames} frames", frames);

    public void StepSeconds(float seconds) => Script.Seconds($"{seconds} s", seconds);

    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    /// <summary>Steps until the condition holds and returns the game time of that frame.</summary>
    public float TimeWhen(string label, Func<bool> condition, int maxFrames)
    {
        Until(label, condition, maxFrames);
        return Time.TimeSinceStart;
    }

    public void Dispose()
    {
        if (_ownsGame) _game.Dispose();
    }

    private void Callback(Action count)
    {
        count();
        AtCallback = (Time.TimeScale, Root.ActiveSelf);
    }

    // The tap lands two frames later: the pointer must still be in the zone then.
    private bool ZoneHolds(int zone)
    {
        var animator = Screen.zorletTickFrame!.animator!;
        var state = animator.CurrentState;
        if (state is null) return true;
        float later = animator.NormalizedTime + 2f * HeadlessHost.FRAME_TIME / state.Duration;
        return SweepTrack.ZoneAt(ZorletTickFrame.ZONE_ENDS, SweepTrack.PointerAt(later)) == zone;
    }
}
