namespace PetCart.Game.Data;

/// <summary>The items needed for an attack-level step.</summary>
[Serializable]
public sealed class HealthUpRequired
{
    public ItemTypeAmmount[] itemRequireds = Array.Empty<ItemTypeAmmount>();

    public HealthUpRequired()
    {
    }

    public HealthUpRequired(params ItemTypeAmmount[] itemRequireds) => this.itemRequireds = itemRequireds;
}
