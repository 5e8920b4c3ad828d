using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Island;

/// <summary>
/// One nest on an island land. It is guarded (a trainer and the fight zone), holds a locked egg (the egg
/// and its unlock zone with the time left), or holds a pet (its current stage model and up to three
/// feeding zones: food for evolution, armour pieces for health, attack pieces for attack). The nest owns the
/// display and its set-up; its feeding, upgrades, offers, egg and trainer fight are plain objects it owns,
/// whose operations it also offers under its own names for the zones and the scene to bind.
/// </summary>
public class PetNestController : Component
{
    /// <summary>Seconds of game time between the end of a pass and its offer.</summary>
    public const float INSTANT_OFFER_DELAY = 0.2f;

    /// <summary>What rises over a nest when its egg hatches.</summary>
    public const string HATCHED_TEXT = "Hatched!";

    /// <summary>Seconds of game time the island shakes after a won battle at a nest that opens a land.</summary>
    public const float ISLAND_QUAKE_TIME = Constants.ISLAND_UNLOCK_TIME;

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

    private static readonly HostLocal<PetNestController?> _currentChallengeFight = new();

    public PetNestController()
    {
        Feeding = new NestFeeding(this);
        Upgrades = new NestUpgrades(this);
        Offers = new NestOffers(this);
        Egg = new NestEgg(this);
        Fight = new NestFight(this);
    }

    /// <summary>The feeding passes of the three zones.</summary>
    public NestFeeding Feeding { get; }

    /// <summary>The level-ups and their animation.</summary>
    public NestUpgrades Upgrades { get; }

    /// <summary>The rewarded offers: instant level-ups and the egg's opening.</summary>
    public NestOffers Offers { get; }

    /// <summary>The egg, its timer and its opening.</summary>
    public NestEgg Egg { get; }

    /// <summary>The trainer battle.</summary>
    public NestFight Fight { get; }

    /// <summary>What the pet has been fed towards its next levels: the very lists of its record.</summary>
    public NestProgress Progress { get; } = new();

    /// <summary>The zones come back after an upgrade animation only while the visit is on.</summary>
    internal bool IsVisiting { get; private set; } = true;

    /// <summary>The nest whose trainer battle was started, if any.</summary>
    public static PetNestController? CurrentChallengeFight
    {
        get => _currentChallengeFight.Value;
        set => _currentChallengeFight.Value = value;
    }

    /// <summary>True once an instant offer was shown since the last nest set-up (shared by all nests).</summary>
    public static bool HasShowInstantUpgrade => NestOffers.HasShowInstantUpgrade;

    /// <summary>The index of the stage model shown.</summary>
    public int CurrentLevel => _currentLevel;

    /// <summary>The stage model shown, if any.</summary>
    public BasePetController? CurrentPetModel => StageAt(_currentLevel);

    /// <summary>The egg's time is up: the next full ring on the unlock zone opens it for free.</summary>
    public bool CanUnlockEgg => Egg.CanUnlockEgg;

    /// <summary>An upgrade animation runs.</summary>
    public bool IsUpgrading => Upgrades.IsUpgrading;

