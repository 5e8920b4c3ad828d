/// <summary>An asset holding a list of sub-assets.</summary>
public class NestedAssetContainer<T>
{
    protected List<T> _itemList = new();

    public IReadOnlyList<T> ItemList => _itemList;
}
