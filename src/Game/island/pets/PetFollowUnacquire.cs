using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// A locked wild pet standing on the island: touching it with the cart starts a battle with it; winning
/// unlocks the pet. While its battle runs, and for a second after a battle lost or left, further touches
/// start nothing. It shows only during the island visit, and only while it is locked.
/// </summary>
public class PetFollowUnacquire : Component, IPlayerCartInteracable
{
    public const float RELEASE_DELAY = 1f;

    public PetSO? petSO;

    private Action<PetSO>? _onWinPet;
    private bool _justCompleteFighting;

    /// <summary>True from the touch that started a battle until the pet is released again.</summary>
    public bool IsInBattle => _justCompleteFighting;

    public void Init(Action<PetSO>? onPetWin)
    {
        GameObject.SetActive(false);
        _onWinPet = petSO is not null && !petSO.IsPetUnlock ? onPetWin : null;
    }

    public void OnStartEndgame() => GameObject.SetActive(petSO is not null && !petSO.IsPetUnlock);

    public void OnFinishEndgame() => GameObject.SetActive(false);

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (_justCompleteFighting || petSO is null || petSO.IsPetUnlock) return;
        var manager = SingletonSceneManager.Instance;
        if (manager is null || manager.IsInBattle) return;
        _justCompleteFighting = true;
        manager.SetPetSO(petSO);
        manager.LoadAdditiveZorletScene(OnWinPet, OnLosePet, OnNonePet);
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }

    public void OnWinPet()
    {
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
        GameObject.SetActive(false);
        if (petSO is null) return;
        petSO.IsPetUnlock = true;
        petSO.SaveData();
        _onWinPet?.Invoke(petSO);
    }

    public void OnLosePet() => Release();

    public void OnNonePet() => Release();

    private void Release()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            _justCompleteFighting = false;
            return;
        }
        this.CallWithDelayTime(RELEASE_DELAY, () => _justCompleteFighting = false);
    }
}
