namespace PetCart.Engine;

/// <summary>
/// A tween of a transform's rotation or local rotation. Values are Euler degrees. The shortest mode turns
/// the short way between the two orientations; the beyond-360 mode moves every Euler angle the full way
/// (so a spin of 360 about one axis is a whole turn, and Incremental loops keep spinning).
/// </summary>
public sealed class RotationTweener : Tweener<Vector3>
{
    private const double FULL_TURN = 360.0;

    private readonly Transform _transform;
    private readonly bool _local;
    private readonly RotateMode _mode;
    private readonly bool _hasEndRotation;
    private readonly Quaternion _endRotationGiven;
    private Quaternion _startRotation = Quaternion.Identity;
    private Quaternion _endRotation = Quaternion.Identity;
    private Vector3 _axis = Vector3.UnitY;
    private float _angle;

    internal RotationTweener(TweenManager manager, Transform transform, bool local, Vector3 endEuler, RotateMode mode, float duration)
        : base(manager, endEuler, duration)
    {
        _transform = transform;
        _local = local;
        _mode = mode;
    }

    internal RotationTweener(TweenManager manager, Transform transform, bool local, Quaternion end, float duration)
        : base(manager, Mathf.ToEuler(end), duration)
    {
        _transform = transform;
        _local = local;
        _mode = RotateMode.Shortest;
        _hasEndRotation = true;
        _endRotationGiven = Quaternion.Normalize(end);
    }

    /// <summary>Whether the rotation takes the short way or moves each angle the full way.</summary>
    public RotateMode Mode => _mode;

    internal override bool IsTargetGone => _transform.IsDestroyed || base.IsTargetGone;

    private protected override void Startup()
    {
        base.Startup();
        if (_mode != RotateMode.Shortest) return;
        _startRotation = HasFrom ? Mathf.Euler(StartValue) : ReadRotation();
        _endRotation = _hasEndRotation && !HasFrom && !IsRelative ? _endRotationGiven : Mathf.Euler(EndValue);
        var delta = Quaternion.Inverse(_startRotation) * _endRotation;
        if (delta.W < 0f) delta = Quaternion.Negate(delta);
        float w = Math.Clamp(delta.W, -1f, 1f);
        float half = MathF.Acos(w);
        float sin = MathF.Sin(half);
        if (sin < 1e-6f)
        {
            _angle = 0f;
            return;
        }
        _angle = 2f * half;
        _axis = new Vector3(delta.X, delta.Y, delta.Z) / sin;
    }

    private protected override void Apply(int increments, float u, bool silent)
    {
        if (_mode != RotateMode.Shortest)
        {
            base.Apply(increments, u, silent);
            return;
        }
        float t = EaseFunctions.Evaluate(Ease, u);
        if (increments == 0 && t == 1f)
        {
            WriteRotation(_endRotation);
            return;
        }
        float angle = (float)(_angle * (increments + (double)t) % (2.0 * Math.PI));
        WriteRotation(_startRotation * Quaternion.CreateFromAxisAngle(_axis, angle));
    }

    private protected override Vector3 Read() => _local ? _transform.LocalEulerAngles : _transform.EulerAngles;

    private protected override void Write(Vector3 value) => WriteRotation(Mathf.Euler(value));

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    // Angles wrap at a full turn: the same orientation, and no precision lost to endless spins.
    private protected override Vector3 Evaluate(int increments, float t)
    {
        double k = increments + (double)t;
        return new Vector3(
            (float)((StartValue.X + (EndValue.X - (double)StartValue.X) * k) % FULL_TURN),
            (float)((StartValue.Y + (EndValue.Y - (double)StartValue.Y) * k) % FULL_TURN),
            (float)((StartValue.Z + (EndValue.Z - (double)StartValue.Z) * k) % FULL_TURN));
    }

    private Quaternion ReadRotation() => _local ? _transform.LocalRotation : _transform.Rotation;

    private void WriteRotation(Quaternion rotation)
    {
        if (_local) _transform.LocalRotation = rotation;
        else _transform.Rotation = rotation;
    }
}
