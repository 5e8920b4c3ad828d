using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;
using Zorlet.Fight;

namespace PetCart.Game.Island;

/// <summary>
/// A land's shops: its doubling, speed, buy and exchange stands, the locked pets that wait on it, and its
/// prize wheel (if any). The island's flow sets them up with the level, starts them when the player arrives
/// and finishes them with the visit. A restart closes the stands' offers at once, so a reward that arrives
/// before the rebuild pays nothing.
/// </summary>
public class EndgameShopController : Component, IEndgameLandShops, EventListener<IngameEvent>
{
    public Shopx2Fruit[] shopx2Fruits = Array.Empty<Shopx2Fruit>();
    public ShopSpeed[] shopSpeeds = Array.Empty<ShopSpeed>();
    public ShopBuyItem[] shopBuyItems = Array.Empty<ShopBuyItem>();
    public ShopExchangeItem[] shopExchangeItem = Array.Empty<ShopExchangeItem>();
    public PetFollowUnacquire[] freePetFollows = Array.Empty<PetFollowUnacquire>();
    public ZorletLuckySpin? luckySpin;
    public PetunlockPopup? petUnlockPopup;

    private Action<PetSO>? _onPetWin;

    /// <summary>Level set-up, or the land was just unlocked: every stand hidden and bound, every wild pet hidden.</summary>
    public void Init()
    {
        foreach (var stand in shopx2Fruits) stand?.Init();
        foreach (var stand in shopSpeeds) stand?.Init();
        foreach (var stand in shopBuyItems) stand?.Init();
        foreach (var stand in shopExchangeItem) stand?.Init();
        _onPetWin ??= ShowPetUnlock;
        foreach (var pet in freePetFollows) pet?.Init(_onPetWin);
        luckySpin?.Init();
    }

    /// <summary>The player has reached the island: the stands show, the locked pets appear.</summary>
    public void StartEndgame()
    {
        foreach (var stand in shopx2Fruits) stand?.StartEndgame();
        foreach (var stand in shopSpeeds) stand?.StartEndgame();
        foreach (var stand in shopBuyItems) stand?.StartEndgame();
        foreach (var stand in shopExchangeItem) stand?.StartEndgame();
        foreach (var pet in freePetFollows) pet?.OnStartEndgame();
        luckySpin?.StartEndgame();
    }

    /// <summary>The visit is over: the stands hide and sell no more, the wild pets go.</summary>
    public void FinishEndgame()
    {
        foreach (var stand in shopx2Fruits) stand?.FinishEndgame();
        foreach (var stand in shopSpeeds) stand?.FinishEndgame();
        foreach (var stand in shopBuyItems) stand?.FinishEndgame();
        foreach (var stand in shopExchangeItem) stand?.FinishEndgame();
        foreach (var pet in freePetFollows) pet?.OnFinishEndgame();
        luckySpin?.FinishEndgame();
    }

    public void OnEvent(IngameEvent e)
    {
        if (e.gameEventType != IngameEventType.RestartGame) return;
        foreach (var stand in Stands()) stand.CloseOffers();
        luckySpin?.CloseOffers();
    }

    protected override void OnEnable() => this.EventStartListening<IngameEvent>();

    protected override void OnDisable() => this.EventStopListening<IngameEvent>();

    private IEnumerable<ShopStand> Stands() =>
        shopx2Fruits.Concat<ShopStand?>(shopSpeeds).Concat(shopBuyItems).Concat(shopExchangeItem).OfType<ShopStand>();

    private void ShowPetUnlock(PetSO pet)
    {
        if (petUnlockPopup is null) return;
        petUnlockPopup.Init(pet);
        petUnlockPopup.Show();
    }
}
