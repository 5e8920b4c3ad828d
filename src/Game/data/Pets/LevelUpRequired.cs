namespace PetCart.Game.Data;

/// <summary>The items needed for an evolution step.</summary>
[Serializable]
public sealed class LevelUpRequired
{
    public ItemTypeAmmount[] itemRequireds = Array.Empty<ItemTypeAmmount>();

    public LevelUpRequired()
    {
    }

    public LevelUpRequired(params ItemTypeAmmount[] itemRequireds) => this.itemRequireds = itemRequireds;
}