    /// <summary>A feeding pass of some kind was started and its zone is not left yet.</summary>
    public bool IsInteracting => Feeding.IsInteracting;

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
        IsVisiting = true;
        blockCanvas?.SetActive(false);
        interacableCanvasHolder?.SetActive(true);
        NestOffers.AllowOneOffer();
        Offers.CloseOffers();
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
        if (!dragonSO.IsPetUnlock) Egg.WatchLockedEgg();
        CurrentPetModel?.GameObject.SetActive(true);
        trainerGO?.SetActive(false);
        Progress.TakeFrom(dragonSO);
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
        IsVisiting = false;
        interacableCanvasHolder?.SetActive(false);
        Feeding.StopRunningPass();
        Offers.CloseOffers();
    }

    public void DisplayPlaceFightInteraction() => fightInteraction?.Init(StartInteractingFight, StopInteractingFight);

    public void DisplayEggUnlockInteraction() => unlockEggInteraction?.Init(Egg.OnRingFull, Egg.OnLeaveZone);

    public void DisplayFeedInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevel) return;
        feedInteraction?.Init(false, List(Progress.Food), List(dragonSO.CurrentFoodRequired), StartFeedingAnimal, StopFeedingAnimal);
    }

    public void DisplayArmorInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevelArmor) return;
        armorInteraction?.Init(false, List(Progress.Armor), List(dragonSO.CurrentArmorRequired), StartUpgradingArmor, StopUpgradingArmor);
    }

    public void DisplayAttackInteraction()
    {
        if (dragonSO is null || dragonSO.HasMaxLevelAttack) return;
        attackInteraction?.Init(false, List(Progress.Attack), List(dragonSO.CurrentAttackRequired), StartUpgradingAttack, StopUpgradingAttack);
    }

    public void StartFeedingAnimal(PlayerController? cart) => Feeding.StartFeedingAnimal(cart);

    public void StopFeedingAnimal(PlayerController? cart) => Feeding.StopFeedingAnimal(cart);

    public void StartUpgradingArmor(PlayerController? cart) => Feeding.StartUpgradingArmor(cart);

    public void StopUpgradingArmor(PlayerController? cart) => Feeding.StopUpgradingArmor(cart);

    public void StartUpgradingAttack(PlayerController? cart) => Feeding.StartUpgradingAttack(cart);

    public void StopUpgradingAttack(PlayerController? cart) => Feeding.StopUpgradingAttack(cart);

    public bool CheckUpgrade() => Feeding.CheckUpgrade();

    public bool CheckUpgradeArmor() => Feeding.CheckUpgradeArmor();

    public bool CheckUpgradeAttack() => Feeding.CheckUpgradeAttack();

    public void UpgradeDragon() => Upgrades.UpgradeDragon();

    public void UpgradeArmorDragon() => Upgrades.UpgradeArmorDragon();

    public void UpgradeAttackDragon() => Upgrades.UpgradeAttackDragon();

    public void DoUpgradeAnimation() => Upgrades.DoUpgradeAnimation();

    public void DoUpgradeArmorAnimation() => Upgrades.DoUpgradeArmorAnimation();

    public void DoUpgradeAttackAnimation() => Upgrades.DoUpgradeAttackAnimation();

    /// <summary>Switches to the next stage model and lets it finish the upgrade; run at the evolution's climax.</summary>
    public virtual void SetUpgradeDragon()
    {
        CurrentPetModel?.GameObject.SetActive(false);
        _currentLevel = Math.Clamp(_currentLevel + 1, 0, Math.Max(StageCount - 1, 0));
        var model = CurrentPetModel;
        if (model is null) return;
        model.GameObject.SetActive(true);
        model.DoUpgradeAnimationComplete();
        ShowStatEffects();
    }

    /// <summary>The bonus of reaching a level of a stat table: its entry minus the one before; 0 outside the table.</summary>
    public static int BonusOfLevel(int[] table, int level) => NestUpgrades.BonusOfLevel(table, level);

    public void StartInstantUpgrade() => Offers.StartInstantUpgrade();

    public void StartInstantArmorUpgrade() => Offers.StartInstantArmorUpgrade();

    public void StartInstantAttackUpgrade() => Offers.StartInstantAttackUpgrade();

    public void InstantUpgradeDragon() => Offers.InstantUpgradeDragon();

    public void InstantUpgradeDragonArmor() => Offers.InstantUpgradeDragonArmor();

    public void InstantUpgradeDragonAttack() => Offers.InstantUpgradeDragonAttack();

    /// <summary>Cancels an offer about to open, closes this nest's offers on screen and voids their pending rewards.</summary>
    public void CloseOffers() => Offers.CloseOffers();

    public void PlaceEggToNest() => Egg.PlaceEggToNest();

    public void UpdateTimeUnlockEgg(DateTime dateTime) => Egg.UpdateTimeUnlockEgg(dateTime);

    public void StartInteractingFight(PlayerController? cart) => Fight.StartInteractingFight(cart);

    public void StopInteractingFight(PlayerController? cart) => Fight.StopInteractingFight(cart);

    public void OnWinFighting() => Fight.OnWinFighting();

    public void OnLoseFighting() => Fight.OnLoseFighting();

    public void OnNoneFighting() => Fight.OnNoneFighting();

    protected override void OnDisable() => Fight.OnNestDisabled();

    protected override void OnDestroy()
    {
        Egg.StopWatching();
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

    internal bool IsAtLastLevel(FeedKind kind) => NestProgress.IsAtLastLevel(dragonSO, kind);

    /// <summary>The nest's trainer was beaten, but it has no pet to hold.</summary>
    private bool IsEmptyWonNest => nestSO is not null && nestSO.HasUnlockNest && PetOfNest() is null;

    /// <summary>The pet the nest's config names, or none (with an error) when the index names no pet.</summary>
    internal PetSO? PetOfNest()
    {
        if (nestSO is null || nestSO.petOnNest < 0) return null;
        var pets = GameConfigsSO.Instance?.petDatas ?? Array.Empty<PetSO>();
        if (nestSO.petOnNest < pets.Length) return pets[nestSO.petOnNest];
        Log.Error($"Nest '{nestSO.id}': pet {nestSO.petOnNest} is not in the pet list ({pets.Length} pets).");
        return null;
    }

    internal void MakeEvolutionController()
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

    internal static void SetShown(Component? zone, bool shown)
    {
        if (zone is not null && zone.GameObject.ActiveSelf != shown) zone.GameObject.SetActive(shown);
    }

    private static List<ItemTypeAmmount> List(ItemTypeAmmount[] items) => new(items);
}
