using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The few building steps every model is made of: a root on the ground with a visible "ModelRoot" under it,
/// empty pivots, coloured primitive parts, glowing parts and rounded rods.
/// </summary>
public static class ModelKit
{
    /// <summary>A model's root (origin at its base, forward +Z) and the "ModelRoot" node that holds what is seen.</summary>
    public static GameObject Root(string name, out Transform model)
    {
        var root = new GameObject(name);
        model = Node(root.Transform, ModelNodes.MODEL_ROOT, Vector3.Zero);
        return root;
    }

    /// <summary>An empty pivot or marker.</summary>
    public static Transform Node(Transform parent, string name, Vector3 localPosition, Vector3 localEuler = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        if (localEuler != Vector3.Zero) go.Transform.LocalRotation = Mathf.Euler(localEuler);
        return go.Transform;
    }

    /// <summary>A primitive shape painted one colour.</summary>
    public static GameObject Part(Transform parent, string name, PrimitiveMesh mesh, Vector3 localPosition, Vector3 localScale, Color color, Vector3 localEuler = default)
    {
        var go = Node(parent, name, localPosition, localEuler).GameObject;
        go.Transform.LocalScale = localScale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color) { Name = name };
        return go;
    }

    /// <summary>
    /// A shape that glows in its own colour (panels, lamps, projectiles); <paramref name="strength"/> below 1
    /// keeps some shading so big glowing faces do not wash out.
    /// </summary>
    public static GameObject Glow(Transform parent, string name, PrimitiveMesh mesh, Vector3 localPosition, Vector3 localScale, Color color, Vector3 localEuler = default, float strength = 1f)
    {
        var go = Part(parent, name, mesh, localPosition, localScale, color, localEuler);
        var material = go.GetComponent<MeshRenderer>()!.Material;
        material.EmissionEnabled = true;
        material.EmissionColor = (color * strength).WithAlpha(1f);
        return go;
    }

    /// <summary>
    /// A round-ended bar from <paramref name="from"/> to <paramref name="to"/>. The returned pivot sits at
    /// <paramref name="from"/> with its local +Y along the bar, so turning it swings the bar like a limb.
    /// </summary>
    public static Transform Rod(Transform parent, string name, Vector3 from, Vector3 to, float diameter, Color color, bool roundEnds = true)
    {
        var pivot = Node(parent, name, from);
        var along = to - from;
        float length = along.Length();
        if (length > 1e-5f) pivot.LocalRotation = Mathf.FromToRotation(Vector3.UnitY, along / length);
        Part(pivot, name + "Shaft", PrimitiveMesh.Cylinder, new Vector3(0f, length * 0.5f, 0f), new Vector3(diameter, length, diameter), color);
        if (roundEnds)
        {
            Part(pivot, name + "Start", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(diameter), color);
            Part(pivot, name + "End", PrimitiveMesh.Sphere, new Vector3(0f, length, 0f), new Vector3(diameter), color);
        }
        return pivot;
    }

    /// <summary>Gives the part the soft ground shadow; used on the main body of moving things and items.</summary>
    public static GameObject Shadow(GameObject part)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.CastsBlobShadow = true;
        return part;
    }

    /// <summary>
    /// A box of <paramref name="count"/> bands alternating two colours along its local X (barrier stripes).
    /// </summary>
    public static Transform Striped(Transform parent, string name, Vector3 centre, Vector3 size, int count, Color first, Color second, Vector3 localEuler = default)
    {
        var holder = Node(parent, name, centre, localEuler);
        count = Math.Max(1, count);
        float band = size.X / count;
        for (int i = 0; i < count; i++)
        {
            float x = -size.X * 0.5f + band * (i + 0.5f);
            Part(holder, name + "Band", PrimitiveMesh.Cube, new Vector3(x, 0f, 0f), new Vector3(band, size.Y, size.Z), i % 2 == 0 ? first : second);
        }
        return holder;
    }

    /// <summary>
    /// Copies of a part set evenly around a circle in the XZ plane (rims, rivets, straw rings), each turned by
    /// <paramref name="localEuler"/> plus its own angle about Y; <paramref name="phase"/> shifts them by a
    /// fraction of the step between two.
    /// </summary>
    public static void Ring(Transform parent, string name, PrimitiveMesh mesh, int count, float radius, float y, Vector3 partScale, Color color,
        Color? alternate = null, Vector3 localEuler = default, float phase = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = 360f / count * (i + phase);
            float rad = angle * Mathf.DEG_TO_RAD;
            var position = new Vector3(MathF.Sin(rad) * radius, y, MathF.Cos(rad) * radius);
            var c = alternate is { } other && i % 2 == 1 ? other : color;
            Part(parent, name, mesh, position, partScale, c, new Vector3(localEuler.X, angle + localEuler.Y, localEuler.Z));
        }
    }
}
