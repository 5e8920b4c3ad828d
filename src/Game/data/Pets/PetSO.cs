using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// One pet: its authored content, and its progress (<see cref="currentPetData"/>, the only run-time state on
/// the asset). The accessors below are how the game reads and changes the progress; none of them writes the
/// save file, which changes only at the next <see cref="SaveData"/>.
/// </summary>
public sealed class PetSO
{
    public const string PET_DICTIONARY_NAME = "PetData";
    public const string PET_FILE_NAME = "Pets";
    internal static readonly DateTime DEFAULT_EGG_OPEN_TIME = DateTime.MinValue;

    public int petID;
    public string petName = "";
    public string petDescription = "";
    public bool isUnlockDefault;
    public bool isPetFollow;
    public PetData petData = new();
    public EggData eggData = new();
    public ZorletData[] zorletData = Array.Empty<ZorletData>();
    /// <summary>The pet's island stage models.</summary>
    public Template<PetCart.Game.Island.PetEvolutionController>? petEvolutionController;
    /// <summary>The pet's battle figure per level.</summary>
    public Template<GameObject>?[] zorlets = Array.Empty<Template<GameObject>?>();
    public PetFollowSO[] petFollowSOs = Array.Empty<PetFollowSO>();
    /// <summary>The pet's form in the arena: one palette entry per evolution level; none keeps it out of the arena.</summary>
    public AutoPetFightSO? autoPetFightSO;

    /// <summary>Run-time progress, loaded from and saved to the pet's file.</summary>
    public CurrentPetData currentPetData = new();

    private string? _savedJson;

    /// <summary>The save file's name: "Pets" followed by the pet id.</summary>
    public string SaveFileName => PET_FILE_NAME + petID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsPetUnlock
    {
        get => isUnlockDefault || currentPetData.isPetUnlock;
        set => currentPetData.isPetUnlock = value;
    }

    public int CurrentLevelPet
    {
        get => currentPetData.currentLevelPet;
        set => currentPetData.currentLevelPet = value;
    }

    public int CurrentLevelHealthDragon
    {
        get => currentPetData.currentLevelHealthPet;
        set => currentPetData.currentLevelHealthPet = value;
    }

    public int CurrentLevelAttackDragon
    {
        get => currentPetData.currentLevelAttackPet;
        set => currentPetData.currentLevelAttackPet = value;
    }

    /// <summary>Owned, and a follow pet or evolved at least once.</summary>
    public bool CanUseBattle => IsPetUnlock && (isPetFollow || currentPetData.currentLevelPet > 0);

    public ItemTypeAmmount[] CurrentFoodRequired => petData.levelUpRequired[currentPetData.currentLevelPet].itemRequireds;

    public ItemTypeAmmount[] CurrentArmorRequired => petData.armorUpRequired[currentPetData.currentLevelHealthPet].itemRequireds;

    public ItemTypeAmmount[] CurrentAttackRequired => petData.attackUpRequired[currentPetData.currentLevelAttackPet].itemRequireds;

    public PetFollowSO CurrentPetFollowSO => petFollowSOs[currentPetData.currentLevelPet];

    public bool HasMaxLevel => currentPetData.currentLevelPet >= petData.levelUpRequired.Length;

    public bool HasMaxLevelArmor => currentPetData.currentLevelHealthPet >= petData.armorUpRequired.Length;

    public bool HasMaxLevelAttack => currentPetData.currentLevelAttackPet >= petData.attackUpRequired.Length;

    /// <summary>Food fed toward the next evolution; absent or empty reads as {Meat 0, Fish 0, Pig 0}.</summary>
    public ItemTypeAmmount[] CurrentFoodHave
    {
        get => IsEmpty(currentPetData.currentFoodHave) ? DefaultFood() : currentPetData.currentFoodHave!;
        set => currentPetData.currentFoodHave = IsEmpty(value) ? DefaultFood() : value;
    }

    /// <summary>Attack pieces fed toward the next attack level; absent or empty reads as {AttackPiece 0}.</summary>
    public ItemTypeAmmount[] CurrentAttackPieceHave
    {
        get => IsEmpty(currentPetData.currentAttackPieceHave) ? DefaultPieces(CartItemType.AttackPiece) : currentPetData.currentAttackPieceHave!;
        set => currentPetData.currentAttackPieceHave = IsEmpty(value) ? DefaultPieces(CartItemType.AttackPiece) : value;
    }

    /// <summary>Health pieces fed toward the next health level; absent or empty reads as {HealthPiece 0}.</summary>
    public ItemTypeAmmount[] CurrentHeatlthPieceHave
    {
        get => IsEmpty(currentPetData.currentHealthPiece) ? DefaultPieces(CartItemType.HealthPiece) : currentPetData.currentHealthPiece!;
        set => currentPetData.currentHealthPiece = IsEmpty(value) ? DefaultPieces(CartItemType.HealthPiece) : value;
    }

#pragma warning disable IDE1006 // the accessor keeps the saved member's name
    /// <summary>When the pet's egg may hatch; the minimum date when no egg waits or the stored text is unreadable.</summary>
    public DateTime eggOpenTime
#pragma warning restore IDE1006
    {
        get => EggTime.Unpack(currentPetData.eggOpenTime) ?? DEFAULT_EGG_OPEN_TIME;
        set => currentPetData.eggOpenTime = EggTime.Pack(value);
    }

