namespace PetCart.Engine;

/// <summary>
/// The host's tween runner. Every frame after Update and routines it advances each playing tween by the
/// frame's scaled time (unscaled time for unscaled tweens). Tweens made during that pass (from callbacks)
/// first move in the next frame; killed tweens leave the list at the end of the pass. Tweens whose target
/// was destroyed are killed quietly. Game code reaches it through <see cref="Tweens"/>.
/// </summary>
public sealed class TweenManager : EngineModule
{
    private const int SHAKE_SEED_SALT = 0x5EED;
    // Idle tweens have their target checked on one pass in IDLE_CHECK_MASK + 1.
    private const int IDLE_CHECK_MASK = 7;

    private readonly List<Tween> _tweens = new(64);
    private Random? _random;
    private bool _ticking;
    private int _pass;

    /// <summary>
    /// Late among modules: the first tween is often made from another module's phase (a button press), and a
    /// module created then is inserted after those already running, so none of them is shifted or run twice.
    /// </summary>
    public override int Order => ModuleOrder.TWEENS;

    /// <summary>The ease of new tweens that set none (sequences are Linear).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Free-running tweens and sequences that are still alive (tweens inside sequences not counted).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < _tweens.Count; i++)
            {
                var t = _tweens[i];
                if (t.IsActive && t.Parent is null) count++;
            }
            return count;
        }
    }

    // Shakes draw from their own stream, so they do not shift the game's random numbers.
    internal Random Random => _random ??= new Random(Host.Options.RandomSeed ^ SHAKE_SEED_SALT);

    /// <summary>Room for this many tweens and sequences before the list has to grow.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        _tweens.EnsureCapacity(Math.Max(0, tweens) + Math.Max(0, sequences));
    }

    /// <summary>Advances the tweens; runs after Update and routines.</summary>
    public override void OnAfterUpdate() => Tick(Host.Clock.DeltaTime, Host.Clock.UnscaledDeltaTime);

    internal void Tick(float scaledDelta, float unscaledDelta)
    {
        if (_ticking) return;
        _ticking = true;
        _pass++;
        try
        {
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (!t.IsActive || t.Parent is not null) continue;
                // Paused and kept tweens are checked too, so a dead target never keeps its tweens alive; a tween
                // that is not playing touches nothing, so it is checked on one pass in a few, in turn.
                if (!t.IsPlaying && ((i + _pass) & IDLE_CHECK_MASK) != 0) continue;
                if (t.IsTargetGone)
                {
                    t.Kill();
                    continue;
                }
                if (t.IsPlaying && t.HeldForPass != _pass) t.Advance(t.IsUnscaled ? unscaledDelta : scaledDelta);
            }
        }
        finally
        {
            _ticking = false;
        }
        Compact();
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>The number of the tween pass running now; -1 between passes.</summary>
    internal int PassInProgress => _ticking ? _pass : -1;

    /// <summary>Kills the tweens with this target, also inside sequences; returns how many.</summary>
    public int Kill(object target, bool complete = false) => KillWhere(target, byId: false, complete);

    /// <summary>Kills the tweens with this id, also inside sequences; returns how many.</summary>
    public int KillById(object id, bool complete = false) => KillWhere(id, byId: true, complete);

    /// <summary>Kills every tween at once (completing each first when asked); returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent is not null) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Completes at once the free-running tweens with this target; returns how many.</summary>
    public int Complete(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        int done = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent is not null || !ReferenceEquals(t.Target, target)) continue;
            t.Complete();
            done++;
        }
        return done;
    }

    /// <summary>True when a free-running tween with this target is playing.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (t.IsPlaying && t.Parent is null && ReferenceEquals(t.Target, target)) return true;
        }
        return false;
    }

    /// <summary>Drops every tween with the host; no callbacks run.</summary>
    public override void Dispose()
    {
        _tweens.Clear();
        base.Dispose();
    }

    private int KillWhere(object key, bool byId, bool complete)
    {
        ArgumentNullException.ThrowIfNull(key);
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive && t.Parent is null) killed += KillIn(t, key, byId, complete);
        }
        return killed;
    }

    private static int KillIn(Tween tween, object key, bool byId, bool complete)
    {
        if (!tween.IsActive) return 0;
        if (byId ? Equals(tween.Id, key) : ReferenceEquals(tween.Target, key))
        {
            tween.Kill(complete);
            return 1;
        }
        if (tween is not Sequence sequence) return 0;
        int killed = 0;
        for (int i = 0; i < sequence.ItemCount; i++)
        {
            var child = sequence.ItemTween(i);
            if (child is not null) killed += KillIn(child, key, byId, complete);
        }
        return killed;
    }

    // Drops killed tweens and those handed to sequences, keeping the order of the rest.
    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _tweens.Count; read++)
        {
            var t = _tweens[read];
            if (!t.IsActive || t.Parent is not null) continue;
            _tweens[write++] = t;
        }
        if (write < _tweens.Count) _tweens.RemoveRange(write, _tweens.Count - write);
    }
}
