using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// Seats the chosen follow pet's riding model on the cart at start-up and at every level rebuild, and swaps
/// it when the pick changes. It stands in for the follow-pet nest, which will own the pet's model.
/// </summary>
public class FollowPetStandIn : Component, EventListener<IngameEvent>
{
    public PlayerController? player;
    /// <summary>Builds the riding model of a pet (its index in the config, its name, its level).</summary>
    public Func<int, string, int, PlayerPetFollowController>? buildPet;

    private PlayerPetFollowController? _pet;
    private int _petIndex = -1;
    private int _petLevel = -1;

    protected override void OnEnable()
    {
        player ??= GetComponent<PlayerController>();
        GameplayController.PetFollowChangedAction += Mount;
        this.EventStartListening<IngameEvent>();
    }

    protected override void OnDisable()
    {
        GameplayController.PetFollowChangedAction -= Mount;
        this.EventStopListening<IngameEvent>();
    }

    protected override void Start() => Mount();

    public void OnEvent(IngameEvent eventType)
    {
        if (eventType.gameEventType == IngameEventType.RestartGame) Mount();
    }

    /// <summary>Seats the chosen follow pet at its current level, building its model when the pick or level changed.</summary>
    public void Mount()
    {
        if (player is null || buildPet is null) return;
        var pets = GameConfigsSO.Instance.petDatas;
        int index = ChosenFollowPet(pets);
        if (index < 0) return;
        var pet = pets[index];
        int level = Math.Clamp(pet.CurrentLevelPet, 0, Math.Max(0, pet.petFollowSOs.Length - 1));
        if (_pet is null || !EngineObject.IsAlive(_pet) || index != _petIndex || level != _petLevel)
        {
            if (_pet is not null && EngineObject.IsAlive(_pet)) Destroy(_pet.GameObject);
            _pet = buildPet(index, pet.petName, level);
            _petIndex = index;
            _petLevel = level;
        }
        var data = pet.petFollowSOs.Length > 0 ? pet.petFollowSOs[level].petFollowData : new PetFollowData();
        player.InitMonsterFollowToCart(_pet, data);
    }

    private static int ChosenFollowPet(PetSO[] pets)
    {
        int chosen = PrefsManager.CurrentPetFollow;
        if (chosen >= 0 && chosen < pets.Length && pets[chosen].isPetFollow && pets[chosen].IsPetUnlock) return chosen;
        for (int i = 0; i < pets.Length; i++)
        {
            if (pets[i].isPetFollow && pets[i].IsPetUnlock) return i;
        }
        return -1;
    }
}
