using PetCart.Engine;

namespace PetCart.Game.Tests;

/// <summary>
/// A fresh headless host in a temporary data directory, with the game's services and content registered,
/// current from its making to its disposal (a test that makes a second one works in the latest made).
/// The game's state (bus, singletons, cached assets, pools) lives on the host, so each test starts from
/// nothing and tests run side by side.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <param name="files">The disk the host's saves go through; null is the real one.</param>
    /// <param name="dataDirectory">An existing data directory to start on (kept after the test); null makes a fresh one.</param>
    /// <param name="seed">The seed of the host's random source.</param>
    /// <param name="settingsInBackground">Settings go to the window's background writer instead of being written before the frame ends.</param>
    public GameHost(bool withContent = true, StorageFiles? files = null, string? dataDirectory = null, int seed = 12345, bool settingsInBackground = false)
    {
        _ownsDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? NewDataDirectory();
        Directory.CreateDirectory(DataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory, Files = files, RandomSeed = seed, SettingsWritesInBackground = settingsInBackground ? true : null });
        _scope = Host.Enter();
        if (withContent) GameBootstrap.Configure(Host);
    }

    private readonly bool _ownsDirectory;
    private readonly HostScope _scope;
    private FrameScript? _script;

    public HeadlessHost Host { get; }

    /// <summary>The frame-stepped steps every stage runs on this host.</summary>
    public FrameScript Script => _script ??= new FrameScript(Host, RunFrame);

    /// <summary>While set, the bytes the game allocates inside the script's frames add up in <see cref="FrameBytes"/> (the script's own work is not counted).</summary>
    public bool CountFrameBytes { get; set; }

    public long FrameBytes { get; set; }

    /// <summary>A fresh, empty folder for a test that starts the game more than once on one data directory.</summary>
    public static string NewDataDirectory() => Path.Combine(Path.GetTempPath(), "petcart-game-tests", Guid.NewGuid().ToString("N"));

    public string DataDirectory { get; }

    public IEnumerable<string> Warnings => Host.LogSink.Messages(LogLevel.Warning);

    public IEnumerable<string> Errors => Host.LogSink.Messages(LogLevel.Error);

    public bool Logged(LogLevel level, string fragment) => Host.LogSink.Contains(level, fragment);

    /// <summary>Registers a scene built by <paramref name="build"/> and loads it now (between frames).</summary>
    public void LoadScene(string name, Action build)
    {
        Host.Scenes.Register(name, _ => build());
        SceneManager.LoadScene(name);
    }

    private bool RunFrame()
    {
        if (!CountFrameBytes)
        {
            Host.Step();
            return true;
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        FrameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        return true;
    }

    public void Dispose()
    {
        if (!Host.IsDisposed) Host.Dispose();
        _scope.Dispose();
        if (!_ownsDirectory) return;
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
