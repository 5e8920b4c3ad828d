/*
 * Checks that the on-screen stick comes up under a press in its area, turns finger travel into a
 * direction of length one at most, and hides on release. NewStick lays out the stick and runs a
 * frame. The inherited Press, MoveTo and Release then each run a frame of their own, so the
 * asserts can follow them directly.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class OnScreenStickTests : UiTestBase
{
    private OnScreenStick NewStick()
    {
        var canvas = NewCanvas();
        var area = Ui.CreateElement("Lower Half", canvas.Transform);
        area.AnchorMin = Vector2.Zero;
        // Anchors up to half the height with no extra size fill the lower half, so a press at y =
        // 400 lands inside and one at y = 1500 does not.
        area.AnchorMax = new Vector2(1f, 0.5f);
        area.SizeDelta = Vector2.Zero;
        var stick = Ui.CreateStick("Stick", area.Transform, radius: 100f);
        Host.Step();
        return stick;
    }

    [Theory]
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(0f, -100f, 0f, -1f)]
    [InlineData(400f, 0f, 1f, 0f)]
    [InlineData(300f, 300f, 0.7071f, 0.7071f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void The_direction_follows_the_finger_from_where_it_pressed(float dx, float dy, float x, float y)
    {
        var stick = NewStick();
        Press(500f, 400f);
        MoveTo(500f + dx, 400f + dy);

        Assert.True(stick.Held);
        Assert.Equal(x, stick.Direction.X, 3);
        Assert.Equal(y, stick.Direction.Y, 3);
        // The handle stops at the radius: a drag of (300, 300) is about 424 long, gives (0.7071,
        // 0.7071) and puts the handle near (70.7, 70.7).
        Assert.Equal(new Vector2(x, y) * 100f, stick.Handle!.AnchoredPosition, new Vector2Comparer(0.5f));
    }

    [Fact]
    public void The_stick_appears_where_the_press_began_and_hides_on_release()
    {
        var stick = NewStick();
        Assert.False(stick.Background!.GameObject.ActiveSelf);

        Press(500f, 400f);
        Assert.True(stick.Background.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(500f, 400f), stick.Background.GetScreenRect().Center, new Vector2Comparer(0.01f));

        Release(500f, 400f);
        Assert.False(stick.Held);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.Background.GameObject.ActiveSelf);

        // Near the corner too the base comes up where the press began, so a press alone never walks.
        Press(10f, 10f);
        Assert.Equal(new Vector2(10f, 10f), stick.Background.GetScreenRect().Center, new Vector2Comparer(0.01f));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Release(10f, 10f);

        // The upper half is not the stick's area.
        Press(500f, 1500f);
        Assert.False(stick.Held);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Equality within a tolerance has no matching hash, so one constant keeps the rule that
        /// equal values hash alike.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
