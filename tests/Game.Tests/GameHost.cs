using PetCart.Engine;

namespace PetCart.Game.Tests;

/// <summary>
/// A fresh headless host in a temporary data directory, with the game's services and content registered.
/// The game's state (bus, singletons, cached assets, pools) lives on the host, so each test starts from
/// nothing and tests run side by side.
/// </summary>
public sealed class GameHost : IDisposable
{
    public GameHost(bool withContent = true)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "petcart-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory });
        if (withContent) GameBootstrap.Configure(Host);
    }

    public HeadlessHost Host { get; }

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

    public void Dispose()
    {
        if (!Host.IsDisposed) Host.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
