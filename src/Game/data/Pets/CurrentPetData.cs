namespace PetCart.Game.Data;

/// <summary>A pet's saved progress; the field order is the save file's member order.</summary>
[Serializable]
public sealed class CurrentPetData
{
    public int currentLevelPet;
    public int currentLevelHealthPet;
    public int currentLevelAttackPet;
    public bool isPetUnlock;
    public ItemTypeAmmount[]? currentFoodHave;
    public ItemTypeAmmount[]? currentAttackPieceHave;
    public ItemTypeAmmount[]? currentHealthPiece;
    /// <summary>The egg's hatching moment as the decimal text of the date's packed 64-bit form; empty when no egg waits.</summary>
    public string? eggOpenTime;
}
