using System.Diagnostics;
using PetCart.Engine;

namespace PetCart.Desktop;

/// <summary>
/// The engine host of the window: frames run on the real, monotonic clock, or, with <see cref="FixedStep"/>,
/// advance exactly <see cref="FIXED_FRAME_SECONDS"/> each, as on the headless host.
/// </summary>
public sealed class DesktopHost : Host
{
    public const float FIXED_FRAME_SECONDS = 1f / 60f;
    private const float FIRST_FRAME_SECONDS = 1f / 60f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrameStart = -1;
    private double _steppedTime;

    public DesktopHost(HostOptions? options = null) : base(options)
    {
    }

    /// <summary>Real seconds since the host started.</summary>
    public double RealtimeSinceStartup => _clock.Elapsed.TotalSeconds;

    /// <summary>
    /// Every frame advances the game's clocks (and the real time the game reads) by exactly
    /// <see cref="FIXED_FRAME_SECONDS"/>, however long it took, so a frame shows the same moment on a slow
    /// machine as on a fast one. Set before the first frame.
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>Wall time of the previous frame, in seconds.</summary>
    public float LastFrameSeconds { get; private set; } = FIRST_FRAME_SECONDS;

    /// <summary>Runs the first half of a frame, timed by the real clock since the previous one (or by the fixed step).</summary>
    public void RunRealFrame()
    {
        double now = RealtimeSinceStartup;
        float delta = _lastFrameStart < 0 ? FIRST_FRAME_SECONDS : (float)(now - _lastFrameStart);
        _lastFrameStart = now;
        LastFrameSeconds = delta;
        if (FixedStep)
        {
            _steppedTime += FIXED_FRAME_SECONDS;
            RunFrame(FIXED_FRAME_SECONDS, _steppedTime);
        }
        else
        {
            RunFrame(delta, now);
        }
    }
}
