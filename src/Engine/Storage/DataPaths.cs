/*
 * Works out a default data folder from the environment on each call, touching no disk, and
 * separately exposes the folder the current host holds.
 */
namespace PetCart.Engine;

/// <summary>Where the game keeps its files.</summary>
public static class DataPaths
{
    public const string DATA_DIR_VARIABLE = "PETCART_DATA_DIR";
    public const string APP_FOLDER = "PetCart";

    /// <summary>$PETCART_DATA_DIR, else $XDG_DATA_HOME/PetCart, else ~/.local/share/PetCart.</summary>
    public static string DefaultDataDirectory()
    {
        var overridden = Environment.GetEnvironmentVariable(DATA_DIR_VARIABLE);
        // Used as given, without the app folder appended; a relative value resolves against the
        // working directory.
        if (!string.IsNullOrWhiteSpace(overridden)) return Path.GetFullPath(overridden);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative value is skipped, falling through to the home folder.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, APP_FOLDER);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // With no profile folder, the path still comes out rooted, under the temp folder's
        // .local/share.
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, ".local", "share", APP_FOLDER);
    }

    /// <summary>The current host's persistent data directory.</summary>
    public static string PersistentDataPath => Host.Current.DataDirectory;
}
