namespace PetCart.Engine;

/// <summary>
/// The host's scenes: builders registered by name, the loaded scenes, the scene of objects that survive
/// loads, and pending loads and unloads (carried out at the end of a frame).
/// </summary>
public sealed class SceneRegistry
{
    public const string PERSISTENT_SCENE_NAME = "DontDestroyOnLoad";

    private readonly Host _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneOperation> _pending = new();
    // Unloads asked for without a handle, kept by scene name for the next one.
    private readonly Dictionary<string, SceneOperation> _spareUnloads = new(StringComparer.Ordinal);
    private Scene? _persistent;
    private Scene? _building;
    private int _nextHandle = 1;
    private int _unloadDepth;

    internal SceneRegistry(Host host)
    {
        _host = host;
        ActiveScene = new Scene("Untitled", _nextHandle++);
        _loaded.Add(ActiveScene);
    }

    /// <summary>The scene new objects go into.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Loaded scenes in load order (without the scene of surviving objects).</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Names registered so far, in registration order.</summary>
    public IEnumerable<string> RegisteredNames => _builders.Keys;

    /// <summary>The first registered scene (what the window starts when told nothing else).</summary>
    public string? FirstRegistered { get; private set; }

    /// <summary>Registers (or replaces) the code that builds a scene's objects.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        _builders[name] = builder;
        FirstRegistered ??= name;
    }

    /// <summary>True while a scene's objects are being torn down by an unload or a single load.</summary>
    public bool IsUnloading => _unloadDepth > 0;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public Scene? GetByName(string name)
    {
        for (int i = 0; i < _loaded.Count; i++)
        {
            var scene = _loaded[i];
            if (scene.Name == name && scene.IsLoaded) return scene;
        }
        return null;
    }

    public void SetActive(Scene scene)
    {
        if (scene.IsLoaded && _loaded.Contains(scene)) ActiveScene = scene;
    }

    /// <summary>
    /// Loads a scene at the end of the current frame (at once between frames). Unknown names are logged and ignored.
    /// </summary>
    public void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CheckRegistered(name)) return;
        if (!_host.InFrame)
        {
            Perform(name, mode);
            return;
        }
        var op = new SceneOperation(name, false, mode) { Progress = 0.9f };
        _pending.Add(op);
    }

    /// <summary>Starts an asynchronous load; progress is visible from the next frame on. Null for unknown names.</summary>
    public SceneOperation? LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CheckRegistered(name)) return null;
        var op = new SceneOperation(name, false, mode);
        _pending.Add(op);
        return op;
    }

    /// <summary>Unloads a loaded scene at the end of the frame; null when no such scene is loaded.</summary>
    public SceneOperation? UnloadAsync(string name)
    {
        if (GetByName(name) is null)
        {
            Log.Error($"Cannot unload scene '{name}': it is not loaded.");
            return null;
        }
        var op = new SceneOperation(name, true, LoadSceneMode.Additive);
        _pending.Add(op);
        if (!_host.InFrame) ProcessPending();
        return op;
    }

    internal bool RequestUnload(string name)
    {
        if (GetByName(name) is null)
        {
            Log.Error($"Cannot unload scene '{name}': it is not loaded.");
            return false;
        }
        if (!_spareUnloads.Remove(name, out var op)) op = new SceneOperation(name, true, LoadSceneMode.Additive) { IsKept = true };
        op.Reopen();
        _pending.Add(op);
        if (!_host.InFrame) ProcessPending();
        return true;
    }

    internal bool IsUnloadPending(string name)
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].IsUnload && string.Equals(_pending[i].SceneName, name, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    private bool CheckRegistered(string name)
    {
        if (_builders.ContainsKey(name)) return true;
        Log.Error($"Scene '{name}' is not registered.");
        return false;
    }

    internal void ProcessPending()
    {
        if (_pending.Count == 0) return;
        // Rented copies (an operation's callbacks may queue more): loading and unloading make no garbage for them.
        int count = _pending.Count;
        var batch = System.Buffers.ArrayPool<SceneOperation>.Shared.Rent(count);
        _pending.CopyTo(batch);
        try
        {
            for (int i = 0; i < count; i++) Process(batch[i]);
        }
        finally
        {
            System.Buffers.ArrayPool<SceneOperation>.Shared.Return(batch, clearArray: true);
        }
    }

    private void Process(SceneOperation op)
    {
        if (op.IsUnload)
        {
            _pending.Remove(op);
            var scene = GetByName(op.SceneName);
            if (scene is not null) Unload(scene);
            op.Finish();
            if (op.IsKept) _spareUnloads[op.SceneName] = op;
            return;
        }
        op.FramesElapsed++;
        int frames = Math.Max(1, _host.Options.AsyncLoadFrames);
        op.Progress = Math.Max(op.Progress, MathF.Min(0.9f, 0.9f * op.FramesElapsed / frames));
        if (op.Progress < 0.9f || !op.AllowSceneActivation) return;
        _pending.Remove(op);
        op.Scene = Perform(op.SceneName, op.Mode);
        op.Finish();
    }

    private Scene Perform(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray()) Unload(old, keepList: true);
            _loaded.Clear();
        }
        var scene = new Scene(name, _nextHandle++);
        _loaded.Add(scene);
        if (mode == LoadSceneMode.Single || !ActiveScene.IsLoaded) ActiveScene = scene;
        var previousBuilding = _building;
        _building = scene;
        try
        {
            using (_host.Objects.BeginBuild())
            {
                try { _builders[name](scene); }
                catch (Exception e) { Log.Exception(e, $"Building scene '{name}'"); }
                finally { _building = previousBuilding; }
            }
        }
        finally
        {
            _building = previousBuilding;
        }
        return scene;
    }

    private void Unload(Scene scene, bool keepList = false)
    {
        _unloadDepth++;
        try
        {
            int count = scene.Roots.Count;
            var roots = System.Buffers.ArrayPool<GameObject>.Shared.Rent(count);
            scene.Roots.CopyTo(roots);
            try
            {
                for (int i = 0; i < count; i++) _host.Objects.DestroyNow(roots[i]);
            }
            finally
            {
                System.Buffers.ArrayPool<GameObject>.Shared.Return(roots, clearArray: true);
            }
        }
        finally
        {
            _unloadDepth--;
        }
        scene.Roots.Clear();
        scene.IsLoaded = false;
        if (!keepList) _loaded.Remove(scene);
        if (ActiveScene == scene && _loaded.Count > 0 && !keepList) ActiveScene = _loaded[0];
    }

    internal void OnObjectCreated(GameObject go) => (_building ?? ActiveScene).AddRoot(go);

    internal void OnBecameChild(GameObject go, Scene? oldScene) => oldScene?.RemoveRoot(go);

    internal void OnBecameRoot(GameObject go, Scene? oldScene)
    {
        var target = oldScene is { IsLoaded: true } ? oldScene : (_building ?? ActiveScene);
        target.AddRoot(go);
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.Transform.Parent is not null) return;
        _persistent ??= new Scene(PERSISTENT_SCENE_NAME, _nextHandle++);
        root.RootScene?.RemoveRoot(root);
        _persistent.AddRoot(root);
    }

    /// <summary>Every scene to search: loaded ones, then the scene of surviving objects.</summary>
    public IEnumerable<Scene> AllScenes()
    {
        foreach (var s in _loaded) yield return s;
        if (_persistent is not null) yield return _persistent;
    }

    public List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var scene in AllScenes())
        {
            var roots = scene.Roots;
            for (int i = 0; i < roots.Count; i++) roots[i].CollectInChildren(result, includeInactive);
        }
        return result;
    }

    /// <summary>The first of what <see cref="FindAll"/> would list, searched in the same order without making the list.</summary>
    public T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (int s = 0; s < _loaded.Count; s++)
        {
            var found = FindFirstIn<T>(_loaded[s], includeInactive);
            if (found is not null) return found;
        }
        return _persistent is null ? null : FindFirstIn<T>(_persistent, includeInactive);
    }

    private static T? FindFirstIn<T>(Scene scene, bool includeInactive) where T : class
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var found = roots[i].FindFirstInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }
}
