using System.Diagnostics;
using PetCart.Engine;

namespace PetCart.Desktop;

/// <summary>The engine host of the window: frames run on the real, monotonic clock.</summary>
public sealed class DesktopHost : Host
{
    private const float FIRST_FRAME_SECONDS = 1f / 60f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrameStart = -1;

    public DesktopHost(HostOptions? options = null) : base(options)
    {
    }

    /// <summary>Real seconds since the host started.</summary>
    public double RealtimeSinceStartup => _clock.Elapsed.TotalSeconds;

    /// <summary>Wall time of the previous frame, in seconds.</summary>
    public float LastFrameSeconds { get; private set; } = FIRST_FRAME_SECONDS;

    /// <summary>Runs the first half of a frame, timed by the real clock since the previous one.</summary>
    public void RunRealFrame()
    {
        double now = RealtimeSinceStartup;
        float delta = _lastFrameStart < 0 ? FIRST_FRAME_SECONDS : (float)(now - _lastFrameStart);
        _lastFrameStart = now;
        LastFrameSeconds = delta;
        RunFrame(delta, now);
    }
}
