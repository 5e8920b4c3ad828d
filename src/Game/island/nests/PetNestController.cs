using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Island;

/// <summary>
/// One nest on an island land. It is guarded (a trainer and the fight zone), holds a locked egg (the egg
/// and its unlock zone with the time left), or holds a pet (its current stage model and up to three
/// feeding zones: food for evolution, armour pieces for health, attack pieces for attack). This file is the
/// display and its set-up; feeding, upgrades, offers, eggs and the trainer fight are in the other parts.
/// </summary>
public partial class PetNestController : Component
{
    public NestSO? nestSO;
    /// <summary>The nest's pet; none while a trainer still guards the nest.</summary>
    public PetSO? dragonSO;
    public GameObject? trainerGO;
    public NestTrainerOutfit? zorletTrainerOutfit;
    public VirtualCamera? nestVirtualCamera;
    public GameObject? dragonHabitat;
    public PetEvolutionController? dragonEvolutionController;
    /// <summary>Where the pet's stage models stand (the nest itself when none).</summary>
    public Transform? petPoint;
    public float targetZoom = 32f;
    public float reachClimaxTime = 0.6f;
    public float climaxTime = 0.8f;
    public float feedingDelayTime = 0.15f;
    public bool hasUnlockIsland;
    public Transform? attributeTransform;
    public GameObject? blockCanvas;
    public GameObject? interacableCanvasHolder;
    public UnlockEggInteraction? unlockEggInteraction;
    public FeedFoodInteraction? feedInteraction;
    public FeedAttackPieceInteraction? attackInteraction;
    public FeedArmorPieceInteraction? armorInteraction;
    public FightInteraction? fightInteraction;
    public InstantUpgradePopup? instantUpgradePopup;
    public EggUnlockPopup? eggUnlockPopup;
    public AudioMainEvent feedSoundEvent = new(AudioMainEventType.FeedFruit, true);
    public AudioMainEvent evolutionSoundEvent = new(AudioMainEventType.DragonRevolution, true);
    public SceneEvent onPlayerWinFighting = new();
    public SceneEvent onPlayerLoseFighting = new();
    public SceneEvent onPlayerStartInteracting = new();
    public SceneEvent onPlayerOutOfItem = new();
    public SceneEvent onUpgradeDragon = new();
    public ParticleSystem? unlockEffect;

    /// <summary>The icons of the "+N" bonus when the game config has no heart or attack picture.</summary>
    public Engine.UI.Sprite? healthBonusIcon;
    public Engine.UI.Sprite? attackBonusIcon;

    protected int _currentLevel;

    private static readonly HostLocal<bool> _hasShowInstantUpgrade = new();
    private static readonly HostLocal<PetNestController?> _currentChallengeFight = new();

    private Routine? _coInteracting;
    private bool _isInteractingFeed;
    private bool _isInteractingArmor;
    private bool _isInteractingAttack;
    private bool _canUnlockEgg;
    private bool _isUpgrade;
    private ItemTypeAmmount[] _currentFoodHave = Array.Empty<ItemTypeAmmount>();
    private ItemTypeAmmount[] _currentArmorPieceHave = Array.Empty<ItemTypeAmmount>();
    private ItemTypeAmmount[] _currentAttackPieceHave = Array.Empty<ItemTypeAmmount>();
    // The zones come back after an upgrade animation only while the visit is on.
    private bool _isVisiting = true;
    private Action<DateTime>? _onTimeTick;
    private Action<PlayerController?>? _onLeaveEggZone;
    private Action? _requestEggAd;
    private Action? _payEgg;

    /// <summary>The nest whose trainer battle was started, if any.</summary>
    public static PetNestController? CurrentChallengeFight
    {
        get => _currentChallengeFight.Value;
        set => _currentChallengeFight.Value = value;
    }

    /// <summary>True once an instant offer was shown since the last nest set-up (shared by all nests).</summary>
    public static bool HasShowInstantUpgrade => _hasShowInstantUpgrade.Value;

    /// <summary>The index of the stage model shown.</summary>
    public int CurrentLevel => _currentLevel;

    /// <summary>The stage model shown, if any.</summary>
    public BasePetController? CurrentPetModel => StageAt(_currentLevel);

    /// <summary>The egg's time is up: the next full ring on the unlock zone opens it for free.</summary>
    public bool CanUnlockEgg => _canUnlockEgg;

