using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>An arena slot and what it costs to unlock.</summary>
public sealed class SlotSO
{
    public const string IS_SLOT_UNLOCK = "slot_unlock_";
    public const string CURRENT_ADS_SLOT_HAVE = "current_ads_have_slot_";

    public int slotID;
    public bool isUnlockDefault;
    public int defaultAdsHave;
    public int adCosts;
    public int coinCosts;

    /// <summary>Stored "slot_unlock_" + id; defaults to <see cref="isUnlockDefault"/>.</summary>
    public bool IsSlotUnlock
    {
        get => StoredSettings.GetInt(IS_SLOT_UNLOCK + slotID, isUnlockDefault ? 1 : 0) == 1;
        set => StoredSettings.SetInt(IS_SLOT_UNLOCK + slotID, value ? 1 : 0);
    }

    /// <summary>Stored "current_ads_have_slot_" + id: rewarded ads watched toward the unlock.</summary>
    public int CurrentAdsHave
    {
        get => StoredSettings.GetInt(CURRENT_ADS_SLOT_HAVE + slotID, defaultAdsHave);
        set => StoredSettings.SetInt(CURRENT_ADS_SLOT_HAVE + slotID, value);
    }
}
