namespace PetCart.Engine;

/// <summary>
/// An asynchronous scene load or unload. Progress rises over a few frames to 0.9; while
/// <see cref="AllowSceneActivation"/> is false it stays there. Then the scene is built (or torn down) at the
/// end of a frame, progress becomes 1 and <see cref="Completed"/> fires. A routine can yield it.
/// </summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, bool isUnload, LoadSceneMode mode)
    {
        SceneName = sceneName;
        IsUnload = isUnload;
        Mode = mode;
    }

    public string SceneName { get; }
    public bool IsUnload { get; }
    public LoadSceneMode Mode { get; }

    /// <summary>0 to 0.9 while loading, 1 once done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>When false, a load waits at 0.9 until it is set true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>The scene that was loaded (null for unloads and until done).</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Runs once, when the operation is done (at once if added afterwards).</summary>
    public event Action<SceneOperation>? Completed
    {
        add
        {
            if (IsDone) { value?.Invoke(this); return; }
            _completed += value;
        }
        remove => _completed -= value;
    }

    private Action<SceneOperation>? _completed;

    internal int FramesElapsed { get; set; }

    /// <summary>An unload the registry made for itself (no caller holds it), reused for the next unload of its scene.</summary>
    internal bool IsKept { get; init; }

    internal void Reopen()
    {
        Progress = 0f;
        IsDone = false;
        FramesElapsed = 0;
        Scene = null;
        _completed = null;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        try { handlers?.Invoke(this); }
        catch (Exception e) { Log.Exception(e, $"Completion of scene operation '{SceneName}'"); }
    }
}
