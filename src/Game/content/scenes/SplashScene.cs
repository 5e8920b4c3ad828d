using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Builds "SplashScene", the first scene: the title and the loading bar, the splash loader that opens the
/// gameplay scene, and the services that start with the game and survive scene loads.
/// </summary>
public static class SplashScene
{
    /// <summary>The earliest real time since start-up at which the gameplay scene opens.</summary>
    public const float LOAD_TIME = 2f;

    public static void Register(Host host) => host.Scenes.Register(Constants.SPLASH_SCENE_NAME, Build);

    private static void Build(Scene scene)
    {
        new GameObject("Analytics Manager").AddComponent<AnalyticsManager>();
        AdsController.CreateInScene();

        var canvas = Ui.CreateCanvas("Splash Canvas");
        var background = Ui.CreateImage("Background", canvas.Transform, new Color(0.33f, 0.62f, 0.96f));
        background.RectTransform.Stretch();
        var bar = HudPanelsBuilder.CreateLoadingBar(background.Transform);

        var loader = canvas.GameObject.AddComponent<SplashSceneLoader>();
        loader.sceneLoad = Constants.MAIN_GAME_SCENE_NAME;
        loader.progressBar = bar;
        loader.loadTime = LOAD_TIME;
    }
}
