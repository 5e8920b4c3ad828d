namespace PetCart.Engine;

/// <summary>
/// A timeline of tweens, intervals and callbacks, itself a tween (delay, loops, ease, callbacks). The tweens
/// added to it stop running on their own and are driven by the sequence: each starts, reads its start
/// values and plays when the sequence reaches its place. Callbacks run when playback passes their time going
/// forward. Set up the tweens you add (ease, loops, delay) before adding them; the sequence's own ease is
/// Linear unless set.
/// </summary>
public sealed class Sequence : Tween
{
    private const float BEFORE_START = -1f;

    private readonly List<SequenceItem> _items = new();
    private float _position = BEFORE_START;
    private float _lastTweenStart;
    private int _driveStamp;

    internal Sequence(TweenManager manager) : base(manager, 0f)
    {
        Ease = Ease.Linear;
    }

    internal int ItemCount => _items.Count;

    internal Tween? ItemTween(int index) => _items[index].Tween;

    /// <summary>Adds a tween to play after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween at the very start, pushing everything already in the sequence later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdopt(tween)) return this;
        Shift(Adopt(tween));
        return Place(0f, tween);
    }

    /// <summary>Adds a tween that starts together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastTweenStart, tween);

    /// <summary>Adds a tween that starts <paramref name="atTime"/> seconds into the sequence.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        if (!CanAdopt(tween)) return this;
        Adopt(tween);
        return Place(Math.Max(0f, atTime), tween);
    }

    /// <summary>Adds a wait at the end: whatever is appended next starts that much later.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (seconds > 0f) Duration += seconds;
        return this;
    }

    /// <summary>Adds a wait at the start, pushing everything already in the sequence later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (seconds > 0f) Shift(seconds);
        return this;
    }

    /// <summary>Adds a callback that runs when playback reaches the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Adds a callback that runs when playback reaches <paramref name="atTime"/> seconds.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        float start = Math.Max(0f, atTime);
        InsertSorted(new SequenceItem(start, 0f, null, callback));
        Duration = Math.Max(Duration, start);
        return this;
    }

    private protected override void Startup() { }

    private protected override void Apply(int increments, float u, bool silent) =>
        DriveTo(EaseFunctions.Evaluate(Ease, u) * Duration, silent);

    private protected override void OnLoopPassed(int finishedLoop, bool silent)
    {
        int stamp = _driveStamp + 1;
        bool wentBackward = LoopType == LoopType.Yoyo && (finishedLoop & 1) == 1;
        DriveTo(wentBackward ? 0f : Duration, silent);
        if (LoopType == LoopType.Yoyo || !IsActive || _driveStamp != stamp) return;
        DriveTo(0f, silent: true);
        _position = BEFORE_START;
    }

    private protected override void OnRewound() => _position = BEFORE_START;

    private protected override void OnKilled()
    {
        for (int i = 0; i < _items.Count; i++) _items[i].Tween?.Kill();
    }

    private void DriveTo(float target, bool silent)
    {
        int stamp = ++_driveStamp;
        float from = _position;
        if (target >= from)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Start > target + TIME_EPSILON) break;
                if (item.Tween is not null) DriveChild(item, target, silent);
                else if (!silent && item.Start > from + TIME_EPSILON)
                {
                    // Moving the playhead first keeps a callback that completes or restarts us from running twice.
                    _position = item.Start;
                    Invoke(item.Callback, "sequence");
                }
                if (stamp != _driveStamp || !IsActive) return;
            }
        }
        else
        {
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (item.Tween is null || !item.Tween.HasStarted) continue;
                DriveChild(item, target, silent: true);
                if (stamp != _driveStamp || !IsActive) return;
            }
        }
        _position = target;
    }

    private static void DriveChild(SequenceItem item, float target, bool silent)
    {
        var child = item.Tween!;
        if (!child.IsActive) return;
        if (child.IsTargetGone)
        {
            child.Kill();
            return;
        }
        double local = Math.Clamp((double)target - item.Start, 0.0, item.Span);
        if (child.HasStarted && child.CurrentTime == local) return;
        child.Goto(local, silent);
    }

    private bool CanAdopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        string? problem = null;
        if (ReferenceEquals(tween, this) || IsInside(tween)) problem = "a sequence cannot contain itself";
        else if (!tween.IsActive) problem = "it was killed";
        else if (tween.Parent is not null) problem = "it is already in a sequence";
        else if (tween.HasStarted) problem = "it has already started playing";
        else if (!ReferenceEquals(tween.Manager, Manager)) problem = "it belongs to another host";
        if (problem is null) return true;
        Log.Error($"Tween {tween.Describe()} not added to a sequence: {problem}.");
        return false;
    }

    private bool IsInside(Tween tween)
    {
        for (var s = Parent; s is not null; s = s.Parent)
        {
            if (ReferenceEquals(s, tween)) return true;
        }
        return false;
    }

    private float Adopt(Tween tween)
    {
        if (tween.Loops < 0)
        {
            Log.Warning($"Tween {tween.Describe()} loops forever; inside a sequence it plays once.");
            tween.Loops = 1;
        }
        tween.Parent = this;
        return tween.FullDuration;
    }

    private Sequence Place(float start, Tween tween)
    {
        float span = tween.FullDuration;
        InsertSorted(new SequenceItem(start, span, tween, null));
        _lastTweenStart = start;
        Duration = Math.Max(Duration, start + span);
        return this;
    }

    private void InsertSorted(SequenceItem item)
    {
        int index = _items.Count;
        while (index > 0 && _items[index - 1].Start > item.Start) index--;
        _items.Insert(index, item);
    }

    private void Shift(float seconds)
    {
        for (int i = 0; i < _items.Count; i++) _items[i] = _items[i] with { Start = _items[i].Start + seconds };
        Duration += seconds;
        _lastTweenStart += seconds;
    }
}
