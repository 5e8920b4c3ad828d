/*
 * Finds the box around a model by passing fixed sets of surface points through each renderer's
 * world matrix and keeping the smallest and largest coordinates. The point sets are built once,
 * for shapes one unit across and centred on the origin, and shared by later calls. MonsterModels
 * places its health bar anchor from the top of this box, so it measures after scaling and adding
 * the parts.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The world-space box around every visible part of a model, from points on each primitive's surface.
/// Handy for sizing colliders and placing markers over a model; not meant for every frame.
/// </summary>
public static class ModelBounds
{
    private static readonly Vector3[] _cube = Corners();
    private static readonly Vector3[] _sphere = SpherePoints(16, 9);
    private static readonly Vector3[] _cylinder = CirclePoints(24, 0.5f).Concat(CirclePoints(24, -0.5f)).ToArray();
    /// <summary>
    /// The base rim and the tip are enough, because a cone's furthest point in any direction lies
    /// on one of them.
    /// </summary>
    private static readonly Vector3[] _cone = CirclePoints(24, -0.5f).Append(new Vector3(0f, 0.5f, 0f)).ToArray();
    private static readonly Vector3[] _plane = { new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f) };

    /// <summary>Min and max corners over the active renderers under <paramref name="root"/>; both zero when there are none.</summary>
    public static (Vector3 Min, Vector3 Max) Measure(GameObject root)
    {
        // Starting from reversed extremes lets the first point replace both corners. If no point
        // arrives, any stays false and these values are not returned.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        bool any = false;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            var matrix = renderer.Transform.LocalToWorldMatrix;
            foreach (var point in PointsOf(renderer.Mesh))
            {
                var world = Vector3.Transform(point, matrix);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
                any = true;
            }
        }
        return any ? (min, max) : (Vector3.Zero, Vector3.Zero);
    }

    private static Vector3[] PointsOf(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Sphere or PrimitiveMesh.Capsule => _sphere,
        PrimitiveMesh.Cylinder => _cylinder,
        PrimitiveMesh.Cone => _cone,
        PrimitiveMesh.Plane => _plane,
        _ => _cube,
    };

    private static Vector3[] Corners()
    {
        var points = new Vector3[8];
        // The low three bits of i choose the signs of X, Y and Z, so i = 5 (binary 101) gives
        // (0.5, -0.5, 0.5).
        for (int i = 0; i < 8; i++) points[i] = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
        return points;
    }

    private static IEnumerable<Vector3> CirclePoints(int count, float y)
    {
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            yield return new Vector3(MathF.Cos(a) * 0.5f, y, MathF.Sin(a) * 0.5f);
        }
    }

    private static Vector3[] SpherePoints(int slices, int stacks)
    {
        // The poles are added once here, and the loop skips j = 0 and j = stacks, where a ring
        // would shrink to a point. With 16 slices and 9 stacks that makes 2 + 8 * 16 = 130 points.
        var points = new List<Vector3> { new(0f, 0.5f, 0f), new(0f, -0.5f, 0f) };
        for (int j = 1; j < stacks; j++)
        {
            float polar = MathF.PI * j / stacks;
            float ring = MathF.Sin(polar) * 0.5f;
            float y = MathF.Cos(polar) * 0.5f;
            for (int i = 0; i < slices; i++)
            {
                float a = MathF.Tau * i / slices;
                points.Add(new Vector3(MathF.Cos(a) * ring, y, MathF.Sin(a) * ring));
            }
        }
        return points.ToArray();
    }
}
