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

    /// <summary>Opens a fresh log file; null (with the reason) when the data directory cannot hold one.</summary>
    public static StreamWriter? Open(string dataDirectory, out string path, out string? problem)
    {
        path = Path.Combine(dataDirectory, FILE_NAME);
        problem = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            if (File.Exists(path)) File.Move(path, Path.Combine(dataDirectory, PREVIOUS_FILE_NAME), overwrite: true);
            return new StreamWriter(path, append: false, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }
}
