/*
 * Checks which object receives a press when buttons, a full-screen field, blockers, canvas groups,
 * a second canvas, a world canvas and a scene object compete for it. Probes and the button's own
 * listener write into one shared list, _events, and a test compares that list, joined with spaces,
 * against the expected sequence. Each scene is built first and stepped once before the pointer is
 * used. A fake scene picker supplies the crate behind the UI.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class PointerRoutingTests : UiTestBase
{
    private readonly List<string> _events = new();

    // The HUD: a full-screen touch field at the bottom, a button at the screen centre (420 x 150).
    private Canvas BuildHud(out Button button)
    {
        var canvas = NewCanvas("HUD");
        var field = Ui.CreateImage("Field", canvas.Transform, Color.Clear);
        field.RectTransform.Stretch();
        field.GameObject.AddComponent<PointerProbe>().Events = _events;
        button = Ui.CreateButton("Button", canvas.Transform, "Play", Color.Green);
        button.GameObject.AddComponent<PointerProbe>().Events = _events;
        // Logged apart from the probe's "Button.click", so a scenario can tell the button's own
        // action from the raw click event: a button that is not interactable still gives the
        // second but not the first.
        button.OnClick.AddListener(() => _events.Add("Button.onClick"));
        return canvas;
    }

    /// <summary>
    /// An empty expected string means that no probe at all heard the press, since joining an empty
    /// list gives "".
    /// </summary>
    public static TheoryData<string, string> Scenarios => new()
    {
        { "tap the button", "Button.down Button.up Button.onClick Button.click" },
        { "tap beside the button", "Field.down Field.up Field.click" },
        { "tap the shrinking button near its edge", "Button.down Button.up Button.onClick Button.click" },
        { "blocker over the button", "" },
        { "group that lets presses through", "Button.down Button.up Button.onClick Button.click" },
        { "group that is not interactable", "Button.down Button.up Button.click" },
        { "release outside the button", "Button.down Button.up" },
        { "disabled button component", "Button.down Button.up Button.click" },
        { "higher canvas on top", "" },
        { "ui over a scene object", "Button.down Button.up Button.onClick Button.click" },
        { "scene object where no ui is", "Crate.down Crate.up Crate.click" },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Presses_reach_exactly_the_expected_handlers(string scenario, string expected)
    {
        var canvas = BuildHud(out var button);
        var centre = new Vector2(540f, 960f);
        switch (scenario)
        {
            case "tap beside the button":
                centre = new Vector2(540f, 400f);
                break;
            case "tap the shrinking button near its edge":
                // The button reaches 210 to the side and 75 up, so this point is 5 inside both
                // edges. Drawn at any scale below about 0.976 (205 / 210) the held button no
                // longer covers it, yet the release must still count as a click.
                centre = new Vector2(540f + 205f, 960f + 70f);
                break;
            case "blocker over the button":
                Ui.CreateTouchBlocker("Blocker", canvas.Transform);
                break;
            case "group that lets presses through":
            {
                // Created after the button and stretched, the overlay lies over it; only
                // BlocksPointer = false lets the press through.
                var overlay = Ui.CreateImage("Overlay", canvas.Transform, new Color(0f, 0f, 0f, 0.5f));
                overlay.RectTransform.Stretch();
                overlay.GameObject.AddComponent<CanvasGroup>().BlocksPointer = false;
                break;
            }
            case "group that is not interactable":
                button.GameObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "disabled button component":
                button.Enabled = false;
                break;
            case "higher canvas on top":
            {
                // Sorting order 5 puts the popup above the HUD's 0, so its blocker takes the press
                // although it belongs to another canvas.
                var popup = NewCanvas("Popup", sortingOrder: 5);
                Ui.CreateTouchBlocker("Blocker", popup.Transform);
                break;
            }
            case "ui over a scene object":
            case "scene object where no ui is":
            {
                var crate = new GameObject("Crate");
                crate.AddComponent<PointerProbe>().Events = _events;
                Host.Services.Set<IScenePicker>(new FakeScenePicker(crate));
                // Both crate cases use the same picker and press point; whether the HUD is active
                // decides if the button or the crate gets the events.
                canvas.GameObject.SetActive(scenario == "ui over a scene object");
                // The HUD goes inactive before any frame has run, so this case asks for the router
                // itself instead of counting on an active canvas.
                if (scenario == "scene object where no ui is") PointerRouter.EnsureRunning(Host);
                break;
            }
        }
        Host.Step();

        Press(centre.X, centre.Y);
        if (scenario == "release outside the button")
        {
            // The release point lies over the field, but the field never had the press: the button
            // still gets the up, and neither object gets a click.
            MoveTo(100f, 100f);
            Release(100f, 100f);
        }
        else
        {
            Release(centre.X, centre.Y);
        }

        Assert.Equal(expected, string.Join(" ", _events));
    }

    [Fact]
    public void A_held_button_shrinks_and_springs_back_on_release_wherever_it_happens()
    {
        BuildHud(out var button);
        Host.Step();

        Press(540f, 960f);
        Assert.True(button.IsPressed);
        Assert.Equal(Button.PRESSED_SCALE, button.RectTransform.VisualScale);
        // The shrink is held in VisualScale alone; the transform's own scale has to stay at one
        // while the button is held.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.True(PointerRouter.IsPointerOverUi);

        MoveTo(50f, 50f);
        Release(50f, 50f);
        Assert.False(button.IsPressed);
        Assert.Equal(1f, button.RectTransform.VisualScale);
    }

    [Fact]
    public void A_press_on_the_touch_field_counts_as_over_ui_but_a_bare_scene_press_does_not()
    {
        var crate = new GameObject("Crate");
        crate.AddComponent<PointerProbe>().Events = _events;
        Host.Services.Set<IScenePicker>(new FakeScenePicker(crate));
        var canvas = BuildHud(out _);
        Host.Step();

        // This point misses the button and hits the field, whose clear colour does not stop it
        // from counting as UI.
        Press(100f, 100f);
        Assert.True(PointerRouter.IsPointerOverUi);
        Release(100f, 100f);

        canvas.GameObject.SetActive(false);
        Press(100f, 100f);
        Assert.False(PointerRouter.IsPointerOverUi);
        Release(100f, 100f);
        Assert.Equal("Field.down Field.up Field.click Crate.down Crate.up Crate.click", string.Join(" ", _events));
    }

    [Fact]
    public void A_non_interactable_button_is_drawn_dimmed()
    {
        BuildHud(out var button);
        button.Interactable = false;
        Host.Step();

        var canvas = Host.GetModule<UiSystem>().ScreenCanvases[0];
        // Single also fails the test when the button has no draw node or more than one.
        var node = canvas.Nodes.Single(n => n.Element.GameObject == button.GameObject);
        var label = canvas.Nodes.Single(n => n.Element.GameObject.Name == "Label");
        Assert.True(node.Tint.R < 1f);
        // The label is a separate element, so an equal tint shows that the dimming reaches the
        // button's children.
        Assert.Equal(node.Tint, label.Tint);
    }

    [Theory]
    [InlineData(null, "Crate.down Crate.up Crate.click Tag.down Tag.up Tag.click")]
    [InlineData(true, "Tag.down Tag.up Tag.click")]
    [InlineData(false, "Crate.down Crate.up Crate.click Crate.down Crate.up Crate.click")]
    public void A_world_canvas_over_a_scene_object_takes_presses_only_on_its_pressable_parts_unless_told(bool? receives, string expected)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var crate = new GameObject("Crate");
        crate.AddComponent<PointerProbe>().Events = _events;
        Host.Services.Set<IScenePicker>(new FakeScenePicker(crate));
        // A health bar over the crate with a price tag on its right; the board faces the camera and turns with it.
        var board = Ui.CreateWorldCanvas("Board", null, new Vector2(1000f, 1000f), 0.01f, faceCamera: true);
        // Null leaves the canvas at its default, where only parts with a handler take presses.
        // True makes the handlerless bar swallow its tap, and false lets both taps through to the
        // crate.
        if (receives is { } value) board.ReceivesPointer = value;
        var bar = Ui.CreateImage("Bar", board.Transform, Color.Red);
        bar.RectTransform.Stretch();
        var tag = Ui.CreateImage("Tag", board.Transform, Color.Green);
        // Anchored to the middle of the right edge and moved 100 left, the 200-wide tag is centred
        // at x = 400 on the board and spans 300 to 500, well clear of the bar tap at -300.
        tag.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(200f, 200f), new Vector2(0.5f));
        tag.GameObject.AddComponent<PointerProbe>().Events = _events;
        cameraObject.Transform.Rotation = Mathf.Euler(0f, 10f, 0f);
        // The frame has to run after the camera turns and before the points are projected, so that
        // the board has turned with it and the taps land where the parts now are.
        Host.Step();
        var tagCentre = board.CanvasToScreen(new Vector2(400f, 0f));
        var barLeft = board.CanvasToScreen(new Vector2(-300f, 0f));

        Tap(barLeft.X, barLeft.Y);
        Tap(tagCentre.X, tagCentre.Y);

        Assert.Equal(expected, string.Join(" ", _events));
    }
}
