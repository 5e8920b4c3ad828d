using PetCart.Engine;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// Turns the touch field's horizontal drag into a smoothed steering value, <see cref="DistanceX"/>, and the
/// first press after a level is built into StartGame. The start listener is on the field at most once.
/// </summary>
public sealed class PlayerInput : Component
{
    private const float SMOOTHING_RATE = 5f;

    private static readonly HostLocal<bool> _canControl = new(static () => true);

    /// <summary>Steering is read only while true; set whenever an input component is enabled.</summary>
#pragma warning disable IDE1006 // the name every caller uses
    public static bool canControl
    {
        get => _canControl.Value;
        set => _canControl.Value = value;
    }
#pragma warning restore IDE1006

    public FixedTouchField? fixedTouchField;
    public float DistanceX;

    public Vector2 MoveInput { get; set; }
    public Vector2 LastMoveInput { get; set; }
    public Vector2 CameraInput { get; set; }
    public bool HasMoveInput { get; set; }

    private readonly Action _startGameOnPointerDown;
    private readonly Action _onPointerDown;
    private readonly Action _onPointerUp;

    public PlayerInput()
    {
        _startGameOnPointerDown = StartGameOnPointerDown;
        _onPointerDown = OnPointerDown;
        _onPointerUp = OnPointerUp;
    }

    /// <summary>True while the next press on the field will post StartGame.</summary>
    public bool IsWaitingForStartTap => fixedTouchField is not null && fixedTouchField.pointerDown.Contains(_startGameOnPointerDown);

    /// <summary>Arms the start tap (once, however often it is called).</summary>
    public void Init()
    {
        if (fixedTouchField is null)
        {
            Log.Warning($"PlayerInput '{GameObject.Name}' has no touch field; the run cannot be started by a tap.");
            return;
        }
        if (!IsWaitingForStartTap) fixedTouchField.pointerDown.AddListener(_startGameOnPointerDown);
    }

    public void StartGameOnPointerDown()
    {
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
        fixedTouchField?.pointerDown.RemoveListener(_startGameOnPointerDown);
    }

    /// <summary>Reads the field into <see cref="DistanceX"/>; called by the steering every frame it runs.</summary>
    public void UpdateInput()
    {
        if (!canControl || !GameObject.ActiveInHierarchy) return;
        UpdateAndroidInput();
    }

    /// <summary>The smoothing step: follows the finger's per-frame movement, and drops to 0 once it lifts.</summary>
    public void UpdateAndroidInput()
    {
        if (fixedTouchField is not null && fixedTouchField.Pressed)
        {
            DistanceX += (fixedTouchField.TouchDist.X - DistanceX) * Mathf.Clamp01(SMOOTHING_RATE * Time.DeltaTime);
        }
        else
        {
            DistanceX = 0f;
        }
    }

    public void OnPointerDown()
    {
    }

    public void OnPointerUp()
    {
    }

    public void OnEvent(IngameEvent eventType)
    {
        if (eventType.gameEventType == IngameEventType.RestartGame) Init();
    }

    protected override void OnEnable()
    {
        canControl = true;
        if (fixedTouchField is null) return;
        if (!IsWaitingForStartTap) fixedTouchField.pointerDown.AddListener(_startGameOnPointerDown);
        fixedTouchField.pointerDown.AddListener(_onPointerDown);
        fixedTouchField.pointerUp.AddListener(_onPointerUp);
    }

    protected override void OnDisable()
    {
        if (fixedTouchField is null) return;
        fixedTouchField.pointerDown.RemoveListener(_startGameOnPointerDown);
        fixedTouchField.pointerDown.RemoveListener(_onPointerDown);
        fixedTouchField.pointerUp.RemoveListener(_onPointerUp);
    }

    protected override void Start() => Init();
}
