namespace PetCart.Engine;

/// <summary>
/// Plays named states on a model: triggers and conditions move between them (with cross-fades), a one-shot state
/// moves on when it ends, events placed on states call their handlers, and each state's procedural motion is
/// written onto the model's parts as offsets from their rest pose. It advances once a frame after Update (see
/// <see cref="AnimationModule"/>); enabling the component starts it over in the default state.
/// </summary>
public sealed class AnimationStateMachine : Component
{
    private const int MAX_PASSES_PER_STEP = 64;

    private readonly Dictionary<string, AnimationState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimationTransition> _transitions = new();
    private readonly Dictionary<string, Transform> _bones = new(StringComparer.Ordinal);
    private readonly PoseRig _rig = new();
    private AnimationState? _current;
    private AnimationState? _previous;
    private float _currentTime;
    private float _previousTime;
    private float _fadeElapsed;
    private float _fadeDuration;
    private int _serial;
    private bool _fresh;
    private bool _bindPending = true;
    private string? _defaultState;

    /// <summary>Playback rate of every state; 0 pauses (no time passes, no events fire). Negative reads as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advance on unscaled time, so the model moves while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The state entered on enable and by <see cref="Rebind"/>; the first state added when unset.</summary>
    public string? DefaultState
    {
        get => _defaultState ?? FirstStateName;
        set => _defaultState = value;
    }

    /// <summary>Triggers and parameters; cleared by Rebind and when the component is disabled.</summary>
    public AnimationParameters Parameters { get; } = new();

    /// <summary>The state playing (the destination during a cross-fade).</summary>
    public AnimationState? CurrentState => _current;

    /// <summary>Name of the current state; empty before the first state is entered.</summary>
    public string CurrentStateName => _current?.Name ?? "";

    /// <summary>Seconds since the current state was entered, counting every loop.</summary>
    public float StateTime => _currentTime;

    /// <summary>Progress through the current state; the whole part counts completed loops.</summary>
    public float NormalizedTime => _current is null ? 0f : _currentTime / _current.Duration;

    /// <summary>True while a cross-fade from the previous state runs.</summary>
    public bool IsInTransition => _previous is not null;

    /// <summary>Every state added.</summary>
    public IReadOnlyCollection<AnimationState> States => _states.Values;

    /// <summary>Raised for every event that fires, after its handler ran.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>Raised whenever a state is entered (by a transition, Play, CrossFade or the end of a one-shot).</summary>
    public event Action<AnimationState>? StateEntered;

    private string? FirstStateName { get; set; }

