namespace PetCart.Engine;

/// <summary>
/// A punch of a position, rotation (Euler degrees) or scale: a kick by the punch vector that springs back
/// and forth <c>vibrato</c> times while dying away, ending exactly on the start value. Elasticity (0..1) is
/// how far the swings go past the start on the other side.
/// </summary>
public sealed class PunchTweener : Tween
{
    private readonly VectorAccess _access;
    private readonly Vector3 _punch;
    private readonly int _halfSwings;
    private readonly float _elasticity;
    private Vector3 _start;
    private Quaternion _startRotation = Quaternion.Identity;

    internal PunchTweener(TweenManager manager, VectorAccess access, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(manager, duration)
    {
        _access = access;
        _punch = punch;
        _halfSwings = Math.Max(vibrato, 0) + 1;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    internal override bool IsTargetGone => _access.IsGone || base.IsTargetGone;

    private protected override void Startup()
    {
        if (_access.IsRotation) _startRotation = _access.ReadRotation();
        else _start = _access.Read();
    }

    private protected override void Apply(int increments, float u, bool silent)
    {
        float t = Math.Clamp(EaseFunctions.Evaluate(Ease, u), 0f, 1f);
        float swing = MathF.Sin(t * _halfSwings * MathF.PI);
        if (swing < 0f) swing *= _elasticity;
        var offset = _punch * (swing * (1f - t));
        if (_access.IsRotation) _access.WriteRotation(_startRotation * Mathf.Euler(offset));
        else _access.Write(_start + offset);
    }
}
