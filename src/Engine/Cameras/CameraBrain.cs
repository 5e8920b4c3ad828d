namespace PetCart.Engine;

/// <summary>
/// Sits on a <see cref="Camera"/> and places it, every frame after LateUpdate, at the live
/// <see cref="VirtualCamera"/> of highest priority (the most recently activated among equals), blending from the
/// previous one over <see cref="DefaultBlendTime"/> seconds, lens included. With no live virtual camera it
/// leaves the camera where it is.
/// </summary>
public sealed class CameraBrain : Component
{
    private bool _blending;
    private float _blendElapsed;
    private float _blendDuration;
    private VirtualCamera? _blendFrom;
    private CameraState _blendFromSnapshot;
    private CameraState _output;
    private bool _hasOutput;

    /// <summary>Seconds of a blend between two virtual cameras; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 0.5f;

    /// <summary>The easing of blends; Cut switches at once.</summary>
    public CameraBlendStyle BlendStyle { get; set; } = CameraBlendStyle.EaseInOut;

    /// <summary>Blend on unscaled time (blends run while the game's time scale is 0).</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The virtual camera being shown (or blended to).</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    /// <summary>True while moving from one virtual camera to the next.</summary>
    public bool IsBlending => _blending;

    /// <summary>0 to 1 through the current blend (1 when not blending).</summary>
    public float BlendProgress => _blending && _blendDuration > 0f ? Mathf.Clamp01(_blendElapsed / _blendDuration) : 1f;

    /// <summary>The pose and lens given to the camera last frame.</summary>
    public CameraState Output => _output;

    /// <summary>Raised when the shown virtual camera changes (old, new), before the camera is placed.</summary>
    public event Action<VirtualCamera?, VirtualCamera?>? ActiveCameraChanged;

    protected internal override void OnEnable() => Host.GetModule<CameraBrainModule>().Register(this);

    protected internal override void OnDisable() => Host.FindModule<CameraBrainModule>()?.Unregister(this);

    /// <summary>Chooses, blends and places; called by the module once a frame.</summary>
    internal void Place(VirtualCamera? best, float scaledDelta, float unscaledDelta)
    {
        float dt = IgnoreTimeScale ? unscaledDelta : scaledDelta;
        if (best != ActiveCamera) Switch(best);
        if (best is null) return;

        var target = best.State;
        if (_blending)
        {
            _blendElapsed += dt;
            float t = Mathf.Clamp01(_blendElapsed / _blendDuration);
            float w = BlendStyle == CameraBlendStyle.EaseInOut ? t * t * (3f - 2f * t) : t;
            var from = _blendFrom is not null ? _blendFrom.State : _blendFromSnapshot;
            _output = CameraState.Lerp(from, target, w);
            if (t >= 1f)
            {
                _blending = false;
                _blendFrom = null;
                _output = target;
            }
        }
        else
        {
            _output = target;
        }
        _hasOutput = true;
        Apply(_output);
    }

    private void Switch(VirtualCamera? next)
    {
        var previous = ActiveCamera;
        ActiveCamera = next;
        try { ActiveCameraChanged?.Invoke(previous, next); }
        catch (Exception e) { Log.Exception(e, "Camera change listener"); }
        if (next is null)
        {
            _blending = false;
            _blendFrom = null;
            return;
        }
        float duration = next.BlendInTime ?? DefaultBlendTime;
        if (!_hasOutput || previous is null || duration <= 0f || BlendStyle == CameraBlendStyle.Cut)
        {
            _blending = false;
            _blendFrom = null;
            return;
        }
        // From the previous camera while it stays live; from where the view is now after an interrupted
        // blend or when the previous camera was switched off.
        _blendFrom = !_blending && previous.IsLive ? previous : null;
        _blendFromSnapshot = _output;
        _blendDuration = duration;
        _blendElapsed = 0f;
        _blending = true;
    }

    private void Apply(in CameraState state)
    {
        Transform.SetPositionAndRotation(state.Position, state.Rotation);
        var camera = GetComponent<Camera>();
        if (camera is null) return;
        camera.FieldOfView = state.FieldOfView;
        camera.OrthographicSize = state.OrthographicSize;
    }
}
