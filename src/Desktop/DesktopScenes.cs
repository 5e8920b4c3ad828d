using PetCart.Engine;

namespace PetCart.Desktop;

/// <summary>
/// Extra scenes the window can open with `--scene NAME` (showcases used by window tests and by hand).
/// Parts of the window add theirs from module initialisers.
/// </summary>
public static class DesktopScenes
{
    private static readonly Dictionary<string, Action<Scene>> _scenes = new(StringComparer.Ordinal);

    public static void Add(string name, Action<Scene> build)
    {
        lock (_scenes) _scenes[name] = build;
    }

    /// <summary>Registers every showcase scene on a host (after the game's own scenes).</summary>
    public static void RegisterAll(Host host)
    {
        DesktopPlugins.EnsureRegistered();
        lock (_scenes)
        {
            foreach (var (name, build) in _scenes)
            {
                if (!host.Scenes.IsRegistered(name)) host.Scenes.Register(name, build);
            }
        }
    }
}
