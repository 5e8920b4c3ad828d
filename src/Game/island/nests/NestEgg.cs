using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// A nest's egg: placed when the nest's trainer is beaten, its time counted on the trusted clock; it opens
/// for free once the time is up, or at once for a rewarded ad (one of the nest's offers).
/// </summary>
public sealed class NestEgg
{
    private readonly PetNestController _nest;
    private bool _canUnlockEgg;
    private Action<DateTime>? _onTimeTick;
    private Action<PlayerController?>? _onRingFull;
    private Action<PlayerController?>? _onLeaveZone;
    private Action? _requestAd;
    private Action? _pay;

    public NestEgg(PetNestController nest)
    {
        _nest = nest ?? throw new ArgumentNullException(nameof(nest));
    }

    /// <summary>The egg's time is up: the next full ring on the unlock zone opens it for free.</summary>
    public bool CanUnlockEgg => _canUnlockEgg;

    /// <summary>The unlock zone's actions: a full ring opens the egg or its offer; leaving closes the offer.</summary>
    public Action<PlayerController?> OnRingFull => _onRingFull ??= OnUnlockEggZoneFull;

    public Action<PlayerController?> OnLeaveZone => _onLeaveZone ??= OnLeaveUnlockEggZone;

    /// <summary>Gives the nest its pet as an egg whose time starts now; a nest that names no pet stays empty.</summary>
    public void PlaceEggToNest()
    {
        var nestSO = _nest.nestSO;
        var pet = _nest.PetOfNest();
        if (pet is null)
        {
            Log.Warning($"Nest '{nestSO?.id}' has no pet to place (pet {nestSO?.petOnNest}); it stays empty.");
            _nest.dragonSO = null;
            _nest.trainerGO?.SetActive(false);
            _nest.ConfigDisplay();
            return;
        }
        _nest.dragonSO = pet;
        if (!EngineObject.IsAlive(_nest.dragonEvolutionController)) _nest.MakeEvolutionController();
        pet.eggOpenTime = EndgameTimeCounter.TrustedNow + pet.eggData.TimeSpanOpenEgg;
        pet.SaveData();
        _nest.trainerGO?.SetActive(false);
        _nest.InitDragonSO();
        _nest.ConfigDisplay();
    }

    /// <summary>The pet is set up locked: whether its time is up is the next tick's to say, so the nest listens (once).</summary>
    public void WatchLockedEgg()
    {
        _canUnlockEgg = false;
        var counter = EndgameTimeCounter.Instance;
        if (counter is null) return;
        _onTimeTick ??= UpdateTimeUnlockEgg;
        counter.RemoveEventCounterCallBack(_onTimeTick);
        counter.AddEventCounterCallBack(_onTimeTick);
    }

    /// <summary>The tick: shows the time left on the unlock zone; once it is up the egg may open and the nest stops listening.</summary>
    public void UpdateTimeUnlockEgg(DateTime dateTime)
    {
        var pet = _nest.dragonSO;
        if (pet is null)
        {
            StopWatching();
            return;
        }
        var timeLeft = pet.eggOpenTime - dateTime;
        _nest.unlockEggInteraction?.UpdateTimeLeft(timeLeft);
        if (timeLeft > TimeSpan.Zero) return;
        _canUnlockEgg = true;
        StopWatching();
    }

    public void StopWatching()
    {
        if (_onTimeTick is null) return;
        // The counter may be gone already when the scene is torn down.
        var counter = EngineObject.FindFirstObjectOfType<EndgameTimeCounter>();
        counter?.RemoveEventCounterCallBack(_onTimeTick);
    }

    /// <summary>The unlock zone's ring is full: a free opening once the time is up, else the ad offer.</summary>
    private void OnUnlockEggZoneFull(PlayerController? cart)
    {
        var pet = _nest.dragonSO;
        if (pet is null || pet.IsPetUnlock) return;
        if (_canUnlockEgg)
        {
            OpenEgg();
            return;
        }
        var popup = _nest.eggUnlockPopup;
        if (popup is null) return;
        popup.Init(pet.eggData, _requestAd ??= RequestAd);
        popup.Owner = _nest;
        popup.Show();
    }

    /// <summary>The unlock zone was left: its offer closes and a reward still on its way pays nothing.</summary>
    private void OnLeaveUnlockEggZone(PlayerController? cart) => _nest.Offers.CloseOffers();

    private void RequestAd() => _nest.Offers.RequestReward(_pay ??= PayEggUnlock);

    private void PayEggUnlock()
    {
        var pet = _nest.dragonSO;
        var popup = _nest.eggUnlockPopup;
        // The offer is gone from the screen (closed, or the zone, visit or level with it): nothing is owed.
        if (!EngineObject.IsAlive(_nest) || pet is null || popup is null || !popup.IsOpen || !ReferenceEquals(popup.Owner, _nest)) return;
        AnalyticsManager.PushEventUnlockEgg(pet.petID);
        popup.Close();
        if (!pet.IsPetUnlock) OpenEgg();
    }

    private void OpenEgg()
    {
        var pet = _nest.dragonSO;
        if (pet is null) return;
        pet.IsPetUnlock = true;
        pet.SaveData();
        _nest.ConfigDisplay();
        CelebrateHatch();
    }

    /// <summary>The pet that came out of the egg pops up under a burst and a rising "Hatched!".</summary>
    private void CelebrateHatch()
    {
        _nest.CurrentPetModel?.DoUpgradeAnimationComplete();
        AdvancedObserver.TriggerEvent(_nest.evolutionSoundEvent);
        var pool = SingletonEffectPool.Instance;
        if (pool?.GetItemFromPool(EffectType.AttributeBonus) is not { } item) return;
        item.Transform.Position = (_nest.attributeTransform ?? _nest.Transform).Position;
        if (item is AttributeEffect effect) effect.Init(PetNestController.HATCHED_TEXT, null);
        item.GetItemFromPool(null);
    }
}
