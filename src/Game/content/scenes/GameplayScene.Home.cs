using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

public static partial class GameplayScene
{
    static partial void BuildHome(SceneContext context)
    {
        var hud = MainHudBuilder.Build(context.Get<AudioMainController>());
        context.Set(hud);
        // Opens and closes the arena over this scene; it keeps itself across loads.
        new GameObject("Arena Scene Manager").AddComponent<Arena.ArenaSceneManager>();
        context.Link(static c =>
        {
            var money = c.Get<MainHUDController>()?.moneyPanel;
            if (money is not null && money.mainCamera is null) money.mainCamera = c.Get<Camera>();
            // With no road in the scene nothing draws behind the home screen: a plain sky keeps it readable.
            if (EngineObject.FindFirstObjectOfType<Camera>() is null) CreateBackdropCamera();
        });
    }

    private static void CreateBackdropCamera()
    {
        var go = new GameObject("Home Backdrop Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        go.AddComponent<Camera>();
        go.Transform.Position = new Vector3(0f, 2f, -10f);
    }
}
