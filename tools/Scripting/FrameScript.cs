using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Scripting;

/// <summary>
/// Drives the game the way a player would, in steps with sentence labels: step frames, wait until something
/// the player would notice holds, press, drag and release the finger, at a point or on a named element or
/// scene object. Tests, the bench bots and the developer window's directors all play through it; a headless
/// host's script steps the host itself, a window's script runs the window's frames.
/// Every frame starts from a settled moment of the ad SDK stand-ins (their threads idle), and a wait is met
/// only once what they raised has reached the game too, so a run is the same every time. A wait that runs
/// out fails with what it waited for, the frames it spent, the last value it saw, the step before it and the
/// tail of the host's log. Its conditions and lookups run with its host current.
/// </summary>
public sealed class FrameScript
{
    private const int LOG_TAIL = 12;
    /// <summary>Labels kept for <see cref="Steps"/>; a window's script may run for hours.</summary>
    private const int KEPT_STEPS = 200;

    private readonly List<string> _steps = new();
    private readonly Func<bool> _runFrame;
    private MainThreadDispatcher? _dispatcher;

    /// <summary>A script that steps a headless host one fixed frame at a time.</summary>
    public FrameScript(HeadlessHost host) : this(host, () =>
    {
        host.Step();
        return true;
    })
    {
    }

    /// <summary>A script whose frames are run by <paramref name="runFrame"/>, which returns false once the game runs no more (then the script stops with <see cref="ScriptStoppedException"/>).</summary>
    public FrameScript(Host host, Func<bool> runFrame)
    {
        Host = host;
        _runFrame = runFrame;
    }

    public Host Host { get; }

    public int Frame => Host.Clock.FrameCount;

    /// <summary>The labels of the last steps taken (waits once they were met), oldest first.</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>Runs after every frame the script steps (a trace, a check that must hold throughout).</summary>
    public Action? EachFrame { get; set; }

    /// <summary>Steps whole frames.</summary>
    public void Step(string label, int frames = 1)
    {
        if (frames < 0) throw new ScriptFailedException($"\"{label}\" asked for {frames} frames.");
        Record(label);
        for (int i = 0; i < frames; i++) RunFrame();
        Settle();
    }

    /// <summary>Steps until the host has run <paramref name="frame"/> frames (none when it has already).</summary>
    public void StepTo(string label, int frame) => Step(label, Math.Max(0, frame - Frame));

    /// <summary>Steps frames for a span of game time (rounded up to whole frames).</summary>
    public void Seconds(string label, float seconds) => Step(label, FramesFor(seconds));

    /// <summary>Steps until the condition holds, checking it before each frame; returns the frames it took.</summary>
    public int Until(string label, Func<bool> condition, int maxFrames = 600) =>
        Wait(label, condition, maxFrames, out int frames, out int start, out string previous)
            ? frames
            : throw new ScriptFailedException($"\"{label}\" did not happen within {maxFrames} frames (frames {start} to {Frame}), after \"{previous}\".\n{LogTail()}");

    /// <summary>
    /// Steps until <paramref name="accept"/> holds for what <paramref name="sample"/> reads, sampling before
    /// each frame; returns the frames it took. Running out fails with the last value read.
    /// </summary>
    public int Until<T>(string label, Func<T> sample, Func<T, bool> accept, int maxFrames = 600)
    {
        T last = default!;
        if (Wait(label, () => accept(last = sample()), maxFrames, out int frames, out int start, out string previous)) return frames;
        throw new ScriptFailedException($"\"{label}\" did not happen within {maxFrames} frames (frames {start} to {Frame}), after \"{previous}\"; the last value seen was {Describe(last)}.\n{LogTail()}");
    }

    /// <summary>Steps until the condition holds, for at most the budget; false when it ran out (a wait the caller may go on without).</summary>
    public bool TryUntil(string label, Func<bool> condition, int maxFrames = 600) => Wait(label, condition, maxFrames, out _, out _, out _);

