/*
 * Checks the level panel's five markers and its sliding bar, both right after loading and as their
 * animation runs. The stored level is written before the scene loads, and the waits are fractions
 * of the panel's own delay and fill times, so the tests follow those settings when they are tuned.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class LevelPanelTests : IDisposable
{
    /// <summary>
    /// Created inside each test because the stored level must be in place before the scene loads.
    /// </summary>
    private HomeScreen? _screen;

    public void Dispose() => _screen?.Dispose();

    [Theory]
    [InlineData(0, "Level 1", "1 2 3 4 5", 0)]
    [InlineData(4, "Level 5", "1 2 3 4 5", 4)]
    [InlineData(5, "Level 6", "6 7 8 9 10", 0)]
    [InlineData(7, "Level 8", "6 7 8 9 10", 2)]
    [InlineData(12, "Level 13", "11 12 13 14 15", 2)]
    public void The_panel_shows_the_level_group_and_fills_the_current_marker(int storedLevel, string title, string numbers, int current)
    {
        // The stored level counts from zero: 7 is shown as Level 8, in the group 6 to 10, at
        // marker 7 % 5 = 2.
        _screen = new HomeScreen(_ => StoredSettings.SetInt(PrefsManager.LEVEL, storedLevel));
        var panel = _screen.Hud.levelPanel!;
        var bar = panel.progressBar!;
        float Fill(int marker) => panel.levelProgress[marker].levelFilter!.FillAmount;

        Assert.Equal(title, panel.levelText!.Text);
        Assert.Equal(numbers, string.Join(" ", panel.levelProgress.Select(m => m.levelText!.Text)));
        for (int i = 0; i < 5; i++)
        {
            // Markers before the current one are full and later ones empty. The current one is
            // skipped because it is about to animate.
            if (i != current) Assert.Equal(i < current ? 1f : 0f, Fill(i));
        }
        // Five markers leave four gaps, so marker 2 puts the bar at 2 / 4 = 0.5.
        Assert.Equal(current / 4f, bar.Value, 4);

        // The first marker of a group has no earlier one to slide from, so it starts filling
        // without the delay.
        if (current == 0)
        {
            Assert.False(bar.IsAnimating);
            _screen.Seconds("the first marker fills at once", panel.updateProgressDuration * 0.5f);
            Assert.InRange(Fill(0), 0.1f, 0.99f);
        }
        else
        {
            Assert.True(bar.IsAnimating, "the bar slides from the previous marker");
            // For marker 2 the displayed bar must still lie between 0.25 and 0.49, short of its
            // target of 0.5.
            Assert.InRange(bar.DisplayedValue, (current - 1) / 4f, current / 4f - 0.01f);
            _screen.Seconds("the delay runs", panel.delayProgressUpdateTime * 0.8f);
            Assert.Equal(0f, Fill(current));
        }

        _screen.Seconds("the marker fills", panel.delayProgressUpdateTime + panel.updateProgressDuration);
        Assert.Equal(1f, Fill(current));
        Assert.Equal(current / 4f, bar.DisplayedValue, 4);
    }

    [Fact]
    public void A_rebuild_during_the_delay_waits_its_own_delay_before_filling()
    {
        _screen = new HomeScreen(_ => StoredSettings.SetInt(PrefsManager.LEVEL, 7));
        var panel = _screen.Hud.levelPanel!;
        _screen.Seconds("half the delay passes", panel.delayProgressUpdateTime * 0.5f);

        PrefsManager.Level = 8;
        _screen.Post(IngameEventType.RestartGame);
        // 0.5 + 0.75 = 1.25 delays since the first build, but just 0.75 since the rebuild. Marker
        // 3 may fill only on the second timer, so it must still be empty.
        _screen.Seconds("the first delay would have ended", panel.delayProgressUpdateTime * 0.75f);
        Assert.Equal(new[] { 1f, 1f, 1f, 0f, 0f }, panel.levelProgress.Select(m => m.levelFilter!.FillAmount));

        _screen.Seconds("the new delay and the fill pass", panel.delayProgressUpdateTime + panel.updateProgressDuration);
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 0f }, panel.levelProgress.Select(m => m.levelFilter!.FillAmount));
    }
}
