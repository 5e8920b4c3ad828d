/*
 * Checks three small interface parts on a bare GameHost: a pulsing button, a scaler for narrow
 * screens and a panel with two numbers. Tests build the objects they need, step the host where the
 * result takes frames, and read scales or texts.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pulsing_button_keeps_pulsing_while_the_game_is_paused_and_rests_at_scale_one_when_hidden()
    {
        GameObject button = null!;
        _game.LoadScene("Pulse", () =>
        {
            button = new GameObject("Button");
            button.AddComponent<ScaleWhenShown>();
        });
        // Stops game time before the first frame is measured, so a pulse driven by scaled time
        // would never move.
        Time.TimeScale = 0f;
        // Starting values that the first frame is bound to replace.
        float low = float.MaxValue, high = 0f;

        for (int i = 0; i < 90; i++)
        {
            _game.Host.Step();
            float x = button.Transform.LocalScale.X;
            low = MathF.Min(low, x);
            high = MathF.Max(high, x);
        }

        // Frames may miss the exact turning points, so each extreme may fall up to 0.02 short of
        // its limit. Beyond the limit only 0.0001 is allowed, for float rounding.
        Assert.InRange(low, ScaleWhenShown.LOW_SCALE - 1e-4f, ScaleWhenShown.LOW_SCALE + 0.02f);
        Assert.InRange(high, ScaleWhenShown.HIGH_SCALE - 0.02f, ScaleWhenShown.HIGH_SCALE + 1e-4f);
        button.SetActive(false);
        _game.Host.Step(10);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// 1080 by 2400 is 0.45 wide per unit of height, and 0.45 / 0.5625 gives the factor 0.8. 1080
    /// by 1920 is exactly 9:16. 1200 by 1600 is wider and stays at 1, so objects are not enlarged.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.8f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1200, 1600, 1f)]
    public void The_auto_scaler_shrinks_objects_on_screens_narrower_than_nine_by_sixteen(int width, int height, float factor)
    {
        _game.Host.App.ScreenWidth = width;
        _game.Host.App.ScreenHeight = height;
        GameObject sign = null!;
        _game.LoadScene("Narrow", () =>
        {
            new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
            sign = new GameObject("Sign");
            sign.Transform.LocalScale = new Vector3(1f, 2f, 3f);
            sign.AddComponent<ObjectAutoScaler>();
        });
        _game.Host.Step(3);

        var scale = sign.Transform.LocalScale;
        Assert.Equal(factor, scale.X, 3);
        Assert.Equal(2f * factor, scale.Y, 3);
        // Depth keeps its value; the factor applies to X and Y.
        Assert.Equal(3f, scale.Z);
    }

    [Fact]
    public void The_info_panel_shows_each_number_with_its_icon()
    {
        var panel = new GameObject("Info").AddComponent<InfoPanel>();
        panel.healthText = Ui.CreateLabel("Health", panel.Transform, "");
        panel.atkText = Ui.CreateLabel("Attack", panel.Transform, "");

        panel.Init(120, 15);

        Assert.Equal("120 <sprite=0>", panel.healthText.Text);
        Assert.Equal("15 <sprite=0>", panel.atkText.Text);
        // The last run being a sprite shows that the tag was parsed into an icon and is not
        // printed as text.
        Assert.Equal(TextRunKind.Sprite, panel.healthText.Runs[^1].Kind);
    }
}
