namespace PetCart.Engine;

/// <summary>A colour ramp over a particle's life of two or three keys (start, optional middle, end).</summary>
public readonly record struct ColorGradient(Color Start, Color Middle, Color End, float MiddleTime, bool HasMiddle)
{
    /// <summary>No change over life.</summary>
    public static readonly ColorGradient White = Of(Color.White, Color.White);

    /// <summary>From one colour to another.</summary>
    public static ColorGradient Of(Color start, Color end) => new(start, start, end, 0.5f, false);

    /// <summary>Through a middle colour at <paramref name="middleTime"/> (0 to 1).</summary>
    public static ColorGradient Of(Color start, Color middle, Color end, float middleTime = 0.5f) =>
        new(start, middle, end, Mathf.Clamp(middleTime, 0.001f, 0.999f), true);

    /// <summary>Colour at a point (0 to 1) of the ramp.</summary>
    public Color Evaluate(float t)
    {
        t = Mathf.Clamp01(t);
        if (!HasMiddle) return Color.Lerp(Start, End, t);
        return t < MiddleTime
            ? Color.Lerp(Start, Middle, t / MiddleTime)
            : Color.Lerp(Middle, End, (t - MiddleTime) / (1f - MiddleTime));
    }
}
