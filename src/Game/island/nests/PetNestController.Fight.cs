using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

// The trainer who guards the nest: a full fight ring starts the battle; its outcome comes back here.
public partial class PetNestController
{
    /// <summary>Seconds of game time the island shakes after a won battle at a nest that opens a land.</summary>
    public const float ISLAND_QUAKE_TIME = Constants.ISLAND_UNLOCK_TIME;

    private Routine? _quake;

    /// <summary>The fight zone's ring is full: the trainer's battle starts.</summary>
    public void StartInteractingFight(PlayerController? cart)
    {
        var manager = SingletonSceneManager.Instance;
        if (manager is null || manager.IsInBattle) return;
        CurrentChallengeFight = this;
        manager.SetNestSO(nestSO);
        if (!manager.LoadAdditiveZorletScene(OnWinFighting, OnLoseFighting, OnNoneFighting)) CurrentChallengeFight = null;
    }

    /// <summary>The fight zone is left. Hiding the island for the battle also ends the contact; the nest stays the one challenged then.</summary>
    public void StopInteractingFight(PlayerController? cart)
    {
        if (ReferenceEquals(CurrentChallengeFight, this) && (SingletonSceneManager.Instance?.IsInBattle ?? false)) return;
        CurrentChallengeFight = null;
    }

    /// <summary>
    /// The trainer is beaten: the nest is won and its egg placed (with its time) at once, so quitting during
    /// the island's quake loses nothing; at a nest that opens a land only the zones wait for the quake.
    /// </summary>
    public void OnWinFighting()
    {
        onPlayerWinFighting.Invoke();
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        if (nestSO is not null) nestSO.HasUnlockNest = true;
        PlaceEggToNest();
        if (!hasUnlockIsland)
        {
            interacableCanvasHolder?.SetActive(true);
            return;
        }
        interacableCanvasHolder?.SetActive(false);
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, true));
        if (_quake is not null) StopRoutine(_quake);
        _quake = this.CallWithDelayTime(ISLAND_QUAKE_TIME, () =>
        {
            _quake = null;
            AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, false));
            interacableCanvasHolder?.SetActive(true);
        });
    }

    // Hidden mid-quake (a battle elsewhere hides the island), the delayed call dies with the object: the quake
    // ends now, or the nest's zones would stay hidden for the rest of the visit.
    protected override void OnDisable()
    {
        if (_quake is null) return;
        _quake = null;
        // Hidden with the whole gameplay scene, the rumble stopped with it and no one would hear the cue.
        if (!AdditiveSceneSession.IsAnyUnderWay) AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, false));
        interacableCanvasHolder?.SetActive(true);
    }

    /// <summary>
    /// The battle is lost or left without a result: the trainer still guards the nest. The player still stands
    /// in the ring, so it waits until they have stepped out and back in, or the battle would open again at once.
    /// </summary>
    public void OnLoseFighting()
    {
        fightInteraction?.WaitForFreshEntry();
        onPlayerLoseFighting.Invoke();
    }

    public void OnNoneFighting() => OnLoseFighting();
}
