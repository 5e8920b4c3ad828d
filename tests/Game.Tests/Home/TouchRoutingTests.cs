/*
 * Checks which presses on the home screen reach the area that starts the run and which are held
 * back by the interface above it. StartField stands in for the runner's touch field: it counts
 * presses and raises StartGame, on which the HUD swaps its settings button for the restart button.
 * Tests tap a button or a point given as a fraction of the screen, then read the count and the
 * visible buttons.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Home;

public sealed class TouchRoutingTests : IDisposable
{
    private readonly HomeScreen _screen = new();
    private readonly StartField _field;

    public TouchRoutingTests()
    {
        // The runner's touch field: a full-screen press area under the HUD that starts the run.
        var canvas = Ui.CreateCanvas("Ingame HUD", sortingOrder: 0);
        var area = Ui.CreateImage("Touch Field", canvas.Transform, Color.Clear);
        area.RectTransform.Stretch();
        _field = area.GameObject.AddComponent<StartField>();
        // Runs a frame so the new field is awake before the first tap.
        _screen.Step("the touch field wakes");
    }

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void Pressing_settings_opens_the_settings_without_starting_the_run()
    {
        _screen.TapOn("tap settings", _screen.Hud.settingButton!);

        // The count is checked as well as the popup, because a press passing through the button
        // would open the settings and start the run together.
        Assert.Equal(0, _field.Presses);
        Assert.True(HomeScreen.Shown(_screen.Find<SettingPopup>()));
        Assert.False(HomeScreen.Shown(_screen.Hud.restartButton));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(0.2f, 0.6f)]
    [InlineData(0.5f, 0.88f)]
    public void A_press_on_the_home_screen_away_from_the_buttons_reaches_the_field_and_starts_the_run(float x, float y)
    {
        _screen.Tap("tap the field", new Vector2(Screen.Width * x, Screen.Height * y));

        Assert.Equal(1, _field.Presses);
        Assert.True(HomeScreen.Shown(_screen.Hud.restartButton));
        Assert.False(HomeScreen.Shown(_screen.Hud.settingButton));
    }

    [Fact]
    public void The_lose_screen_keeps_presses_off_the_field()
    {
        // The run is started by posting the event and not by touching the field, so the count is
        // still 0 when the dimmed road is tapped.
        _screen.Post(IngameEventType.StartGame);
        _screen.Post(IngameEventType.LoseGame);
        _screen.Step("the player dies");

        _screen.Tap("tap the dimmed road", new Vector2(Screen.Width * 0.5f, Screen.Height * 0.15f));

        Assert.Equal(0, _field.Presses);
    }

    private sealed class StartField : Component, IPointerDownHandler
    {
        public int Presses;

        /// <summary>
        /// Acts when the finger goes down, without waiting for the release.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData)
        {
            Presses++;
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
        }
    }
}
