namespace PetCart.Engine;

/// <summary>
/// A camera placement that a <see cref="CameraBrain"/> can show. It is live while its object is active and the
/// component enabled; the brain shows the live one of highest <see cref="Priority"/>, the most recently
/// activated winning ties. Without targets it uses its own transform; with <see cref="Follow"/> it sits at the
/// target plus <see cref="FollowOffset"/>, with <see cref="LookAt"/> it aims at that target (and moves its own
/// transform there). A <see cref="CameraNoise"/> on the same object shakes the result. Updated by the
/// <see cref="CameraBrainModule"/> after LateUpdate.
/// </summary>
public sealed class VirtualCamera : Component
{
    private bool _snap = true;
    private CameraNoise? _noise;
    private bool _noiseLooked;

    /// <summary>Higher wins; equal priorities go to the most recently activated.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>The target the camera keeps its offset from; null uses the camera's own position.</summary>
    public Transform? Follow { get; set; }
    /// <summary>Where the camera sits relative to <see cref="Follow"/>, read in <see cref="FollowOffsetSpace"/>.</summary>
    public Vector3 FollowOffset { get; set; } = new(0f, 3f, -6f);
    /// <summary>How <see cref="FollowOffset"/> turns with the target.</summary>
    public FollowOffsetSpace FollowOffsetSpace { get; set; } = FollowOffsetSpace.TargetYaw;
    /// <summary>Seconds the position takes to catch most (about two thirds) of the way up with its goal; 0 is rigid.</summary>
    public float FollowDamping { get; set; }

    /// <summary>The target the camera aims at; null keeps the camera's own rotation.</summary>
    public Transform? LookAt { get; set; }
    /// <summary>Added to the look-at target's position (in world axes).</summary>
    public Vector3 LookAtOffset { get; set; }
    /// <summary>Seconds the aim takes to catch most of the way up; 0 is rigid.</summary>
    public float LookAtDamping { get; set; }

    /// <summary>Vertical field of view in degrees handed to the camera.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Half-height of the view for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Overrides the brain's default blend time when blending to this camera (0 cuts).</summary>
    public float? BlendInTime { get; set; }

    /// <summary>The noise channel on this object, if any.</summary>
    public CameraNoise? Noise
    {
        get
        {
            if (!_noiseLooked || (_noise is not null && _noise.IsDestroyed))
            {
                _noise = GetComponent<CameraNoise>();
                _noiseLooked = true;
            }
            return _noise;
        }
    }

    /// <summary>Active in the hierarchy and enabled.</summary>
    public bool IsLive => IsActiveAndEnabled;

    /// <summary>The pose and lens computed in the last late update (noise included).</summary>
    public CameraState State { get; private set; }

    /// <summary>Rises with every activation; the brain uses it to break priority ties.</summary>
    public long ActivationSequence { get; internal set; }

    protected internal override void OnEnable()
    {
        _snap = true;
        _noiseLooked = false;
        Host.GetModule<CameraBrainModule>().Register(this);
        State = new CameraState(Transform.Position, Transform.Rotation, FieldOfView, OrthographicSize);
    }

    protected internal override void OnDisable() => Host.FindModule<CameraBrainModule>()?.Unregister(this);

    /// <summary>Computes this frame's state: follow, aim, then noise.</summary>
    internal void UpdateState(float deltaTime)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        bool driven = false;
        if (Follow is not null && !Follow.IsDestroyed)
        {
            var goal = Follow.Position + Vector3.Transform(FollowOffset, OffsetRotation(Follow));
            position = _snap ? goal : Damp(position, goal, FollowDamping, deltaTime);
            driven = true;
        }
        if (LookAt is not null && !LookAt.IsDestroyed)
        {
            var direction = LookAt.Position + LookAtOffset - position;
            if (direction.LengthSquared() > 1e-10f)
            {
                var goal = Mathf.LookRotation(direction, Vector3.UnitY);
                rotation = _snap || LookAtDamping <= 0f ? goal : Quaternion.Slerp(rotation, goal, DampFactor(LookAtDamping, deltaTime));
            }
            driven = true;
        }
        if (driven) Transform.SetPositionAndRotation(position, rotation);
        _snap = false;

        var noise = Noise;
        if (noise is not null)
        {
            noise.Sample(deltaTime, out var shakePosition, out var shakeRotation);
            position += Vector3.Transform(shakePosition, rotation);
            rotation *= shakeRotation;
        }
        State = new CameraState(position, rotation, FieldOfView, OrthographicSize);
    }

    private Quaternion OffsetRotation(Transform target) => FollowOffsetSpace switch
    {
        FollowOffsetSpace.World => Quaternion.Identity,
        FollowOffsetSpace.Target => target.Rotation,
        _ => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw(target.Forward)),
    };

    private static float Yaw(Vector3 forward) =>
        forward.X * forward.X + forward.Z * forward.Z < 1e-10f ? 0f : MathF.Atan2(forward.X, forward.Z);

    private static Vector3 Damp(Vector3 current, Vector3 goal, float damping, float deltaTime) =>
        damping <= 0f ? goal : Vector3.Lerp(current, goal, DampFactor(damping, deltaTime));

    private static float DampFactor(float damping, float deltaTime) => 1f - MathF.Exp(-MathF.Max(0f, deltaTime) / damping);
}
