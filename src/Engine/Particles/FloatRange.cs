namespace PetCart.Engine;

/// <summary>A value picked at random between two bounds (both the same for a constant).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range whose bounds are both the constant.</summary>
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    /// <summary>The value at a point (0 to 1) of the range.</summary>
    public float At(float t) => Min + (Max - Min) * t;
}