    /// <summary>Adds a state (replacing one of the same name) and returns it for further set-up.</summary>
    public AnimationState AddState(string name, float duration, bool loop = false, PoseFunction? pose = null, float amplitude = 1f)
    {
        var state = new AnimationState(name, duration, loop, pose, amplitude);
        _states[name] = state;
        FirstStateName ??= name;
        return state;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimationState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Whether a state of that name exists.</summary>
    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>A move taken when <paramref name="trigger"/> is set; <paramref name="from"/> null means from any state.</summary>
    public AnimationTransition AddTransition(string? from, string trigger, string to, float fade = 0.15f)
    {
        var t = new AnimationTransition(from, to, trigger, null, fade);
        _transitions.Add(t);
        return t;
    }

    /// <summary>A move taken when <paramref name="condition"/> holds; <paramref name="from"/> null means from any state.</summary>
    public AnimationTransition AddTransition(string? from, Func<AnimationStateMachine, bool> condition, string to, float fade = 0.15f)
    {
        var t = new AnimationTransition(from, to, null, condition, fade);
        _transitions.Add(t);
        return t;
    }

    /// <summary>Sets a trigger; the next animation step takes the first transition that listens to it.</summary>
    public void SetTrigger(string name) => Parameters.SetTrigger(name);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => Parameters.ResetTrigger(name);

    /// <summary>Sets a bool read by condition transitions at the next animation step.</summary>
    public void SetBool(string name, bool value) => Parameters.SetBool(name, value);
    /// <summary>A bool parameter; false when never set.</summary>
    public bool GetBool(string name) => Parameters.GetBool(name);
    /// <summary>Sets a float read by condition transitions at the next animation step.</summary>
    public void SetFloat(string name, float value) => Parameters.SetFloat(name, value);
    /// <summary>A float parameter; 0 when never set.</summary>
    public float GetFloat(string name) => Parameters.GetFloat(name);
    /// <summary>Sets an integer read by condition transitions at the next animation step.</summary>
    public void SetInteger(string name, int value) => Parameters.SetInteger(name, value);
    /// <summary>An integer parameter; 0 when never set.</summary>
    public int GetInteger(string name) => Parameters.GetInteger(name);

    /// <summary>Whether the current state has that name.</summary>
    public bool IsName(string stateName) => _current is not null && _current.Name == stateName;

    /// <summary>Switches to a state at once, from a point of its pass (0 to 1). Unknown names are logged and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Switch(stateName, 0f, normalizedTime);

    /// <summary>Fades from the current pose to a state over <paramref name="fadeSeconds"/>; the new state's time runs from the start.</summary>
    public void CrossFade(string stateName, float fadeSeconds, float normalizedTime = 0f) => Switch(stateName, fadeSeconds, normalizedTime);

    /// <summary>
    /// Starts over: parts back to their rest pose (and unbound parts looked up again by name), triggers and
    /// parameters cleared, the default state entered at its start.
    /// </summary>
    public void Rebind()
    {
        _rig.RestoreAll();
        _rig.AutoBind(Transform);
        _bones.Clear();
        Parameters.Reset();
        _current = null;
        _previous = null;
        EnterDefault();
    }

    /// <summary>Binds a part to a role by hand (null unbinds); its current local pose becomes its rest pose.</summary>
    public void BindPart(PoseRole role, Transform? part) => _rig.Bind(role, part, true);

    /// <summary>The part bound to a role, if any.</summary>
    public Transform? GetPart(PoseRole role) => _rig.Get(role);

    /// <summary>A named point of the model (a descendant such as "RightHand"), found once and remembered.</summary>
    public Transform? GetBone(string name)
    {
        if (_bones.TryGetValue(name, out var cached) && !cached.IsDestroyed && cached.IsChildOf(Transform)) return cached;
        var found = PoseRig.FindDescendant(Transform, name);
        if (found is null) _bones.Remove(name);
        else _bones[name] = found;
        return found;
    }

    protected internal override void OnEnable()
    {
        Host.GetModule<AnimationModule>().Add(this);
        // Parts are looked up at the first step, so a model may get its parts after the component.
        _bindPending = true;
        _previous = null;
        EnterDefault();
    }

    protected internal override void OnDisable()
    {
        Host.FindModule<AnimationModule>()?.Remove(this);
        _rig.RestoreAll();
        _current = null;
        _previous = null;
    }

    /// <summary>One animation step: transitions, time and events, the end of a one-shot state, the fade, the pose.</summary>
    internal void Tick(float deltaTime)
    {
        if (_bindPending)
        {
            _bindPending = false;
            _rig.AutoBind(Transform);
        }
        if (_current is null) EnterDefault();
        if (_current is null) return;
        float rate = MathF.Max(0f, Speed) * MathF.Max(0f, deltaTime);
        TakeTransition();
        float step = rate * MathF.Max(0f, _current.Speed);
        if (step > 0f) Advance(step);
        if (_previous is not null)
        {
            _fadeElapsed += rate;
            _previousTime += rate * MathF.Max(0f, _previous.Speed);
            if (_fadeElapsed >= _fadeDuration) _previous = null;
        }
        ApplyPose();
    }

    private void TakeTransition()
    {
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < _transitions.Count; i++)
            {
                var t = _transitions[i];
                if (pass == 0 ? t.From is not null : t.From != _current!.Name) continue;
                bool toSelf = t.To == _current!.Name;
                if (t.Trigger is not null)
                {
                    if (!Parameters.IsTriggerSet(t.Trigger)) continue;
                    if (t.Condition is not null && !t.Condition(this)) continue;
                    // A trigger that points at the state already playing is used up without restarting it.
                    Parameters.ConsumeTrigger(t.Trigger);
                    if (toSelf && !t.CanTransitionToSelf) continue;
                }
                else if (t.Condition is null || (toSelf && !t.CanTransitionToSelf) || !t.Condition(this))
                {
                    continue;
                }
                Switch(t.To, t.FadeDuration, 0f);
                return;
            }
        }
    }

    private void Advance(float step)
    {
        var state = _current!;
        int serial = _serial;
        float from = _currentTime;
        float to = from + step;
        if (!state.Loop) to = MathF.Min(to, state.Duration);
        _currentTime = to;
        bool fresh = _fresh;
        _fresh = false;
        FireEvents(state, from, to, fresh, serial);
        if (serial != _serial || state.Loop || state.HoldAtEnd || _currentTime < state.Duration) return;
        Switch(state.Next ?? DefaultState ?? state.Name, state.ExitFade, 0f);
    }

    private void FireEvents(AnimationState state, float from, float to, bool fresh, int serial)
    {
        var events = state.Events;
        if (events.Count == 0 || to <= from && !fresh) return;
        float d = state.Duration;
        int firstPass = state.Loop ? (int)MathF.Floor(from / d) : 0;
        int lastPass = state.Loop ? (int)MathF.Floor(to / d) : 0;
        if (lastPass - firstPass > MAX_PASSES_PER_STEP) firstPass = lastPass - MAX_PASSES_PER_STEP;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                float at = pass * d + e.Seconds;
                bool inRange = fresh ? at >= from && at <= to : at > from && at <= to;
                if (!inRange) continue;
                Raise(e);
                // A handler that switched state ends this state's events for the step.
                if (serial != _serial || !IsActiveAndEnabled) return;
            }
        }
    }

    private void Raise(AnimationEvent e)
    {
        try
        {
            e.Handler?.Invoke(e.Argument);
            EventFired?.Invoke(e);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Animation event '{e.Name}' of state '{e.State.Name}' on '{GameObject.Name}'");
        }
    }

    private void Switch(string stateName, float fade, float normalizedTime)
    {
        if (!_states.TryGetValue(stateName, out var next))
        {
            Log.Warning($"Animation state '{stateName}' does not exist on '{GameObject.Name}'.");
            return;
        }
        if (fade > 0f && _current is not null)
        {
            _previous = _current;
            _previousTime = _currentTime;
            _fadeDuration = fade;
            _fadeElapsed = 0f;
        }
        else
        {
            _previous = null;
        }
        Enter(next, Mathf.Clamp01(normalizedTime) * next.Duration);
    }

    private void EnterDefault()
    {
        var name = DefaultState;
        if (name is not null && _states.TryGetValue(name, out var state)) Enter(state, 0f);
    }

    private void Enter(AnimationState state, float time)
    {
        _current = state;
        _currentTime = time;
        _serial++;
        _fresh = true;
        try { StateEntered?.Invoke(state); }
        catch (Exception ex) { Log.Exception(ex, $"State entry of '{state.Name}' on '{GameObject.Name}'"); }
    }

    private void ApplyPose()
    {
        if (_current is null || !_rig.HasParts) return;
        float weight = _previous is null || _fadeDuration <= 0f ? 1f : Mathf.Clamp01(_fadeElapsed / _fadeDuration);
        for (int r = 0; r < PoseRig.ROLE_COUNT; r++)
        {
            var role = (PoseRole)r;
            if (_rig.Get(role) is null) continue;
            var offset = Evaluate(_current, role, _currentTime);
            if (_previous is not null && weight < 1f) offset = PoseOffset.Lerp(Evaluate(_previous, role, _previousTime), offset, weight);
            _rig.Apply(role, offset);
        }
    }

    private static PoseOffset Evaluate(AnimationState state, PoseRole role, float time)
    {
        float d = state.Duration;
        float u = state.Loop ? Mathf.Repeat(time, d) / d : Mathf.Clamp01(time / d);
        return state.Evaluate(role, u, time);
    }
}
