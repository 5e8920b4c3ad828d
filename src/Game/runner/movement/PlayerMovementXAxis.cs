using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Slides the model holder sideways from the finger's drag, within the road's bounds. Releasing the finger
/// stops the holder where it is.
/// </summary>
[ExecutionOrder(0)]
public sealed class PlayerMovementXAxis : Component
{
    public const float STABILIZE_TIME = 0.2f;

    public float offsetDistanceX = 1f;
    public float minXBound = -3f;
    public float maxXBound = 3f;
    public Transform? modelHolder;
    public PlayerInput? playerInput;

    private float _distanceX;
    private float _signDistanceX;
    private Tween? _stabilize;

    /// <summary>This frame's sideways speed (units per second); 0 on a frame with no time.</summary>
    public float SignDistanceX => _signDistanceX;

    /// <summary>Eases the holder back to the road's centre in 0.2 s, then runs the action.</summary>
    public void DoStablelizeXPos(Action? onCompleteAction)
    {
        if (modelHolder is null)
        {
            onCompleteAction?.Invoke();
            return;
        }
        _stabilize?.Kill();
        var tween = modelHolder.TweenLocalMoveX(0f, STABILIZE_TIME);
        if (onCompleteAction is not null) tween.OnComplete(onCompleteAction);
        _stabilize = tween;
    }

    /// <summary>Levels the holder's pitch at once; yaw and roll stay.</summary>
    public void StablizeXInstantly()
    {
        if (modelHolder is null) return;
        var euler = modelHolder.LocalEulerAngles;
        modelHolder.LocalEulerAngles = new Vector3(0f, euler.Y, euler.Z);
    }

    protected override void Update()
    {
        if (playerInput is null || modelHolder is null)
        {
            _distanceX = 0f;
            _signDistanceX = 0f;
            return;
        }
        playerInput.UpdateInput();
        _distanceX = playerInput.DistanceX;
        float deltaTime = Time.DeltaTime;
        if (deltaTime <= 0f)
        {
            // A frame without time (the game paused) moves nothing, rather than dividing by it.
            _signDistanceX = 0f;
            return;
        }
        float maxStep = MathF.Abs(_distanceX);
        _signDistanceX = maxStep / deltaTime;

        var local = modelHolder.LocalPosition;
        float target = local.X + _distanceX * offsetDistanceX;
        float x = Mathf.MoveTowards(local.X, target, maxStep);
        x = MathF.Min(x, maxXBound);
        x = MathF.Max(x, minXBound);
        if (x != local.X) modelHolder.LocalPosition = new Vector3(x, local.Y, local.Z);
    }

    protected override void OnDestroy() => _stabilize?.Kill();
}
