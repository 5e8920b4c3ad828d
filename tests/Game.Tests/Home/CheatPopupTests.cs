/*
 * Tests the cheat popup on a booted home screen: jumping to a level, adding coins and opening the
 * menu from its debug button. Most tests call the popup's click handlers directly and read the
 * stored progress; the last one taps the button as a player would.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Home;

public sealed class CheatPopupTests : IDisposable
{
    private readonly HomeScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private CheatPopup Popup => (CheatPopup)_screen.Hud.cheatPopup!;

    /// <summary>
    /// Levels are typed from 1 and stored from 0, so "10" stores 9. Zero and negatives end at 0,
    /// even int.MinValue, where subtracting 1 would wrap; a number too large for an int stores
    /// int.MaxValue. A stored value of -1 marks rejected input: the level stays 4 and no restart is
    /// posted.
    /// </summary>
    [Theory]
    [InlineData("10", 9)]
    [InlineData(" +3 ", 2)]
    [InlineData("1", 0)]
    [InlineData("0", 0)]
    [InlineData("-5", 0)]
    [InlineData("-2147483648", 0)]
    [InlineData("99999999999999999999", int.MaxValue)]
    [InlineData("abc", -1)]
    [InlineData("", -1)]
    [InlineData("4.5", -1)]
    public void Go_to_level_stores_the_level_before_the_typed_one_and_ignores_what_is_not_a_whole_number(string typed, int stored)
    {
        PrefsManager.Level = 4;
        var restarts = new Restarts();
        restarts.EventStartListening<IngameEvent>();
        Popup.Show();
        Popup.levelInput!.Text = typed;
        Popup.OnGoToLevelClick();
        Assert.Equal(stored < 0 ? 4 : stored, PrefsManager.Level);
        Assert.Equal(stored < 0 ? 0 : 1, restarts.Count);
        restarts.EventStopListening<IngameEvent>();
    }

    /// <summary>
    /// In the last case 2147483637 + 99999 exceeds the int range, so the total stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 99999)]
    [InlineData(99999, 199998)]
    [InlineData(int.MaxValue - 10, int.MaxValue)]
    public void More_coins_add_99999_without_wrapping(int coins, int after)
    {
        PrefsManager.Coin = coins;
        Popup.OnPlusMoneyClick();
        Assert.Equal(after, PrefsManager.Coin);
    }

    [Fact]
    public void The_debug_button_shows_only_with_the_developer_switch_and_opens_the_menu()
    {
        Assert.False(HomeScreen.Shown(_screen.Hud.cheatsButton));
        DebugOptionsSO.Instance.showDebugMenu = true;
        _screen.Post(IngameEventType.RestartGame);
        // The tap waits for the cover to go, since it lies over the screen while it fades.
        _screen.Until("the loading cover fades out", () => !HomeScreen.Shown(_screen.Hud.fakeSceneLoader), 300);
        _screen.TapOn("tap the debug button", _screen.Hud.cheatsButton!);
        _screen.Seconds("the menu opens", 0.6f);
        Assert.True(Popup.IsOpen);

        Popup.OnUnlockAllPetClick();
        Assert.All(GameConfigsSO.Instance.petDatas, p => Assert.True(p.IsPetUnlock));
    }

    private sealed class Restarts : EventListener<IngameEvent>
    {
        public int Count { get; private set; }

        public void OnEvent(IngameEvent e)
        {
            // Other in-game events reach this listener too, so it filters for restarts.
            if (e.gameEventType == IngameEventType.RestartGame) Count++;
        }
    }
}
