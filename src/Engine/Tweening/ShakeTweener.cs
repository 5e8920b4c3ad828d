namespace PetCart.Engine;

/// <summary>
/// A shake of a position, rotation (Euler degrees) or scale around its value at the start. The shake visits
/// <c>vibrato</c> random points per second, each turned back from the previous direction by up to
/// <c>randomness</c> degrees, scaled by the strength on each axis and shrinking to nothing when fading out;
/// it ends exactly where it started. The points are drawn once, when the shake starts.
/// </summary>
public sealed class ShakeTweener : Tween
{
    private readonly VectorAccess _access;
    private readonly Vector3 _strength;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly Vector3[] _points;
    private Vector3 _start;
    private Quaternion _startRotation = Quaternion.Identity;

    internal ShakeTweener(TweenManager manager, VectorAccess access, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, bool flat)
        : base(manager, duration)
    {
        _access = access;
        _strength = flat ? strength with { Z = 0f } : strength;
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        int segments = Math.Max(2, (int)(Math.Max(vibrato, 1) * Duration));
        _points = new Vector3[segments + 1];
    }

    internal override bool IsTargetGone => _access.IsGone || base.IsTargetGone;

    private protected override void Startup()
    {
        if (_access.IsRotation) _startRotation = _access.ReadRotation();
        else _start = _access.Read();
        DrawPoints(Manager.Random);
    }

    private protected override void Apply(int increments, float u, bool silent)
    {
        float t = Math.Clamp(EaseFunctions.Evaluate(Ease, u), 0f, 1f);
        int segments = _points.Length - 1;
        float at = t * segments;
        int i = Math.Min((int)at, segments - 1);
        var offset = Vector3.Lerp(_points[i], _points[i + 1], at - i);
        if (_access.IsRotation) _access.WriteRotation(_startRotation * Mathf.Euler(offset));
        else _access.Write(_start + offset);
    }

    private void DrawPoints(Random random)
    {
        int segments = _points.Length - 1;
        _points[0] = Vector3.Zero;
        _points[segments] = Vector3.Zero;
        var direction = RandomDirection(random);
        for (int i = 1; i < segments; i++)
        {
            if (i > 1) direction = TurnBack(direction, random);
            float fade = _fadeOut ? (segments - i) / (float)segments : 1f;
            _points[i] = Mathf.Normalized(direction * _strength) * _strength * fade;
        }
    }

    private Vector3 TurnBack(Vector3 direction, Random random)
    {
        var axis = Mathf.Normalized(Vector3.Cross(direction, RandomDirection(random)));
        if (axis == Vector3.Zero) return -direction;
        float angle = (random.NextSingle() * 2f - 1f) * _randomness * Mathf.DEG_TO_RAD;
        return Vector3.Transform(-direction, Quaternion.CreateFromAxisAngle(axis, angle));
    }

    private static Vector3 RandomDirection(Random random)
    {
        for (int attempt = 0; attempt < 16; attempt++)
        {
            var v = new Vector3(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
            float lengthSquared = v.LengthSquared();
            if (lengthSquared > 1e-4f && lengthSquared <= 1f) return v / MathF.Sqrt(lengthSquared);
        }
        return Vector3.UnitX;
    }
}
