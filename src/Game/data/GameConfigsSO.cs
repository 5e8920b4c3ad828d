using PetCart.Engine;
using VexoTemplate.SO;

namespace PetCart.Game.Data;

/// <summary>
/// The game-wide config asset, loaded on first use from the resource "GameConfigsSO". A pet is addressed by
/// its index in <see cref="petDatas"/>. The lists are authored content and never change at run time; the
/// only state it reaches is the pets' progress records.
/// </summary>
public sealed class GameConfigsSO : SingletonAsset<GameConfigsSO>
{
    public LevelSO[] levelDatas = Array.Empty<LevelSO>();
    public Template<PetCart.Game.Runner.ModuleController>? moduleControllerTemplate;
    public ModuleSO[] moduleDatas = Array.Empty<ModuleSO>();
    public PetSO[] petDatas = Array.Empty<PetSO>();
    public TrainerSO[] trainerDatas = Array.Empty<TrainerSO>();
    public LevelAutoPetFightsData[] levelAutoPetFightDatas = Array.Empty<LevelAutoPetFightsData>();
    public SkinSO[] skinDatas = Array.Empty<SkinSO>();
    public Texture? lockSlotSprite;
    public Texture? emptySlotSprite;
    public Texture? meatSprite;
    public Texture? pigSprite;
    public Texture? fishSprite;
    public Texture? attackPieceSprite;
    public Texture? healthPieceSprite;
    public Texture? attackSprite;
    public Texture? heartSprite;
    public Color playerBarColor = Color.Green;
    public Color playerEdgeBarColor = Color.Black;
    public Color enemyBarColor = Color.Red;
    public Color enemyEdgeBarColor = Color.Black;
    public string autoMonsterLayer3D = "";
    public string autoMonsterLayerUI = "";

    /// <summary>The level at that index; past the end (or below 0) a random level among all but the last. None only when no level is configured.</summary>
    public LevelSO? GetLevel(int level) => PickInRangeOrRandom(levelDatas, level, "levelDatas");

    /// <summary>The arena level at that index; out of range a random one among all but the last.</summary>
    public LevelAutoPetFightsData? GetAutoLevelMonsterData(int autoFightLevel) =>
        PickInRangeOrRandom(levelAutoPetFightDatas, autoFightLevel, "levelAutoPetFightDatas");

    /// <summary>Where a pet's battle arrays are read for a level: follow pets count from 0, others from 1.</summary>
    public static int BattleIndex(PetSO pet, int level) => pet.isPetFollow ? level : level - 1;

    public Template<GameObject>? GetZorlet(int id, int level) => petDatas[id].zorlets[BattleIndex(petDatas[id], level)];

    /// <summary>The pet's battle figure at its current level; none when it is locked or has no form at that level.</summary>
    public Template<GameObject>? GetZorlet(int id)
    {
        var pet = petDatas[id];
        if (!pet.IsPetUnlock) return null;
        int index = BattleIndex(pet, pet.CurrentLevelPet);
        return index >= 0 && index < pet.zorlets.Length ? pet.zorlets[index] : null;
    }

    public ZorletData GetZorletData(int id, int level) => petDatas[id].zorletData[BattleIndex(petDatas[id], level)];

    public Texture? GetZorletIcon(int id, int level) => petDatas[id].petData.petSprites[BattleIndex(petDatas[id], level)];

    public int GetAttackBonus(int id) => Constants.ATTACK_STATS[petDatas[id].CurrentLevelAttackDragon];

    public int GetHealthBonus(int id) => Constants.HEALTH_STATS[petDatas[id].CurrentLevelHealthDragon];

    /// <summary>The usable pet with the most battle health (the earlier one on a tie); 0 when none is usable.</summary>
    public int GetStrongestZorlet()
    {
        int best = -1, result = 0;
        for (int i = 0; i < petDatas.Length; i++)
        {
            var pet = petDatas[i];
            if (!pet.IsPetUnlock || !(pet.isPetFollow || pet.CurrentLevelPet >= 1)) continue;
            int strength = GetZorletData(i, pet.CurrentLevelPet).Health + GetHealthBonus(i);
            if (strength > best)
            {
                best = strength;
                result = i;
            }
        }
        return result;
    }

    /// <summary>A random locked pet's index, or -1 when every pet is owned.</summary>
    public int GetEggIndex()
    {
        var locked = new List<int>();
        for (int i = 0; i < petDatas.Length; i++)
        {
            if (!petDatas[i].IsPetUnlock) locked.Add(i);
        }
        return locked.Count == 0 ? -1 : locked[GameRandom.Range(0, locked.Count)];
    }

    /// <summary>The egg ids of the locked pets, in pet order.</summary>
    public List<int> GetLockedEggs()
    {
        var result = new List<int>();
        foreach (var pet in petDatas)
        {
            if (!pet.IsPetUnlock) result.Add(pet.eggData.id);
        }
        return result;
    }

    /// <summary>The ids of the skins not unlocked, in skin order.</summary>
    public List<int> GetLockedSkins()
    {
        var result = new List<int>();
        foreach (var skin in skinDatas)
        {
            if (!skin.skinData.IsUnlocked) result.Add(skin.skinData.id);
        }
        return result;
    }

    public int AllPetFollowUnlockCount
    {
        get
        {
            int count = 0;
            foreach (var pet in petDatas)
            {
                if (pet.isPetFollow && pet.IsPetUnlock) count++;
            }
            return count;
        }
    }

    public PetFollowSO? GetCurrentPetFollow(int index)
    {
        if (index < 0 || index >= petDatas.Length) return null;
        var pet = petDatas[index];
        if (!pet.isPetFollow || pet.CurrentLevelPet <= 0) return null;
        return pet.petFollowSOs[pet.CurrentLevelPet];
    }

    public bool CanUseArenaFight()
    {
        foreach (var pet in petDatas)
        {
            if (pet.CurrentLevelPet > 0) return true;
        }
        return false;
    }

    public void LoadAllDragonDatas()
    {
        foreach (var pet in petDatas) pet.LoadData();
    }

    public void UnlockAllPets()
    {
        foreach (var pet in petDatas) pet.UnlockPet();
    }

    public void MaxLevelAllPets()
    {
        foreach (var pet in petDatas) pet.MaxLevelDragon();
    }

    public void MaxLevelAttackAllPets()
    {
        foreach (var pet in petDatas) pet.MaxLevelAttackDragon();
    }

    public void MaxLevelHealthAllPets()
    {
        foreach (var pet in petDatas) pet.MaxLevelHealthDragon();
    }

    /// <summary>Checks the authored content once it is loaded; each broken rule is logged as an error and the game goes on.</summary>
    public IReadOnlyList<string> Validate() => GameConfigsValidator.Validate(this);

    protected override void OnLoaded() => Validate();

    private static T? PickInRangeOrRandom<T>(T[] list, int index, string listName) where T : class
    {
        if (index >= 0 && index < list.Length) return list[index];
        if (list.Length == 0)
        {
            Log.Error($"GameConfigsSO: {listName} is empty.");
            return null;
        }
        return list[GameRandom.Range(0, list.Length - 1)];
    }
}
