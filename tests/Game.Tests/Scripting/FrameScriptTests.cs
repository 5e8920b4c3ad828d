/*
 * Exercises FrameScript on a small stage whose crates and HUD elements carry PointerLog components
 * writing into one shared list. Tests call Stage first, act through the script, then compare
 * either the list of pointer events or the text of the exception. The last test builds its own
 * FrameScript with a callback that runs the frames, to see where the script stops when that
 * callback ends.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Tests.Scripting;

/// <summary>The script's finger on named things and its waits' failures, on a small scene: a camera, a crate, a HUD with two "Buy" buttons, a card and a slot.</summary>
public sealed class FrameScriptTests
{
    /// <summary>
    /// The logs of a stage append here in the order events arrive, so the tests can check sequence
    /// as well as content. xUnit's new instance per test case keeps it empty at the start.
    /// </summary>
    private readonly List<string> _events = new();

    [Fact]
    public void Taps_and_drags_on_named_elements_and_scene_objects_press_through_the_pointer()
    {
        using var game = Stage();
        var script = game.Script;

        // The path picks one of two buttons named "Buy"; the log's id shows which was hit.
        script.TapOn("buy from the bank", "Bank/Buy");
        script.TapOn("tap the crate", "Crate");
        script.DragOn("drag the card to the slot", "Card", "Slot");

        // A drag ends without a click, and the up comes before the end of the drag. The end point
        // is the slot's offset (160, 540) from the screen centre (540, 960).
        Assert.Equal(new[]
        {
            "Bank/Buy.down", "Bank/Buy.up", "Bank/Buy.click",
            "Crate.down", "Crate.up", "Crate.click",
            "Card.down", "Card.begin-drag", "Card.up", "Card.end-drag at (700, 1500)",
        }, _events);
    }

    [Theory]
    [InlineData("Nowhere", "tap it: nothing is called 'Nowhere'")]
    [InlineData("Hidden", "tap it: 'Hidden' is not shown")]
    [InlineData("Behind", "tap it: 'Behind' is behind the camera")]
    [InlineData("Aside", "tap it: 'Aside' is off the screen")]
    public void A_tap_on_what_a_finger_cannot_reach_fails_with_its_label_and_name(string name, string message)
    {
        using var game = Stage();

        var failure = Assert.Throws<ScriptFailedException>(() => game.Script.TapOn("tap it", name));

        Assert.StartsWith(message, failure.Message);
        // The script must fail before sending any press, so no object has logged an event.
        Assert.Empty(_events);
    }

    [Fact]
    public void A_wait_that_runs_out_tells_what_it_waited_for_the_last_value_seen_the_step_before_and_the_log()
    {
        using var game = Stage();
        var script = game.Script;
        int start = script.Frame;
        script.Step("open the shop", 2);
        Log.Warning("The shop has no stock.");

        // The two steps above already count, so reaching 5 takes 3 more frames, which is the value
        // returned.
        Assert.Equal(3, script.Until("three frames pass", () => script.Frame - start, frames => frames >= 5, 10));
        // Four further frames bring the value to 2 + 3 + 4 = 9, the number the message must
        // report.
        var failure = Assert.Throws<ScriptFailedException>(() => script.Until("twenty frames pass", () => script.Frame - start, frames => frames >= 20, 4));

        Assert.StartsWith("\"twenty frames pass\" did not happen within 4 frames", failure.Message);
        Assert.Contains("after \"three frames pass\"; the last value seen was 9.", failure.Message);
        Assert.Contains("Warning: The shop has no stock.", failure.Message);
    }

    [Fact]
    public void A_script_on_someone_elses_frames_stops_after_the_last_one_they_run()
    {
        using var game = Stage();
        int start = game.Host.Clock.FrameCount, run = 0;
        var script = new FrameScript(game.Host, () =>
        {
            game.Host.Step();
            // Returns true, true, then false: the third frame still runs, and the script stops
            // after it, long before its limit of 100.
            return ++run < 3;
        });

        Assert.Throws<ScriptStoppedException>(() => script.Until("a press that never comes", () => false, 100));

        Assert.Equal(start + 3, game.Host.Clock.FrameCount);
    }

    private GameHost Stage()
    {
        // The caller owns the returned host and disposes it with using.
        var game = new GameHost();
        game.LoadScene("ScriptStage", () =>
        {
            var camera = new GameObject("Camera") { Tag = Camera.MAIN_CAMERA_TAG };
            camera.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            Crate("Crate", Vector3.Zero);
            Crate("Hidden", new Vector3(1f, 0f, 0f)).SetActive(false);
            // The camera stands at z -10 and sees the crate at the origin, so z -20 lies behind
            // it; x 100 below is in front but far outside the view.
            Crate("Behind", new Vector3(0f, 0f, -20f));
            Crate("Aside", new Vector3(100f, 0f, 0f));

            var hud = Ui.CreateCanvas("Hud").Transform;
            Button(Ui.CreateElement("Shop", hud).Transform, "Buy", new Vector2(-300f, -600f));
            Button(Ui.CreateElement("Bank", hud).Transform, "Buy", new Vector2(300f, -600f));
            Listen(Ui.CreateImage("Card", hud, Color.White).GameObject, new Vector2(-200f, 500f));
            // The slot has no log, so dropping the card on it adds nothing to the list.
            Ui.CreateImage("Slot", hud, Color.White).RectTransform.AnchoredPosition = new Vector2(160f, 540f);
        });
        game.Script.Step("the stage settles");
        return game;
    }

    private GameObject Crate(string name, Vector3 position)
    {
        var crate = new GameObject(name);
        crate.Transform.Position = position;
        crate.AddComponent<BoxCollider>();
        crate.AddComponent<PointerLog>().Events = _events;
        return crate;
    }

    /// <summary>
    /// The id includes the parent's name, because both buttons would otherwise log as plain "Buy".
    /// </summary>
    private void Button(Transform parent, string name, Vector2 at) =>
        Listen(Ui.CreateButton(name, parent, "", Color.White).GameObject, at).Id = $"{parent.GameObject.Name}/{name}";

    private PointerLog Listen(GameObject element, Vector2 at)
    {
        RectTransform.Of(element).AnchoredPosition = at;
        var log = element.AddComponent<PointerLog>();
        // Replaces the component's own list with the shared one; without this its events would
        // never reach the assertions.
        log.Events = _events;
        return log;
    }
}
