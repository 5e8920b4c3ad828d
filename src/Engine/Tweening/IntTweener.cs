namespace PetCart.Engine;

/// <summary>
/// A tween of an integer through a getter and a setter (a counter counting up): the value moves as a real
/// number and is rounded half away from zero, so the setter sees every whole step the value passes.
/// </summary>
public sealed class IntTweener : Tweener<int>
{
    private readonly ValueAccess<int> _access;

    internal IntTweener(TweenManager manager, ValueAccess<int> access, int end, float duration)
        : base(manager, end, duration) => _access = access;

    private protected override int Read() => _access.Read();

    private protected override void Write(int value) => _access.Write(value);

    private protected override int Add(int a, int b) => a + b;

    private protected override int Evaluate(int increments, float t) =>
        (int)Math.Round(StartValue + ((double)EndValue - StartValue) * (increments + (double)t), MidpointRounding.AwayFromZero);
}
