namespace PetCart.Engine;

/// <summary>A half line from an origin along a normalised direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = Mathf.Normalized(direction);

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Distance along the ray to a plane through <paramref name="point"/> with <paramref name="normal"/>, or null when parallel or behind.</summary>
    public float? IntersectPlane(Vector3 point, Vector3 normal)
    {
        float denominator = Vector3.Dot(normal, Direction);
        if (MathF.Abs(denominator) < 1e-8f) return null;
        float t = Vector3.Dot(point - Origin, normal) / denominator;
        return t >= 0f ? t : null;
    }
}
