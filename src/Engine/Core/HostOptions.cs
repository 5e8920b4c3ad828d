namespace PetCart.Engine;

public sealed class HostOptions
{
    /// <summary>Where saves and settings live; null means the default data directory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The file access of settings and saves; null means the real disk (tests stand in a failing one).</summary>
    public StorageFiles? Files { get; init; }

    /// <summary>
    /// Whether stored settings are written on a background thread; null lets the host choose: the window's
    /// host does, so no frame waits for the disk, and a headless host writes before the frame ends, so tests
    /// are deterministic.
    /// </summary>
    public bool? SettingsWritesInBackground { get; init; }

    /// <summary>Seed of the host's random source.</summary>
    public int RandomSeed { get; init; } = 12345;

    /// <summary>Where log lines are echoed; null records them only.</summary>
    public TextWriter? LogWriter { get; init; }

    /// <summary>The lowest level echoed to <see cref="LogWriter"/>.</summary>
    public LogLevel LogEchoLevel { get; init; } = LogLevel.Info;

    /// <summary>Where every log line is written, whatever its level; null keeps no log file.</summary>
    public TextWriter? LogFile { get; init; }

    /// <summary>Cap on fixed steps per frame, so a long frame cannot spiral.</summary>
    public int MaxFixedStepsPerFrame { get; init; } = 8;

    /// <summary>Application identifier (used for store links).</summary>
    public string ApplicationIdentifier { get; init; } = "com.petcart.game";

    /// <summary>Scene-load frames: how many frames an asynchronous load takes to reach 0.9.</summary>
    public int AsyncLoadFrames { get; init; } = 6;
}
