namespace PetCart.Engine.Tests.Tweening;

/// <summary>A value for tests to tween through a getter and a setter.</summary>
internal sealed class Box
{
    public float Value;

    public FloatTweener To(float end, float duration) => Tweens.To(() => Value, v => Value = v, end, duration);
}
