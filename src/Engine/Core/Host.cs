namespace PetCart.Engine;

/// <summary>
/// Owns all engine state. A frame is <see cref="RunFrame"/> (input, fixed steps, Start and Update, routines,
/// tweens, late updates, camera brain), then drawing by the window, then <see cref="EndFrame"/>
/// (end-of-frame routines, deferred destroys, settings flush). Game code reaches the current host through
/// static entry points (<see cref="Time"/>, <see cref="Log"/>, <see cref="StoredSettings"/>...).
/// </summary>
/// <remarks>
/// The current host belongs to the logical flow of control, not to the process. It is a scope: code enters
/// a host (<c>using (host.Enter())</c>) and the host that was current before is current again when it
/// leaves. Making, stepping, quitting and disposing a host enter it for their own length and leave it, so
/// none of them changes the current host of their caller. Threads and tasks started inside a scope inherit
/// it, so an SDK thread made by a host logs to that host. Two hosts stepped on two threads (tests side by
/// side) therefore never see each other, and code that runs under no host sees none. Objects keep the host
/// they were made in (<see cref="EngineObject.Host"/>); work done on an object (activating, enabling,
/// adding components, destroying) enters its own host, so its lifecycle calls run there even while another
/// host is current.
/// </remarks>
public class Host : IDisposable
{
    private static readonly AsyncLocal<Host?> _current = new();

    private readonly object _modulesGate = new();
    // Replaced (never changed in place) when a module is added, so reads need no lock and a frame that is
    // walking the list is not disturbed by a module made meanwhile.
    private EngineModule[] _modules = Array.Empty<EngineModule>();
    private Dictionary<Type, EngineModule> _modulesByType = new();
    private int _nextInstanceId;
    private double _fixedAccumulator;
    private bool _disposed;
    private bool _inFrame;

    public Host(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        using var scope = Enter();
        LogSink = new LogSink { Writer = Options.LogWriter, EchoLevel = Options.LogEchoLevel, FileWriter = Options.LogFile };
        Clock = new Clock();
        Objects = new ObjectRegistry(this);
        Scenes = new SceneRegistry(this);
        Routines = new RoutineScheduler(this);
        Input = new InputState();
        Random = new RandomSource(Options.RandomSeed);
        Resources = new ResourceStore();
        DataDirectory = Options.DataDirectory ?? DataPaths.DefaultDataDirectory();
        Storage = new SaveStorage(Options.Files);
        Settings = new StoredSettingsStore(Path.Combine(DataDirectory, StoredSettingsStore.FILE_NAME), Storage, () => Clock.RealtimeSinceStartup)
        {
            WritesInBackground = Options.SettingsWritesInBackground ?? true,
        };
        App = new ApplicationState(this);
        Services = new PlatformServices();
    }

    /// <summary>The host of the running flow of control; throws when there is none.</summary>
    public static Host Current => CurrentOrNull ?? throw new InvalidOperationException(
        "No engine host is current here: enter one first (using (host.Enter()) { ... }).");

    /// <summary>The host of the running flow of control, or null (none made here, or it was disposed).</summary>
    public static Host? CurrentOrNull
    {
        get
        {
            var h = _current.Value;
            return h is null || h._disposed ? null : h;
        }
    }

    public HostOptions Options { get; }
    public LogSink LogSink { get; }
    public Clock Clock { get; }
    public ObjectRegistry Objects { get; }
    public SceneRegistry Scenes { get; }
    public RoutineScheduler Routines { get; }
    public InputState Input { get; }
    public RandomSource Random { get; }
    public ResourceStore Resources { get; }
    public StoredSettingsStore Settings { get; }
    /// <summary>Guards the stored files: moves unusable ones aside, holds unmovable ones, reports failed writes once.</summary>
    public SaveStorage Storage { get; }
    public ApplicationState App { get; }
    public PlatformServices Services { get; }
    /// <summary>Ambient light, sky and fog, read by the window.</summary>
    public RenderSettings RenderSettings { get; } = new();

    /// <summary>The persistent data directory (saves, settings, logs).</summary>
    public string DataDirectory { get; }

    public bool IsDisposed => _disposed;

    /// <summary>True between RunFrame and EndFrame.</summary>
    public bool InFrame => _inFrame;

    /// <summary>
    /// Makes this host the one static entry points use until the returned scope is left, for the calling code
    /// and what it goes on to call or start; leaving makes the previous host current again.
    /// </summary>
    public HostScope Enter()
    {
        var previous = _current.Value;
        if (ReferenceEquals(previous, this)) return default;
        _current.Value = this;
        return new HostScope(this, previous);
    }

