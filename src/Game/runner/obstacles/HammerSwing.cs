using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Swings its object back and forth between two local poses for as long as it is enabled.</summary>
public class HammerSwing : Component
{
    public Vector3 fromRotateSwing = new(0f, 0f, -60f);
    public Vector3 targetRotateSwing = new(0f, 0f, 60f);
    public float swingDuration = 1f;

    protected override void OnEnable()
    {
        Transform.LocalEulerAngles = fromRotateSwing;
        Transform.TweenLocalRotate(targetRotateSwing, swingDuration, RotateMode.Shortest)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => Transform.KillTweens();
}
