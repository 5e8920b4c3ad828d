using System.Diagnostics;
using System.Text;

namespace PetCart.Desktop.Tests;

/// <summary>
/// One virtual X display for the whole test session, started on first use and stopped once the tests' process ends.
/// The server picks a free display number itself and says which, so runs never race for one (as parallel
/// xvfb-run calls do), and each window run is spared starting a server of its own.
/// </summary>
internal static class VirtualDisplay
{
    private const int START_TIMEOUT_MILLISECONDS = 30_000;

    private static readonly object _gate = new();
    private static readonly StringBuilder _errors = new();
    private static Process? _server;
    private static string? _name;
    private static bool _tried;

    /// <summary>
    /// The display's name (":N"), or null when Xvfb is missing or did not start. A server that has gone
    /// (it should not, but a busy machine may kill one) is started again, and its last words kept in <see cref="Problem"/>.
    /// </summary>
    public static string? Name
    {
        get
        {
            lock (_gate)
            {
                if (_server is { HasExited: true })
                {
                    lock (_errors) _errors.AppendLine($"The virtual display {_name} stopped (exit {_server.ExitCode}); starting another.");
                    _server = null;
                    _name = null;
                    _tried = false;
                }
                if (!_tried)
                {
                    _tried = true;
                    (_server, _name) = Start();
                }
                return _name;
            }
        }
    }

    /// <summary>What the display server reported (why it is missing, or its errors), for a test's output.</summary>
    public static string Problem
    {
        get
        {
            lock (_errors)
            {
                if (_errors.Length > 0) return _errors.ToString().Trim();
                return _name is null ? "Xvfb is not installed" : $"{_name} runs and reported nothing";
            }
        }
    }

    private static (Process? Server, string? Name) Start()
    {
        string? xvfb = WindowHarness.FindOnPath("Xvfb");
        string? shell = WindowHarness.FindOnPath("sh");
        if (xvfb is null || shell is null) return (null, null);
        // A small shell minds the server and stops it within a second of the tests' process being gone, however
        // that process ended. (Killing the shell from here instead could orphan the server: a killed shell
        // runs no trap, and the server may be handed to init before the kill reaches it.)
        string script = $"\"$0\" \"$@\" & server=$!; trap 'kill $server 2>/dev/null' EXIT; trap 'exit 1' TERM INT HUP; " +
            $"while kill -0 {Environment.ProcessId} 2>/dev/null && kill -0 $server 2>/dev/null; do sleep 1; done";
        // -noreset: a server resets when its last client leaves and turns away whoever connects meanwhile,
        // and the windows come and go one after another.
        var start = new ProcessStartInfo(shell) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-c", script, xvfb, "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            lock (_errors) _errors.AppendLine($"Xvfb did not start: {e.Message}");
            return (null, null);
        }
        server.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_errors) _errors.AppendLine(e.Data); };
        server.BeginErrorReadLine();
        // The server writes its display number once it takes connections.
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(START_TIMEOUT_MILLISECONDS) || !int.TryParse(line.Result, out int number))
        {
            Stop(server);
            lock (_errors) _errors.AppendLine("Xvfb did not report a display number in time.");
            return (null, null);
        }
        return (server, ":" + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void Stop(Process server)
    {
        try { server.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { }
    }
}
