using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

// The egg: placed when the nest's trainer is beaten, its time counted on the trusted clock; it opens for
// free once the time is up, or at once for a rewarded ad.
public partial class PetNestController
{
    /// <summary>What rises over a nest when its egg hatches.</summary>
    public const string HATCHED_TEXT = "Hatched!";

    /// <summary>Gives the nest its pet as an egg whose time starts now; a nest that names no pet stays empty.</summary>
    public void PlaceEggToNest()
    {
        var pet = PetOfNest();
        if (pet is null)
        {
            Log.Warning($"Nest '{nestSO?.id}' has no pet to place (pet {nestSO?.petOnNest}); it stays empty.");
            dragonSO = null;
            trainerGO?.SetActive(false);
            ConfigDisplay();
            return;
        }
        dragonSO = pet;
        if (!EngineObject.IsAlive(dragonEvolutionController)) MakeEvolutionController();
        dragonSO.eggOpenTime = EndgameTimeCounter.TrustedNow + dragonSO.eggData.TimeSpanOpenEgg;
        dragonSO.SaveData();
        trainerGO?.SetActive(false);
        InitDragonSO();
        ConfigDisplay();
    }

    /// <summary>The tick: shows the time left on the unlock zone; once it is up the egg may open and the nest stops listening.</summary>
    public void UpdateTimeUnlockEgg(DateTime dateTime)
    {
        if (dragonSO is null)
        {
            UnsubscribeEggTimer();
            return;
        }
        var timeLeft = dragonSO.eggOpenTime - dateTime;
        unlockEggInteraction?.UpdateTimeLeft(timeLeft);
        if (timeLeft > TimeSpan.Zero) return;
        _canUnlockEgg = true;
        UnsubscribeEggTimer();
    }

    /// <summary>The unlock zone's ring is full: a free opening once the time is up, else the ad offer.</summary>
    private void OnUnlockEggZoneFull(Runner.PlayerController? cart)
    {
        if (dragonSO is null || dragonSO.IsPetUnlock) return;
        if (_canUnlockEgg)
        {
            OpenEgg();
            return;
        }
        if (eggUnlockPopup is null) return;
        _requestEggAd ??= RequestEggUnlockAd;
        eggUnlockPopup.Init(dragonSO.eggData, _requestEggAd);
        eggUnlockPopup.Owner = this;
        eggUnlockPopup.Show();
    }

    /// <summary>The unlock zone was left: its offer closes and a reward still on its way pays nothing.</summary>
    private void OnLeaveUnlockEggZone(Runner.PlayerController? cart) => CloseOffers();

    private void RequestEggUnlockAd() => _adOffer.Request(_payEgg ??= PayEggUnlock);

    private void PayEggUnlock()
    {
        // The offer is gone from the screen (closed, or the zone, visit or level with it): nothing is owed.
        if (!EngineObject.IsAlive(this) || dragonSO is null || eggUnlockPopup is null || !eggUnlockPopup.IsOpen || !ReferenceEquals(eggUnlockPopup.Owner, this)) return;
        AnalyticsManager.PushEventUnlockEgg(dragonSO.petID);
        eggUnlockPopup.Close();
        if (!dragonSO.IsPetUnlock) OpenEgg();
    }

    private void OpenEgg()
    {
        if (dragonSO is null) return;
        dragonSO.IsPetUnlock = true;
        dragonSO.SaveData();
        ConfigDisplay();
        CelebrateHatch();
    }

    /// <summary>The pet that came out of the egg pops up under a burst and a rising "Hatched!".</summary>
    private void CelebrateHatch()
    {
        CurrentPetModel?.DoUpgradeAnimationComplete();
        AdvancedObserver.TriggerEvent(evolutionSoundEvent);
        var pool = SingletonEffectPool.Instance;
        if (pool?.GetItemFromPool(EffectType.AttributeBonus) is not { } item) return;
        item.Transform.Position = (attributeTransform ?? Transform).Position;
        if (item is AttributeEffect effect) effect.Init(HATCHED_TEXT, null);
        item.GetItemFromPool(null);
    }

    /// <summary>Subscribes the tick handler once, however often the nest is set up.</summary>
    private void SubscribeEggTimer()
    {
        var counter = EndgameTimeCounter.Instance;
        if (counter is null) return;
        _onTimeTick ??= UpdateTimeUnlockEgg;
        counter.RemoveEventCounterCallBack(_onTimeTick);
        counter.AddEventCounterCallBack(_onTimeTick);
    }

    private void UnsubscribeEggTimer()
    {
        if (_onTimeTick is null) return;
        // The counter may be gone already when the scene is torn down.
        var counter = EngineObject.FindFirstObjectOfType<EndgameTimeCounter>();
        counter?.RemoveEventCounterCallBack(_onTimeTick);
    }
}
