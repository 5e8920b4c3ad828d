using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Arena;

/// <summary>Builds and owns the player's monsters, one per palette entry, for the arena's whole life; parked ones sit hidden under it.</summary>
public sealed class PlayerAutoPetPool : Component
{
    public List<PlayerAutoPetFightController> playerAutoMonsterList = new();

    /// <summary>Builds the entry's monster, sets it up with the pet's levels and parks it; none (with an error) when the config has no player template.</summary>
    public PlayerAutoPetFightController? AddPlayerAutoMonster(AutoPetFightSO autoMonsterSO, int levelHealth, int levelAttack, SelectAutoPetFightPaletteUI? paletteMonster)
    {
        var built = autoMonsterSO.autoMonsterController?.Instantiate(Transform);
        if (built is not PlayerAutoPetFightController monster)
        {
            Log.Error($"Arena: '{autoMonsterSO.name}' has no player monster template; it gets no palette entry.");
            if (built is not null) Destroy(built.GameObject);
            return null;
        }
        playerAutoMonsterList.Add(monster);
        monster.SetUpData(autoMonsterSO.monsterData, levelHealth, levelAttack, this, paletteMonster, playerAutoMonsterList.Count - 1);
        monster.GameObject.SetActive(false);
        return monster;
    }

    public PlayerAutoPetFightController? GetMonsterFromPool(int index) =>
        index >= 0 && index < playerAutoMonsterList.Count ? playerAutoMonsterList[index] : null;

    public void ReturnMonsterToPool(int index)
    {
        var monster = GetMonsterFromPool(index);
        if (monster is null) return;
        monster.GameObject.SetActive(false);
        monster.Transform.SetParent(Transform, false);
    }
}
