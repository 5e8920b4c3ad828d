using System.Globalization;
using PetCart.Desktop;

namespace PetCart.Showcase;

/// <summary>The developer window's command line: the game window's options, plus a scripted finger.</summary>
public sealed record ShowcaseOptions(DesktopOptions Window, int? AutoplayFrom)
{
    public const string USAGE = """
        usage: PetCart.Showcase [game window options] [--autoplay FRAME]
          --scene NAME       also opens the showcases and galleries (RendererShowcase, ModelGallery, ...)
          --autoplay FRAME   from this frame on, a scripted finger taps and steers (screenshots of play)
        """;

    /// <summary>Parses the arguments; on a bad one returns null and says why ("" for a request for help).</summary>
    public static ShowcaseOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var rest = new List<string>(args.Count);
        int? autoplayFrom = null;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--autoplay")
            {
                rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int from))
            {
                error = i + 1 >= args.Count ? "--autoplay needs a value." : $"--autoplay wants a frame number, not \"{args[i + 1]}\".";
                return null;
            }
            autoplayFrom = from;
            i++;
        }
        var window = DesktopOptions.Parse(rest, out error);
        return window is null ? null : new ShowcaseOptions(window, autoplayFrom);
    }
}
