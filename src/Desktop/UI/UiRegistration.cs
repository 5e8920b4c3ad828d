using System.Runtime.CompilerServices;

namespace PetCart.Desktop.UI;

/// <summary>Hooks the UI's draw passes and plug-in into the window when the assembly loads.</summary>
internal static class UiRegistration
{
    [ModuleInitializer]
    internal static void Register()
    {
        DesktopPlugins.AddPass(new WorldCanvasPass());
        DesktopPlugins.AddPass(new ScreenCanvasPass());
        DesktopPlugins.AddPlugin(new UiDesktopPlugin());
    }
}
