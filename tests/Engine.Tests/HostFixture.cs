namespace PetCart.Engine.Tests;

/// <summary>A fresh headless host in a temporary data directory, current for the test's length and disposed after it.</summary>
public sealed class HostFixture : IDisposable
{
    public HostFixture()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory });
        _scope = Host.Enter();
    }

    private readonly HostScope _scope;

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }

    public void Dispose()
    {
        Host.Dispose();
        _scope.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
