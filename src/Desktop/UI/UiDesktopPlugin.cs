using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>Gives labels the window font's metrics once the window is open, and releases the UI's textures when it closes.</summary>
internal sealed class UiDesktopPlugin : IDesktopPlugin
{
    public void OnStart(Host host) => host.Services.Set<ITextMeasurer>(new FontTextMeasurer());

    public void OnShutdown(Host host) => UiDrawing.Release();
}
