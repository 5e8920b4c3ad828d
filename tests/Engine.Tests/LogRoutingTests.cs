/*
 * Checks that, with the echo level at Warning, an Info line reaches only the file writer while
 * warnings and errors reach the terminal writer as well, in the order they were logged.
 */
namespace PetCart.Engine.Tests;

public sealed class LogRoutingTests
{
    [Fact]
    public void Routine_lines_go_to_the_log_file_only_and_warnings_and_errors_to_the_terminal_too()
    {
        var terminal = new StringWriter();
        var file = new StringWriter();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = Path.GetTempPath(), LogWriter = terminal, LogEchoLevel = LogLevel.Warning, LogFile = file });
        using var scope = host.Enter();

        Log.Info("Vibration: 30 ms.");
        Log.Warning("A pet file was moved aside.");
        Log.Error("Could not save.");

        Assert.Equal(new[] { "[Warning] A pet file was moved aside.", "[Error] Could not save." }, Lines(terminal));
        Assert.Equal(new[] { "[Info] Vibration: 30 ms.", "[Warning] A pet file was moved aside.", "[Error] Could not save." }, Lines(file));
    }

    /// <summary>
    /// Each logged line ends in a newline, so the split leaves an empty last piece, which is
    /// dropped.
    /// </summary>
    private static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
