/*
 * Checks how a BasePopup opens, closes, blocks touches and answers Escape while the game's time
 * scale is 0. The constructor builds a scene with one ProbePopup and a button inside it, steps a
 * frame and then pauses, so the animations seen here have to run on real time. Tests call Show and
 * Close, step the host by fractions of a second and look at the popup in the middle of a
 * transition or after it. An opening is over after half a second, and so is a closing.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Content.UI;

namespace PetCart.Game.Tests.Home;

public sealed class PopupFrameTests : IDisposable
{
    private readonly GameHost _game = new();
    private ProbePopup _popup = null!;
    private Button _inside = null!;
    private int _insideClicks;

    public PopupFrameTests()
    {
        _game.LoadScene("Popup", () =>
        {
            var canvas = Ui.CreateCanvas("Canvas");
            _popup = PopupBuilder.Create<ProbePopup>("Probe", canvas.Transform, new Vector2(800f, 600f), "Probe", out var panel);
            _inside = HudStyle.TextButton("Inside", panel.Transform, "OK", HudStyle.Confirm, new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 120f));
            _inside.OnClick.AddListener(() => _insideClicks++);
        });
        _game.Host.Step();
        // Popups open over a paused game.
        Time.TimeScale = 0f;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the hierarchy, so it is also false once the popup itself is hidden. The checks after a
    /// close therefore look at the blocker's own ActiveSelf, which would reveal a blocker left on
    /// for the next opening.
    /// </summary>
    private bool Blocked => _popup.blockPanel!.ActiveInHierarchy;

    private void TapInside() => _game.Script.TapOn("tap inside the popup", _inside);

    [Fact]
    public void A_popup_opens_and_closes_on_real_time_while_the_game_is_paused_and_blocks_touches_meanwhile()
    {
        _popup.background!.Alpha = 0.2f;

        _popup.Show();
        // No frame has run since Show, so the hook must be called inside it.
        Assert.Equal(1, _popup.ShowCalls);
        Assert.Equal("filled", _popup.Content);
        Assert.True(Blocked);
        TapInside();
        Assert.Equal(0, _insideClicks);

        _game.Host.StepSeconds(0.5f);
        Assert.False(Blocked);
        Assert.Equal(BasePopup.SHOWN_BACKGROUND_ALPHA, _popup.background.Alpha, 3);
        Assert.Equal(Vector3.One, _popup.popupPanel!.LocalScale);
        TapInside();
        Assert.Equal(1, _insideClicks);

        _popup.Close();
        Assert.Equal(1, _popup.CloseCalls);
        // Half of the closing time: the popup is still there and still blocks touches. The next
        // quarter second completes the close.
        _game.Host.StepSeconds(0.25f);
        Assert.True(Blocked);
        Assert.True(_popup.GameObject.ActiveSelf);
        _game.Host.StepSeconds(0.25f);
        Assert.False(_popup.GameObject.ActiveSelf);
        Assert.False(_popup.blockPanel!.ActiveSelf);
        Assert.Equal(0f, _popup.background.Alpha, 3);
    }

    [Fact]
    public void Escape_closes_the_newest_open_popup_one_per_press()
    {
        // Sorted above the first canvas and also shown later, so this popup is the one the first
        // Escape has to close.
        var canvas = Ui.CreateCanvas("Second Canvas", sortingOrder: 5);
        var newer = PopupBuilder.Create<ProbePopup>("Newer", canvas.Transform, new Vector2(600f, 400f), "Newer", out _);
        _popup.Show();
        newer.Show();
        _game.Host.StepSeconds(0.5f);

        _game.Host.Input.QueueKeyDown(Key.Escape);
        _game.Host.Step();
        // The release is queued and played by the next Step, ahead of the second key down. Without
        // it the key would still be held and the second press would not be a new one.
        _game.Host.Input.QueueKeyUp(Key.Escape);
        Assert.False(newer.IsOpen);
        Assert.True(_popup.IsOpen);

        _game.Host.Input.QueueKeyDown(Key.Escape);
        _game.Host.Step();
        Assert.False(_popup.IsOpen);
    }

    [Fact]
    public void Showing_again_while_closing_ends_open_and_untouched_by_the_old_close()
    {
        _popup.Show();
        _game.Host.StepSeconds(0.5f);
        _popup.Close();
        // The close is cut off at 0.2 seconds, before it can hide the popup.
        _game.Host.StepSeconds(0.2f);

        _popup.Show();
        // One second outlasts what was left of the old close. If its ending still ran, it would
        // hide the popup or leave it faded, which the checks below would catch.
        _game.Host.StepSeconds(1f);

        Assert.True(_popup.GameObject.ActiveSelf);
        Assert.False(Blocked);
        Assert.Equal(Vector3.One, _popup.popupPanel!.LocalScale);
        Assert.Equal(BasePopup.SHOWN_BACKGROUND_ALPHA, _popup.background!.Alpha, 3);
    }

    [Fact]
    public void Closing_while_opening_hides_the_popup_without_leaving_the_blocker_up()
    {
        _popup.Show();
        // The opening is cut off at 0.2 seconds, while its blocker is up. The close has to take
        // that blocker down, as the opening no longer reaches its own end.
        _game.Host.StepSeconds(0.2f);
        _popup.Close();
        _game.Host.StepSeconds(1f);

        Assert.False(_popup.GameObject.ActiveSelf);
        Assert.False(_popup.blockPanel!.ActiveSelf);
    }

    /// <summary>
    /// Counts the calls to the two hooks and records in Content whether OnShow ran while the panel
    /// was still at scale zero.
    /// </summary>
    private sealed class ProbePopup : BasePopup
    {
        public int ShowCalls;
        public int CloseCalls;
        public string Content = "";

        protected override void OnShow()
        {
            // Runs before any animation frame: the panel is still at scale 0.
            Content = popupPanel!.LocalScale == Vector3.Zero ? "filled" : "late";
            ShowCalls++;
        }

        protected override void OnClose() => CloseCalls++;
    }
}
