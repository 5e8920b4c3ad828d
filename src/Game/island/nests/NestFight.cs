using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// The trainer who guards a nest: a full fight ring starts the battle, and its outcome comes back here. A won
/// battle unlocks the nest and places its egg; at a nest that opens a land the zones wait for the quake.
/// </summary>
public sealed class NestFight
{
    private readonly PetNestController _nest;
    private Routine? _quake;

    public NestFight(PetNestController nest)
    {
        _nest = nest ?? throw new ArgumentNullException(nameof(nest));
    }

    /// <summary>The fight zone's ring is full: the trainer's battle starts.</summary>
    public void StartInteractingFight(PlayerController? cart)
    {
        var manager = SingletonSceneManager.Instance;
        if (manager is null || manager.IsInBattle) return;
        PetNestController.CurrentChallengeFight = _nest;
        manager.SetNestSO(_nest.nestSO);
        if (!manager.LoadAdditiveZorletScene(OnWinFighting, OnLoseFighting, OnNoneFighting)) PetNestController.CurrentChallengeFight = null;
    }

    /// <summary>The fight zone is left. Hiding the island for the battle also ends the contact; the nest stays the one challenged then.</summary>
    public void StopInteractingFight(PlayerController? cart)
    {
        if (ReferenceEquals(PetNestController.CurrentChallengeFight, _nest) && (SingletonSceneManager.Instance?.IsInBattle ?? false)) return;
        PetNestController.CurrentChallengeFight = null;
    }

    /// <summary>
    /// The trainer is beaten: the nest is won and its egg placed (with its time) at once, so quitting during
    /// the island's quake loses nothing; at a nest that opens a land only the zones wait for the quake.
    /// </summary>
    public void OnWinFighting()
    {
        _nest.onPlayerWinFighting.Invoke();
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        if (_nest.nestSO is not null) _nest.nestSO.HasUnlockNest = true;
        _nest.Egg.PlaceEggToNest();
        var zones = _nest.interacableCanvasHolder;
        if (!_nest.hasUnlockIsland)
        {
            zones?.SetActive(true);
            return;
        }
        zones?.SetActive(false);
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, true));
        if (_quake is not null) _nest.StopRoutine(_quake);
        _quake = _nest.CallWithDelayTime(PetNestController.ISLAND_QUAKE_TIME, () =>
        {
            _quake = null;
            AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, false));
            _nest.interacableCanvasHolder?.SetActive(true);
        });
    }

    /// <summary>
    /// The battle is lost or left without a result: the trainer still guards the nest. The player still stands
    /// in the ring, so it waits until they have stepped out and back in, or the battle would open again at once.
    /// </summary>
    public void OnLoseFighting()
    {
        _nest.fightInteraction?.WaitForFreshEntry();
        _nest.onPlayerLoseFighting.Invoke();
    }

    public void OnNoneFighting() => OnLoseFighting();

    /// <summary>
    /// The nest was hidden. Mid-quake (a battle elsewhere hides the island) the delayed call dies with the
    /// object: the quake ends now, or the nest's zones would stay hidden for the rest of the visit.
    /// </summary>
    public void OnNestDisabled()
    {
        if (_quake is null) return;
        _quake = null;
        // Hidden with the whole gameplay scene, the rumble stopped with it and no one would hear the cue.
        if (!AdditiveSceneSession.IsAnyUnderWay) AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, false));
        _nest.interacableCanvasHolder?.SetActive(true);
    }
}
