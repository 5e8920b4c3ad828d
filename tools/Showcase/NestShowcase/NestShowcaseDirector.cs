/*
 * Drives one of three nest shots through a FrameScript. ShowcaseRoad.Run brings the game to the
 * island; Play then waits for the nests, resets the egg's timer, fills the cart and sets off what
 * the chosen Shot needs.
 */
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;
using PetCart.Showcase.Autoplay;

namespace PetCart.Showcase.NestShowcase;

/// <summary>Taps to start the one-module road; on the island loads the cart and walks the player into a nest's zone.</summary>
internal static class NestShowcaseDirector
{
    public enum Shot
    {
        Labels,
        Offer,
        Egg,
    }

    public static void Play(FrameScript script, Shot shot)
    {
        var endgame = ShowcaseRoad.Run(script);
        EndgamePetNestController? nests = null;
        // Nests 0 and 1 are indexed below, so the wait asks for at least two of them, not just for
        // the controller.
        script.Until("land 1's nests are set", () => (nests = endgame.land1.endgamePetNestController as EndgamePetNestController) is { dragonNests.Count: >= 2 }, 60);
        script.Step("the nests settle", 2);
        var starter = nests!.dragonNests[0];
        var egg = nests.dragonNests[1];
        if (egg.dragonSO is { } eggPet)
        {
            // A fresh egg: two hours to go.
            eggPet.eggOpenTime = EndgameTimeCounter.TrustedNow + TimeSpan.FromHours(2);
            // Called after the new opening time is written, so the nest is set up from it.
            egg.InitDragonSO();
        }
        var player = endgame.Player;
        var cart = player?.playerCartController;
        // The index modulo 3 cycles through three item types, so 24 items make eight of each.
        for (int i = 0; i < 24 && cart is not null; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
        if (player is null) return;
        switch (shot)
        {
            // If the nest lacks this interaction the guard fails, no case matches and the player
            // stays put.
            case Shot.Labels when starter.feedInteraction is { } food:
                player.Transform.Position = food.Transform.Position;
                break;
            case Shot.Offer:
                starter.StartInstantUpgrade();
                break;
            case Shot.Egg when egg.unlockEggInteraction is { } unlock:
                player.Transform.Position = unlock.Transform.Position;
                break;
        }
    }
}
