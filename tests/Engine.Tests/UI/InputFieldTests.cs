/*
 * Checks that typed text reaches an input field only while it has the focus, which a tap on it
 * gives and which Enter or a tap elsewhere takes away. Queued text and keys are acted on in the
 * next Host.Step, so each one is followed by a step before the field is read.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class InputFieldTests : UiTestBase
{
    [Fact]
    public void Typing_goes_into_the_focused_field_within_its_limit_and_enter_submits()
    {
        var canvas = NewCanvas();
        var field = Ui.CreateInputField("Name", canvas.Transform, "Your name");
        field.CharacterLimit = 5;
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        Host.Step();

        Host.Input.QueueText("ignored");
        Host.Step();
        Assert.Equal("", field.Text);

        Tap(540f, 960f);
        Assert.True(field.IsFocused);
        Host.Input.QueueText("Rexy the dragon");
        Host.Step();
        // The limit of 5 keeps the space after the name, and that space is what Backspace removes
        // next.
        Assert.Equal("Rexy ", field.Text);

        Host.Input.QueueKeyDown(Key.Backspace);
        Host.Step();
        Host.Input.QueueKeyUp(Key.Backspace);
        Host.Input.QueueKeyDown(Key.Enter);
        Host.Step();

        Assert.Equal(["Rexy"], submitted);
        Assert.False(field.IsFocused);
        Assert.Equal("Rexy", field.TextLabel!.Text);
    }

    [Fact]
    public void A_press_elsewhere_drops_the_focus()
    {
        var canvas = NewCanvas();
        var field = Ui.CreateInputField("Name", canvas.Transform, "Your name");
        Host.Step();
        Tap(540f, 960f);
        Assert.True(field.IsFocused);

        Tap(100f, 100f);
        Assert.False(field.IsFocused);
        // The field is empty, so its placeholder must show again.
        Assert.True(field.Placeholder!.Enabled);
    }
}
