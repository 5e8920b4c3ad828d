using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Tests.Island;
using PetCart.Game.Tests.Ads;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Shops;

/// <summary>The island with its shops, the player on it, and the steps a player takes at a stand.</summary>
internal sealed class ShopStage : IDisposable
{
    /// <param name="beforeLoad">Runs before the gameplay scene loads (coins, unlocked lands).</param>
    public ShopStage(Action? beforeLoad = null) => Stage = new IslandStage(beforeLoad);

    public IslandStage Stage { get; }

    public EndgameShopController Shops(int land) => (EndgameShopController)(land switch
    {
        1 => Stage.Endgame.land1,
        2 => Stage.Endgame.land2,
        _ => Stage.Endgame.land3,
    }).endgameShopController!;

    public ShopBuyItem Buy => Shops(1).shopBuyItems[0];

    public Shopx2Fruit Doubling => Shops(1).shopx2Fruits[0];

    public ZorletLuckySpin Wheel => Shops(1).luckySpin!;

    public ShopExchangeItem Exchange => Shops(2).shopExchangeItem[0];

    public ShopSpeed Speed => Shops(2).shopSpeeds[0];

    public AdScript Ads => Stage.Host.Services.Get<AdScript>()!;

    public void ArriveOnIsland() => Stage.ArriveOnIsland();

    /// <summary>Walks the player onto a zone and waits for its ring to fill.</summary>
    public void StandIn(BaseInteraction zone)
    {
        Assert.True(zone.GameObject.ActiveInHierarchy, $"The zone {zone.GameObject.Name} is not shown.");
        Stage.Player.Transform.Position = zone.Transform.Position;
        Stage.Step(2);
        Assert.True(zone.IsCountdown || zone.Fill >= 1f, $"The ring of {zone.GameObject.Name} does not fill.");
        // A full ring runs the zone's action, which may empty the ring again at once.
        Stage.StepSeconds(zone.timeCountdownInteraction + 0.1f);
    }

    /// <summary>Walks the player back to the island's entry, out of every zone.</summary>
    public void WalkAway() => Stage.PlacePlayer(new Vector3(0f, 0f, 5f));

    /// <summary>Taps a popup's button once the popup has opened.</summary>
    public void TapWhenOpen(Engine.UI.Button button)
    {
        Stage.StepSeconds(0.6f);
        Stage.Tap(button);
    }

    /// <summary>The button of a popup that runs the owner's action.</summary>
    public static Engine.UI.Button ClaimButton(Game.App.BasePopup popup) =>
        popup.GetComponentsInChildren<Engine.UI.Button>(includeInactive: true).Single(b => b.Name == "ClaimButton");

    public int Count(CartItemType type) => Stage.Cart.CountOf(type);

    /// <summary>Waits for items still flying into the cart to land.</summary>
    public void Settle() => Stage.StepSeconds(2f);

    public void Dispose() => Stage.Dispose();
}
