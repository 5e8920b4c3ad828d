/*
 * Checks the level-complete panel: its reward wheel, its labels, the timing of its title and
 * claim, and its refusal of a wheel that is too small. The constructor switches off the pointer's
 * own swing, so the pointer stays where Point puts it, and tests call OnUpdateWheel by hand to
 * take one look at a time. Show activates the panel and steps one frame; hiding the panel and
 * calling Show again starts the wheel over.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

public sealed class CompletePanelTests : IDisposable
{
    private readonly GameHost _game = new();
    private CompletePanel _panel = null!;

    public CompletePanelTests()
    {
        _game.LoadScene("Panel", () =>
        {
            var canvas = Ui.CreateCanvas("Canvas");
            _panel = CompletePanelContent.Build(canvas.Transform, out _, out _);
            _panel.wheelPointerTransform!.GameObject.GetComponent<WheelPointerSwing>()!.Enabled = false;
        });
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The middle of sector <paramref name="index"/> of the panel's row of five.</summary>
    public static float AngleOf(int index) => CompletePanelContent.Sectors(CompletePanelContent.MULTIPLIERS)[index] is var s ? (s.lowerAngle + s.upperAngle) * 0.5f : 0f;

    /// <summary>
    /// Sectors run from 0 at high angles to 4 at low ones, with the multipliers 2, 3, 5, 3, 2. At
    /// 90, one look goes from 0 to 1 although the pointer is over sector 2; five looks reach 2 and
    /// stay. For "40,170,120" with five looks each, the index goes up to 4, back to 0 and then to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("140", 1, 0, 2)]
    [InlineData("120", 1, 1, 3)]
    [InlineData("90", 1, 1, 3)]
    [InlineData("90", 5, 2, 5)]
    [InlineData("60", 5, 3, 3)]
    [InlineData("40", 5, 4, 2)]
    [InlineData("-10", 5, 4, 2)]
    [InlineData("40,60", 5, 3, 3)]
    [InlineData("40,100", 5, 2, 5)]
    [InlineData("40,170", 9, 0, 2)]
    [InlineData("40,170,120", 5, 1, 3)]
    public void The_pointer_moves_the_sector_one_step_per_look_and_turns_back_at_the_ends(string angles, int looksPerAngle, int index, int multiplier)
    {
        Show();
        foreach (var angle in angles.Split(','))
        {
            Point(float.Parse(angle, System.Globalization.CultureInfo.InvariantCulture));
            for (int i = 0; i < looksPerAngle; i++) _panel.OnUpdateWheel();
        }
        Assert.Equal(index, _panel.CurrentWheelIndex);
        Assert.Equal(multiplier, _panel.CurrentWheelMulValue);
    }

    [Fact]
    public void The_labels_follow_the_sector_and_keep_their_own_text_until_the_first_change()
    {
        Show();
        // A marker text: a look that finds the pointer still in sector 0 must not rewrite the
        // label.
        _panel.textClaim!.Text = "editor";
        Point(AngleOf(0));
        _panel.OnUpdateWheel();
        Assert.Equal("editor", _panel.textClaim.Text);

        int changes = 0;
        _panel.onWheelChangeValue.AddListener(() => changes++);
        Point(AngleOf(2));
        _panel.OnUpdateWheel();
        // The second look is needed because the index moves one sector at a time, 0 to 1 and 1 to
        // 2. That is why the event count is 2.
        _panel.OnUpdateWheel();
        Assert.Equal("Claim x5", _panel.textClaim.Text);
        Assert.Equal("+500", _panel.moneyText!.Text);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Showing_drops_the_title_shows_the_claim_three_seconds_later_and_starts_again_at_the_first_sector()
    {
        Show();
        Assert.InRange(_panel.title!.AnchoredPosition.Y, 500f, CompletePanel.TITLE_START_Y);
        Assert.False(_panel.claim!.GameObject.ActiveSelf);
        _game.Host.StepSeconds(1f);
        Assert.Equal(CompletePanel.TITLE_END_Y, _panel.title.AnchoredPosition.Y, 1);
        // Brings the wait to 2.9 seconds, just short of the claim's three; the next 0.2 goes past
        // it.
        _game.Host.StepSeconds(1.9f);
        Assert.False(_panel.claim.GameObject.ActiveSelf);
        _game.Host.StepSeconds(0.2f);
        Assert.True(_panel.claim.GameObject.ActiveSelf);

        Point(AngleOf(3));
        // Moves the wheel off sector 0, so the index of 0 after the second Show proves a reset.
        for (int i = 0; i < 5; i++) _panel.OnUpdateWheel();
        _panel.GameObject.SetActive(false);
        Show();
        Assert.Equal(0, _panel.CurrentWheelIndex);
        Assert.False(_panel.claim.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_panel_with_fewer_than_two_sectors_is_refused_with_an_error(int sectors)
    {
        // Cuts a one-sector row down to zero or one entries, the two sizes below the minimum.
        _panel.wheelInfos = CompletePanelContent.Sectors(new[] { 4 }).Take(sectors).ToArray();
        Show();

        Assert.True(_game.Logged(LogLevel.Error, "needs at least two wheel sectors"));
        Assert.False(_panel.HasValidWheel);
        Point(AngleOf(4));
        _panel.OnUpdateWheel();
        // With the wheel refused, a look changes nothing and the multiplier stays at a neutral 1.
        Assert.Equal(1, _panel.CurrentWheelMulValue);
    }

    private void Show()
    {
        _panel.GameObject.SetActive(true);
        _game.Host.Step();
    }

    /// <summary>
    /// The pointer at rest stands for 90 degrees, so that much is taken off: angle 140 becomes a
    /// rotation of 50, and 40 becomes -50.
    /// </summary>
    private void Point(float angle) => _panel.wheelPointerTransform!.LocalRotation = Mathf.Euler(0f, 0f, angle - 90f);
}
