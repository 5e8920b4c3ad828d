/*
 * Places the shop stands on the island and wires them to their popups. BuildIslandShops makes one
 * set of popups, shared by all lands, then has BuildLand put a shop controller and that land's
 * stands under each land's holder. Each stand builder asks StandKit for a stall, adds the shop
 * component to it, and stores the zones, notice and popup in the component's fields. Stand
 * positions are local to the land, but zone positions are local to the stall, so zones move and
 * turn with it. The lands must exist before this runs.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// The island's shops, land by land: land 1 sells packs, doubles the cart and has the prize wheel, with the
/// frost pup waiting by the beach; land 2 exchanges the load and speeds the player up, with the volt pup;
/// land 3 sells packs and doubles. Positions are in each land's own space (the camera looks along +Z).
/// </summary>
public static class ShopContent
{
    /// <summary>
    /// Metres from the stall's origin to its first row of zones, along the stall's own +Z, the side
    /// the player comes from.
    /// </summary>
    public const float STAND_BACK = 2.4f;
    /// <summary>
    /// Metres between neighbouring zones. Check it against StandKit.NARROW_BOARD_WIDTH before
    /// making it smaller: at 2.2 m the boards may be up to 260 units wide, and the narrow one is
    /// 250.
    /// </summary>
    public const float ZONE_STEP = 2.2f;
    /// <summary>
    /// Like VOLT_PET, an index into GameConfigsSO's petDatas, so reordering that array puts a
    /// different pet on the island.
    /// </summary>
    public const int FROST_PET = 1;
    public const int VOLT_PET = 2;

    public const string BUY_SIGN = "Shop";
    public const string EXCHANGE_SIGN = "Exchange";
    public const string SPEED_SIGN = "Speed x3";
    public const string DOUBLE_SIGN = "Double x2";

    /// <summary>
    /// The order sets both layout and wiring in BuyStand: entries 0 to 2 form the front row, 3 and
    /// 4 the second, and the zones are copied to named fields by position. Swapping Meat and Fish
    /// here alone would hook the fish zone to the meat field. The zone arrays there hold five, so a
    /// sixth kind needs changes in both places.
    /// </summary>
    private static readonly CartItemType[] _packKinds = { CartItemType.Meat, CartItemType.Fish, CartItemType.Pig, CartItemType.AttackPiece, CartItemType.HealthPiece };

    /// <summary>Builds every land's stands into its "Shops" holder and the shops' popups, and hands each land its shop controller.</summary>
    public static ShopPopups BuildIslandShops(EndgameController endgame, Transform? hudParent = null)
    {
        ArgumentNullException.ThrowIfNull(endgame);
        var popups = ShopPopups.Build(hudParent);
        // Position gives the land number: index 0 becomes land 1 in the call to BuildLand.
        var lands = new[] { endgame.land1, endgame.land2, endgame.land3 };
        for (int i = 0; i < lands.Length; i++)
        {
            var root = lands[i].landsTransform;
            // A land with no transform is skipped and its shop controller left as it was; the
            // popups are still returned.
            if (root is null) continue;
            // Without a shops holder the stands go straight under the land, so they are built
            // either way.
            var holder = root.Transform.Find(IslandWorld.SHOPS) ?? root.Transform;
            lands[i].endgameShopController = BuildLand(holder, i + 1, popups);
        }
        return popups;
    }

    /// <summary>The stands of land 1, 2 or 3 under <paramref name="land"/>.</summary>
    public static EndgameShopController BuildLand(Transform land, int landIndex, ShopPopups popups)
    {
        // Nothing here looks for stands built earlier, so a second call for the same land would
        // add another set.
        var shops = land.GameObject.AddComponent<EndgameShopController>();
        shops.petUnlockPopup = popups.PetUnlock;
        // Any number other than 1, 2 or 3 adds no stands; the returned controller then has just
        // its pet popup.
        switch (landIndex)
        {
            case 1:
                // A yaw of 180 turns the stall's +Z side, where its zones lie, to the land's -Z,
                // toward a camera that looks along +Z.
                shops.shopBuyItems = new[] { BuyStand(land, new Vector3(6f, 0f, -3.2f), 180f, 0) };
                shops.shopx2Fruits = new[] { DoublingStand(land, new Vector3(10.3f, 0f, 4.2f), 180f, popups) };
                shops.luckySpin = WheelContent.BuildStand(land, new Vector3(-3f, 0f, -5.5f), 180f, popups);
                shops.freePetFollows = WildPets(land, (FROST_PET, new Vector3(-8.3f, 0f, -7.8f)));
                break;
            case 2:
                shops.shopExchangeItem = new[] { ExchangeStand(land, new Vector3(-7f, 0f, 0f), 90f, popups) };
                shops.shopSpeeds = new[] { SpeedStand(land, new Vector3(4.5f, 0f, 5.5f), 180f, popups) };
                shops.freePetFollows = WildPets(land, (VOLT_PET, new Vector3(4.5f, 0f, -4.5f)));
                break;
            case 3:
                shops.shopBuyItems = new[] { BuyStand(land, new Vector3(7f, 0f, 0f), -90f, 3) };
                shops.shopx2Fruits = new[] { DoublingStand(land, new Vector3(-4.5f, 0f, 5.5f), 180f, popups) };
                break;
        }
        return shops;
    }

    /// <summary>Five zones, three in front and two behind them; each has a coin zone and an ad zone on the same spot.</summary>
    private static ShopBuyItem BuyStand(Transform land, Vector3 position, float yaw, int variant)
    {
        var stall = StandKit.Stall(land, "BuyStand", position, yaw, variant, BUY_SIGN);
        var stand = stall.GameObject.AddComponent<ShopBuyItem>();
        stand.interacableCanvas = StandKit.Canvas(stall);
        stand.notice = StandKit.Notice(stall);
        stand.shopPosition = ModelKit.Node(stall, "ShopPosition", new Vector3(0f, 1.2f, 0.2f));
        // This holder starts inactive, so the zones made under it stay hidden until it is switched
        // on as a whole.
        var holder = stand.interacableCanvas.Transform;
        var coin = new BaseInteraction[5];
        var ad = new BaseInteraction[5];
        for (int i = 0; i < _packKinds.Length; i++)
        {
            var kind = _packKinds[i];
            // For i = 0, 1, 2 x is -2.2, 0 and 2.2 at z = 2.4. For i = 3 and 4 x is -1.1 and 1.1
            // at z = 4.6, so the second row stands in the gaps of the first, farther from the
            // stall.
            var spot = i < 3
                ? new Vector3((i - 1) * ZONE_STEP, 0f, STAND_BACK)
                : new Vector3((i - 3.5f) * ZONE_STEP, 0f, STAND_BACK + ZONE_STEP);
            var icon = NestIcons.Of(kind);
            // Each pair is one board row with its own icons, and <sprite=0> means the first icon
            // of that row, which is why both rows can use the same tag.
            coin[i] = StandKit.Zone<BaseInteraction>(holder, "Buy" + kind + "Money", spot, StandKit.BuyRing, StandKit.NARROW_BOARD_WIDTH,
                ($"<sprite=0> x{ShopBuyItem.PACK_SIZE}", new[] { icon }), ($"<sprite=0> {ShopBuyItem.PRICE}", new[] { GameIcons.Coin }));
            ad[i] = StandKit.Zone<BaseInteraction>(holder, "Buy" + kind + "Ads", spot, StandKit.AdRing, StandKit.NARROW_BOARD_WIDTH,
                ($"<sprite=0> x{ShopBuyItem.PACK_SIZE}", new[] { icon }), ("<sprite=0> Free", new[] { NestIcons.AdBadge }));
        }
        (stand.buyMeatMoneyInteraction, stand.buyFishMoneyInteraction, stand.buyPigMoneyInteraction, stand.buyAttackMoneyInteraction, stand.buyHealthMoneyInteraction) = (coin[0], coin[1], coin[2], coin[3], coin[4]);
        (stand.buyMeatAdsInteraction, stand.buyFishAdsInteraction, stand.buyPigsAdsInteraction, stand.buyAttackAdsInteraction, stand.buyHealthAdsInteraction) = (ad[0], ad[1], ad[2], ad[3], ad[4]);
        return stand;
    }

    /// <summary>Five zones in a row, one per kind the cart's load can turn into.</summary>
    private static ShopExchangeItem ExchangeStand(Transform land, Vector3 position, float yaw, ShopPopups popups)
    {
        var stall = StandKit.Stall(land, "ExchangeStand", position, yaw, 1, EXCHANGE_SIGN);
        var stand = stall.GameObject.AddComponent<ShopExchangeItem>();
        stand.interacableCanvas = StandKit.Canvas(stall);
        stand.notice = StandKit.Notice(stall);
        stand.shopTransform = ModelKit.Node(stall, "ShopTransform", new Vector3(0f, 1.2f, 0.2f));
        stand.exchangeFoodPopup = popups.Exchange;
        // This order differs from _packKinds: pig comes before fish, and health before attack. The
        // field assignment after the loop follows it position by position, so change the two
        // together.
        var order = new[] { CartItemType.Meat, CartItemType.Pig, CartItemType.Fish, CartItemType.HealthPiece, CartItemType.AttackPiece };
        var zones = new BaseInteraction[5];
        for (int i = 0; i < order.Length; i++)
        {
            var icon = NestIcons.Of(order[i]);
            // Keyed by the kind's enum value, not by the zone's place in the row, so an icon can
            // be found from the kind alone.
            stand.kindIcons[(int)order[i]] = icon;
            // Subtracting 2 centres the five zones on the stall: x runs -4.4, -2.2, 0, 2.2, 4.4.
            zones[i] = StandKit.Zone<BaseInteraction>(stand.interacableCanvas.Transform, "ExchangeTo" + order[i], new Vector3((i - 2) * ZONE_STEP, 0f, STAND_BACK), StandKit.ExchangeRing, StandKit.NARROW_BOARD_WIDTH,
                ("To <sprite=0>", new[] { icon }));
        }
        (stand.exchangeToMeatInteraction, stand.exchangeToPigInteraction, stand.exchangeToFishInteraction, stand.exchangeToHealthPieceInteraction, stand.exchangeToAttackPieceInteraction) = (zones[0], zones[1], zones[2], zones[3], zones[4]);
        return stand;
    }

    private static ShopSpeed SpeedStand(Transform land, Vector3 position, float yaw, ShopPopups popups)
    {
        var stall = StandKit.Stall(land, "SpeedStand", position, yaw, 2, SPEED_SIGN);
        var stand = stall.GameObject.AddComponent<ShopSpeed>();
        stand.interacableCanvas = StandKit.Canvas(stall);
        stand.notice = StandKit.Notice(stall);
        stand.speedx3Popup = popups.SpeedX3;
        // A lone zone has no neighbour to overlap, so it sits at x = 0 and takes the wider default
        // board.
        stand.speedInteraction = StandKit.Zone<BaseInteraction>(stand.interacableCanvas.Transform, "SpeedZone", new Vector3(0f, 0f, STAND_BACK), StandKit.BoostRing,
            ("Run x3 <sprite=0>", new[] { NestIcons.AdBadge }));
        return stand;
    }

    private static Shopx2Fruit DoublingStand(Transform land, Vector3 position, float yaw, ShopPopups popups)
    {
        var stall = StandKit.Stall(land, "DoublingStand", position, yaw, 3, DOUBLE_SIGN);
        var stand = stall.GameObject.AddComponent<Shopx2Fruit>();
        stand.interacableCanvas = StandKit.Canvas(stall);
        stand.notice = StandKit.Notice(stall);
        stand.foodX2Popup = popups.FoodX2;
        // This zone is an X2FruitInteraction, where the other stands here use a plain
        // BaseInteraction.
        stand.x3FruitInteraction = StandKit.Zone<X2FruitInteraction>(stand.interacableCanvas.Transform, "DoubleZone", new Vector3(0f, 0f, STAND_BACK), StandKit.BoostRing,
            ("Cart x2 <sprite=0>", new[] { NestIcons.AdBadge }));
        return stand;
    }

    /// <summary>
    /// Builds one waiting pet for each valid spot. The result can be shorter than the input, or
    /// empty, but is never null.
    /// </summary>
    private static PetFollowUnacquire[] WildPets(Transform land, params (int Pet, Vector3 Position)[] spots)
    {
        // Read while the scene is being built, so the pet data has to be loaded before the shops.
        var pets = GameConfigsSO.Instance.petDatas;
        var result = new List<PetFollowUnacquire>();
        foreach (var (index, position) in spots)
        {
            // A bad index costs one pet, not the whole island: with just two pets loaded, VOLT_PET
            // (2) is logged and skipped, and land 2 gets an empty array.
            if (index < 0 || index >= pets.Length)
            {
                Log.Error($"ShopContent: no pet {index} to wait on the island.");
                continue;
            }
            result.Add(WildPetContent.Build(land, pets[index], index, position));
        }
        return result.ToArray();
    }
}
