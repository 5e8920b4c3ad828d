using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Turns its object about one local axis, a full turn per <see cref="rotateDuration"/>, for as long as it is enabled.</summary>
public abstract class SpinAxis : Component
{
    public float rotateDuration = 2f;
    public bool invert;

    /// <summary>The axis and sense of the turn.</summary>
    public Vector3 RotateDirection => invert ? -Axis : Axis;

    protected abstract Vector3 Axis { get; }

    protected override void OnEnable()
    {
        Transform.TweenLocalRotate(RotateDirection * 360f, rotateDuration, RotateMode.Beyond360)
            .SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    // Stopped with its object, so showing it again never starts a second spin on top of the first.
    protected override void OnDisable() => Transform.KillTweens();
}
