using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Turns a camera holder by dragging on a touch field: yaw about the world's up axis within ±20° of where the
/// holder started, pitch within the vertical limits, both smoothed. The holder turns while the finger moves
/// and comes to rest once it stops; switching the component off snaps its node back to where it began.
/// </summary>
public sealed class CameraRotateDrag : Component
{
    public const float HORIZONTAL_LIMIT = 20f;
    public const float LIMIT_MARGIN = 0.01f;

    public Transform? cameraHolder;
    public FixedTouchField? fixedTouchField;
    public float mouseSensitivity = 7f;
    public float minVerticalAngle = -90f;
    public float maxVerticalAngle = 90f;
    public float rotationSmoothness = 0.05f;
    public Vector3 defaultRotation;

    private SmoothRotation _rotationX = new(0f);
    private SmoothRotation _rotationY = new(0f);
    private bool _hasDefault;

    public float RotationXRaw => (fixedTouchField?.TouchDist.X ?? 0f) * mouseSensitivity;

    public float RotationYRaw => (fixedTouchField?.TouchDist.Y ?? 0f) * mouseSensitivity;

    /// <summary>Puts the node back at the rotation it had before the first frame.</summary>
    public void ResetCam()
    {
        if (_hasDefault) Transform.LocalEulerAngles = defaultRotation;
    }

    /// <summary>The same angle in (-180, 180].</summary>
    public static float NormalizeAngle(float angleDegrees)
    {
        while (angleDegrees > 180f) angleDegrees -= 360f;
        while (angleDegrees <= -180f) angleDegrees += 360f;
        return angleDegrees;
    }

    /// <summary>Limits a pitch step so the holder stays within its vertical limits.</summary>
    public float RestrictVerticalRotation(float step)
    {
        float pitch = NormalizeAngle(Holder.LocalEulerAngles.X);
        return Mathf.Clamp(step, pitch + minVerticalAngle - LIMIT_MARGIN, pitch + maxVerticalAngle + LIMIT_MARGIN);
    }

    /// <summary>Limits a yaw step so that the holder's yaw after it stays within ±19.99°.</summary>
    public float RestrictHorizontalRotation(float step)
    {
        float yaw = NormalizeAngle(Holder.LocalEulerAngles.Y);
        return Mathf.Clamp(step, -HORIZONTAL_LIMIT - yaw + LIMIT_MARGIN, HORIZONTAL_LIMIT - yaw - LIMIT_MARGIN);
    }

    protected override void Start()
    {
        defaultRotation = Transform.LocalEulerAngles;
        _hasDefault = true;
    }

    protected override void OnEnable()
    {
        _rotationX = new SmoothRotation(RotationXRaw);
        _rotationY = new SmoothRotation(RotationYRaw);
    }

    protected override void OnDisable() => ResetCam();

    protected override void FixedUpdate()
    {
        if (cameraHolder is null) return;
        float x = _rotationX.Update(RotationXRaw, rotationSmoothness);
        float y = _rotationY.Update(RotationYRaw, rotationSmoothness);
        y = RestrictVerticalRotation(y);
        x = RestrictHorizontalRotation(x);
        _rotationY.Current = y;

        var upInHolder = cameraHolder.InverseTransformDirection(Vector3.UnitY);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.Normalize(upInHolder), x * Mathf.DEG_TO_RAD);
        var pitch = Quaternion.CreateFromAxisAngle(new Vector3(-1f, 0f, 0f), y * Mathf.DEG_TO_RAD);
        cameraHolder.LocalRotation = cameraHolder.LocalRotation * yaw * pitch;
    }

    private Transform Holder => cameraHolder ?? Transform;

    /// <summary>Smooths an angle on the circle, always the shorter way round.</summary>
    public sealed class SmoothRotation(float startAngle)
    {
        private float _current = startAngle;
        private float _currentVelocity;

        public float Current
        {
            get => _current;
            set => _current = value;
        }

        public float Update(float target, float smoothTime)
        {
            float towards = _current + Mathf.DeltaAngle(_current, target);
            _current = Mathf.SmoothDamp(_current, towards, ref _currentVelocity, smoothTime, Time.DeltaTime);
            return _current;
        }
    }

    /// <summary>Smooths a plain value the same way.</summary>
    public sealed class SmoothVelocity(float startValue)
    {
        private float _current = startValue;
        private float _currentVelocity;

        public float Current
        {
            get => _current;
            set => _current = value;
        }

        public float Update(float target, float smoothTime)
        {
            _current = Mathf.SmoothDamp(_current, target, ref _currentVelocity, smoothTime, Time.DeltaTime);
            return _current;
        }
    }
}