    /// <summary>True when the progress differs from what was last loaded or saved.</summary>
    public bool HasUnsavedChanges => _savedJson is null || JsonHelper.ToJson(currentPetData) != _savedJson;

    /// <summary>Writes the pet's save file; false (with an error logged once) when it could not be written.</summary>
    public bool SaveData()
    {
        if (!SimpleSave.SaveData(currentPetData, SaveFileName, PET_DICTIONARY_NAME)) return false;
        _savedJson = JsonHelper.ToJson(currentPetData);
        return true;
    }

    /// <summary>
    /// Replaces the progress with the saved record (a fresh one when there is none or it is damaged), levels
    /// kept within their ranges and item kinds the game does not have dropped. What could be kept of a damaged
    /// file is written back at once, since the damaged file itself has been moved aside.
    /// </summary>
    public void LoadData()
    {
        var loaded = SimpleSave.LoadData<CurrentPetData>(SaveFileName, PET_DICTIONARY_NAME, FindDamage, out bool recovered);
        if (KeepInRange(loaded)) Log.Warning($"Pet {petID} ('{petName}'): its save held values out of range; they were clamped or dropped.");
        currentPetData = loaded;
        _savedJson = JsonHelper.ToJson(loaded);
        // A failed write leaves it unsaved, so the next save point (or quit) tries again.
        if (recovered && !SaveData()) _savedJson = null;
    }

    /// <summary>Deletes the save file and clears the progress.</summary>
    public void ResetDragonData()
    {
        SimpleSave.DeleteData<CurrentPetData>(SaveFileName, PET_DICTIONARY_NAME);
        currentPetData = new CurrentPetData();
        _savedJson = null;
    }

    public void UnlockPet()
    {
        LoadData();
        currentPetData.isPetUnlock = true;
        SaveData();
    }

    public void MaxLevelDragon()
    {
        LoadData();
        currentPetData.currentLevelPet = petData.levelUpRequired.Length;
        SaveData();
    }

    public void MaxLevelAttackDragon()
    {
        LoadData();
        currentPetData.currentLevelAttackPet = petData.attackUpRequired.Length;
        SaveData();
    }

    public void MaxLevelHealthDragon()
    {
        LoadData();
        currentPetData.currentLevelHealthPet = petData.armorUpRequired.Length;
        SaveData();
    }

    public override string ToString() => $"{petID} {petName}";

    /// <summary>An item list longer than there are item kinds is not something the game writes.</summary>
    private static string? FindDamage(CurrentPetData data)
    {
        int most = Enum.GetValues<CartItemType>().Length;
        foreach (var (name, items) in new[] { ("currentFoodHave", data.currentFoodHave), ("currentAttackPieceHave", data.currentAttackPieceHave), ("currentHealthPiece", data.currentHealthPiece) })
        {
            if (items is not null && items.Length > most) return $"\"{name}\" lists {items.Length} items, more than the {most} item kinds";
        }
        return null;
    }

    /// <summary>Clamps levels and amounts a file may hold out of range and drops unknown item kinds; true when anything changed.</summary>
    private bool KeepInRange(CurrentPetData data)
    {
        bool changed = false;
        data.currentLevelPet = Clamp(data.currentLevelPet, petData.levelUpRequired.Length, ref changed);
        data.currentLevelHealthPet = Clamp(data.currentLevelHealthPet, Math.Min(petData.armorUpRequired.Length, Constants.MaxStatLevel), ref changed);
        data.currentLevelAttackPet = Clamp(data.currentLevelAttackPet, Math.Min(petData.attackUpRequired.Length, Constants.MaxStatLevel), ref changed);
        data.currentFoodHave = KeepItemsInRange(data.currentFoodHave, ref changed);
        data.currentAttackPieceHave = KeepItemsInRange(data.currentAttackPieceHave, ref changed);
        data.currentHealthPiece = KeepItemsInRange(data.currentHealthPiece, ref changed);
        return changed;
    }

    private static int Clamp(int value, int max, ref bool changed)
    {
        int clamped = Math.Clamp(value, 0, Math.Max(max, 0));
        changed |= clamped != value;
        return clamped;
    }

    private static ItemTypeAmmount[]? KeepItemsInRange(ItemTypeAmmount[]? items, ref bool changed)
    {
        if (items is null) return null;
        int kept = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (!Enum.IsDefined(items[i].itemType))
            {
                changed = true;
                continue;
            }
            int amount = Math.Max(items[i].itemAmmount, 0);
            changed |= amount != items[i].itemAmmount;
            items[kept++] = new ItemTypeAmmount(items[i].itemType, amount);
        }
        return kept == items.Length ? items : items[..kept];
    }

    private static bool IsEmpty(ItemTypeAmmount[]? items) => items is null || items.Length == 0;

    private static ItemTypeAmmount[] DefaultFood() => new[]
    {
        new ItemTypeAmmount(CartItemType.Meat, 0),
        new ItemTypeAmmount(CartItemType.Fish, 0),
        new ItemTypeAmmount(CartItemType.Pig, 0),
    };

    private static ItemTypeAmmount[] DefaultPieces(CartItemType type) => new[] { new ItemTypeAmmount(type, 0) };
}
