using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Builds "GameplayScene": the services every level needs first, then the road, the island and the home
/// screen, each by its own builder; the parts wire to each other through the scene context once all exist.
/// </summary>
public static class GameplayScene
{
    public static void Register(Host host) => host.Scenes.Register(Constants.MAIN_GAME_SCENE_NAME, Build);

    private static void Build(Scene scene)
    {
        var context = new SceneContext(scene);
        // Pets must be read before anything asks for one.
        new GameObject("DataLoader").AddComponent<DataLoader>();
        GameplayServices.Build(context);
        GameplayDeviceServices.Build(context);
        GameplayRoad.Build(context);
        GameplayIsland.Build(context);
        GameplayHome.Build(context);
        context.RunLinks();
        var manager = new GameObject("SingletonSceneManager").AddComponent<SingletonSceneManager>();
        manager.gameplayScene = GatherRoot(scene, manager.GameObject);
    }

    /// <summary>
    /// Puts every root of the scene under one object, which a battle hides, except the services that survive
    /// scene loads (the scene managers among them): hidden with the rest, they could not bring it back.
    /// </summary>
    private static GameObject GatherRoot(Scene scene, GameObject keepOut)
    {
        var root = new GameObject("Gameplay");
        foreach (var other in scene.GetRootGameObjects())
        {
            if (other != root && other != keepOut && !SurvivesLoads(other)) other.Transform.SetParent(root.Transform, true);
        }
        return root;
    }

    private static bool SurvivesLoads(GameObject root) =>
        root.GetComponent<Arena.ArenaSceneManager>() is not null
        || root.GetComponent<App.Ads.AdsController>() is not null
        || root.GetComponent<AnalyticsManager>() is not null
        || root.GetComponent<VexoTemplate.Utils.Others.DontDestroyOnLoad>() is not null;
}
