using System.Text;

namespace PetCart.Desktop;

/// <summary>
/// The window's log file, "game.log" in the data directory, holding every line of the session; the one
/// before is kept as "game.previous.log".
/// </summary>
public static class GameLogFile
{
    public const string FILE_NAME = "game.log";
    public const string PREVIOUS_FILE_NAME = "game.previous.log";

    /// <summary>
    /// Opens a fresh log file; null (with the reason) when the data directory cannot hold one. When the last
    /// session's log cannot be kept as "game.previous.log" the session is still logged, over the old log,
    /// and <paramref name="warning"/> says so.
    /// </summary>
    public static StreamWriter? Open(string dataDirectory, out string path, out string? problem, out string? warning)
    {
        path = Path.Combine(dataDirectory, FILE_NAME);
        problem = null;
        warning = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            warning = KeepPrevious(dataDirectory, path);
            return new StreamWriter(path, append: false, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    private static string? KeepPrevious(string dataDirectory, string path)
    {
        if (!File.Exists(path)) return null;
        var previous = Path.Combine(dataDirectory, PREVIOUS_FILE_NAME);
        try
        {
            File.Move(path, previous, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"'{previous}' could not be replaced ({e.Message.ReplaceLineEndings(" ")}); the last session's log is not kept and this one is written over '{path}'.";
        }
    }
}
