using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// An island zone that acts while the player stands in it. Entering queues it on the player; the zone at the
/// head of the player's queue fills its ring over <see cref="timeCountdownInteraction"/> seconds and then
/// runs the action its owner gave it. Leaving, stopping or disabling the zone empties the ring and runs the
/// owner's leave action; leaving also hands the head of the queue to the next zone. An owner whose action
/// ended while the player still stands there (a battle left in its ring) can hold the zone until the player
/// has stepped out (<see cref="WaitForFreshEntry"/>).
/// </summary>
public class BaseInteraction : Component, IPlayerCartInteracable
{
    public Image? outlineInteracting;
    public float timeCountdownInteraction = 1f;

    protected bool isCountdown;

    // The zone has acted for the player standing in it: it does not fill again until they have left.
    private bool _waitsForFreshEntry;
    private int _stepsWithoutPlayer;

    private Tween? _countDownTweener;
    private PlayerController? _currentPlayerInteraction;
    private Action<PlayerController?>? _onInteracble;
    private Action<PlayerController?>? _onLeave;

    /// <summary>True from the start of a countdown until it is cancelled, also after the ring is full.</summary>
    public bool IsCountdown => isCountdown;

    /// <summary>The player standing in the zone, if any.</summary>
    public PlayerController? CurrentPlayer => _currentPlayerInteraction;

    /// <summary>The ring's fill, 0 (empty) to 1 (full).</summary>
    public float Fill => outlineInteracting is not null ? outlineInteracting.FillAmount : 0f;

    /// <summary>Empties the ring and stores the actions run when the ring is full and when the zone is left (either may be none).</summary>
    public void Init(Action<PlayerController?>? onInteracble, Action<PlayerController?>? onLeave)
    {
        SetFill(0f);
        _onInteracble = onInteracble;
        _onLeave = onLeave;
    }

    public virtual void OnCollideWithPlayerCart(PlayerController cart)
    {
        // A switched-off zone counts as left, so it does not queue either.
        if (!Enabled) return;
        _currentPlayerInteraction = cart;
        cart.AddInteraction(this);
        cart.StartInteractingFirst();
    }

    public virtual void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
        _waitsForFreshEntry = false;
        Leave();
    }

    /// <summary>
    /// Holds the zone as if its ring had just been used, until the player steps out of it: meanwhile it keeps
    /// its place at the head of the player's queue but does not fill, even when the contact is made anew (a
    /// hidden and shown island touches the player again without their moving). A player who is not in the
    /// zone by the second physics step after this (or after the zone shows again) releases it at once.
    /// </summary>
    public void WaitForFreshEntry()
    {
        _waitsForFreshEntry = true;
        _stepsWithoutPlayer = 0;
        _countDownTweener?.Kill();
        _countDownTweener = null;
        SetFill(0f);
    }

    /// <summary>Fills the ring from where it is to full; the player's queue calls it on its head.</summary>
    public void StartCountdown()
    {
        isCountdown = true;
        if (_waitsForFreshEntry) return;
        _countDownTweener?.Kill();
        _countDownTweener = Tweens.To(this, static z => ((BaseInteraction)z).Fill, static (z, v) => ((BaseInteraction)z).SetFill(v), 1f, timeCountdownInteraction)
            .OnComplete(OnCountdownComplete);
    }

    /// <summary>Cancels the countdown, empties the ring and runs the leave action; the player's queue is left as it is.</summary>
    public void StopCountdown()
    {
        isCountdown = false;
        _countDownTweener?.Kill();
        _countDownTweener = null;
        _onLeave?.Invoke(_currentPlayerInteraction);
        SetFill(0f);
    }

    protected override void OnEnable() => _stepsWithoutPlayer = 0;

    protected override void OnDisable() => Leave();

    protected override void FixedUpdate()
    {
        if (!_waitsForFreshEntry) return;
        if (_currentPlayerInteraction is not null)
        {
            _stepsWithoutPlayer = 0;
            return;
        }
        // A contact made anew reaches the zone in the first physics step; none by the second: the player is out.
        if (++_stepsWithoutPlayer >= 2) _waitsForFreshEntry = false;
    }

    private void Leave()
    {
        StopCountdown();
        var player = _currentPlayerInteraction;
        if (player is null) return;
        _currentPlayerInteraction = null;
        if (player.IsDestroyed) return;
        player.RemoveInteraction(this);
        player.StartInteractingFirst();
    }

    private void OnCountdownComplete()
    {
        _countDownTweener = null;
        _onInteracble?.Invoke(_currentPlayerInteraction);
    }

    private void SetFill(float value)
    {
        if (outlineInteracting is not null) outlineInteracting.FillAmount = value;
    }
}
