using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

/// <summary>
/// Canvases are laid out again only when something in them changed. Whatever the change, made between frames
/// as a test or a tool would, the next press must meet the layout it left.
/// </summary>
public sealed class LayoutRefreshTests : UiTestBase
{
    private sealed class CountingGraphic : Graphic
    {
        public int Layouts;

        internal override void PrepareLayout(Vector2 size) => Layouts++;
    }

    /// <summary>Moves its element a little every frame, as a tween would.</summary>
    private sealed class Drifter : Component
    {
        protected internal override void Update() => GetComponent<RectTransform>()!.AnchoredPosition += new Vector2(1f, 0f);
    }

    // The button starts 420 x 150 at the screen's centre (540, 960); the screen is 1080 x 1920 at scale 1.
    public static TheoryData<string, float, float, bool> Changes => new()
    {
        // change, where the finger taps, whether the button takes the press and clicks
        { "nothing", 540f, 960f, true },
        { "moved by its anchored position", 540f, 1360f, true },
        { "moved by its transform", 540f, 1360f, true },
        { "its panel moved", 540f, 1360f, true },
        { "re-parented under a moved panel", 540f, 1360f, true },
        { "resized", 540f, 1100f, true },
        { "hidden", 540f, 960f, false },
        { "shown after being hidden", 540f, 960f, true },
        { "covered by a blocker moved to the front", 540f, 960f, false },
        { "its blocker's group lets presses through", 540f, 960f, true },
        { "its blocker switched off", 540f, 960f, true },
        { "anchored to a corner of a resized screen", 1490f, 75f, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_between_frames_reaches_the_next_press(string change, float x, float y, bool clicks)
    {
        var canvas = NewCanvas();
        var panel = Ui.CreateElement("Panel", canvas.Transform);
        panel.Stretch();
        var moved = Ui.CreateElement("Moved panel", canvas.Transform);
        moved.Stretch();
        moved.AnchoredPosition = new Vector2(0f, 400f);
        var blocker = Ui.CreateTouchBlocker("Blocker", canvas.Transform);
        blocker.RectTransform.Stretch();
        var group = blocker.GameObject.AddComponent<CanvasGroup>();
        var button = Ui.CreateButton("Button", panel.Transform, "Go", Color.Green);
        button.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(420f, 150f));
        int clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        // The blocker stands behind the button unless a case brings it forward.
        blocker.Transform.SetAsFirstSibling();
        if (change == "its blocker's group lets presses through" || change == "its blocker switched off") blocker.Transform.SetAsLastSibling();
        if (change == "shown after being hidden") button.GameObject.SetActive(false);
        Host.Step(2);

        switch (change)
        {
            case "moved by its anchored position": button.RectTransform.AnchoredPosition = new Vector2(0f, 400f); break;
            case "moved by its transform": button.Transform.LocalPosition = new Vector3(0f, 400f, 0f); break;
            case "its panel moved": panel.AnchoredPosition = new Vector2(0f, 400f); break;
            case "re-parented under a moved panel": button.Transform.SetParent(moved.Transform, false); break;
            case "resized": button.RectTransform.SizeDelta = new Vector2(420f, 400f); break;
            case "hidden": button.GameObject.SetActive(false); break;
            case "shown after being hidden": button.GameObject.SetActive(true); break;
            case "covered by a blocker moved to the front": blocker.Transform.SetAsLastSibling(); break;
            case "its blocker's group lets presses through": group.BlocksPointer = false; break;
            case "its blocker switched off": blocker.Enabled = false; break;
            case "anchored to a corner of a resized screen":
                button.RectTransform.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(420f, 150f), new Vector2(1f, 0f));
                Host.Step();
                SetScreen(1500, 1920);
                break;
        }
        Press(x, y);
        bool pressed = button.IsPressed;
        Release(x, y);

        Assert.Equal((clicks, clicks ? 1 : 0), (pressed, clicked));
    }

    [Fact]
    public void A_canvas_is_laid_out_once_a_frame_while_it_changes_and_not_at_all_while_it_stays_put()
    {
        var still = NewCanvas("Still");
        var stillGraphic = Ui.CreateElement("Quiet", still.Transform).GameObject.AddComponent<CountingGraphic>();
        var busy = NewCanvas("Busy");
        var element = Ui.CreateElement("Drifting", busy.Transform);
        var busyGraphic = element.GameObject.AddComponent<CountingGraphic>();
        Host.Step(2);
        int stillBefore = stillGraphic.Layouts, busyBefore = busyGraphic.Layouts;

        element.GameObject.AddComponent<Drifter>();
        Host.Step(10);

        Assert.Equal(stillBefore, stillGraphic.Layouts);
        // The drifter was added between frames: the first frame's input lays it out, then one layout a frame.
        Assert.Equal(busyBefore + 11, busyGraphic.Layouts);
        Assert.Equal(540f + 10f, Vector2.Transform(Vector2.Zero, busy.Nodes[^1].ToCanvas).X, 3);
    }
}
