using PetCart.Desktop;
using PetCart.Scripting;
using PetCart.Showcase.Gallery;

namespace PetCart.Showcase;

/// <summary>
/// The developer window: the game's window with the showcase scenes and galleries, their captions, and a
/// scripted finger for screenshots of play.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = ShowcaseOptions.Parse(args, out var error);
        if (options is null)
        {
            if (!string.IsNullOrEmpty(error)) Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.USAGE);
            Console.Error.WriteLine(ShowcaseOptions.USAGE);
            return string.IsNullOrEmpty(error) ? 0 : 2;
        }
        // The game's window, with the galleries' captions drawn over the screen canvases.
        var parts = WindowComposition.Game().AddPass(new GalleryLabelPass());
        return Desktop.Program.Run(options.Window, parts, ShowcaseScenes.Register,
            (host, runFrame) => ShowcaseScenes.Play(new FrameScript(host, runFrame), options.Window.Scene, options.AutoplayFrom));
    }
}
