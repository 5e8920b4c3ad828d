/*
 * Boots the home screen at the default size and again at 1080 x 2160, then compares the field of
 * view of the gameplay camera.
 */
using PetCart.Engine;
using PetCart.Game.Runner;
using PetCart.Game.Tests.Home;

namespace PetCart.Game.Tests.App;

public sealed class DeviceSetupTests
{
    [Fact]
    public void The_gameplay_scene_initialises_vibration_and_fits_its_cameras_to_a_taller_screen()
    {
        float portraitView;
        // The first game is disposed before the second boots; only its field of view is carried
        // over.
        using (var portrait = new HomeScreen())
        {
            var vibration = (VibrationLog)portrait.Host.Services.Get<IVibrationService>()!;
            Assert.True(vibration.IsInitialised);
            portraitView = portrait.Find<GameplayController>().cameraBegin!.FieldOfView;
        }
        using var tall = new HomeScreen(host =>
        {
            host.App.ScreenWidth = 1080;
            host.App.ScreenHeight = 2160;
        });

        // A taller screen sees more of the road around the player, not less.
        Assert.Equal(portraitView * 1.125f, tall.Find<GameplayController>().cameraBegin!.FieldOfView, 3);
    }
}
