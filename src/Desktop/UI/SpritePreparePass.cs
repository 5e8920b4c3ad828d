using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Renders the frame's new or changed vector sprites into their textures before anything else draws, so no
/// letterbox clip or camera target is in force while they render (a clip set then would cut them for good).
/// </summary>
internal sealed class SpritePreparePass : IDrawPass
{
    public DrawStage Stage => DrawStage.Prepare;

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
