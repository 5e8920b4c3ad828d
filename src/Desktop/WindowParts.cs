using PetCart.Desktop.Rendering;

namespace PetCart.Desktop;

/// <summary>
/// The services and draw passes one window runs. Services start in the order they are added, once the
/// window is open, and stop in the reverse order. Passes are kept in draw order: by stage, then in the order
/// they are added, so a pass added later to a stage draws over the ones before it.
/// </summary>
public sealed class WindowParts
{
    private readonly List<IDesktopPlugin> _services = new();
    private readonly List<IDrawPass> _passes = new();

    public IReadOnlyList<IDesktopPlugin> Services => _services;

    /// <summary>Every pass, in the order the frame draws them.</summary>
    public IReadOnlyList<IDrawPass> Passes => _passes;

    public WindowParts AddService(IDesktopPlugin service)
    {
        _services.Add(service);
        return this;
    }

    /// <summary>Adds a pass after the others of its stage (before those of later stages).</summary>
    public WindowParts AddPass(IDrawPass pass)
    {
        int index = _passes.Count;
        while (index > 0 && _passes[index - 1].Stage > pass.Stage) index--;
        _passes.Insert(index, pass);
        return this;
    }

    /// <summary>Adds a part that is both: started with the services, drawn with the passes.</summary>
    public WindowParts Add<T>(T part) where T : IDrawPass, IDesktopPlugin => AddService(part).AddPass(part);
}
