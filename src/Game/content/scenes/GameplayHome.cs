using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content.UI;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>The home part of "GameplayScene": main HUD, money counter, level panel, popups and the arena's scene manager.</summary>
internal static class GameplayHome
{
    public static void Build(SceneContext context)
    {
        var hud = MainHudBuilder.Build(context.Get<AudioMainController>());
        context.Set(hud);
        // Opens and closes the arena over this scene; it keeps itself across loads.
        new GameObject("Arena Scene Manager").AddComponent<Arena.ArenaSceneManager>();
        context.Link(static c =>
        {
            var home = c.Get<MainHUDController>();
            if (home is not null)
            {
                LinkCloseUps(home, c.Get<GameplayController>(), c.Get<RunnerCameraRig>());
                home.landWatchView = LandWatchView.Create(null, c.Get<Camera>(), c.Get<IngameHUDController>());
                home.landWatchView.island = c.Get<EndgameController>()?.Transform;
                home.landWatchView.measureIsland = Models.ModelBounds.Measure;
            }
            var money = home?.moneyPanel;
            if (money is not null && money.mainCamera is null) money.mainCamera = c.Get<Camera>();
            // With no road in the scene nothing draws behind the home screen: a plain sky keeps it readable.
            if (EngineObject.FindFirstObjectOfType<Camera>() is null) CreateBackdropCamera();
        });
    }

    // The pickers switch the road's close-up cameras, and their drag fields turn them.
    private static void LinkCloseUps(MainHUDController hud, GameplayController? flow, RunnerCameraRig? rig)
    {
        hud.gameplayController = flow;
        if (hud.petSelectPanel is not null) hud.petSelectPanel.petFollowNest = EngineObject.FindFirstObjectOfType<PetFollowNestController>(includeInactive: true);
        if (rig is null) return;
        hud.characterInspectDrag = rig.characterInspectDrag;
        hud.petFollowInspectDrag = rig.petFollowInspectDrag;
        if (rig.characterInspectDrag is not null) rig.characterInspectDrag.fixedTouchField = hud.skinSelectPanel?.GetComponentInChildren<FixedTouchField>(includeInactive: true);
        if (rig.petFollowInspectDrag is not null) rig.petFollowInspectDrag.fixedTouchField = hud.petSelectPanel?.GetComponentInChildren<FixedTouchField>(includeInactive: true);
    }

    private static void CreateBackdropCamera()
    {
        var go = new GameObject("Home Backdrop Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        go.AddComponent<Camera>();
        go.Transform.Position = new Vector3(0f, 2f, -10f);
    }
}
