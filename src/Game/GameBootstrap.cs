using PetCart.Engine;

namespace PetCart.Game;

/// <summary>Registers the game's scenes, config assets and services on a fresh host.</summary>
public static class GameBootstrap
{
    /// <summary>Call once per host, before the first scene loads.</summary>
    public static void Configure(Host host)
    {
        PlatformServiceDefaults.Install(host);
        Content.GameContent.Register(host);
        host.Resources.Register(nameof(App.Ads.AdsConfigSO), new App.Ads.AdsConfigSO());
        // The window opens on the first scene registered.
        Content.SplashScene.Register(host);
        Content.GameplayScene.Register(host);
        Content.FightScene.Register(host);
        Content.ArenaScene.Register(host);
    }

    /// <summary>The scene the window opens on.</summary>
    public static string FirstScene(Host host) => host.Scenes.FirstRegistered ?? Constants.SPLASH_SCENE_NAME;
}
