/// <summary>An item kind with an amount: a requirement entry, or an inventory entry of a pet's save.</summary>
[Serializable]
public struct ItemTypeAmmount
{
    public CartItemType itemType;
    public int itemAmmount;

    public ItemTypeAmmount(CartItemType itemType, int itemRequired)
    {
        this.itemType = itemType;
        itemAmmount = itemRequired;
    }

    public override readonly string ToString() => $"{itemType} {itemAmmount}";
}
