/*
 * Checks that WindowParts lists its passes sorted by stage, and within one stage in the order they
 * were added.
 */
using PetCart.Desktop.Rendering;

namespace PetCart.Desktop.Tests;

public sealed class WindowPartsTests
{
    private sealed record Pass(string Name, DrawStage Stage) : IDrawPass
    {
        public void Draw(DrawContext context) { }
    }

    [Fact]
    public void Passes_draw_by_stage_then_in_the_order_they_were_added()
    {
        // Added out of stage order on purpose: both World3D passes come after the Overlay one, so
        // plain insertion order would fail.
        var parts = new WindowParts()
            .AddPass(new Pass("ad", DrawStage.Overlay))
            .AddPass(new Pass("hud", DrawStage.Screen))
            .AddPass(new Pass("particles", DrawStage.World3D))
            .AddPass(new Pass("captions", DrawStage.Screen))
            .AddPass(new Pass("outlines", DrawStage.World3D));

        Assert.Equal(["particles", "outlines", "hud", "captions", "ad"], parts.Passes.Select(p => ((Pass)p).Name));
    }
}
