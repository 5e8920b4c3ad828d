/*
 * Picks one font path in two steps: the font folders that exist are scanned into a map from file
 * name to path, then the preferred names are looked up in that map in order. Fontconfig is asked
 * only when none of them is there, so its answer cannot displace a preferred face. Nothing is kept
 * between calls, so each Find walks the folders again. Null means that neither step gave a usable
 * .ttf or .otf path.
 */
using System.Diagnostics;

namespace PetCart.Desktop.Rendering;

/// <summary>Finds a bold sans-serif font file on the system, the same face on every machine where it can.</summary>
internal static class FontLocator
{
    /// <summary>
    /// Names in order of preference: heavy faces that stay readable at small sizes (thin rounded faces look
    /// friendlier but blur in small labels).
    /// </summary>
    private static readonly string[] _preferred =
    [
        "DejaVuSans-Bold.ttf",
        "LiberationSans-Bold.ttf",
        "NotoSans-Bold.ttf",
        "FreeSansBold.ttf",
        "Roboto-Bold.ttf",
        "OpenSans-Bold.ttf",
        "Ubuntu-B.ttf",
        "arialbd.ttf",
        "Arial Bold.ttf",
    ];

    public static string? Find()
    {
        // Case is ignored, so a file stored as ARIALBD.TTF still answers to "arialbd.ttf".
        var byName = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var folder in FontFolders())
        {
            // The try sits inside the loop, so a failure partway through one folder keeps the
            // files already added and moves on to the next folder.
            try
            {
                foreach (var file in Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories))
                {
                    // TryAdd keeps the first path for a name, so the order of FontFolders decides
                    // between duplicates: a copy in ~/.fonts wins over one in /usr/share/fonts.
                    if (IsLoadable(file)) byName.TryAdd(Path.GetFileName(file), file);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable folder only narrows the choice.
            }
        }
        foreach (var name in _preferred)
        {
            if (byName.TryGetValue(name, out var path)) return path;
        }
        return AskFontconfig();
    }

    private static bool IsLoadable(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var candidates = new List<string>();
        if (!string.IsNullOrEmpty(dataHome)) candidates.Add(Path.Combine(dataHome, "fonts"));
        if (!string.IsNullOrEmpty(home))
        {
            candidates.Add(Path.Combine(home, ".local", "share", "fonts"));
            candidates.Add(Path.Combine(home, ".fonts"));
            candidates.Add(Path.Combine(home, "Library", "Fonts"));
        }
        var dataDirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS");
        foreach (var dir in (string.IsNullOrEmpty(dataDirs) ? "/usr/local/share:/usr/share" : dataDirs).Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            candidates.Add(Path.Combine(dir, "fonts"));
        }
        candidates.Add("/Library/Fonts");
        candidates.Add("/System/Library/Fonts");
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(windows)) candidates.Add(windows);
        // The query is lazy, so each folder is checked for existence only as Find reaches it.
        return candidates.Where(Directory.Exists).Distinct();
    }

    /// <summary>Fontconfig's answer for a bold sans-serif, when none of the known names is installed.</summary>
    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans-serif:bold"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(start);
            if (process is null) return null;
            string path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) return null;
            // fc-match names its closest match, which may be another format such as .ttc, so the
            // path must pass the same extension test as scanned files.
            return path.Length > 0 && File.Exists(path) && IsLoadable(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception where fc-match is not installed, which counts as
            // no font found.
            return null;
        }
    }
}
