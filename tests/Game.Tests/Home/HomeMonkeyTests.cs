using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

/// <summary>Random fingers on the home screen: pickers, shop, debug menu and popups opened and closed at random break nothing.</summary>
public sealed class HomeMonkeyTests
{
    private const int FRAMES = 3000;

    [Theory]
    [InlineData(7)]
    [InlineData(4242)]
    public void Random_taps_and_drags_on_the_home_screen_log_no_error_and_leave_a_startable_level(int seed)
    {
        var random = new Random(seed);
        using var screen = new HomeScreen(_ => DebugOptionsSO.Instance.showDebugMenu = true);
        var events = new List<string>();
        var recorder = new Recorder(e => events.Add($"{Time.FrameCount}:{e.gameEventType}"));
        VexoTemplate.Patterns.EventRegister.EventStartListening<IngameEvent>(recorder);
        PrefsManager.Coin = 5000;
        var finger = Vector2.Zero;
        bool down = false;
        for (int frame = 0; frame < FRAMES; frame++)
        {
            switch (random.Next(12))
            {
                case 0 when !down:
                    finger = new Vector2(random.Next(1080), random.Next(1920));
                    screen.Host.Input.QueuePointerDown(finger);
                    down = true;
                    break;
                case 1 when down:
                    screen.Host.Input.QueuePointerUp(finger);
                    down = false;
                    break;
                case 2 when random.Next(30) == 0:
                    screen.Host.Input.QueueKeyDown(Key.Escape);
                    break;
                case 3 when random.Next(60) == 0:
                    // A run that started or an open screen is taken back home now and then.
                    if (down) screen.Host.Input.QueuePointerUp(finger);
                    down = false;
                    screen.Post(IngameEventType.RestartGame);
                    break;
                default:
                    if (down)
                    {
                        finger += new Vector2(random.Next(-50, 51), random.Next(-50, 51));
                        screen.Host.Input.QueuePointerMove(finger);
                    }
                    break;
            }
            screen.Step("a random finger");
            if (Input.GetKeyDown(Key.Escape)) screen.Host.Input.QueueKeyUp(Key.Escape);
        }
        if (down) screen.Host.Input.QueuePointerUp(finger);
        screen.Post(IngameEventType.RestartGame);
        screen.Seconds("the level is rebuilt", 2f);

        Assert.Empty(screen.Game.Errors);
        Assert.False(screen.Hud.IsPickerOpen);
        Assert.False(HomeScreen.Shown(screen.Hud.shopScreen));
        string lastEvents = "last game-flow events: " + string.Join(", ", events.TakeLast(6));
        Assert.True(HomeScreen.Shown(screen.Hud.petSelectButton), lastEvents);
        var flow = screen.Find<GameplayController>();
        Assert.True(flow.cameraBegin!.IsLive, lastEvents);
        Assert.True(screen.Find<IngameHUDController>().playerInput!.IsWaitingForStartTap, lastEvents);
        Assert.True(PrefsManager.Coin >= 0);
    }

    private sealed class Recorder(Action<IngameEvent> record) : VexoTemplate.Patterns.EventListener<IngameEvent>
    {
        public void OnEvent(IngameEvent e) => record(e);
    }
}
