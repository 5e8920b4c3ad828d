using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// The nest of the pet that rides with the player. It keeps one set of stage models per owned follow pet
/// (made once, the first time the pet is needed), shows the chosen pet's set, hands its shown model to the
/// cart when a level is built and walks it home when the island starts; there it is fed like any nest pet.
/// The pet picker changes the pet through <see cref="SelectPetFollow"/>, or by storing the pick and raising
/// the follow-pet notification between <see cref="StartSelectPetFollow"/> and <see cref="StopSelectPetFollow"/>.
/// </summary>
public class PetFollowNestController : PetNestController, IPetFollowNest
{
    public const float SETTLE_ROTATION_TIME = 1.5f;

    public float returnToNestTime = 1.2f;
    public ParticleSystem? particlesReturnToNest;

    private readonly Dictionary<int, PetEvolutionController> _dictionaryPet = new();
    private int _currentPetFollowKey = -1;
    private PlayerController? _playerController;
    private PlayerPetFollowController? _walkingPet;
    private bool _isSelecting;

    /// <summary>The pet index whose set is shown; -1 before the first set-up.</summary>
    public int CurrentPetFollowKey => _currentPetFollowKey;

    /// <summary>The pet indices that have a set of stage models under the nest.</summary>
    public IReadOnlyCollection<int> PetsWithModels => _dictionaryPet.Keys;

    /// <summary>True while the shown model walks from the cart to the nest.</summary>
    public bool IsWalkingHome => _walkingPet is not null;

    /// <summary>The shown stage model as a riding pet, if there is one.</summary>
    public PlayerPetFollowController? CurrentRidingPet => CurrentPetModel as PlayerPetFollowController;

    /// <summary>Level set-up: a set for every owned follow pet, the chosen pet's set shown and set up.</summary>
    public override void Init()
    {
        SettleWalk();
        var pets = Pets;
        for (int k = 0; k < pets.Length; k++)
        {
            if (pets[k].isPetFollow && pets[k].IsPetUnlock) SetOf(k);
        }
        _currentPetFollowKey = PrefsManager.CurrentPetFollow;
        ResetForLevel();
        ShowCurrentSet();
    }

    /// <summary>Right after <see cref="Init"/>: the shown model rides on the player's cart.</summary>
    public void InitPlayerCart(PlayerController playerCart)
    {
        _playerController = playerCart;
        MountOnCart();
    }

    /// <summary>The island has started: the riding model walks from the cart to the nest and settles there.</summary>
    public void ReturnPetToNest()
    {
        if (!HasSet(_currentPetFollowKey) || CurrentRidingPet is not { } pet) return;
        SettleWalk();
        ReleaseFromCart(pet);
        pet.Transform.SetParent(dragonEvolutionController!.Transform, true);
        pet.DoMove();
        _walkingPet = pet;
        pet.Transform.TweenLocalMove(Vector3.Zero, returnToNestTime).OnComplete(() =>
        {
            if (!ReferenceEquals(_walkingPet, pet)) return;
            _walkingPet = null;
            ArriveAtNest(pet);
        });
    }

