using System.Diagnostics;
using System.Text;

namespace PetCart.Desktop.Tests;

/// <summary>
/// One virtual X display for the whole test session, started on first use and stopped when the tests end.
/// The server picks a free display number itself and says which, so runs never race for one (as parallel
/// xvfb-run calls do), and each window run is spared starting a server of its own.
/// </summary>
internal static class VirtualDisplay
{
    private const int START_TIMEOUT_MILLISECONDS = 30_000;

    private static readonly Lazy<string?> _name = new(Start);
    private static readonly StringBuilder _errors = new();

    /// <summary>The display's name (":N"), or null when Xvfb is missing or did not start.</summary>
    public static string? Name => _name.Value;

    /// <summary>Why the display is missing, for a test's output.</summary>
    public static string Problem
    {
        get
        {
            lock (_errors) return _errors.Length == 0 ? "Xvfb is not installed" : _errors.ToString().Trim();
        }
    }

    private static string? Start()
    {
        string? xvfb = WindowHarness.FindOnPath("Xvfb");
        string? shell = WindowHarness.FindOnPath("sh");
        if (xvfb is null || shell is null) return null;
        // A small shell minds the server: it stops it when the tests' process is gone, even when that process
        // was killed and never ran its exit handlers, so no server outlives its tests.
        string script = $"\"$0\" \"$@\" & server=$!; trap 'kill $server 2>/dev/null' EXIT; " +
            $"while kill -0 {Environment.ProcessId} 2>/dev/null && kill -0 $server 2>/dev/null; do sleep 1; done";
        var start = new ProcessStartInfo(shell) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-c", script, xvfb, "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            lock (_errors) _errors.AppendLine($"Xvfb did not start: {e.Message}");
            return null;
        }
        server.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_errors) _errors.AppendLine(e.Data); };
        server.BeginErrorReadLine();
        // The server writes its display number once it takes connections.
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(START_TIMEOUT_MILLISECONDS) || !int.TryParse(line.Result, out int number))
        {
            Stop(server);
            lock (_errors) _errors.AppendLine("Xvfb did not report a display number in time.");
            return null;
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(server);
        return ":" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Stop(Process server)
    {
        try { server.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { }
    }
}
