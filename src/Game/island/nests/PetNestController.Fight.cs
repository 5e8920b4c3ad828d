using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

// The trainer who guards the nest. The battle itself is not in the game yet: a full fight ring says so over
// the trainer. The outcomes below are what the battle will call when it ends.
public partial class PetNestController
{
    public const string FIGHT_COMING_SOON_TEXT = "Battles coming soon!";
    /// <summary>Seconds of game time the island shakes after a won battle at a nest that opens a land.</summary>
    public const float ISLAND_QUAKE_TIME = Constants.ISLAND_UNLOCK_TIME;

    /// <summary>The note shown over the trainer while battles are not in the game.</summary>
    public Engine.UI.Label? fightNoticeText;
    public float fightNoticeTime = 2f;

    private Routine? _hideNotice;

    /// <summary>The fight zone's ring is full.</summary>
    public void StartInteractingFight(PlayerController? cart)
    {
        CurrentChallengeFight = this;
        Log.Info($"Nest '{nestSO?.id}': the battle with trainer '{nestSO?.trainerSO?.trainerName}' is coming soon.");
        if (fightNoticeText is null) return;
        fightNoticeText.Text = FIGHT_COMING_SOON_TEXT;
        fightNoticeText.GameObject.SetActive(true);
        if (_hideNotice is not null) StopRoutine(_hideNotice);
        _hideNotice = this.CallWithDelayTime(fightNoticeTime, () => fightNoticeText.GameObject.SetActive(false));
    }

    /// <summary>The fight zone is left.</summary>
    public void StopInteractingFight(PlayerController? cart) => CurrentChallengeFight = null;

    /// <summary>The trainer is beaten: the nest is won and gets its pet's egg, after the island's quake at a nest that opens a land.</summary>
    public void OnWinFighting()
    {
        onPlayerWinFighting.Invoke();
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        if (nestSO is not null) nestSO.HasUnlockNest = true;
        interacableCanvasHolder?.SetActive(false);
        if (!hasUnlockIsland)
        {
            interacableCanvasHolder?.SetActive(true);
            PlaceEggToNest();
            return;
        }
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, true));
        this.CallWithDelayTime(ISLAND_QUAKE_TIME, () =>
        {
            AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EarthQuake, false));
            interacableCanvasHolder?.SetActive(true);
            PlaceEggToNest();
        });
    }

    /// <summary>The battle is lost or left without a result: the trainer still guards the nest.</summary>
    public void OnLoseFighting() => onPlayerLoseFighting.Invoke();

    public void OnNoneFighting() => onPlayerLoseFighting.Invoke();
}
