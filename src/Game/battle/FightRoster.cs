using PetCart.Engine;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>Checks of roster entries against the pet list, so a bad id or level is refused instead of read past an array's end.</summary>
public static class FightRoster
{
    /// <summary>True when the pet list holds pet <paramref name="id"/> and it has a battle form and stats at <paramref name="level"/>.</summary>
    public static bool IsKnownPet(int id, int level)
    {
        var pets = GameConfigsSO.Instance?.petDatas;
        if (pets is null || id < 0 || id >= pets.Length || pets[id] is null) return false;
        var pet = pets[id];
        int index = GameConfigsSO.BattleIndex(pet, level);
        return index >= 0 && index < pet.zorlets.Length && index < pet.zorletData.Length && pet.zorlets[index] is not null;
    }

    /// <summary>The pet of that id, or none with an error.</summary>
    public static PetSO? Pet(int id)
    {
        var pets = GameConfigsSO.Instance?.petDatas;
        if (pets is not null && id >= 0 && id < pets.Length) return pets[id];
        Log.Error($"Battle: pet {id} is not in the pet list ({pets?.Length ?? 0} pets).");
        return null;
    }

    /// <summary>The usable pet with the most battle health, or -1 when the player has none to fight with.</summary>
    public static int StrongestUsablePet()
    {
        var config = GameConfigsSO.Instance;
        if (config is null) return -1;
        foreach (var pet in config.petDatas)
        {
            if (pet.CanUseBattle && IsKnownPet(pet.petID, pet.CurrentLevelPet)) return config.GetStrongestZorlet();
        }
        return -1;
    }
}
