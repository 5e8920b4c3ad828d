using System.Runtime.InteropServices;
using PetCart.Desktop.Rendering;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Draws the world canvases the main camera sees over its 3D view, the farthest first, each projected
/// through the camera at its place in the scene and depth-tested there, so a hill or a nest in front of a
/// label hides it. A canvas whose anchor is behind the camera or whose board lies outside the view is skipped.
/// All boards go through the 2D batch together: the software rasteriser stalls on every flush.
/// </summary>
internal sealed class WorldCanvasPass : IDrawPass
{
    /// <summary>How far towards the camera a canvas is tested, so a label on a surface does not sink into it.</summary>
    private const float DEPTH_BIAS = 0.05f;

    /// <summary>Text may run past its element's rectangle; the board's box is widened by this share of its size.</summary>
    private const float OVERFLOW = 0.25f;

    private readonly List<(float Depth, int Id, Canvas Canvas)> _order = new();

    public DrawStage Stage => DrawStage.WorldOverlay;

    public void Draw(DrawContext context)
    {
        var ui = context.Host.FindModule<UiSystem>();
        var camera = context.Camera;
        if (ui is null || camera is null) return;
        var world = ui.WorldCanvases;
        if (world.Count == 0) return;

        var frustum = ViewFrustum.Of(camera, context.ViewportWidth / MathF.Max(1f, context.ViewportHeight));
        _order.Clear();
        for (int i = 0; i < world.Count; i++)
        {
            var canvas = world[i];
            float depth = camera.WorldToScreenPoint(canvas.Transform.Position).Z;
            if (depth <= camera.NearClip) continue;
            if (!frustum.Intersects(BoardBounds(canvas))) continue;
            _order.Add((depth, canvas.InstanceId, canvas));
        }
        var order = CollectionsMarshal.AsSpan(_order);
        order.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Id.CompareTo(b.Id));

        if (order.Length == 0) return;
        var painter = UiDrawing.Painter;
        CameraView.BeginFlatDepths(context.WindowWidth, context.WindowHeight);
        painter.Begin();
        for (int i = 0; i < order.Length; i++)
        {
            var (depth, _, canvas) = order[i];
            CameraView.PushFlatDepth(CameraView.DepthAt(camera, depth - DEPTH_BIAS));
            painter.DrawCanvas(canvas, context, camera);
            CameraView.PopFlatDepth();
        }
        painter.End();
        CameraView.EndFlatDepths();
    }

    /// <summary>The world box around every element of the canvas (as the last layout placed them).</summary>
    private static Bounds BoardBounds(Canvas canvas)
    {
        var nodes = canvas.Nodes;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var rect = node.Element.Rect;
            Extend(ref min, ref max, Vector2.Transform(new Vector2(rect.X, rect.Y), node.ToCanvas));
            Extend(ref min, ref max, Vector2.Transform(new Vector2(rect.XMax, rect.Y), node.ToCanvas));
            Extend(ref min, ref max, Vector2.Transform(new Vector2(rect.X, rect.YMax), node.ToCanvas));
            Extend(ref min, ref max, Vector2.Transform(new Vector2(rect.XMax, rect.YMax), node.ToCanvas));
        }
        if (min.X > max.X) return new Bounds(canvas.Transform.Position, Vector3.Zero);
        var pad = (max - min) * OVERFLOW;
        min -= pad;
        max += pad;
        var a = canvas.CanvasToWorld(min);
        var b = canvas.CanvasToWorld(new Vector2(max.X, min.Y));
        var c = canvas.CanvasToWorld(new Vector2(min.X, max.Y));
        var d = canvas.CanvasToWorld(max);
        return Bounds.FromMinMax(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
    }

    private static void Extend(ref Vector2 min, ref Vector2 max, Vector2 point)
    {
        min = Vector2.Min(min, point);
        max = Vector2.Max(max, point);
    }
}
