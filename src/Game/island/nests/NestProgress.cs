using PetCart.Game.Data;

namespace PetCart.Game.Island;

/// <summary>
/// What a nest pet has been fed towards its next evolution, health level and attack level. The lists are the
/// very lists of the pet's saved record, so feeding changes the record in memory at once; the pet's file is
/// written at the save points.
/// </summary>
public sealed class NestProgress
{
    /// <summary>Food fed towards the next evolution.</summary>
    public ItemTypeAmmount[] Food { get; private set; } = Array.Empty<ItemTypeAmmount>();

    /// <summary>Armour pieces fed towards the next health level.</summary>
    public ItemTypeAmmount[] Armor { get; private set; } = Array.Empty<ItemTypeAmmount>();

    /// <summary>Attack pieces fed towards the next attack level.</summary>
    public ItemTypeAmmount[] Attack { get; private set; } = Array.Empty<ItemTypeAmmount>();

    /// <summary>Takes the pet's three lists (a missing or empty one becomes the pet's fresh list, stored back).</summary>
    public void TakeFrom(PetSO pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        pet.CurrentFoodHave = pet.CurrentFoodHave;
        pet.CurrentHeatlthPieceHave = pet.CurrentHeatlthPieceHave;
        pet.CurrentAttackPieceHave = pet.CurrentAttackPieceHave;
        Food = pet.CurrentFoodHave;
        Armor = pet.CurrentHeatlthPieceHave;
        Attack = pet.CurrentAttackPieceHave;
    }

    /// <summary>After a level-up: the pet's list of that kind starts again at 0.</summary>
    internal void Restart(FeedKind kind, PetSO pet)
    {
        switch (kind)
        {
            case FeedKind.Food:
                pet.CurrentFoodHave = Array.Empty<ItemTypeAmmount>();
                Food = pet.CurrentFoodHave;
                break;
            case FeedKind.Armor:
                pet.CurrentHeatlthPieceHave = Array.Empty<ItemTypeAmmount>();
                Armor = pet.CurrentHeatlthPieceHave;
                break;
            default:
                pet.CurrentAttackPieceHave = Array.Empty<ItemTypeAmmount>();
                Attack = pet.CurrentAttackPieceHave;
                break;
        }
    }

    /// <summary>At a save point: the list of that kind goes into the pet's record.</summary>
    internal void StoreInto(FeedKind kind, PetSO pet)
    {
        if (kind == FeedKind.Food) pet.CurrentFoodHave = Food;
        else if (kind == FeedKind.Armor) pet.CurrentHeatlthPieceHave = Armor;
        else pet.CurrentAttackPieceHave = Attack;
    }

    internal ItemTypeAmmount[] Have(FeedKind kind) => kind switch
    {
        FeedKind.Food => Food,
        FeedKind.Armor => Armor,
        _ => Attack,
    };

    /// <summary>Whether the pet is at the kind's last level (for health and attack also the end of the bonus table); true with no pet.</summary>
    internal static bool IsAtLastLevel(PetSO? pet, FeedKind kind) => pet is null || kind switch
    {
        FeedKind.Food => pet.HasMaxLevel,
        FeedKind.Armor => pet.HasMaxLevelArmor || pet.CurrentLevelHealthDragon >= Constants.MaxStatLevel,
        _ => pet.HasMaxLevelAttack || pet.CurrentLevelAttackDragon >= Constants.MaxStatLevel,
    };

    /// <summary>The requirement of the pet's current level of that kind; none at the last level.</summary>
    internal static ItemTypeAmmount[] Required(PetSO? pet, FeedKind kind)
    {
        if (pet is null || IsAtLastLevel(pet, kind)) return Array.Empty<ItemTypeAmmount>();
        return kind switch
        {
            FeedKind.Food => pet.CurrentFoodRequired,
            FeedKind.Armor => pet.CurrentArmorRequired,
            _ => pet.CurrentAttackRequired,
        };
    }
}
