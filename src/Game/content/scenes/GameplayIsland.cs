using PetCart.Engine;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>The island part of "GameplayScene": lands, zones, nests, shops, the island HUD and the guided first visit.</summary>
internal static class GameplayIsland
{
    public static void Build(SceneContext context)
    {
        var endgame = IslandContent.Build();
        NestContent.BuildIslandNests(endgame);
        ShopContent.BuildIslandShops(endgame);
        var tutorials = BuildIslandTutorials(endgame);
        context.Set(endgame);
        context.Set(endgame.endgameHUD!);
        context.Link(c =>
        {
            var player = c.Get<PlayerController>();
            if (player is null) return;
            IslandContent.AttachPlayer(endgame, player, c.Get<Camera>() ?? Camera.Main);
            IslandTutorialContent.AttachPlayer(tutorials, player);
        });
    }

    /// <summary>The guided first visit, leading to the riding pet's food ring and then to the finish flag.</summary>
    private static EndgameTutorials BuildIslandTutorials(EndgameController endgame)
    {
        var followNest = endgame.petFollowNestController as PetNestController;
        var finish = endgame.land1.landsTransform?.Transform.Find(IslandContent.FINISH_ZONE_NAME);
        var tutorials = IslandTutorialContent.Build(endgame, followNest?.feedInteraction?.Transform, finish);
        var steps = endgame.GameObject.AddComponent<IslandTutorialSteps>();
        steps.endgame = endgame;
        steps.tutorials = tutorials;
        steps.followNest = followNest;
        return tutorials;
    }
}
