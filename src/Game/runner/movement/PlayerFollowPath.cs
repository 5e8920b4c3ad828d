using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// Moves the player's root along the centre line of the module paths at a constant speed, and tells the
/// level when a module's path is finished and, on the next frame with no path left, that the road is over.
/// </summary>
[ExecutionOrder(-10)]
public sealed class PlayerFollowPath : Component
{
    public readonly List<PathCurve> paths = new();
    public EndOfPathInstruction endOfPathInstruction = EndOfPathInstruction.Stop;
    public float stunStep = 10f;
    public float normalStep = 20f;

    private float _currentStep = 20f;
    private bool _isMoving;
    private float _distanceTravelled;
    private Action? _onCompleteModule;
    private Action? _onCompleteLevel;

    /// <summary>The current speed in units per second.</summary>
    public float CurrentStep => _currentStep;

    /// <summary>Whether the root advances each frame (no sound cue; <see cref="StartMoving"/> posts one).</summary>
    public bool IsMoving
    {
        get => _isMoving;
        set => _isMoving = value;
    }

    /// <summary>Distance along the current (first) path.</summary>
    public float DistanceTravelled => _distanceTravelled;

    /// <summary>Takes a copy of the start paths and starts 0.75 along the first; the two notifications replace earlier ones.</summary>
    public void Init(List<PathCurve> startPaths, Action? onCompleteModule, Action? onCompleteLevel)
    {
        paths.Clear();
        if (startPaths is not null) paths.AddRange(startPaths);
        _onCompleteModule = onCompleteModule;
        _onCompleteLevel = onCompleteLevel;
        _distanceTravelled = paths.Count > 0 && paths[0] is { } first ? Constants.PLAYER_SPAWN_LOCATION * first.Length : 0f;
    }

    public void AddNewdPath(PathCurve path)
    {
        if (path is null || path.IsDestroyed)
        {
            Log.Error("PlayerFollowPath: a missing path was handed over; it is skipped.");
            return;
        }
        paths.Add(path);
    }

    public void StartMoving()
    {
        _isMoving = true;
        _currentStep = normalStep;
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, true));
    }

    public void StopMoving()
    {
        _isMoving = false;
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Run, false));
    }

    public void SetRunStun() => _currentStep = stunStep;

    public void SetRunNormal() => _currentStep = normalStep;

    protected override void Update()
    {
        if (_isMoving) MoveFollowPath(Time.DeltaTime);
    }

    private void MoveFollowPath(float deltaTime)
    {
        while (paths.Count > 0 && (paths[0] is null || paths[0].IsDestroyed))
        {
            Log.Error("PlayerFollowPath: the current path is gone; moving on to the next.");
            paths.RemoveAt(0);
        }
        if (paths.Count == 0)
        {
            var onCompleteLevel = _onCompleteLevel;
            _onCompleteLevel = null;
            onCompleteLevel?.Invoke();
            return;
        }
        _distanceTravelled += _currentStep * deltaTime;
        var path = paths[0];
        Transform.SetPositionAndRotation(
            path.GetPointAtDistance(_distanceTravelled, endOfPathInstruction),
            path.GetRotationAtDistance(_distanceTravelled, endOfPathInstruction));
        if (_distanceTravelled < path.Length) return;
        // What was run past the end this frame is dropped: the next path starts at its beginning.
        _distanceTravelled = 0f;
        paths.RemoveAt(0);
        _onCompleteModule?.Invoke();
    }
}
