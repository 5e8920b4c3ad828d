namespace PetCart.Engine;

/// <summary>
/// A tween of a 3D vector: a transform's position, local position or local scale, or a value through a
/// getter and a setter. Writes every frame the tween advances.
/// </summary>
public sealed class Vector3Tweener : Tweener<Vector3>
{
    private readonly VectorAccess _access;

    internal Vector3Tweener(TweenManager manager, VectorAccess access, Vector3 end, float duration)
        : base(manager, end, duration) => _access = access;

    internal override bool IsTargetGone => _access.IsGone || base.IsTargetGone;

    private protected override Vector3 Read() => _access.Read();

    private protected override void Write(Vector3 value) => _access.Write(value);

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    private protected override Vector3 Evaluate(int increments, float t) =>
        StartValue + (EndValue - StartValue) * (increments + t);
}
