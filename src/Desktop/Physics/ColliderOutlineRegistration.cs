using System.Runtime.CompilerServices;

namespace PetCart.Desktop.PhysicsOutlines;

/// <summary>Adds the collider outlines to the window's draw passes when the program loads.</summary>
internal static class ColliderOutlineRegistration
{
    [ModuleInitializer]
    internal static void Register() => DesktopPlugins.AddPass(new ColliderOutlinePass());
}