    /// <summary>An upgrade animation runs.</summary>
    public bool IsUpgrading => _isUpgrade;

    /// <summary>A feeding pass of some kind was started and its zone is not left yet.</summary>
    public bool IsInteracting => _isInteractingFeed || _isInteractingArmor || _isInteractingAttack;

    /// <summary>Level set-up: takes the nest's pet if the nest is won, makes its stage models once, re-allows one instant offer and sets the pet up.</summary>
    public virtual void Init()
    {
        if (nestSO is not null && nestSO.petOnNest >= 0 && nestSO.HasUnlockNest) dragonSO = PetOfNest() ?? dragonSO;
        if (dragonSO is not null && !EngineObject.IsAlive(dragonEvolutionController)) MakeEvolutionController();
        ResetForLevel();
        InitDragonSO();
    }

    /// <summary>What every level set-up does to a nest: zones shown, blocker off, one instant offer allowed again, offers closed.</summary>
    protected void ResetForLevel()
    {
        _isVisiting = true;
        blockCanvas?.SetActive(false);
        interacableCanvasHolder?.SetActive(true);
        _hasShowInstantUpgrade.Value = false;
        CloseOffers();
    }

    /// <summary>Sets the pet up: the stage model of its level, the egg timer while it is locked, and its three have lists.</summary>
    public void InitDragonSO()
    {
        if (dragonSO is null)
        {
            // A nest won without a pet to give stays empty rather than calling its trainer back.
            trainerGO?.SetActive(!IsEmptyWonNest);
            return;
        }
        int stages = StageCount;
        _currentLevel = Math.Clamp(dragonSO.CurrentLevelPet, 0, Math.Max(stages - 1, 0));
        if (dragonEvolutionController is not null)
        {
            foreach (var stage in dragonEvolutionController.petControllers)
            {
                if (stage is not null) stage.GameObject.SetActive(false);
            }
        }
        if (!dragonSO.IsPetUnlock)
        {
            // Whether the time is up is the next tick's to say, for this egg.
            _canUnlockEgg = false;
            SubscribeEggTimer();
        }
        CurrentPetModel?.GameObject.SetActive(true);
        trainerGO?.SetActive(false);
        // Stored back, so the lists fed are the very ones of the pet's record.
        dragonSO.CurrentFoodHave = dragonSO.CurrentFoodHave;
        dragonSO.CurrentHeatlthPieceHave = dragonSO.CurrentHeatlthPieceHave;
        dragonSO.CurrentAttackPieceHave = dragonSO.CurrentAttackPieceHave;
        _currentFoodHave = dragonSO.CurrentFoodHave;
        _currentArmorPieceHave = dragonSO.CurrentHeatlthPieceHave;
        _currentAttackPieceHave = dragonSO.CurrentAttackPieceHave;
    }

    /// <summary>Refreshes what the nest shows: the pet's zones, or the trainer and the fight zone.</summary>
    public void ConfigDisplay()
    {
        if (dragonSO is not null)
        {
            SetShown(fightInteraction, false);
            UpdateUnlockDisplay();
            return;
        }
        SetShown(unlockEggInteraction, false);
        SetShown(feedInteraction, false);
        SetShown(armorInteraction, false);
        SetShown(attackInteraction, false);
        if (IsEmptyWonNest)
        {
            trainerGO?.SetActive(false);
            SetShown(fightInteraction, false);
            return;
        }
        if (nestSO?.trainerSO is not null) zorletTrainerOutfit?.SetColor(nestSO.trainerSO);
        SetShown(fightInteraction, true);
        DisplayPlaceFightInteraction();
    }

    /// <summary>The pet's zones: the unlock zone while it is locked, else food, and armour and attack for a follow pet or an evolved one.</summary>
    public void UpdateUnlockDisplay()
    {
        if (dragonSO is null) return;
        if (!dragonSO.IsPetUnlock)
        {
            SetShown(unlockEggInteraction, true);
            SetShown(feedInteraction, false);
            SetShown(armorInteraction, false);
            SetShown(attackInteraction, false);
            DisplayEggUnlockInteraction();
            return;
        }
        SetShown(unlockEggInteraction, false);
        SetShown(feedInteraction, true);
        if (dragonSO.HasMaxLevel) feedInteraction?.Init(true, null, null, null, null);
        else DisplayFeedInteraction();

        bool statZones = dragonSO.isPetFollow || dragonSO.CurrentLevelPet > 0;
        if (dragonSO.HasMaxLevelArmor)
        {
            SetShown(armorInteraction, true);
            armorInteraction?.Init(true, null, null, null, null);
        }
        else
        {
            SetShown(armorInteraction, statZones);
            if (statZones) DisplayArmorInteraction();
        }
        if (dragonSO.HasMaxLevelAttack)
        {
            SetShown(attackInteraction, true);
            attackInteraction?.Init(true, null, null, null, null);
        }
        else
        {
            SetShown(attackInteraction, statZones);
            if (statZones) DisplayAttackInteraction();
        }
        ShowStatEffects();
    }

