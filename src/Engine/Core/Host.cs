namespace PetCart.Engine;

/// <summary>
/// Owns all engine state. A frame is <see cref="RunFrame"/> (input, fixed steps, Start and Update, routines,
/// tweens, late updates, camera brain), then drawing by the window, then <see cref="EndFrame"/>
/// (end-of-frame routines, deferred destroys, settings flush). Game code reaches the current host through
/// static entry points (<see cref="Time"/>, <see cref="Log"/>, <see cref="StoredSettings"/>...).
/// </summary>
public class Host : IDisposable
{
    [ThreadStatic] private static Host? _threadCurrent;
    private static volatile Host? _processCurrent;

    private readonly List<EngineModule> _modules = new();
    private readonly Dictionary<Type, EngineModule> _modulesByType = new();
    private double _fixedAccumulator;
    private bool _disposed;
    private bool _inFrame;

    public Host(HostOptions? options = null)
    {
        Options = options ?? new HostOptions();
        MakeCurrent();
        LogSink = new LogSink { Writer = Options.LogWriter };
        Clock = new Clock();
        Objects = new ObjectRegistry(this);
        Scenes = new SceneRegistry(this);
        Routines = new RoutineScheduler(this);
        Input = new InputState();
        Random = new RandomSource(Options.RandomSeed);
        Resources = new ResourceStore();
        DataDirectory = Options.DataDirectory ?? DataPaths.DefaultDataDirectory();
        Storage = new SaveStorage(Options.Files);
        Settings = new StoredSettingsStore(Path.Combine(DataDirectory, StoredSettingsStore.FILE_NAME), Storage, () => Clock.RealtimeSinceStartup);
        App = new ApplicationState(this);
        Services = new PlatformServices();
    }

    /// <summary>The host of this thread, else the most recently made one; throws when there is none.</summary>
    public static Host Current => CurrentOrNull ?? throw new InvalidOperationException("No engine host is running.");

    public static Host? CurrentOrNull
    {
        get
        {
            var h = _threadCurrent ?? _processCurrent;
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

    /// <summary>Makes this host the one static entry points use, on this thread and by default on others.</summary>
    public void MakeCurrent()
    {
        _threadCurrent = this;
        _processCurrent = this;
    }

    /// <summary>The module of type T, created (and hooked into the frame) on first use.</summary>
    public T GetModule<T>() where T : EngineModule, new()
    {
        if (_modulesByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var module = new T { Host = this };
        _modulesByType[typeof(T)] = module;
        int index = _modules.Count;
        while (index > 0 && _modules[index - 1].Order > module.Order) index--;
        _modules.Insert(index, module);
        return module;
    }

    /// <summary>The module of type T if it was created, else null.</summary>
    public T? FindModule<T>() where T : EngineModule =>
        _modulesByType.TryGetValue(typeof(T), out var m) ? (T)m : null;

    /// <summary>Runs the first half of a frame: everything up to and including the camera brain.</summary>
    public void RunFrame(float unscaledDelta, double realtimeSinceStartup)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        MakeCurrent();
        _inFrame = true;
        var c = Clock;
        c.FrameCount++;
        c.UnscaledDeltaTime = unscaledDelta;
        c.UnscaledTime += unscaledDelta;
        c.RealtimeSinceStartup = realtimeSinceStartup;
        c.DeltaTime = MathF.Min(unscaledDelta, Clock.MAXIMUM_DELTA_TIME) * c.TimeScale;
        c.Time += c.DeltaTime;

        Input.BeginFrame();
        for (int i = 0; i < _modules.Count; i++) _modules[i].OnInput();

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
            for (int i = 0; i < _modules.Count; i++) _modules[i].OnFixedStep(Clock.FIXED_DELTA_TIME);
            c.InFixedStep = false;
        }
        if (steps == Options.MaxFixedStepsPerFrame && _fixedAccumulator > Clock.FIXED_DELTA_TIME) _fixedAccumulator = 0;

        Objects.RunStarts();
        Objects.RunUpdate();
        Routines.ResumeFrame();
        for (int i = 0; i < _modules.Count; i++) _modules[i].OnAfterUpdate();
        Objects.RunLateUpdate();
        for (int i = 0; i < _modules.Count; i++) _modules[i].OnLateUpdate();
    }

    /// <summary>Runs the second half of a frame, after drawing: end-of-frame routines, destroys, loads, settings.</summary>
    public void EndFrame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        MakeCurrent();
        Routines.ResumeEndOfFrame();
        for (int i = 0; i < _modules.Count; i++) _modules[i].OnEndOfFrame();
        Objects.FlushDestroys();
        Scenes.ProcessPending();
        Objects.FlushDestroys();
        Settings.FlushIfChanged();
        _inFrame = false;
    }

    /// <summary>Tells every component the application is quitting, then writes the stored settings.</summary>
    public void NotifyQuit()
    {
        MakeCurrent();
        App.IsQuitting = true;
        Objects.Broadcast(c => c.OnApplicationQuit());
        Settings.Flush();
    }

    public virtual void Dispose()
    {
        if (_disposed) return;
        MakeCurrent();
        Settings.FlushIfChanged();
        for (int i = _modules.Count - 1; i >= 0; i--)
        {
            try { _modules[i].Dispose(); }
            catch (Exception e) { Console.Error.WriteLine(e); }
        }
        Services.Dispose();
        _disposed = true;
        if (ReferenceEquals(_threadCurrent, this)) _threadCurrent = null;
        if (ReferenceEquals(_processCurrent, this)) _processCurrent = null;
        GC.SuppressFinalize(this);
    }
}
