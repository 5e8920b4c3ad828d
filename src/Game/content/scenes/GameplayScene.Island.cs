/*
 * Builds the island first, since the nests and shops attach to its controller, and leaves the
 * player's attachment to a link that runs after all parts are built and does nothing without a
 * player.
 */
using PetCart.Engine;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

public static partial class GameplayScene
{
    static partial void BuildIsland(SceneContext context)
    {
        var endgame = IslandContent.Build();
        NestContent.BuildIslandNests(endgame);
        ShopContent.BuildIslandShops(endgame);
        context.Set(endgame);
        context.Set(endgame.endgameHUD!);
        context.Link(c =>
        {
            var player = c.Get<PlayerController>();
            if (player is not null) IslandContent.AttachPlayer(endgame, player, c.Get<Camera>() ?? Camera.Main);
        });
    }
}
