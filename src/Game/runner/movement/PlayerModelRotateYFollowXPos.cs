using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Runner;

/// <summary>
/// Turns the character model towards the side it slides to: the per-frame change of this node's local X maps
/// to a yaw, which the model eases towards; a sudden large slide snaps it.
/// </summary>
[ExecutionOrder(10)]
public sealed class PlayerModelRotateYFollowXPos : Component
{
    public Transform? playerModelTransform;
    public Vector2 rotationInterval = new(-30f, 30f);
    public Vector2 positionStepInterval = new(-0.25f, 0.25f);
    public float stepSnapThreshHold = 1f;
    public float rotateTargetAngleStep = 10f;

    private float _currentTargetAngleY;
    private float _prePosX;

    /// <summary>Sets the model's local yaw to 0; pitch and roll stay.</summary>
    public void ResetY()
    {
        if (playerModelTransform is null) return;
        var euler = playerModelTransform.LocalEulerAngles;
        playerModelTransform.LocalEulerAngles = new Vector3(euler.X, 0f, euler.Z);
        _currentTargetAngleY = 0f;
    }

    protected override void Start()
    {
        if (playerModelTransform is not null) _currentTargetAngleY = playerModelTransform.LocalEulerAngles.Y;
        _prePosX = Transform.LocalPosition.X;
    }

    // The holder is eased to the centre while this is off; measuring from there avoids a snap on the first frame.
    protected override void OnEnable() => _prePosX = Transform.LocalPosition.X;

    protected override void Update() => RotateY(Time.DeltaTime);

    private void RotateY(float deltaTime)
    {
        if (playerModelTransform is null) return;
        float x = Transform.LocalPosition.X;
        float dx = x - _prePosX;
        var euler = playerModelTransform.LocalEulerAngles;
        float yaw = euler.Y;
        if (MathF.Abs(dx) > stepSnapThreshHold) yaw = dx > 0f ? rotationInterval.Y : rotationInterval.X;
        _prePosX = x;
        float target = dx.RemapClamp(positionStepInterval.X, positionStepInterval.Y, rotationInterval.X, rotationInterval.Y);
        yaw += Mathf.DeltaAngle(yaw, target) * Mathf.Clamp01(rotateTargetAngleStep * deltaTime);
        _currentTargetAngleY = yaw;
        playerModelTransform.LocalEulerAngles = new Vector3(euler.X, yaw, euler.Z);
    }
}