    internal static void Leave(Host entered, Host? previous)
    {
        if (ReferenceEquals(_current.Value, entered)) _current.Value = previous;
    }

    /// <summary>The next instance id of an object made in this host (1, 2, 3...), so ids replay alike on every host.</summary>
    internal int NextInstanceId() => Interlocked.Increment(ref _nextInstanceId);

    /// <summary>The module of type T, created (and hooked into the frame) on first use. Safe from any thread.</summary>
    public T GetModule<T>() where T : EngineModule, new()
    {
        if (_modulesByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        lock (_modulesGate)
        {
            if (_modulesByType.TryGetValue(typeof(T), out existing)) return (T)existing;
            var module = new T { Host = this };
            var modules = new List<EngineModule>(_modules);
            foreach (var other in modules)
            {
                if (other.Order == module.Order)
                    throw new InvalidOperationException($"Modules {other.GetType().Name} and {typeof(T).Name} both claim order {module.Order}; give each its own place in ModuleOrder.");
            }
            int index = modules.Count;
            while (index > 0 && modules[index - 1].Order > module.Order) index--;
            modules.Insert(index, module);
            _modules = modules.ToArray();
            _modulesByType = new Dictionary<Type, EngineModule>(_modulesByType) { [typeof(T)] = module };
            return module;
        }
    }

    /// <summary>The module of type T if it was created, else null.</summary>
    public T? FindModule<T>() where T : EngineModule =>
        _modulesByType.TryGetValue(typeof(T), out var m) ? (T)m : null;

    /// <summary>Runs the first half of a frame: everything up to and including the camera brain.</summary>
    public void RunFrame(float unscaledDelta, double realtimeSinceStartup)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var scope = Enter();
        _inFrame = true;
        var c = Clock;
        c.FrameCount++;
        c.UnscaledDeltaTime = unscaledDelta;
        c.UnscaledTime += unscaledDelta;
        c.RealtimeSinceStartup = realtimeSinceStartup;
        c.DeltaTime = MathF.Min(unscaledDelta, Clock.MAXIMUM_DELTA_TIME) * c.TimeScale;
        c.Time += c.DeltaTime;

        Input.BeginFrame();
        var modules = _modules;
        for (int i = 0; i < modules.Length; i++) modules[i].OnInput();

        Objects.RunStarts();
        _fixedAccumulator += c.DeltaTime;
        int steps = 0;
        while (_fixedAccumulator >= Clock.FIXED_DELTA_TIME - 1e-7 && steps < Options.MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Clock.FIXED_DELTA_TIME;
            steps++;
            c.InFixedStep = true;
            c.FixedTime += Clock.FIXED_DELTA_TIME;
            Objects.RunFixedUpdate();
            modules = _modules;
            for (int i = 0; i < modules.Length; i++) modules[i].OnFixedStep(Clock.FIXED_DELTA_TIME);
            c.InFixedStep = false;
        }
        if (steps == Options.MaxFixedStepsPerFrame && _fixedAccumulator > Clock.FIXED_DELTA_TIME) _fixedAccumulator = 0;

        Objects.RunStarts();
        Objects.RunUpdate();
        Routines.ResumeFrame();
        modules = _modules;
        for (int i = 0; i < modules.Length; i++) modules[i].OnAfterUpdate();
        Objects.RunLateUpdate();
        modules = _modules;
        for (int i = 0; i < modules.Length; i++) modules[i].OnLateUpdate();
    }

    /// <summary>Runs the second half of a frame, after drawing: end-of-frame routines, destroys, loads, settings.</summary>
    public void EndFrame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var scope = Enter();
        Routines.ResumeEndOfFrame();
        var modules = _modules;
        for (int i = 0; i < modules.Length; i++) modules[i].OnEndOfFrame();
        Objects.FlushDestroys();
        Scenes.ProcessPending();
        Objects.FlushDestroys();
        Settings.FlushIfChanged();
        _inFrame = false;
    }

    /// <summary>Tells every component the application is quitting, then writes the stored settings and waits for them to reach the disk.</summary>
    public void NotifyQuit()
    {
        using var scope = Enter();
        App.IsQuitting = true;
        Objects.Broadcast(c => c.OnApplicationQuit());
        Settings.Flush();
        Settings.WaitForWrites();
    }

    public virtual void Dispose()
    {
        if (_disposed) return;
        using var scope = Enter();
        Settings.Dispose();
        var modules = _modules;
        for (int i = modules.Length - 1; i >= 0; i--)
        {
            try { modules[i].Dispose(); }
            catch (Exception e) { Console.Error.WriteLine(e); }
        }
        Services.Dispose();
        _disposed = true;
        GC.SuppressFinalize(this);
    }
}
