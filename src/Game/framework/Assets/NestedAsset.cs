/// <summary>A sub-asset that knows its container and its name.</summary>
public class NestedAsset<T>
{
    protected NestedAssetContainer<T>? _itemContainer;
    protected string _itemName = "";
}
