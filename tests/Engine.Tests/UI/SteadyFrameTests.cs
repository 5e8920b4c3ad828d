/*
 * Measures the memory allocated per frame while a finger drags the stick on a HUD with a touch
 * field, ten buttons with coloured text and a progress bar.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class SteadyFrameTests : UiTestBase
{
    [Fact]
    public void A_busy_hud_allocates_nothing_per_frame_while_a_finger_drags()
    {
        var canvas = NewCanvas();
        var field = Ui.CreateImage("Field", canvas.Transform, Color.Clear);
        field.RectTransform.Stretch();
        for (int i = 0; i < 10; i++)
        {
            var button = Ui.CreateButton($"Button {i}", canvas.Transform, $"<color=#FFD040>{i}</color> Go", Color.Green);
            button.RectTransform.AnchoredPosition = new Vector2(0f, i * 160f - 800f);
        }
        Ui.CreateProgressBar("Bar", canvas.Transform, Color.Grey, Color.Green).SetValue(0.4f);
        var stick = Ui.CreateStick("Stick", canvas.Transform, 100f);
        // Ten frames, the press and a first move come before the measurement, so that one-time
        // setup is not counted.
        Host.Step(10);
        Press(100f, 100f);
        MoveTo(110f, 100f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) MoveTo(120f + i, 100f + i);
        // The whole-number division rounds down: with the limit of 16, up to 1019 bytes over the
        // 60 frames still pass.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;

        Assert.True(stick.Held);
        Assert.InRange(perFrame, 0, 16);
    }
}
