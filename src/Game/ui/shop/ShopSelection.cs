using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.UI;

/// <summary>
/// One slot of the shop screen: a skin on the skin tab, a pet's egg on the egg tab, or a coming-soon slot
/// (id -1). A roll flashes slots; the last one left is unlocked. On the skin tab a tap on an unlocked skin
/// makes it the player's.
/// </summary>
public sealed class ShopSelection : Component
{
    public const float FLASH_SCALE = 1.15f;
    public const float FLASH_TIME = 0.15f;
    public const float UNLOCK_SCALE = 1.2f;
    public const float UNLOCK_TIME = 0.25f;

    public Image? icon;
    public GameObject? locked;
    public GameObject? highlight;
    public GameObject? selected;
    public GameObject? comingSoon;
    public int ID = -1;
    public bool IsSkinTab;

    private Routine? _flash;

    public void OnInit(int id, bool isSkinTab)
    {
        IsSkinTab = isSkinTab;
        var config = GameConfigsSO.Instance;
        int count = isSkinTab ? config.skinDatas.Length : config.petDatas.Length;
        ID = id >= 0 && id < count ? id : -1;
        OnRefresh();
    }

    public void OnRefresh()
    {
        SetShown(highlight, false);
        if (ID < 0)
        {
            SetShown(comingSoon, true);
            SetShown(selected, false);
            SetShown(locked, false);
            icon?.GameObject.SetActive(false);
            return;
        }
        SetShown(comingSoon, false);
        var config = GameConfigsSO.Instance;
        bool isLocked;
        if (IsSkinTab)
        {
            var skin = config.skinDatas[ID].skinData;
            isLocked = !skin.IsUnlocked;
            SetShown(selected, ID == PrefsManager.CurrentSkin);
            TextureSprites.Show(icon, skin.icon);
        }
        else
        {
            var pet = config.petDatas[ID];
            isLocked = !pet.IsPetUnlock;
            SetShown(selected, false);
            TextureSprites.Show(icon, pet.eggData.eggIcon);
        }
        SetShown(locked, isLocked);
        icon?.GameObject.SetActive(!isLocked);
    }

    /// <summary>The slot's button: on the skin tab an unlocked skin becomes the player's (no ad asked).</summary>
    public void OnClick_Select()
    {
        if (!IsSkinTab || ID < 0 || Shown(locked) || Shown(comingSoon)) return;
        PrefsManager.CurrentSkin = Math.Max(ID, 0);
        GameplayController.RaiseSkinChanged();
        ShopScreen.RaiseRefresh();
    }

    /// <summary>One flash of the roll.</summary>
    public void OnHighLight()
    {
        if (_flash is not null) StopRoutine(_flash);
        _flash = StartRoutine(IEFlash());
    }

    /// <summary>Unlocks this slot's skin or pet for good.</summary>
    public void OnUnlock()
    {
        if (ID < 0) return;
        ShopScreen.Unlock(ID, IsSkinTab);
        ShopScreen.RaiseRefresh();
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(UNLOCK_SCALE);
        Transform.TweenScale(1f, UNLOCK_TIME);
    }

    private IEnumerator IEFlash()
    {
        SetShown(highlight, true);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(FLASH_SCALE);
        Transform.TweenScale(1f, FLASH_TIME);
        yield return new WaitForSeconds(FLASH_TIME);
        SetShown(highlight, false);
        _flash = null;
    }

    private static bool Shown(GameObject? badge) => badge is not null && badge.ActiveSelf;

    private static void SetShown(GameObject? badge, bool shown) => badge?.SetActive(shown);
}
