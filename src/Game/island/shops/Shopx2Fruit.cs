using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Island;

/// <summary>A doubling stand: for a rewarded ad every item in the cart is doubled; only with a loaded cart, once per visit.</summary>
public class Shopx2Fruit : ShopStand
{
    public X2FruitInteraction? x3FruitInteraction;
    public FoodX2Popup? foodX2Popup;

    /// <summary>Doublings paid so far.</summary>
    public int DoublingsGiven { get; private set; }

    public void OnStartEndgame() => StartEndgame();

    /// <summary>The zone is full: with items in the cart the offer's popup, whose claim asks for the ad; with none the stand says so.</summary>
    public void DoubleFruit(PlayerController player)
    {
        var popup = foodX2Popup;
        var cart = player.playerCartController;
        if (popup is null || cart is null) return;
        if (cart.TotalItemCount == 0)
        {
            notice?.Show(StandNotice.CART_EMPTY);
            return;
        }
        popup.Init(() => RequestAd(() =>
        {
            if (!IsSelling || !EngineObject.IsAlive(cart)) return;
            AnalyticsManager.PushEventX2Food();
            cart.DoubleItem();
            DoublingsGiven++;
            popup.Close();
            interacableCanvas?.SetActive(false);
        }));
        popup.Show();
    }

    protected override void BindZones() => Bind(x3FruitInteraction, DoubleFruit);

    protected override BasePopup? OfferPopup => foodX2Popup;
}
