namespace PetCart.Engine;

/// <summary>
/// A jump: a straight move from the start to the end point with arcs on top of its height (y), as many as
/// the number of jumps, each rising <see cref="Power"/> above the straight line. The ease shapes the time
/// of the whole jump; the last arc lands exactly on the end point.
/// </summary>
public sealed class JumpTweener : Tweener<Vector3>
{
    private readonly VectorAccess _access;

    internal JumpTweener(TweenManager manager, VectorAccess access, Vector3 end, float power, int jumps, float duration)
        : base(manager, end, duration)
    {
        _access = access;
        Power = power;
        Jumps = Math.Max(1, jumps);
    }

    /// <summary>Height of each arc above the straight move.</summary>
    public float Power { get; }

    /// <summary>Number of arcs between the start and the end point.</summary>
    public int Jumps { get; }

    internal override bool IsTargetGone => _access.IsGone || base.IsTargetGone;

    private protected override Vector3 Read() => _access.Read();

    private protected override void Write(Vector3 value) => _access.Write(value);

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 Evaluate(int increments, float t)
    {
        var p = StartValue + (EndValue - StartValue) * (increments + t);
        float phase = Math.Clamp(t, 0f, 1f) * Jumps;
        float arc = phase - MathF.Floor(phase);
        p.Y += Power * 4f * arc * (1f - arc);
        return p;
    }
}
