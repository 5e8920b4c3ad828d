namespace PetCart.Engine;

/// <summary>A tween of a 2D vector through a getter and a setter; the setter runs every frame the tween advances.</summary>
public sealed class Vector2Tweener : Tweener<Vector2>
{
    private readonly ValueAccess<Vector2> _access;

    internal Vector2Tweener(TweenManager manager, ValueAccess<Vector2> access, Vector2 end, float duration)
        : base(manager, end, duration) => _access = access;

    private protected override Vector2 Read() => _access.Read();

    private protected override void Write(Vector2 value) => _access.Write(value);

    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    private protected override Vector2 Evaluate(int increments, float t) =>
        StartValue + (EndValue - StartValue) * (increments + t);
}
