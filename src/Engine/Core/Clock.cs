namespace PetCart.Engine;

/// <summary>The host's clocks. Scaled time follows <see cref="TimeScale"/>; unscaled and real time never stop.</summary>
public sealed class Clock
{
    public const float FIXED_DELTA_TIME = 0.02f;
    public const float MAXIMUM_DELTA_TIME = 1f / 3f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (the fixed step inside fixed updates).</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since start-up, at the start of this frame.</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }
    /// <summary>Real seconds since the host started (headless: the sum of the frame times).</summary>
    public double RealtimeSinceStartup { get; internal set; }
    public int FrameCount { get; internal set; }
    public float FixedDeltaTime => FIXED_DELTA_TIME;
    public double FixedTime { get; internal set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>0 freezes scaled time, scaled waits, scaled tweens and fixed steps.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }
}

/// <summary>Static view of the current host's clock, for game code.</summary>
public static class Time
{
    private static Clock C => Host.Current.Clock;

    public static float DeltaTime => C.InFixedStep ? Clock.FIXED_DELTA_TIME : C.DeltaTime;
    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;
    public static float FixedDeltaTime => Clock.FIXED_DELTA_TIME;
    public static float TimeSinceStart => (float)C.Time;
    public static float UnscaledTime => (float)C.UnscaledTime;
    public static float RealtimeSinceStartup => (float)C.RealtimeSinceStartup;
    public static int FrameCount => C.FrameCount;

    public static float TimeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value;
    }
}
