/*
 * Exercises the services between the game and its platform: browser links, analytics, vibration,
 * connectivity, camera fitting and render resolution. Each test takes or replaces a service on the
 * headless host, calls the game code that uses it, and reads what the service recorded.
 * Replacements go in before the scene or call that looks the service up. Components added to a
 * scene need a host step before their effect is checked.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.App;

public sealed class PlatformServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each one gets its own game
    /// and disposes it afterwards.
    /// </summary>
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The null-forgiving operator checks nothing at run time: an unregistered service comes back
    /// as null and fails at its first use.
    /// </summary>
    private T Service<T>() where T : class => _game.Host.Services.Get<T>()!;

    /// <summary>
    /// The cases cover other schemes, addresses without a scheme or host, an empty string, and web
    /// addresses with a space, line break or quote in them. A valid prefix is therefore not enough
    /// to be opened.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.other.game")]
    [InlineData("market://details?id=com.petcart.game&referrer=x")]
    [InlineData("market://search?q=com.petcart.game")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://petcart.example.com/")]
    [InlineData("petcart.example.com/privacy")]
    [InlineData("/privacy")]
    [InlineData("http://")]
    [InlineData("")]
    [InlineData(" https://petcart.example.com/")]
    [InlineData("https://petcart.example.com/a b")]
    [InlineData("https://petcart.example.com/\n--help")]
    [InlineData("https://petcart.example.com/\"; rm -rf ~")]
    public void The_url_opener_refuses_anything_but_an_absolute_web_address(string url)
    {
        var launched = new List<string>();
        var opener = new UrlOpener(launched.Add);

        bool opened = opener.Open(url);

        // A refusal has three visible parts: a false result, no call to the launcher and a logged
        // warning.
        Assert.False(opened);
        Assert.Empty(launched);
        Assert.Contains(_game.Warnings, w => w.Contains("only absolute http and https addresses", StringComparison.Ordinal));
    }

    [Fact]
    public void The_configured_privacy_page_reaches_the_browser_as_one_address()
    {
        var launched = new List<string>();
        // The opener is replaced before the link is used, so the address lands in the list instead
        // of a real browser.
        _game.Host.Services.Set<IUrlOpener>(new UrlOpener(launched.Add));

        Assert.True(WebLinks.OpenPrivacyPolicy());

        Assert.Equal(new[] { LinksConfigSO.DEFAULT_PRIVACY_POLICY_URL }, launched);
        Assert.Equal(new[] { LinksConfigSO.DEFAULT_PRIVACY_POLICY_URL }, ((UrlOpener)Service<IUrlOpener>()).Opened);
    }

    [Fact]
    public void Analytics_starts_with_the_first_scene_and_logs_each_event_as_a_json_line()
    {
        _game.LoadScene("Splash", () => new GameObject("Analytics").AddComponent<AnalyticsManager>());
        // The scene loads during this step, so the manager exists before the static push methods
        // are called.
        _game.Host.Step();

        AnalyticsManager.PushEventLevelStart(0);
        AnalyticsManager.PushEventUnlockEgg(7);
        // Five billion is above the int limit of 2,147,483,647, so the value has to stay a long
        // all the way to the JSON line.
        AnalyticsManager.PushEventUpgradeMonsterHealth(5_000_000_000);
        AnalyticsManager.Send("Win_Battle_Trainer");

        Assert.True(_game.Logged(LogLevel.Info, "Analytics is ready."));
        var log = (AnalyticsLog)Service<IAnalyticsService>();
        Assert.Equal(new[]
        {
            new AnalyticsEvent("start_level_0"),
            new AnalyticsEvent("unlock_time_eggs", "monster_id", 7),
            new AnalyticsEvent("upgrade_monster_health_ads", "monster_id", 5_000_000_000),
            new AnalyticsEvent("Win_Battle_Trainer"),
        }, log.Events);
        // The file holds one object per line in push order, and an event without a parameter has
        // only its event field.
        Assert.Equal(new[]
        {
            "{\"event\":\"start_level_0\"}",
            "{\"event\":\"unlock_time_eggs\",\"monster_id\":7}",
            "{\"event\":\"upgrade_monster_health_ads\",\"monster_id\":5000000000}",
            "{\"event\":\"Win_Battle_Trainer\"}",
        }, File.ReadAllLines(Path.Combine(_game.DataDirectory, AnalyticsLog.FILE_NAME)));
    }

    [Fact]
    public void A_failed_dependency_check_is_an_error_and_events_keep_flowing()
    {
        var log = new AnalyticsLog(null, failDependencyCheck: true);
        // The failing service must be registered before the scene loads, because the manager runs
        // its dependency check as it starts up.
        _game.Host.Services.Set<IAnalyticsService>(log);
        _game.LoadScene("Splash", () => new GameObject("Analytics").AddComponent<AnalyticsManager>());
        _game.Host.Step();

        AnalyticsManager.PushEventLevelLose(3);

        Assert.Contains(_game.Errors, e => e.StartsWith("Could not resolve all analytics dependencies", StringComparison.Ordinal));
        Assert.Equal(new AnalyticsEvent("lost_level_3"), Assert.Single(log.Events));
        Assert.NotNull(AnalyticsManager.Instance);
    }

    /// <summary>
    /// Five calls are made below. With the setting on, three of them reach the service, in the
    /// order 30 ms, 30 ms, error pattern; with it off, none do.
    /// </summary>
    [Theory]
    [InlineData(1, new long[] { 30, 30, -1 })]
    [InlineData(0, new long[0])]
    public void Vibrations_follow_the_setting_and_obstacle_ones_stay_off_on_desktop(int setting, long[] expected)
    {
        PrefsManager.Vibration = setting == 1;

        VibrationExtension.VibEatFruits();
        VibrationExtension.VibEatMoney();
        VibrationExtension.VibHitObstacle();
        VibrationExtension.VibLastHit();
        VibrationExtension.VibAttackMonster();

        var requests = ((VibrationLog)Service<IVibrationService>()).Requests;
        // An error pattern is written as -1, so that kinds and durations can be compared in one
        // list.
        Assert.Equal(expected, requests.Select(r => r.Kind == VibrationKind.ErrorPattern ? -1 : r.Milliseconds));
    }

    [Fact]
    public void The_connectivity_check_asks_the_configured_address_and_reports_the_answer()
    {
        var probe = (HeadlessConnectivityProbe)Service<IConnectivityProbe>();
        LinksConfigSO.Instance.connectivityCheckUrl = "https://status.petcart.example.com/ping";
        // Any component would do here; it only hosts the coroutines.
        var host = new GameObject("Checker").AddComponent<VibrationInit>();
        var answers = new List<bool>();

        host.StartRoutine(InternetUtils.IECheckInternetConnection(answers.Add));
        // The probe goes offline before a frame has run, yet the first answer is still true: that
        // request is settled as its routine starts, and only the second one meets the offline
        // probe.
        probe.Online = false;
        host.StartRoutine(InternetUtils.IECheckInternetConnection(answers.Add));
        _game.Host.Step(2);

        Assert.Equal(new[] { true, false }, answers);
        Assert.All(probe.Requests, r => Assert.Equal("https://status.petcart.example.com/ping", r));
    }

    /// <summary>
    /// The reference screen is 1080 x 1920, where the view stays at 60 degrees. At 2160 high the
    /// factor is 2160 / 1920 = 1.125, giving 60 * 1.125 = 67.5 degrees, or 5 * 1.125 = 5.625 for
    /// the orthographic size.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, false, 67.5f)]
    [InlineData(1080, 2160, true, 5.625f)]
    [InlineData(1080, 1920, false, 60f)]
    public void The_camera_fitters_keep_the_reference_view_on_other_aspects(int width, int height, bool orthographic, float expected)
    {
        _game.Host.App.ScreenWidth = width;
        _game.Host.App.ScreenHeight = height;
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        new GameObject("Fitter").AddComponent<CameraAutoScaler>().mainCam = camera;
        var rig = new GameObject("Rig").AddComponent<VirtualCamera>();
        new GameObject("Rig Fitter").AddComponent<VirtualCameraAutoScaler>().VMCam = rig;

        _game.Host.Step();

        Assert.Equal(expected, orthographic ? camera.OrthographicSize : camera.FieldOfView, 3);
        Assert.Equal(expected, orthographic ? rig.OrthographicSize : rig.FieldOfView, 3);
    }

    [Fact]
    public void The_resolution_is_scaled_once_per_process()
    {
        _game.Host.App.ScreenWidth = 1080;
        _game.Host.App.ScreenHeight = 2400;
        var first = new GameObject("Resolution").AddComponent<AvoidNativeResolution>();
        first.overideScale = 0.75f;
        first.perfectFps = 30;
        var second = new GameObject("Resolution 2").AddComponent<AvoidNativeResolution>();
        _game.Host.Step();

        // Only one of the two components may scale, whichever runs first, so their sizes are
        // added: 1080 * 0.75 = 810 and 2400 * 0.75 = 1800. A second scaling would make the sums
        // larger.
        Assert.Equal((810, 1800), (first.currentWidth + second.currentWidth, first.currentHeight + second.currentHeight));
        Assert.Equal((30, -1, 1), (Application.TargetFrameRate, Screen.SleepTimeout, AvoidNativeResolution.Count));
        // The window draws its 3D view at that share of its pixels.
        Assert.Equal(0.75f, Screen.RenderScale, 3);
    }

    [Fact]
    public void The_desktop_browser_gets_the_address_as_a_single_argument_without_a_shell()
    {
        // The ampersand in the query has a meaning of its own in a shell, so it shows whether the
        // address is passed on whole.
        var start = UrlOpener.CreateDesktopLaunch("https://petcart.example.com/privacy?a=1&b=2");

        Assert.False(start.UseShellExecute);
        Assert.Contains(start.FileName, new[] { "xdg-open", "open", "explorer.exe" });
        Assert.Equal(new[] { "https://petcart.example.com/privacy?a=1&b=2" }, start.ArgumentList);
        // Process.Start throws when both Arguments and ArgumentList are filled, so the plain
        // string has to stay empty.
        Assert.Equal("", start.Arguments);
    }
}
