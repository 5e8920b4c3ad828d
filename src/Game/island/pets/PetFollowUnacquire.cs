using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// A locked pet waiting on an island land. Shown during the visit while it is locked; touching it with the
/// cart starts a battle against it (once until that battle is over); winning unlocks and saves the pet and
/// runs the win action its land gave it; after a lost or empty battle a new touch challenges it again from
/// 1 s on (the touch made at once by a player still standing against it is ignored, so no battle reopens).
/// </summary>
public class PetFollowUnacquire : Component, IPlayerCartInteracable
{
    public const float RELEASE_DELAY = 1f;
    public const string BATTLE_COMING_SOON = "Battles coming soon!";

    public PetSO? petSO;
    /// <summary>The battle to start; none means the game's battle-scene manager. With neither the touch only says so.</summary>
    public IWildPetBattle? battle;
    public StandNotice? notice;

    private Action<PetSO>? _onWinPet;
    private bool _justCompleteFighting;
    private Routine? _release;

    /// <summary>True from the touch that started a battle until 1 s after a battle without a win.</summary>
    public bool IsInBattle => _justCompleteFighting;

    /// <summary>Level set-up: hidden; a locked pet keeps the action run when it is won.</summary>
    public void Init(Action<PetSO>? onPetWin)
    {
        GameObject.SetActive(false);
        _onWinPet = petSO is not null && !petSO.IsPetUnlock ? onPetWin : null;
    }

    /// <summary>The island starts: shown exactly while the pet is locked.</summary>
    public void OnStartEndgame() => GameObject.SetActive(petSO is not null && !petSO.IsPetUnlock);

    public void OnFinishEndgame() => GameObject.SetActive(false);

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (_justCompleteFighting || petSO is null || petSO.IsPetUnlock) return;
        var entry = battle ?? SingletonSceneManager.Instance;
        if (entry is null)
        {
            notice?.Show(BATTLE_COMING_SOON);
            return;
        }
        // Another battle under way would ignore this one and never call back.
        if (entry is SingletonSceneManager { IsInBattle: true }) return;
        _justCompleteFighting = true;
        entry.SetPetSO(petSO);
        if (!entry.LoadAdditiveZorletScene(OnWinPet, OnLosePet, OnNonePet)) _justCompleteFighting = false;
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }

    /// <summary>The battle was won: the money counter catches up, the pet is unlocked and saved, and the land's win action runs.</summary>
    public void OnWinPet()
    {
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        GameObject.SetActive(false);
        if (petSO is null) return;
        petSO.IsPetUnlock = true;
        petSO.SaveData();
        var onWin = _onWinPet;
        _onWinPet = null;
        onWin?.Invoke(petSO);
    }

    public void OnLosePet() => ReleaseLater();

    public void OnNonePet() => ReleaseLater();

    // Hiding the pet stops its release call; the pet is released then instead of staying in battle for good.
    protected override void OnDisable()
    {
        if (_release is null) return;
        _release = null;
        _justCompleteFighting = false;
    }

    private void ReleaseLater()
    {
        if (_release is not null) StopRoutine(_release);
        // The pet may be hidden by then (the visit ended): release it at once, it is challenged anew next visit.
        if (!GameObject.ActiveInHierarchy)
        {
            _justCompleteFighting = false;
            return;
        }
        _release = this.CallWithDelayTime(RELEASE_DELAY, () =>
        {
            _release = null;
            _justCompleteFighting = false;
        });
    }
}
