using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>Draws the screen canvases over the game area in ascending sorting order, after the world canvases.</summary>
internal sealed class ScreenCanvasPass : IDrawPass
{
    public DrawStage Stage => DrawStage.Screen;

    public void Draw(DrawContext context)
    {
        var ui = context.Host.FindModule<UiSystem>();
        if (ui is null) return;
        var painter = UiDrawing.Painter;
        var canvases = ui.ScreenCanvases;
        painter.Begin();
        for (int i = 0; i < canvases.Count; i++) painter.DrawCanvas(canvases[i], context, null);
        painter.End();
    }
}
