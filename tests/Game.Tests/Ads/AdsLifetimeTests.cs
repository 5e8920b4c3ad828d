/*
 * Boots the game on the mediation SDK, then loads the main scene with two more ad facades in it.
 * The facade from the first scene must remain the one in use, with a single dispatcher and a
 * single SDK initialization.
 */
using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

public sealed class AdsLifetimeTests
{
    [Fact]
    public void The_facade_outlives_scene_loads_and_a_second_copy_removes_itself_without_starting_the_sdk_again()
    {
        using var rig = new AdsRig(useMediation: true);
        rig.Until("a rewarded ad is ready", () => rig.AdReady, maxFrames: 30);
        var first = rig.Ads;

        rig.Game.LoadScene(Constants.MAIN_GAME_SCENE_NAME, () =>
        {
            AdsController.CreateInScene();
            new GameObject("Stray ads").AddComponent<AdsController>();
        });
        rig.Frames(5);

        Assert.Same(first, AdsController.instance);
        Assert.Equal(1, EngineObject.CountObjectsOfType<AdsController>());
        Assert.Equal(1, EngineObject.CountObjectsOfType<MainThreadDispatcher>());
        Assert.Equal(1, rig.Mediation.Initializations);
        Assert.True(rig.Game.Logged(LogLevel.Info, "Brivan: An AdsController already exists"));

        // Surviving the load is not enough: the kept facade must still show an ad and pay the
        // callback it was given afterwards.
        var paid = new List<string>();
        Assert.True(rig.Ads.ShowReward(() => paid.Add("after the load")));
        rig.Frames(5);
        Assert.Equal(new[] { "after the load" }, paid);
    }
}
