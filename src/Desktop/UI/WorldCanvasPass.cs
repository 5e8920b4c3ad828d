using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Draws the world canvases over the 3D view, each projected through the camera at its place in the scene,
/// the farthest first.
/// </summary>
internal sealed class WorldCanvasPass : IDrawPass
{
    private readonly List<(float Depth, Canvas Canvas)> _order = new();

    public DrawStage Stage => DrawStage.Screen;

    public void Draw(DrawContext context)
    {
        var ui = context.Host.FindModule<UiSystem>();
        if (ui is null) return;
        var painter = UiDrawing.Painter;
        var world = ui.WorldCanvases;
        if (world.Count == 0) return;

        _order.Clear();
        for (int i = 0; i < world.Count; i++)
        {
            var canvas = world[i];
            var camera = context.Camera ?? canvas.ResolveCamera();
            if (camera is null) continue;
            float depth = camera.WorldToScreenPoint(canvas.Transform.Position).Z;
            if (depth <= camera.NearClip) continue;
            _order.Add((depth, canvas));
        }
        _order.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, canvas) in _order) painter.DrawCanvas(canvas, context, context.Camera ?? canvas.ResolveCamera());
    }
}
