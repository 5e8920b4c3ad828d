using System.Collections;
using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// The island's clock for egg timers: once per second of real time (so a time scale of 0 does not hold it
/// back) it hands the trusted clock's current time to every subscriber, the first time as soon as it is
/// enabled. Subscribers may subscribe and unsubscribe (themselves included) from inside a tick; a change
/// takes effect from the next tick. One that throws is logged and the others still get the time.
/// </summary>
public sealed class EndgameTimeCounter : Singleton<EndgameTimeCounter>
{
    /// <summary>Seconds of real time between two ticks.</summary>
    public const float TIME_DELAY_COUNTER = 1.0f;

    private static readonly WaitForSecondsRealtime _tickWait = new(TIME_DELAY_COUNTER);

    // It starts with one empty action, so a tick never finds the list empty.
    private readonly List<Action<DateTime>> _onTimeCounterCallBack = new() { static _ => { } };
    private Action<DateTime>[] _ticking = Array.Empty<Action<DateTime>>();
    private bool _listChanged = true;
    private Routine? _coTimeCounter;

    /// <summary>How many subscriptions there are, the built-in empty one included.</summary>
    public int SubscriberCount => _onTimeCounterCallBack.Count;

    /// <summary>The trusted clock's time now; the host's start-up default when no clock service is set.</summary>
    public static DateTime TrustedNow =>
        Host.CurrentOrNull?.Services.Get<ITrustedClock>()?.Now ?? ManualTrustedClock.DefaultStart;

    /// <summary>Subscribes an action; the same action may be subscribed more than once.</summary>
    public void AddEventCounterCallBack(Action<DateTime> onEventTimeCallBack)
    {
        ArgumentNullException.ThrowIfNull(onEventTimeCallBack);
        _onTimeCounterCallBack.Add(onEventTimeCallBack);
        _listChanged = true;
    }

    /// <summary>Removes one subscription of an equal action (same object, same method); unknown actions are ignored.</summary>
    public void RemoveEventCounterCallBack(Action<DateTime> onEventTimeCallBack)
    {
        if (_onTimeCounterCallBack.Remove(onEventTimeCallBack)) _listChanged = true;
    }

    /// <summary>True while the action is subscribed at least once.</summary>
    public bool IsSubscribed(Action<DateTime> onEventTimeCallBack) => _onTimeCounterCallBack.Contains(onEventTimeCallBack);

    protected override void OnCreatedSingleton()
    {
    }

    protected override void OnDestroySingleton()
    {
    }

    protected override void OnEnable() => _coTimeCounter = StartRoutine(CoTimeCounter());

    protected override void OnDisable()
    {
        if (_coTimeCounter is not null) StopRoutine(_coTimeCounter);
        _coTimeCounter = null;
    }

    private IEnumerator CoTimeCounter()
    {
        while (true)
        {
            Tick(TrustedNow);
            yield return _tickWait;
        }
    }

    private void Tick(DateTime now)
    {
        // A snapshot, so subscribers can change the list while it is being walked.
        if (_listChanged)
        {
            _ticking = _onTimeCounterCallBack.ToArray();
            _listChanged = false;
        }
        var ticking = _ticking;
        for (int i = 0; i < ticking.Length; i++)
        {
            try
            {
                ticking[i](now);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Island time counter subscriber");
            }
        }
    }
}
