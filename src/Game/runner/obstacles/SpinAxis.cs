using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Turns its object about one local axis, a full turn per <see cref="rotateDuration"/>, while it is enabled.
/// The spin is made once and paused while the object is hidden, so pooled coins and items shown again and
/// again neither stack up spins nor make new ones.
/// </summary>
public abstract class SpinAxis : Component
{
    public float rotateDuration = 2f;
    public bool invert;

    private Tween? _spin;

    /// <summary>The axis and sense of the turn.</summary>
    public Vector3 RotateDirection => invert ? -Axis : Axis;

    protected abstract Vector3 Axis { get; }

    protected override void OnEnable()
    {
        if (_spin is { IsActive: true })
        {
            _spin.Play();
            return;
        }
        _spin = Transform.TweenLocalRotate(RotateDirection * 360f, rotateDuration, RotateMode.Beyond360)
            .SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetAutoKill(false);
    }

    protected override void OnDisable() => _spin?.Pause();

    protected override void OnDestroy() => _spin?.Kill();
}
