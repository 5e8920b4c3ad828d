using System.Runtime.CompilerServices;
using PetCart.Desktop.Rendering;

namespace PetCart.Desktop;

/// <summary>
/// Where the window's parts register themselves (from module initialisers in their own files), so the
/// window loop need not know each of them.
/// </summary>
public static class DesktopPlugins
{
    private static readonly List<IDrawPass> _passes = new();
    private static readonly List<IDesktopPlugin> _plugins = new();

    public static IReadOnlyList<IDrawPass> Passes => _passes;
    public static IReadOnlyList<IDesktopPlugin> Plugins => _plugins;

    public static void AddPass(IDrawPass pass)
    {
        lock (_passes)
        {
            _passes.Add(pass);
            _passes.Sort((a, b) => a.Stage != b.Stage ? a.Stage.CompareTo(b.Stage) : a.Order.CompareTo(b.Order));
        }
    }

    public static void AddPlugin(IDesktopPlugin plugin)
    {
        lock (_plugins) _plugins.Add(plugin);
    }

    /// <summary>Makes sure every module initialiser of this assembly has run.</summary>
    public static void EnsureRegistered() => RuntimeHelpers.RunModuleConstructor(typeof(DesktopPlugins).Module.ModuleHandle);
}
