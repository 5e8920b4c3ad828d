/*
 * Checks which parts of the main HUD are visible as game-flow events arrive, along with the
 * loading cover, the rating prompt, the pickers, hiding the HUD and the privacy link. Most tests
 * post events or tap buttons, let frames pass, and compare the space-separated list from Visible
 * with the expected one. The screen boots on first use, so a test that needs stored preferences
 * assigns _screen itself before touching Screen or Hud.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class MainHudTests : IDisposable
{
    private HomeScreen? _screen;

    /// <summary>
    /// The first access boots the scene; later ones return the same screen.
    /// </summary>
    private HomeScreen Screen => _screen ??= new HomeScreen();

    public void Dispose() => _screen?.Dispose();

    private MainHUDController Hud => Screen.Hud;

    /// <summary>What the player sees of the menu: level panel, settings, pets, skins, restart, lose screen, drag hint.</summary>
    private string Visible() => string.Join(" ", new (string Name, Component? Element)[]
    {
        ("level", Hud.levelPanel), ("settings", Hud.settingButton), ("pets", Hud.petSelectButton), ("skins", Hud.skinSelectButton), ("shop", Hud.shopButton),
        ("restart", Hud.restartButton), ("lose", Hud.losePopup?.Transform), ("hint", Hud.dragHint?.Transform),
        ("arena", Hud.arenaButton), ("cheats", Hud.cheatsButton),
    }.Where(e => HomeScreen.Shown(e.Element)).Select(e => e.Name));

    [Theory]
    [InlineData(new IngameEventType[0], "level settings pets skins shop hint")]
    [InlineData(new[] { IngameEventType.StartGame }, "restart")]
    [InlineData(new[] { IngameEventType.StartGame, IngameEventType.LoseGame }, "restart lose")]
    [InlineData(new[] { IngameEventType.StartGame, IngameEventType.StartEndgame }, "")]
    [InlineData(new[] { IngameEventType.StartGame, IngameEventType.LoseGame, IngameEventType.RestartGame }, "level settings pets skins shop hint")]
    [InlineData(new[] { IngameEventType.StartGame, IngameEventType.StartEndgame, IngameEventType.RestartGame }, "level settings pets skins shop hint")]
    public void Each_step_of_the_run_shows_its_part_of_the_hud(IngameEventType[] events, string expected)
    {
        foreach (var e in events)
        {
            Screen.Post(e);
            // The HUD gets a frame after each event, so the events are handled one by one and not
            // as a burst.
            Screen.Step($"after {e}");
        }

        // Names come out in the order of the table in Visible. The arena and cheats buttons are in
        // that table too, so showing either here would fail the case.
        Assert.Equal(expected, Visible());
    }

    [Fact]
    public void A_death_offers_a_retry_that_rebuilds_the_home_screen_behind_the_loading_cover()
    {
        var cover = Hud.fakeSceneLoader!;
        Assert.False(HomeScreen.Shown(cover), "the first home screen comes without the loading cover");

        Screen.Post(IngameEventType.StartGame);
        Screen.Post(IngameEventType.LoseGame);
        Screen.Step("the player dies");
        // Single also requires that the lose popup holds exactly one button.
        var retry = Hud.losePopup!.GetComponentsInChildren<Button>().Single();
        var fills = new List<float>();
        Screen.TapOn("tap retry", retry);

        // The menu is already back when the cover appears, so the cover hides a finished rebuild.
        Assert.True(HomeScreen.Shown(cover));
        Assert.Equal("level settings pets skins shop hint", Visible());
        Screen.Until("the cover's bar is full", () =>
        {
            float fill = cover.progressBar!.Fill;
            // Records a value just when it changes, giving the sequence of steps however many
            // frames each one lasts.
            if (fills.Count == 0 || fills[^1] != fill) fills.Add(fill);
            return fill >= 1f;
        }, maxFrames: 90);
        // Exact comparison works because multiples of 0.25 have no rounding error in a float.
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, fills);
        Screen.Until("the cover has faded out", () => !HomeScreen.Shown(cover), maxFrames: 90);
    }

    [Fact]
    public void The_loading_cover_keeps_a_usable_step_and_never_overfills()
    {
        var cover = Hud.fakeSceneLoader!;
        var seen = new List<float>();

        // A step of zero would never fill the bar. The cover must fall back to 0.25 and log a
        // warning.
        cover.loadUpdateSecond = 0f;
        cover.FakeLoad();
        Screen.Until("the cover's bar is full", () => { seen.Add(cover.progressBar!.Fill); return cover.progressBar.Fill >= 1f; }, maxFrames: 120);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, seen.Distinct());
        Assert.True(Screen.Game.Logged(LogLevel.Warning, "using 0.25"));

        seen.Clear();
        cover.loadUpdateSecond = 0.4f;
        cover.FakeLoad();
        Screen.Until("the cover's bar is full", () => { seen.Add(cover.progressBar!.Fill); return cover.CurrentUpdateValue >= 1f; }, maxFrames: 120);
        // 0.4 and 0.8 are followed by a step that would reach 1.2, which the bar must show as 1.
        Assert.Equal(new[] { 0.4f, 0.8f, 1f }, seen.Distinct());
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(9, 0, true)]
    [InlineData(9, 2, true)]
    [InlineData(2, 1, false)]
    [InlineData(9, 1, false)]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, false)]
    public void The_rating_popup_opens_on_the_home_screen_of_levels_3_and_10_until_rated(int level, int hasRated, bool opens)
    {
        // Stored levels count from zero, so 2 and 9 are levels 3 and 10. Of the stored rating
        // values tried, 1 suppresses the popup while 0 and 2 do not.
        _screen = new HomeScreen(_ =>
        {
            StoredSettings.SetInt(PrefsManager.LEVEL, level);
            StoredSettings.SetInt(PrefsManager.HAS_RATE_GAME, hasRated);
        });
        Assert.Equal(opens, HomeScreen.Shown(Hud.ratePopup));

        // Close is also called in the cases where the popup never opened. The restart on the same
        // level must then give the same answer as the first load.
        Hud.ratePopup!.Close();
        Screen.Seconds("the popup closes", 0.6f);
        Screen.Post(IngameEventType.RestartGame);
        Screen.Step("the level is rebuilt");
        Assert.Equal(opens, HomeScreen.Shown(Hud.ratePopup));
    }

    [Fact]
    public void The_pet_button_retires_its_hint_for_good_and_the_pickers_cover_the_menu_until_back()
    {
        // The hint is forced on, so finding it hidden afterwards is the effect of the tap.
        Hud.tutorial5!.SetActive(true);

        Screen.TapOn("tap the pet button", Hud.petSelectButton!);

        Assert.True(PrefsManager.IsCompleteTut5);
        Assert.False(Hud.tutorial5.ActiveInHierarchy);
        Assert.True(HomeScreen.Shown(Hud.petSelectPanel));
        Assert.Equal("", Visible());
        Screen.Seconds("the picker slides in", 1f);
        Hud.OnPetPickerBack();
        Screen.Seconds("the picker slides out", 1f);
        Assert.False(HomeScreen.Shown(Hud.petSelectPanel));
        Assert.Equal("level settings pets skins shop hint", Visible());

        Screen.TapOn("tap the skin button", Hud.skinSelectButton!);
        Assert.True(HomeScreen.Shown(Hud.skinSelectPanel));
        // Restarting with the skin picker still open must close it, without the back button.
        Screen.Post(IngameEventType.RestartGame);
        Screen.Seconds("the level is rebuilt", 1f);
        Assert.False(HomeScreen.Shown(Hud.skinSelectPanel));
        // The hint stays away after a rebuild because its completion has been stored.
        Assert.False(Hud.tutorial5.ActiveInHierarchy);
    }

    [Fact]
    public void Hiding_the_hud_twice_brings_every_group_back()
    {
        var groups = new[] { Hud.mainHUDGroup!, Hud.gameplayGroup!, Hud.endgameGroup! };

        // Hiding works through the groups' alpha. HomeScreen.Shown looks at the active state alone
        // and would not notice it, so the alpha is checked directly.
        Hud.OnClickShowOrHideUI();
        Assert.All(groups, g => Assert.Equal(0f, g.Alpha));
        Hud.OnClickShowOrHideUI();
        Assert.All(groups, g => Assert.Equal(1f, g.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_button_opens_the_configured_address_or_says_on_screen_that_it_could_not(bool browserOpens)
    {
        // The throwing launcher imitates a machine where no browser can be started; Win32Exception
        // is what starting a missing program raises in .NET.
        var opener = new UrlOpener(browserOpens ? null : _ => throw new System.ComponentModel.Win32Exception("no such program"));
        // The service is replaced before the tap, so the button's request goes to this opener.
        Screen.Host.Services.Set<IUrlOpener>(opener);
        var settings = Screen.Find<SettingPopup>();
        Screen.TapOn("tap settings", Hud.settingButton!);
        Screen.Seconds("the settings open", 0.6f);

        Screen.TapOn("tap the privacy button", settings.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Privacy"));
        Screen.Seconds("the toast has popped up", 0.3f);

        string address = LinksConfigSO.Instance.privacyPolicyUrl;
        // The address is recorded even when the launch fails, so both cases expect it.
        Assert.Equal(new[] { address }, opener.Opened);
        var toast = Hud.toast!;
        Assert.Equal(!browserOpens, toast.GameObject.ActiveInHierarchy);
        // What follows concerns the failure toast, which a successful launch does not show.
        if (browserOpens) return;
        Assert.Contains(address, toast.message!.Text, StringComparison.Ordinal);
        // The whole message fits its pill, over the settings popup.
        var pill = toast.GetComponent<RectTransform>()!.GetScreenRect();
        var text = toast.message.RectTransform.GetScreenRect();
        Assert.True(pill.Width >= text.Width && pill.Height >= text.Height, $"pill {pill}, text {text}");
        // Guards the size check above: a message laid out to nothing would fit any pill.
        Assert.True(toast.message.Layout.Pieces.Count > 0);
        // With the earlier 0.3 s, the toast must still be up 2.8 s after the tap.
        Screen.Seconds("long enough to read the address", 2.5f);
        Assert.True(toast.GameObject.ActiveInHierarchy, "the toast went before the address could be read");
    }
}
