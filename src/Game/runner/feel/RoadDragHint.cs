using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// On the first level, once the run is under way, "Drag to steer" shows over the road until the player first
/// steers; after that first drag it stays away for the session.
/// </summary>
public sealed class RoadDragHint : Component
{
    /// <summary>How far the smoothed drag must go (touch units) to count as steering.</summary>
    public const float STEER_THRESHOLD = 0.3f;

    public PlayerInput? playerInput;
    public PlayerFollowPath? follow;
    public GameObject? hint;
    /// <summary>Shows and hides the hint by its alpha, so steering never switches objects (or their tweens) mid-run.</summary>
    public Engine.UI.CanvasGroup? group;

    private bool _steered;
    private bool _running;
    private bool _firstLevel;

    /// <summary>Whether the player has steered this session.</summary>
    public bool Steered => _steered;

    /// <summary>Whether the hint shows now.</summary>
    public bool Shown => group is not null ? group.Alpha > 0f : hint is not null && hint.ActiveSelf;

    protected override void Start() => Show(false);

    protected override void LateUpdate()
    {
        if (hint is null || playerInput is null || follow is null) return;
        bool running = follow.IsMoving;
        // The stored level is read once per run start, not every frame.
        if (running && !_running) _firstLevel = PrefsManager.Level == 0;
        _running = running;
        if (running && MathF.Abs(playerInput.DistanceX) > STEER_THRESHOLD) _steered = true;
        Show(running && !_steered && _firstLevel);
    }

    private void Show(bool show)
    {
        if (group is not null)
        {
            float alpha = show ? 1f : 0f;
            if (group.Alpha != alpha) group.Alpha = alpha;
            return;
        }
        if (hint is not null && hint.ActiveSelf != show) hint.SetActive(show);
    }
}