    /// <summary>Puts the shown model straight back into its set: local position zero, world rotation zero; no scale change, no animation.</summary>
    public void ReturnPetToNestInstant()
    {
        if (!HasSet(_currentPetFollowKey) || CurrentPetModel is not { } model) return;
        SettleWalk();
        if (model is PlayerPetFollowController pet) ReleaseFromCart(pet);
        model.Transform.SetParent(dragonEvolutionController!.Transform, false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>The pick changed: the old pet goes home, the newly picked pet's set is shown and its model rides on the cart.</summary>
    public void ChangePetFollow()
    {
        ReturnPetToNestInstant();
        if (HasSet(_currentPetFollowKey)) dragonEvolutionController!.GameObject.SetActive(false);
        _currentPetFollowKey = PrefsManager.CurrentPetFollow;
        // A pet won since this level was built has no set yet.
        if (!ShowCurrentSet()) return;
        MountOnCart();
    }

    /// <summary>
    /// Makes <paramref name="petIndex"/> the follow pet: stores the pick and swaps the pet on the cart at once.
    /// False (and nothing changes) for an index that is not an owned follow pet.
    /// </summary>
    public bool SelectPetFollow(int petIndex)
    {
        var pets = Pets;
        if (petIndex < 0 || petIndex >= pets.Length || !pets[petIndex].isPetFollow || !pets[petIndex].IsPetUnlock)
        {
            Log.Warning($"Follow-pet nest: pet {petIndex} is not an owned follow pet; the pick stays {_currentPetFollowKey}.");
            return false;
        }
        PrefsManager.CurrentPetFollow = petIndex;
        ChangePetFollow();
        return true;
    }

    /// <summary>The pet picker opened: a change of pick swaps the pet at once.</summary>
    public void StartSelectPetFollow()
    {
        if (_isSelecting) return;
        _isSelecting = true;
        GameplayController.PetFollowChangedAction += ChangePetFollow;
    }

    /// <summary>The pet picker closed.</summary>
    public void StopSelectPetFollow()
    {
        if (!_isSelecting) return;
        _isSelecting = false;
        GameplayController.PetFollowChangedAction -= ChangePetFollow;
    }

    /// <summary>The stage switch after an evolution; the new form also gets its riding data for the next road.</summary>
    public override void SetUpgradeDragon()
    {
        base.SetUpgradeDragon();
        if (CurrentRidingPet is not { } pet) return;
        pet.Init(RidingData(PrefsManager.CurrentPetFollow));
        pet.SetMonsterOnNest();
    }

    /// <summary>The visit is over: a walk still under way ends at the nest, and a feeding pass stops.</summary>
    public override void FinishEndgame()
    {
        SettleWalk();
        base.FinishEndgame();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopSelectPetFollow();
    }

    private static PetSO[] Pets => GameConfigsSO.Instance?.petDatas ?? Array.Empty<PetSO>();

    private bool HasSet(int key) => _dictionaryPet.TryGetValue(key, out var set) && EngineObject.IsAlive(set)
        && ReferenceEquals(set, dragonEvolutionController);

    /// <summary>The set of pet <paramref name="key"/>, made on first need for an owned follow pet; none otherwise.</summary>
    private PetEvolutionController? SetOf(int key)
    {
        if (_dictionaryPet.TryGetValue(key, out var set) && EngineObject.IsAlive(set)) return set;
        var pets = Pets;
        if (key < 0 || key >= pets.Length || !pets[key].isPetFollow || !pets[key].IsPetUnlock) return null;
        if (pets[key].petEvolutionController is not { } template)
        {
            Log.Warning($"Follow-pet nest: pet '{pets[key].petName}' has no stage models.");
            return null;
        }
        set = template.Instantiate(petPoint ?? Transform);
        set.Transform.LocalPosition = Vector3.Zero;
        set.Transform.Rotation = Transform.Rotation;
        set.Transform.SetWorldScale(Vector3.One);
        set.GameObject.SetActive(false);
        _dictionaryPet[key] = set;
        return set;
    }

    /// <summary>Shows the current key's set as the nest's pet; false when the key names no owned follow pet.</summary>
    private bool ShowCurrentSet()
    {
        var set = SetOf(_currentPetFollowKey);
        if (set is null)
        {
            dragonEvolutionController = null;
            dragonSO = null;
            return false;
        }
        set.GameObject.SetActive(true);
        dragonEvolutionController = set;
        dragonSO = Pets[_currentPetFollowKey];
        InitDragonSO();
        return true;
    }

    private void MountOnCart()
    {
        if (_playerController is null || _playerController.IsDestroyed) return;
        if (!HasSet(_currentPetFollowKey) || CurrentRidingPet is not { } pet) return;
        _playerController.InitMonsterFollowToCart(pet, RidingData(PrefsManager.CurrentPetFollow));
    }

    private void ReleaseFromCart(PlayerPetFollowController pet)
    {
        if (_playerController is not null && ReferenceEquals(_playerController.playerPetFollowController, pet)) _playerController.playerPetFollowController = null;
    }

    private void ArriveAtNest(PlayerPetFollowController pet)
    {
        if (particlesReturnToNest is not null)
        {
            if (particlesReturnToNest.GameObject.ActiveSelf) particlesReturnToNest.GameObject.SetActive(false);
            particlesReturnToNest.GameObject.SetActive(true);
        }
        pet.SetMonsterOnNest();
        pet.DoIdle();
        pet.Transform.TweenLocalRotate(Vector3.Zero, SETTLE_ROTATION_TIME);
    }

    /// <summary>A walk under way ends now, at the nest, as if it had arrived.</summary>
    private void SettleWalk()
    {
        if (_walkingPet is not { } pet) return;
        _walkingPet = null;
        if (!EngineObject.IsAlive(pet)) return;
        pet.Transform.KillTweens();
        pet.Transform.LocalPosition = Vector3.Zero;
        pet.Transform.LocalRotation = Quaternion.Identity;
        pet.SetMonsterOnNest();
        pet.DoIdle();
    }

    /// <summary>The road data of the pet's current form; defaults with a warning when the pet has none for its level.</summary>
    private static PetFollowData RidingData(int petIndex)
    {
        var pets = Pets;
        if (petIndex < 0 || petIndex >= pets.Length) return new PetFollowData();
        var pet = pets[petIndex];
        var forms = pet.petFollowSOs;
        int level = pet.CurrentLevelPet;
        if (level >= 0 && level < forms.Length && forms[level] is not null) return forms[level].petFollowData;
        Log.Warning($"Follow-pet nest: pet '{pet.petName}' has no riding data for level {level}.");
        return forms.Length > 0 ? forms[^1].petFollowData : new PetFollowData();
    }
}
