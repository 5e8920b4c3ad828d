namespace PetCart.Engine;

/// <summary>
/// What both local ad SDKs share: their worker thread, the script they answer from, loads held back on
/// request, the presenter a shown ad goes to, and the record of what they were asked.
/// </summary>
internal sealed class LocalAdSdkCore : IDisposable
{
    private readonly object _gate = new();
    private readonly Func<IAdPresenter?> _presenter;
    private readonly List<string> _loadRequests = new();
    private readonly List<Action> _heldLoads = new();

    public LocalAdSdkCore(string threadName, AdScript script, Func<IAdPresenter?> presenter)
    {
        Script = script;
        _presenter = presenter;
        Thread = new AdSdkThread(threadName);
        script.HeldLoadsReleased += OnLoadsReleased;
    }

    public AdScript Script { get; }

    public AdSdkThread Thread { get; }

    public IReadOnlyList<string> LoadRequests
    {
        get { lock (_gate) return _loadRequests.ToArray(); }
    }

    public void Post(Action job) => Thread.Post(job);

    /// <summary>Records a load of the unit, then answers it on the worker thread from the script (or holds it).</summary>
    public void Load(string adUnitId, Action<AdLoadResult> complete)
    {
        lock (_gate) _loadRequests.Add(adUnitId);
        Post(() => Answer(complete));
    }

    /// <summary>The presenter for an ad being shown; looked up on the caller's (the game's) thread.</summary>
    public IAdPresenter ResolvePresenter() => _presenter() ?? new ScriptedAdPresenter(Script);

    /// <summary>Hands the ad to the presenter; its click and finish reports come back as jobs on the worker thread.</summary>
    public void Present(IAdPresenter presenter, AdPresentation presentation, Action clicked, Action<AdOutcome> finished) =>
        presenter.Present(presentation, () => Post(clicked), outcome => Post(() => finished(outcome)));

    public void Dispose()
    {
        Script.HeldLoadsReleased -= OnLoadsReleased;
        Thread.Dispose();
    }

    // Runs on the worker thread, so holding and releasing cannot cross each other.
    private void Answer(Action<AdLoadResult> complete)
    {
        if (Script.HoldLoads)
        {
            lock (_gate) _heldLoads.Add(() => complete(Script.TakeLoadResult()));
            return;
        }
        complete(Script.TakeLoadResult());
    }

    private void OnLoadsReleased() => Post(() =>
    {
        Action[] held;
        lock (_gate)
        {
            held = _heldLoads.ToArray();
            _heldLoads.Clear();
        }
        foreach (var load in held) load();
    });
}
