using System.Diagnostics;
using PetCart.Engine;
using PetCart.Game;
using PetCart.Scripting;

namespace PetCart.Bench;

/// <summary>
/// The game started headless for a benchmark: a fresh data folder (removed on dispose), a host whose error
/// lines are echoed and counted, the game's content and the ad facade (made before the first scene, as the
/// splash scene would, so rewarded claims can be paid), and a script that runs its frames. The host is
/// current from the start to the dispose, for the benchmark's own reads between frames. A benchmark
/// times the frames it cares about with <see cref="Measure"/>; the script's own work is not counted.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    private const int START_FRAMES = 2;

    private readonly ErrorCounter _errors = new();
    private readonly HostScope _scope;
    private Func<bool>? _measureWhen;
    private Action<long, long>? _record;

    /// <param name="name">Names the data folder.</param>
    /// <param name="settingsInBackground">Whether settings go to the window's background writer; null keeps the headless host's inline writes.</param>
    public BenchGame(string name, bool? settingsInBackground = null)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), $"petcart-{name}-{Environment.ProcessId}");
        Directory.CreateDirectory(DataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory, LogWriter = _errors, SettingsWritesInBackground = settingsInBackground });
        _scope = Host.Enter();
        Host.LogSink.EchoLevel = LogLevel.Error;
        GameBootstrap.Configure(Host);
        Game.App.Ads.AdsController.CreateInScene();
        Script = new FrameScript(Host, RunFrame);
    }

    public HeadlessHost Host { get; }

    public FrameScript Script { get; }

    public string DataDirectory { get; }

    /// <summary>Error lines logged so far.</summary>
    public int Errors => _errors.Count;

    /// <summary>Loads the first scene, lets <paramref name="prepare"/> set up what its first frame reads, and runs its first frames.</summary>
    public void Start(string scene, Action? prepare = null)
    {
        SceneManager.LoadScene(scene);
        prepare?.Invoke();
        Script.Step("the scene starts", START_FRAMES);
    }

    /// <summary>
    /// From now on, each frame for which <paramref name="when"/> (asked before it) holds is timed, and
    /// <paramref name="record"/> gets its ticks and allocated bytes; null stops measuring.
    /// </summary>
    /// <summary>What is being measured now, so a helper that measures for a while can put it back.</summary>
    public (Func<bool>? When, Action<long, long>? Record) Measuring => (_measureWhen, _record);

    public void Measure(Func<bool>? when, Action<long, long>? record = null)
    {
        _measureWhen = when;
        _record = record;
    }

    private bool RunFrame()
    {
        if (_measureWhen?.Invoke() != true || _record is null)
        {
            Host.Step();
            return true;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long ticks = Stopwatch.GetTimestamp();
        Host.Step();
        ticks = Stopwatch.GetTimestamp() - ticks;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _record(ticks, bytes);
        return true;
    }

    public void Dispose()
    {
        if (!Host.IsDisposed) Host.Dispose();
        _scope.Dispose();
        _errors.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Counts the error lines the host echoes (it echoes errors only) and passes them on to the terminal.</summary>
    private sealed class ErrorCounter : TextWriter
    {
        public int Count { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            Count++;
            Console.Error.WriteLine(value);
        }
    }
}