    /// <summary>Steps while the condition holds, for at most the budget; returns the frames it held. Running out is no failure.</summary>
    public int While(string label, Func<bool> condition, int maxFrames)
    {
        int start = Frame;
        Record(label);
        using var scope = Host.Enter();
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

    /// <summary>A tap on the centre of a shown element or scene object, as it is laid out now.</summary>
    public void TapOn(string label, GameObject target) => Tap(label, ScreenTarget.CentreOf(Host, label, target));

    /// <inheritdoc cref="TapOn(string, GameObject)"/>
    public void TapOn(string label, Component target) => TapOn(label, target.GameObject);

    /// <summary>A tap on the first shown object of that name ("Screen/Button": a "Button" under a "Screen").</summary>
    public void TapOn(string label, string name) => TapOn(label, ScreenTarget.Find(Host, label, name));

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> in even steps over <paramref name="frames"/> frames and, unless told not to, lifts the finger there.</summary>
    public void Drag(string label, Vector2 from, Vector2 by, int frames = 20, bool release = true)
    {
        Press(label, from);
        for (int i = 1; i <= frames; i++) Move(label, from + by * i / frames);
        if (release) Release(label, from + by);
    }

    /// <summary>A press at one point, a drag over a few frames to another, a frame resting there (as a player's finger does) and a release.</summary>
    public void DragTo(string label, Vector2 from, Vector2 to, int frames = 6)
    {
        Press(label, from);
        for (int i = 1; i <= frames; i++) Move(label, Vector2.Lerp(from, to, i / (float)frames));
        Step(label);
        Release(label, to);
    }

    /// <summary>A drag from the centre of one shown element or scene object to the centre of another (<see cref="DragTo(string, Vector2, Vector2, int)"/>).</summary>
    public void DragOn(string label, GameObject from, GameObject to, int frames = 6) =>
        DragTo(label, ScreenTarget.CentreOf(Host, label, from), ScreenTarget.CentreOf(Host, label, to), frames);

    /// <inheritdoc cref="DragOn(string, GameObject, GameObject, int)"/>
    public void DragOn(string label, string from, string to, int frames = 6) =>
        DragOn(label, ScreenTarget.Find(Host, label, from), ScreenTarget.Find(Host, label, to), frames);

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

    private void Record(string label)
    {
        if (_steps.Count == KEPT_STEPS) _steps.RemoveAt(0);
        _steps.Add(label);
    }

    private bool Wait(string label, Func<bool> condition, int maxFrames, out int frames, out int start, out string previous)
    {
        start = Frame;
        previous = Previous;
        using var scope = Host.Enter();
        for (int frame = 0; ; frame++)
        {
            Settle();
            // Asked on every frame (a condition may sample what it sees), met only once the game heard the SDKs.
            if (condition() && Heard())
            {
                Record(label);
                frames = Frame - start;
                return true;
            }
            if (frame == maxFrames) break;
            RunFrame();
        }
        frames = Frame - start;
        return false;
    }

    private void RunFrame()
    {
        Settle();
        if (!_runFrame()) throw new ScriptStoppedException();
        EachFrame?.Invoke();
    }

    // Nothing an ad SDK raised is still queued for the game's main thread.
    private bool Heard()
    {
        if (Host.Services.Find<IMediationSdk>() is null && Host.Services.Find<IMobileAdsSdk>() is null) return true;
        if (!EngineObject.IsAlive(_dispatcher)) _dispatcher = Host.Scenes.FindFirst<MainThreadDispatcher>(includeInactive: true);
        return _dispatcher is null || _dispatcher.QueuedCount == 0;
    }

    private static string Describe<T>(T value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "null",
    };

    private ScriptFailedException Stuck(string sdk) =>
        new($"The {sdk} SDK's thread did not settle during \"{Previous}\" (frame {Frame}).\n{LogTail()}");

    private string LogTail()
    {
        var entries = Host.LogSink.Entries;
        if (entries.Count == 0) return "The log is empty.";
        var tail = entries.Skip(Math.Max(0, entries.Count - LOG_TAIL)).Select(e => $"  [{e.Frame}] {e.Level}: {e.Message}");
        return $"The log's last {Math.Min(LOG_TAIL, entries.Count)} of {entries.Count} lines:\n" + string.Join("\n", tail);
    }
}
