using System.Collections;

namespace PetCart.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The host calls the lifecycle methods in this order:
/// Awake (first activation), OnEnable, Start (before the first Update), Update / FixedUpdate / LateUpdate
/// every frame while enabled and active, OnDisable, OnDestroy (only if Awake ran).
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;

    protected Component() : base("")
    {
    }

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsEnableCalled { get; set; }

    // Where this component sits in the host's per-frame lists while enabled (-1 when absent).
    internal int UpdateSlot = -1;
    internal int FixedUpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    private bool _lifecycleKnown;
    private LifecycleFlags _lifecycleFlags;
    private int _executionOrder;

    /// <summary>Which per-frame methods this type overrides, and its execution order (looked up once per component).</summary>
    internal (LifecycleFlags Flags, int Order) Lifecycle
    {
        get
        {
            if (!_lifecycleKnown)
            {
                (_lifecycleFlags, _executionOrder) = LifecycleInfo.For(GetType());
                _lifecycleKnown = true;
            }
            return (_lifecycleFlags, _executionOrder);
        }
    }

    /// <summary>A UI setting that the layout reads has changed: the canvas above lays itself out again.</summary>
    private protected void MarkLayoutChanged() => GameObject?.Transform.NoteLayoutChange();

    /// <summary>Enabling or disabling calls OnEnable or OnDisable at once when the object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            (HostOrNull ?? Host.Current).Objects.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsEnableCalled;

    public string Tag => GameObject.Tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren(results, includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Starts a routine hosted by this component and runs it up to its first yield at once. It stops for good
    /// when this object is deactivated or destroyed; disabling only this component does not stop it.
    /// Returns null (and logs an error) when the object is inactive.
    /// </summary>
    public Routine? StartRoutine(IEnumerator routine) => Host.Routines.Start(this, routine);

    /// <summary>
    /// Runs the action once after the delay, as a routine hosted by this component that needs no enumerator:
    /// the wait starts now, it is resumed in the same pass and order as routines, and it never runs if this
    /// object is deactivated or destroyed first (disabling only this component does not stop it). With a
    /// cached action it allocates nothing. Returns null (and logs an error) when the object is inactive.
    /// </summary>
    public Routine? StartDelayedCall(CallDelay delay, Action? action) => Host.Routines.StartCall(this, delay, action);

    /// <summary>Stops a routine started on this component; a null or finished handle is ignored.</summary>
    public void StopRoutine(Routine? routine) => Host.Routines.Stop(this, routine);

    /// <summary>Stops every routine hosted by this component.</summary>
    public void StopAllRoutines() => Host.Routines.StopAll(this);

    /// <summary>Called once, when the object is first active (at once for objects added to an active object).</summary>
    protected internal virtual void Awake() { }
    /// <summary>Called each time the component becomes enabled on an active object, after Awake.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Called once before the first Update, in the frame the component was first enabled.</summary>
    protected internal virtual void Start() { }
    /// <summary>Called every frame, after fixed steps and before routines and tweens advance.</summary>
    protected internal virtual void Update() { }
    /// <summary>Called every fixed step (0.02 s of scaled time), before physics.</summary>
    protected internal virtual void FixedUpdate() { }
    /// <summary>Called every frame after routines and tweens advance, before the camera brain.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>Called when the component is disabled, its object deactivated, or before it is destroyed.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>Called when the component is destroyed, if Awake ran.</summary>
    protected internal virtual void OnDestroy() { }
    /// <summary>Physics: another collider started to overlap a trigger on this object (after a fixed step).</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Physics: called every fixed step while a trigger overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    /// <summary>Physics: a trigger overlap ended (moved apart, disabled, deactivated or destroyed).</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>Physics: a solid contact started.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>Physics: a solid contact ended.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }
    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    /// <summary>The application gained (true) or lost (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }
    /// <summary>The application is about to quit; stored settings are flushed after this.</summary>
    protected internal virtual void OnApplicationQuit() { }
}
