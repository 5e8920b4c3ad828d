namespace PetCart.Engine;

/// <summary>
/// The layer name table of the current host. Content names its layers at start-up; masks are then built
/// from names with <see cref="LayerMask.GetMask"/>.
/// </summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int IGNORE_RAYCAST = 2;
    public const int UI = 5;

    private static LayerNames Table => Host.Current.GetModule<PhysicsWorld>().LayerNames;

    /// <summary>Names a layer (0 to 31). A name already given to another layer is refused with an error.</summary>
    public static void Register(int layer, string name) => Table.Register(layer, name);

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Table.IndexOf(name);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => Table.NameOf(layer);
}
