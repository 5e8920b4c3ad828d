using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Builds "GameplayScene": the services every level needs first, then the road, the island and the home
/// screen. Each of those parts lives in its own file as the implementation of one of the partial steps below.
/// </summary>
public static partial class GameplayScene
{
    public const string NAME = "GameplayScene";

    public static void Register(Host host) => host.Scenes.Register(NAME, Build);

    private static void Build(Scene scene)
    {
        var context = new SceneContext(scene);
        // Pets must be read before anything asks for one.
        new GameObject("DataLoader").AddComponent<DataLoader>();
        BuildServices(context);
        BuildDeviceServices(context);
        BuildRunner(context);
        BuildIsland(context);
        BuildHome(context);
        context.RunLinks();
    }

    /// <summary>Long-lived services (ads, audio).</summary>
    static partial void BuildServices(SceneContext context);

    /// <summary>The road: level ring, player, cart, pools, runner cameras and input.</summary>
    static partial void BuildRunner(SceneContext context);

    /// <summary>The island: lands, zones, nests, shops and the island HUD.</summary>
    static partial void BuildIsland(SceneContext context);

    /// <summary>The home screen: main HUD, money counter, level panel, popups.</summary>
    static partial void BuildHome(SceneContext context);
}
