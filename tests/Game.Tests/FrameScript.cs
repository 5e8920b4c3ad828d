using PetCart.Engine;
using PetCart.Game.App.Ads;
using Xunit.Sdk;

namespace PetCart.Game.Tests;

/// <summary>
/// A test's steps on a headless host, each with a sentence label: step frames, wait until something the
/// player would notice holds, press, drag and release the finger. Every frame starts from a settled moment
/// of the ad SDK stand-ins (their threads idle), and a wait is met only once what they raised has reached
/// the game too, so a run is the same every time. A wait that runs out fails with what it waited for, the
/// frames it spent, the step before it and the tail of the host's log.
/// </summary>
public sealed class FrameScript
{
    private const int LOG_TAIL = 12;

    private readonly List<string> _steps = new();
    private MainThreadDispatcher? _dispatcher;

    public FrameScript(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public int Frame => Host.Clock.FrameCount;

    /// <summary>The labels of the steps taken so far (waits once they were met).</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>Runs after every frame the script steps (a trace, a check that must hold throughout).</summary>
    public Action? EachFrame { get; set; }

    /// <summary>Steps whole frames.</summary>
    public void Step(string label, int frames = 1)
    {
        if (frames < 0) throw new XunitException($"\"{label}\" asked for {frames} frames.");
        _steps.Add(label);
        for (int i = 0; i < frames; i++) RunFrame();
        Settle();
    }

    /// <summary>Steps frames for a span of game time (rounded up to whole frames).</summary>
    public void Seconds(string label, float seconds) => Step(label, FramesFor(seconds));

    /// <summary>Steps until the condition holds, checking it before each frame; returns the frames it took.</summary>
    public int Until(string label, Func<bool> condition, int maxFrames = 600)
    {
        int start = Frame;
        string previous = Previous;
        for (int frame = 0; ; frame++)
        {
            Settle();
            // Asked on every frame (a condition may sample what it sees), met only once the game heard the SDKs.
            if (condition() && Heard())
            {
                _steps.Add(label);
                return Frame - start;
            }
            if (frame == maxFrames) break;
            RunFrame();
        }
        throw new XunitException($"\"{label}\" did not happen within {maxFrames} frames (frames {start} to {Frame}), after \"{previous}\".\n{LogTail()}");
    }

    /// <summary>Steps while the condition holds, for at most the budget; returns the frames it held. Running out is no failure.</summary>
    public int While(string label, Func<bool> condition, int maxFrames)
    {
        int start = Frame;
        _steps.Add(label);
        for (int frame = 0; frame < maxFrames; frame++)
        {
            Settle();
            if (!condition()) break;
            RunFrame();
        }
        return Frame - start;
    }

    /// <summary>Puts the finger down at a game-screen point for one frame.</summary>
    public void Press(string label, Vector2 point)
    {
        Host.Input.QueuePointerDown(point);
        Step(label);
    }

    /// <summary>Moves the held finger to a point for one frame.</summary>
    public void Move(string label, Vector2 point)
    {
        Host.Input.QueuePointerMove(point);
        Step(label);
    }

    /// <summary>Lifts the finger at a point for one frame.</summary>
    public void Release(string label, Vector2 point)
    {
        Host.Input.QueuePointerUp(point);
        Step(label);
    }

    /// <summary>A press and a release at one point, one frame each.</summary>
    public void Tap(string label, Vector2 point)
    {
        Press(label, point);
        Release(label, point);
    }

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> in even steps over <paramref name="frames"/> frames and, unless told not to, lifts the finger there.</summary>
    public void Drag(string label, Vector2 from, Vector2 by, int frames = 20, bool release = true)
    {
        Press(label, from);
        for (int i = 1; i <= frames; i++) Move(label, from + by * i / frames);
        if (release) Release(label, from + by);
    }

    /// <summary>Lets the ad SDK stand-ins' threads finish what they were asked, without running a frame.</summary>
    public void Settle()
    {
        var services = Host.Services;
        if (services.Find<IMediationSdk>() is LocalMediationSdk mediation && !mediation.WaitIdle()) throw Stuck("mediation");
        if (services.Find<IMobileAdsSdk>() is LocalMobileAdsSdk mobile && !mobile.WaitIdle()) throw Stuck("mobile ads");
    }

    /// <summary>Whole frames for a span of game time.</summary>
    public static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / HeadlessHost.FRAME_TIME - 1e-4f);

    private string Previous => _steps.Count == 0 ? "the start" : _steps[^1];

    private void RunFrame()
    {
        Settle();
        Host.Step();
        EachFrame?.Invoke();
    }

    // Nothing an ad SDK raised is still queued for the game's main thread.
    private bool Heard()
    {
        if (Host.Services.Find<IMediationSdk>() is null && Host.Services.Find<IMobileAdsSdk>() is null) return true;
        if (!EngineObject.IsAlive(_dispatcher)) _dispatcher = EngineObject.FindFirstObjectOfType<MainThreadDispatcher>(includeInactive: true);
        return _dispatcher is null || _dispatcher.QueuedCount == 0;
    }

    private XunitException Stuck(string sdk) =>
        new($"The {sdk} SDK's thread did not settle during \"{Previous}\" (frame {Frame}).\n{LogTail()}");

    private string LogTail()
    {
        var entries = Host.LogSink.Entries;
        if (entries.Count == 0) return "The log is empty.";
        var tail = entries.Skip(Math.Max(0, entries.Count - LOG_TAIL)).Select(e => $"  [{e.Frame}] {e.Level}: {e.Message}");
        return $"The log's last {Math.Min(LOG_TAIL, entries.Count)} of {entries.Count} lines:\n" + string.Join("\n", tail);
    }
}
