namespace PetCart.Engine;

/// <summary>
/// A tween of one axis of a transform's position, local position or local scale. The other two axes are
/// read back every frame, so whatever else moves them (a path follower, steering) is left alone.
/// </summary>
public sealed class AxisTweener : Tweener<float>
{
    private readonly VectorAccess _access;
    private readonly int _axis;

    internal AxisTweener(TweenManager manager, VectorAccess access, int axis, float end, float duration)
        : base(manager, end, duration)
    {
        _access = access;
        _axis = axis;
    }

    internal override bool IsTargetGone => _access.IsGone || base.IsTargetGone;

    private protected override float Read()
    {
        var v = _access.Read();
        return _axis == 0 ? v.X : _axis == 1 ? v.Y : v.Z;
    }

    private protected override void Write(float value)
    {
        var v = _access.Read();
        if (_axis == 0) v.X = value;
        else if (_axis == 1) v.Y = value;
        else v.Z = value;
        _access.Write(v);
    }

    private protected override float Add(float a, float b) => a + b;

    private protected override float Evaluate(int increments, float t) =>
        StartValue + (EndValue - StartValue) * (increments + t);
}
