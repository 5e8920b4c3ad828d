using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Showcase.NestShowcase;

/// <summary>Taps to start the one-module road; on the island loads the cart and walks the player into a nest's zone.</summary>
internal sealed class NestShowcaseDirector : Component
{
    public enum Shot
    {
        Labels,
        Offer,
        Egg,
    }

    public Shot shot;

    private int _frame;
    private int _islandFrame = -1;

    protected override void Update()
    {
        _frame++;
        var input = Host.Input;
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        if (_frame == 5) input.QueuePointerDown(centre);
        if (_frame == 6) input.QueuePointerUp(centre);
        var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
        if (endgame is null || endgame.Phase != IslandPhase.Running) return;
        if (_islandFrame < 0) _islandFrame = _frame;
        int t = _frame - _islandFrame;
        if (endgame.land1.endgamePetNestController is not EndgamePetNestController { dragonNests.Count: >= 2 } nests) return;
        var starter = nests.dragonNests[0];
        var egg = nests.dragonNests[1];
        if (t != 2) return;
        if (egg.dragonSO is { } eggPet)
        {
            // A fresh egg: two hours to go.
            eggPet.eggOpenTime = EndgameTimeCounter.TrustedNow + TimeSpan.FromHours(2);
            egg.InitDragonSO();
        }
        var player = endgame.Player;
        var cart = player?.playerCartController;
        for (int i = 0; i < 24 && cart is not null; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
        if (player is null) return;
        switch (shot)
        {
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
