using PetCart.Engine;

namespace PetCart.Desktop;

/// <summary>A service of the window that starts with it (audio output, platform services, GPU resources of a pass); listed in <see cref="WindowComposition"/>.</summary>
public interface IDesktopPlugin
{
    /// <summary>After the window (and its graphics context) is open and the host exists, before the first frame.</summary>
    void OnStart(Host host);

    /// <summary>Before the window closes, after the host's quit notifications.</summary>
    void OnShutdown(Host host);
}
