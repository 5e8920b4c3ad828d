using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>Simple stand-in models built from one primitive shape, used until a thing gets its own model.</summary>
internal static class Placeholders
{
    public static GameObject Shape(string name, PrimitiveMesh mesh, Color color, Vector3 scale, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        go.Transform.LocalScale = scale;
        return go;
    }

    /// <summary>A pooled stand-in: an empty root carrying the pool item, with the shape as its child.</summary>
    public static Template<PoolItem> PoolItem(string name, PrimitiveMesh mesh, Color color, float size = 1f) =>
        new(name, () =>
        {
            var root = new GameObject(name);
            Shape("Model", mesh, color, new Vector3(size), root.Transform);
            return root.AddComponent<PoolItem>();
        });

    public static Template<GameObject> Model(string name, PrimitiveMesh mesh, Color color, float size = 1f) =>
        new(name, () =>
        {
            var root = new GameObject(name);
            Shape("Model", mesh, color, new Vector3(size), root.Transform);
            return root;
        });
}
