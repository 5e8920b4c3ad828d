using PetCart.Desktop.Rendering;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>Maps a canvas's root-space points to window pixels: straight for screen canvases, through the camera for world ones.</summary>
internal readonly struct CanvasProjection
{
    private readonly DrawContext _context;
    private readonly Canvas _canvas;
    private readonly Camera? _camera;
    private readonly bool _world;

    public CanvasProjection(DrawContext context, Canvas canvas, Camera? camera)
    {
        _context = context;
        _canvas = canvas;
        _camera = camera;
        _world = canvas.RenderMode == CanvasRenderMode.WorldSpace;
    }

    public bool IsWorld => _world;

    /// <summary>The window point of a canvas-root point; false when it lies behind the camera.</summary>
    public bool TryMap(Vector2 canvasPoint, out Vector2 window)
    {
        if (!_world)
        {
            window = _context.GameToWindow(canvasPoint);
            return true;
        }
        window = default;
        if (_camera is null) return false;
        var screen = _camera.WorldToScreenPoint(_canvas.CanvasToWorld(canvasPoint));
        if (screen.Z <= _camera.NearClip) return false;
        window = _context.GameToWindow(new Vector2(screen.X, screen.Y));
        return true;
    }

    /// <summary>The window point of a point in an element's own space.</summary>
    public bool TryMap(in UiNode node, Vector2 local, out Vector2 window) => TryMap(Vector2.Transform(local, node.ToCanvas), out window);
}
