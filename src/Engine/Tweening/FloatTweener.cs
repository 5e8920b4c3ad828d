namespace PetCart.Engine;

/// <summary>A tween of a float through a getter and a setter; the setter runs every frame the tween advances.</summary>
public sealed class FloatTweener : Tweener<float>
{
    private readonly ValueAccess<float> _access;

    internal FloatTweener(TweenManager manager, ValueAccess<float> access, float end, float duration)
        : base(manager, end, duration) => _access = access;

    private protected override float Read() => _access.Read();

    private protected override void Write(float value) => _access.Write(value);

    private protected override float Add(float a, float b) => a + b;

    private protected override float Evaluate(int increments, float t) =>
        StartValue + (EndValue - StartValue) * (increments + t);
}
