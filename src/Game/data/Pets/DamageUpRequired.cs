namespace PetCart.Game.Data;

/// <summary>The items needed for a health-level step.</summary>
[Serializable]
public sealed class DamageUpRequired
{
    public ItemTypeAmmount[] itemRequireds = Array.Empty<ItemTypeAmmount>();

    public DamageUpRequired()
    {
    }

    public DamageUpRequired(params ItemTypeAmmount[] itemRequireds) => this.itemRequireds = itemRequireds;
}
