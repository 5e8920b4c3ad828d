using System.Runtime.CompilerServices;
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Desktop.IslandShowcase;

/// <summary>
/// The island on its own, for looking at it before the whole game loop runs: "IslandShowcase" walks the
/// player about with the stick held, "IslandCompleteShowcase" finishes the island and opens the complete panel.
/// </summary>
internal static class IslandShowcase
{
    [ModuleInitializer]
    internal static void Register()
    {
        DesktopScenes.Add("IslandShowcase", scene => Build(finish: false));
        DesktopScenes.Add("IslandCompleteShowcase", scene => Build(finish: true));
    }

    private static void Build(bool finish)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FarClip = 400f;
        cameraObject.AddComponent<CameraBrain>();
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, 160f, 0f);

        var endgame = IslandContent.Build();
        var player = PendingPlayer.Create();
        player.Transform.Position = endgame.endgameEntryPoint!.Position;
        player.playerCartController!.TotalItemCount = 25;
        IslandContent.AttachPlayer(endgame, player, camera);
        player.Init();
        endgame.InitEndgame(player);
        endgame.StartEndgame();
        player.StartEndgame();
        var director = new GameObject("ShowcaseDirector").AddComponent<IslandShowcaseDirector>();
        director.endgame = endgame;
        director.finish = finish;
    }
}
