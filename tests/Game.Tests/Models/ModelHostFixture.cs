/*
 * Creates a headless host over a uniquely named temporary folder and keeps it entered until
 * Dispose, which ends the host before deleting its folder.
 */
using PetCart.Engine;

namespace PetCart.Game.Tests.Models;

/// <summary>A headless host for building models on, in a throwaway data folder.</summary>
public sealed class ModelHostFixture : IDisposable
{
    private readonly string _dataDirectory;

    public ModelHostFixture()
    {
        _dataDirectory = Path.Combine(Path.GetTempPath(), "petcart-model-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = _dataDirectory });
        _scope = Host.Enter();
    }

    private readonly HostScope _scope;

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _scope.Dispose();
        // An IOException, such as from a file still open, is ignored: a leftover folder must not
        // fail a test.
        try { Directory.Delete(_dataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
