/*
 * Checks where elements land on the game screen, measured from the bottom left with y upwards, and
 * how screen, local and world points convert into one another. Tests set the screen size where it
 * matters, build a canvas and its elements, and step the host so that the layout is up to date
 * before rectangles are read. Canvases scale from a reference of 1080 x 1920, so a 540 x 960
 * screen halves every length. Tests that project world points first need a camera with the main
 * camera tag.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class LayoutTests : UiTestBase
{
    // screen, match, anchors, pivot, anchored position, size delta -> rectangle on the game screen
    public static TheoryData<string, int, int, float, float[], float[]> Cases => new()
    {
        // anchorMin.x, anchorMin.y, anchorMax.x, anchorMax.y, pivot.x, pivot.y, pos.x, pos.y, size.x, size.y
        { "top right at the reference size", 1080, 1920, 0f, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [860, 1790, 200, 100] },
        { "top right at half size", 540, 960, 0f, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [430, 895, 100, 50] },
        { "top right on a tall screen matching width", 1080, 2400, 0f, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [860, 2270, 200, 100] },
        { "top right on a tall screen matching height", 1080, 2400, 1f, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [805, 2237.5f, 250, 125] },
        { "stretched with margins at half size", 540, 960, 0f, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -100, -200], [25, 50, 490, 860] },
        { "bottom centre", 1080, 1920, 0f, [0.5f, 0, 0.5f, 0, 0.5f, 0, 0, 100, 300, 150], [390, 100, 300, 150] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Elements_land_where_their_anchors_put_them(string name, int width, int height, float match, float[] layout, float[] expected)
    {
        // The name only labels the case in the test results.
        _ = name;
        SetScreen(width, height);
        var canvas = NewCanvas();
        // At 0 the width sets the scale, at 1 the height. On the 1080 x 2400 screen these give 1
        // and 2400 / 1920 = 1.25, so the same 200 x 100 element becomes 250 x 125 with its left
        // edge at 1080 - 25 - 250 = 805.
        canvas.MatchWidthOrHeight = match;
        var element = Ui.CreateElement("Element", canvas.Transform);
        element.AnchorMin = new Vector2(layout[0], layout[1]);
        element.AnchorMax = new Vector2(layout[2], layout[3]);
        element.Pivot = new Vector2(layout[4], layout[5]);
        element.AnchoredPosition = new Vector2(layout[6], layout[7]);
        // The size is added to the span between the anchors, so a stretched element takes a
        // negative one as margins: (1080 - 100) x 0.5 = 490 wide.
        element.SizeDelta = new Vector2(layout[8], layout[9]);
        Host.Step();

        AssertRect(expected, element.GetScreenRect());
    }

    [Fact]
    public void Anchored_elements_follow_a_screen_resize_and_children_follow_their_parent()
    {
        var canvas = NewCanvas();
        var corner = Ui.CreateElement("Corner", canvas.Transform);
        // With no pivot given, the anchor corner serves as the pivot: the right edge is at 1080 -
        // 20 = 1060 and the left at 860.
        corner.Place(new Vector2(1f, 1f), new Vector2(-20f, -30f), new Vector2(200f, 100f));
        var inner = Ui.CreateElement("Inner", corner.Transform);
        inner.Stretch(10f);
        Host.Step();
        AssertRect([870, 1800, 180, 80], inner.GetScreenRect());

        SetScreen(540, 960);
        Host.Step();

        AssertRect([430, 895, 100, 50], corner.GetScreenRect());
        // The inset of 10 is in canvas units, so it shrinks to 5 pixels along with the parent.
        AssertRect([435, 900, 90, 40], inner.GetScreenRect());
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_stays_put()
    {
        var canvas = NewCanvas();
        var holder = Ui.CreateElement("Holder", canvas.Transform);
        holder.Stretch();
        var coin = Ui.CreateElement("Coin", holder.Transform);
        // Anchored to the bottom left at scale 1, the anchored position and the screen position
        // are the same numbers.
        coin.SetAnchor(new Vector2(0f, 0f), new Vector2(0.5f));
        Host.Step();

        coin.Transform.Position = new Vector3(300f, 500f, 0f);
        // Several steps show that later layouts do not pull the coin back to its old place.
        Host.Step(3);

        Assert.Equal(new Vector2(300f, 500f), coin.AnchoredPosition);
        Assert.Equal(new Vector2(300f, 500f), coin.GetScreenRect().Center);
        Assert.Equal(new Vector3(300f, 500f, 0f), coin.Transform.Position);
    }

    [Fact]
    public void An_icon_can_be_placed_at_the_screen_point_of_a_world_object()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 5f, -10f);
        cameraObject.Transform.LookAt(Vector3.Zero);
        SetScreen(540, 960);
        var canvas = NewCanvas();
        var holder = Ui.CreateElement("Coins", canvas.Transform);
        // The corner anchor, the offset and the half scale keep anchored positions well apart from
        // screen points, so the conversion has to undo all three.
        holder.Place(new Vector2(1f, 1f), new Vector2(-100f, -100f), new Vector2(300f, 300f));
        var coin = Ui.CreateElement("Coin", holder.Transform);
        Host.Step();

        var chest = new Vector3(2f, 0f, 3f);
        var screen = RectTransform.WorldToScreenPoint(chest);
        coin.AnchoredPosition = coin.ScreenPointToAnchoredPosition(screen);
        Host.Step();

        Assert.Equal(screen.X, coin.GetScreenRect().Center.X, 2);
        Assert.Equal(screen.Y, coin.GetScreenRect().Center.Y, 2);
    }

    [Fact]
    public void Screen_points_convert_to_local_points_through_scale_and_turn()
    {
        SetScreen(540, 960);
        var canvas = NewCanvas();
        var dial = Ui.CreateElement("Dial", canvas.Transform);
        dial.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
        dial.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Host.Step();

        // Turned a quarter counter-clockwise, the dial's local +x points up the screen.
        Assert.True(dial.ScreenPointToLocalPoint(new Vector2(270f, 480f + 50f), out var local));
        // 50 pixels above the centre at half scale are 100 canvas units, all of them along the
        // turned x axis.
        Assert.Equal(100f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        // On screen the turned dial is 100 wide and 200 high, so this point lies on its upper edge
        // at 480 + 100, which counts as inside. Without the turn the dial would end at 530.
        Assert.True(dial.ContainsScreenPoint(new Vector2(270f, 580f)));
        Assert.False(dial.ContainsScreenPoint(new Vector2(380f, 480f)));
    }

    [Fact]
    public void A_world_canvas_projects_through_the_main_camera_and_can_face_it()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        var camera = cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var target = new GameObject("Monster");
        target.Transform.Position = new Vector3(0f, 0f, 0f);
        // At 0.01 the 200 x 40 canvas measures 2 x 0.4 in the world.
        var bar = Ui.CreateWorldCanvas("Health Bar", target.Transform, new Vector2(200f, 40f), 0.01f, faceCamera: true);
        var fill = Ui.CreateImage("Fill", bar.Transform, Color.Green);
        fill.RectTransform.Stretch();
        // The camera turns after the canvas is made, so the step has to bring the canvas round;
        // the target also moves off the screen's centre.
        cameraObject.Transform.Rotation = Mathf.Euler(0f, 10f, 0f);
        Host.Step();

        // Facing means taking the camera's rotation, not pointing at its position.
        Assert.Equal(camera.Transform.Rotation, bar.Transform.Rotation);
        var expectedCentre = camera.WorldToScreenPoint(Vector3.Zero);
        var rect = fill.RectTransform.GetScreenRect();
        Assert.Equal(expectedCentre.X, rect.Center.X, 1);
        Assert.Equal(expectedCentre.Y, rect.Center.Y, 1);
        // The width depends on the camera's view, so only a plausible range is checked.
        Assert.InRange(rect.Width, 10f, 400f);
    }

    /// <summary>
    /// Expected values are in the order x, y, width, height, with x and y the lower left corner.
    /// </summary>
    private static void AssertRect(float[] expected, Rect actual)
    {
        Assert.Equal(expected[0], actual.X, 2);
        Assert.Equal(expected[1], actual.Y, 2);
        Assert.Equal(expected[2], actual.Width, 2);
        Assert.Equal(expected[3], actual.Height, 2);
    }
}
