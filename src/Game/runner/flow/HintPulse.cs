using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Breathes its object's scale while shown, so a hint catches the eye.</summary>
public sealed class HintPulse : Component
{
    public float scale = 1.08f;
    public float period = 0.6f;

    private Tween? _pulse;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One;
        _pulse = Transform.TweenScale(scale, period).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _pulse?.Kill();
        _pulse = null;
        Transform.LocalScale = Vector3.One;
    }
}
