using PetCart.Engine;

namespace VexoTemplate.Utils.Extensions;

/// <summary>Two flat geometry tests.</summary>
public static class Physic2DExtension
{
    /// <summary>True when the point lies inside the circle (on its edge too when <paramref name="allowOnRadial"/>).</summary>
    public static bool IsInsideRadial2D(Vector2 center, float radius, Vector2 point, bool allowOnRadial)
    {
        float d2 = Vector2.DistanceSquared(center, point);
        float r2 = radius * radius;
        return allowOnRadial ? d2 <= r2 : d2 < r2;
    }

    /// <summary>True when <paramref name="point"/> faces <paramref name="target"/>: the cosine between its forward and the direction to the target is at least the threshold (clamped to -1..1).</summary>
    public static bool IsFacingOtherPoint(Transform point, Transform target, float threshold)
    {
        threshold = Mathf.Clamp(threshold, -1f, 1f);
        var direction = target.Position - point.Position;
        float length = direction.Length();
        var unit = length < 0.00001f ? Vector3.Zero : direction / length;
        return Vector3.Dot(point.Forward, unit) >= threshold;
    }
}
