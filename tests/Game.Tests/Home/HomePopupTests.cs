/*
 * Checks the rating and settings popups on a home screen booted afresh for each test, since xUnit
 * builds a new instance of the class per test. The tests tap the real buttons and then read the
 * outcome from the stored preferences and from the UrlOpener, which lists the store links and
 * addresses it was given. The 0.6 s waits let a popup finish opening or closing before the next
 * tap or check.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class HomePopupTests : IDisposable
{
    private readonly HomeScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private RatePopup Rate => _screen.Hud.ratePopup!;

    /// <summary>
    /// The cast holds as long as the host registers a UrlOpener for IUrlOpener; the tests need its
    /// recorded lists.
    /// </summary>
    private UrlOpener Opener => (UrlOpener)_screen.Host.Services.Get<IUrlOpener>()!;

    private Button RateButton => Rate.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Rate");

    private void OpenRate()
    {
        Rate.Show();
        _screen.Seconds("the rating popup opens", 0.6f);
    }

    /// <summary>
    /// The index counts from zero, while the label counts from one. The button sits on the parent
    /// of the star's lit image.
    /// </summary>
    private void TapStar(int index) => _screen.TapOn($"tap star {index + 1}", Rate.stars[index].Parent!.GameObject.GetComponent<Button>()!);

    /// <summary>
    /// One character per star from the left, so "**..." means that the first two are lit.
    /// </summary>
    private string LitStars() => string.Concat(Rate.stars.Select(s => s.GameObject.ActiveSelf ? '*' : '.'));

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Rating_four_or_five_stars_or_none_opens_the_store_page_and_is_remembered(int star, bool good)
    {
        OpenRate();
        // -1 stands for rating without touching a star, which counts as a good rating. Index 3 is
        // the fourth star and the lowest tapped one that counts as good.
        if (star >= 0) TapStar(star);
        _screen.TapOn("tap rate", RateButton);
        _screen.Seconds("the popup closes", 0.6f);

        Assert.False(HomeScreen.Shown(Rate));
        Assert.Equal(good, PrefsManager.HasRateGame);
        Assert.Equal(good ? new[] { "market://details?id=com.petcart.game" } : Array.Empty<string>(), Opener.StoreLinks);
        // A store page goes into StoreLinks, so the list of opened addresses stays empty even for
        // a good rating.
        Assert.Empty(Opener.Opened);
        Assert.Equal(good, _screen.Game.Logged(LogLevel.Info, "there is no app store on this desktop"));
    }

    [Fact]
    public void A_tapped_star_stops_the_pulse_and_lights_the_stars_up_to_it()
    {
        OpenRate();
        TapStar(1);
        // An untouched popup would show its close control after the pulse. Waiting this long and
        // still finding it hidden shows that the tap cancelled the sequence.
        _screen.Seconds("the pulse would have ended", 3f);

        Assert.Equal("**...", LitStars());
        Assert.False(Rate.closeBtn!.GameObject.ActiveSelf);
        Assert.All(Rate.stars, s => Assert.Equal(Vector3.One, s.LocalScale));
    }

    [Fact]
    public void Without_a_tap_the_stars_pulse_in_turn_and_the_close_control_appears()
    {
        OpenRate();
        // Holds the largest scale seen for each star. It is gathered while waiting, because the
        // stars have shrunk again by the time the pulse ends.
        var peaks = new float[Rate.stars.Count];
        _screen.Until("the close control appears", () =>
        {
            for (int i = 0; i < peaks.Length; i++) peaks[i] = MathF.Max(peaks[i], Rate.stars[i].LocalScale.X);
            return Rate.closeBtn!.GameObject.ActiveSelf;
        }, maxFrames: 240);

        Assert.All(peaks, p => Assert.InRange(p, 1.3f, 1.4f));
        _screen.TapOn("tap close", Rate.closeBtn!.GetComponent<Button>()!);
        _screen.Seconds("the popup closes", 0.6f);
        Assert.False(HomeScreen.Shown(Rate));
        Assert.False(PrefsManager.HasRateGame);
    }

    [Fact]
    public void Opening_the_rating_again_forgets_the_last_star()
    {
        OpenRate();
        TapStar(1);
        _screen.TapOn("tap rate with two stars", RateButton);
        _screen.Seconds("the popup closes", 0.6f);
        Assert.Empty(Opener.StoreLinks);

        OpenRate();
        // All five are lit again although two were lit at the last rating. The following tap on
        // rate then counts as no star chosen, which opens the store.
        Assert.Equal("*****", LitStars());
        _screen.TapOn("tap rate without a star", RateButton);

        Assert.True(PrefsManager.HasRateGame);
        Assert.Single(Opener.StoreLinks);
    }

    [Fact]
    public void The_settings_show_the_stored_switches_and_flip_them()
    {
        // Written after the scene has loaded but before the popup opens, so the popup has to read
        // the stored value when it is shown.
        StoredSettings.SetInt(PrefsManager.SOUND, 0);
        var settings = _screen.Find<SettingPopup>();
        _screen.TapOn("tap settings", _screen.Hud.settingButton!);
        Assert.True(HomeScreen.Shown(settings));
        Assert.Equal((false, true, true, false), Toggles(settings));

        _screen.Seconds("the settings open", 0.6f);
        // The tap goes to the parent, which carries the button; the "on" image itself is inactive
        // while the sound is off.
        _screen.TapOn("tap the sound switch", settings.soundOnToggle!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        _screen.TapOn("tap the vibration switch", settings.vibrationOnToggle!.Transform.Parent!.GameObject.GetComponent<Button>()!);

        // The fallback of -1 tells a missing entry apart from a stored 0.
        Assert.Equal(1, StoredSettings.GetInt(PrefsManager.SOUND, -1));
        Assert.Equal(0, StoredSettings.GetInt(PrefsManager.VIBRATION, -1));
        Assert.Equal((true, false, false, true), Toggles(settings));
        // With the switch now off, a vibration asked for by the game must not reach the service as
        // a Vibrate request.
        VibrationExtension.VibEatFruits();
        Assert.DoesNotContain(((VibrationLog)_screen.Host.Services.Get<IVibrationService>()!).Requests, r => r.Kind == VibrationKind.Vibrate);
    }

    /// <summary>
    /// The on and off images are read separately, so a switch showing both or neither fails the
    /// comparison.
    /// </summary>
    private static (bool SoundOn, bool SoundOff, bool VibrationOn, bool VibrationOff) Toggles(SettingPopup popup) =>
        (popup.soundOnToggle!.GameObject.ActiveSelf, popup.soundOffToggle!.GameObject.ActiveSelf,
         popup.vibrationOnToggle!.GameObject.ActiveSelf, popup.vibrationOffToggle!.GameObject.ActiveSelf);
}
