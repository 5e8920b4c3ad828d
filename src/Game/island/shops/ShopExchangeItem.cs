using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Island;

/// <summary>
/// An exchange stand: each zone offers to turn the whole cart into items of its kind. The offer's popup
/// shows the kind and the cart's count; its claim flies the load to the stand and brings as many back.
/// </summary>
public class ShopExchangeItem : ShopStand
{
    public Transform? shopTransform;
    public ExchangeFoodPopup? exchangeFoodPopup;
    public BaseInteraction? exchangeToMeatInteraction;
    public BaseInteraction? exchangeToFishInteraction;
    public BaseInteraction? exchangeToPigInteraction;
    public BaseInteraction? exchangeToHealthPieceInteraction;
    public BaseInteraction? exchangeToAttackPieceInteraction;

    /// <summary>The pictures of the kinds when the game config has none (meat, pig, fish, health, attack).</summary>
    public Sprite?[] kindIcons = new Sprite?[5];

    /// <summary>Exchanges claimed so far.</summary>
    public int ExchangesMade { get; private set; }

    public void ExchangeToMeat(PlayerController player) => Offer(player, CartItemType.Meat);

    public void ExchangeToFish(PlayerController player) => Offer(player, CartItemType.Fish);

    public void ExchangeToPig(PlayerController player) => Offer(player, CartItemType.Pig);

    public void ExchangeToHealthPiece(PlayerController player) => Offer(player, CartItemType.HealthPiece);

    public void ExchangeToAttackPiece(PlayerController player) => Offer(player, CartItemType.AttackPiece);

    protected override void BindZones()
    {
        Bind(exchangeToMeatInteraction, ExchangeToMeat);
        Bind(exchangeToFishInteraction, ExchangeToFish);
        Bind(exchangeToPigInteraction, ExchangeToPig);
        Bind(exchangeToHealthPieceInteraction, ExchangeToHealthPiece);
        Bind(exchangeToAttackPieceInteraction, ExchangeToAttackPiece);
    }

    protected override BasePopup? OfferPopup => exchangeFoodPopup;

    private void Offer(PlayerController player, CartItemType kind)
    {
        var ads = AdsController.instance;
        if (ads is not null && !ads.IsDestroyed) ads.ShowInter(() => OpenPopup(player, kind), true);
        else OpenPopup(player, kind);
    }

    private void OpenPopup(PlayerController player, CartItemType kind)
    {
        var popup = exchangeFoodPopup;
        var cart = player.playerCartController;
        if (popup is null || cart is null) return;
        popup.Init(TextureSprites.Of(Picture(kind)) ?? IconOf(kind), cart.CurrentItemCount, () =>
        {
            // One claim per opening: a second press while the popup closes converts nothing more.
            if (!popup.IsOpen || !IsSelling) return;
            popup.Close();
            if (!EngineObject.IsAlive(cart)) return;
            ExchangesMade++;
            cart.ConvertItemToItem(kind, (shopTransform ?? Transform).Position);
        });
        popup.Show();
    }

    private Sprite? IconOf(CartItemType kind)
    {
        int index = (int)kind;
        return index >= 0 && index < kindIcons.Length ? kindIcons[index] : null;
    }

    private static Texture? Picture(CartItemType kind)
    {
        var config = GameConfigsSO.Instance;
        return kind switch
        {
            CartItemType.Meat => config?.meatSprite,
            CartItemType.Pig => config?.pigSprite,
            CartItemType.Fish => config?.fishSprite,
            CartItemType.HealthPiece => config?.healthPieceSprite,
            _ => config?.attackPieceSprite,
        };
    }
}