    /// <summary>The visit is over: the zones go (leaving them saves a running pass), and a pass still running stops.</summary>
    public virtual void FinishEndgame()
    {
        _isVisiting = false;
        interacableCanvasHolder?.SetActive(false);
        StopRunningPass();
        CloseOffers();
    }

    public void DisplayPlaceFightInteraction() => fightInteraction?.Init(StartInteractingFight, StopInteractingFight);

    public void DisplayEggUnlockInteraction() => unlockEggInteraction?.Init(OnUnlockEggZoneFull, _onLeaveEggZone ??= OnLeaveUnlockEggZone);

    public void DisplayFeedInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevel) return;
        feedInteraction?.Init(false, List(_currentFoodHave), List(dragonSO.CurrentFoodRequired), StartFeedingAnimal, StopFeedingAnimal);
    }

    public void DisplayArmorInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevelArmor) return;
        armorInteraction?.Init(false, List(_currentArmorPieceHave), List(dragonSO.CurrentArmorRequired), StartUpgradingArmor, StopUpgradingArmor);
    }

    public void DisplayAttackInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevelAttack) return;
        attackInteraction?.Init(false, List(_currentAttackPieceHave), List(dragonSO.CurrentAttackRequired), StartUpgradingAttack, StopUpgradingAttack);
    }

    protected override void OnDestroy()
    {
        UnsubscribeEggTimer();
        if (ReferenceEquals(_currentChallengeFight.Value, this)) _currentChallengeFight.Value = null;
    }

    /// <summary>The stage model at that index, clamped to the models there are.</summary>
    protected BasePetController? StageAt(int level)
    {
        var stages = dragonEvolutionController?.petControllers;
        if (stages is null || stages.Count == 0) return null;
        return stages[Math.Clamp(level, 0, stages.Count - 1)];
    }

    protected int StageCount => dragonEvolutionController?.petControllers.Count ?? 0;

    /// <summary>Shows the health and power effects of the shown stage model by the pet's health and attack levels.</summary>
    protected void ShowStatEffects()
    {
        var model = CurrentPetModel;
        if (model is null || dragonSO is null) return;
        model.SetHealth(dragonSO.CurrentLevelHealthDragon > 0);
        model.SetPower(dragonSO.CurrentLevelAttackDragon > 0);
    }

    /// <summary>The nest's trainer was beaten, but it has no pet to hold.</summary>
    private bool IsEmptyWonNest => nestSO is not null && nestSO.HasUnlockNest && PetOfNest() is null;

    /// <summary>The pet the nest's config names, or none (with an error) when the index names no pet.</summary>
    private PetSO? PetOfNest()
    {
        if (nestSO is null || nestSO.petOnNest < 0) return null;
        var pets = GameConfigsSO.Instance?.petDatas ?? Array.Empty<PetSO>();
        if (nestSO.petOnNest < pets.Length) return pets[nestSO.petOnNest];
        Log.Error($"Nest '{nestSO.id}': pet {nestSO.petOnNest} is not in the pet list ({pets.Length} pets).");
        return null;
    }

    private void MakeEvolutionController()
    {
        if (dragonSO?.petEvolutionController is null)
        {
            Log.Warning($"Nest '{nestSO?.id}': pet '{dragonSO?.petName}' has no stage models.");
            return;
        }
        var evolution = dragonSO.petEvolutionController.Instantiate(Transform);
        if (petPoint is not null) evolution.Transform.Position = petPoint.Position;
        evolution.Transform.Rotation = Transform.Rotation;
        dragonEvolutionController = evolution;
    }

    private static void SetShown(Component? zone, bool shown)
    {
        if (zone is not null && zone.GameObject.ActiveSelf != shown) zone.GameObject.SetActive(shown);
    }

    private static List<ItemTypeAmmount> List(ItemTypeAmmount[] items) => new(items);
}
