namespace PetCart.Engine;

/// <summary>
/// A tween of a colour through a getter and a setter, channel by channel (alpha included). Eases that
/// overshoot (Back, Elastic) can leave channels briefly outside 0..1.
/// </summary>
public sealed class ColorTweener : Tweener<Color>
{
    private readonly ValueAccess<Color> _access;

    internal ColorTweener(TweenManager manager, ValueAccess<Color> access, Color end, float duration)
        : base(manager, end, duration) => _access = access;

    private protected override Color Read() => _access.Read();

    private protected override void Write(Color value) => _access.Write(value);

    private protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    private protected override Color Evaluate(int increments, float t)
    {
        float k = increments + t;
        var s = StartValue;
        var e = EndValue;
        return new Color(s.R + (e.R - s.R) * k, s.G + (e.G - s.G) * k, s.B + (e.B - s.B) * k, s.A + (e.A - s.A) * k);
    }
}
