namespace PetCart.Engine.Tests;

/// <summary>A fresh headless host in a temporary data directory, disposed after the test.</summary>
public sealed class HostFixture : IDisposable
{
    public HostFixture()
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Host = new HeadlessHost(new HostOptions { DataDirectory = DataDirectory });
    }

    public HeadlessHost Host { get; }
    public string DataDirectory { get; }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDirectory, recursive: true); }
        catch (IOException) { }
    }
}
