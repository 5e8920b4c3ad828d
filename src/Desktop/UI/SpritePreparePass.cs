using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Renders the vector sprites the frame's canvases show that have no texture yet, before any camera draws
/// (they are drawn into textures of their own, which cannot happen inside another target).
/// </summary>
internal sealed class SpritePreparePass : IDrawPass
{
    public DrawStage Stage => DrawStage.Prepare;

    public int Order => 0;

    public void Draw(DrawContext context)
    {
        var ui = context.Host.FindModule<UiSystem>();
        if (ui is null) return;
        var painter = UiDrawing.Painter;
        var screen = ui.ScreenCanvases;
        var world = ui.WorldCanvases;
        for (int i = 0; i < screen.Count; i++) painter.PrepareSprites(screen[i]);
        for (int i = 0; i < world.Count; i++) painter.PrepareSprites(world[i]);
    }
}
