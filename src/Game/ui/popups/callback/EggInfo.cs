using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>One row of the bag: a locked pet's egg, or a note that it is placed.</summary>
public class EggInfo : Component
{
    public Image? icon;
    public Image? pieceIcon;
    public Image? border;
    public Label? amountText;
    public Button? useBtn;
    public Button? watchBtn;
    public GameObject? infoPanel;
    public GameObject? placedPanel;

    private int _eggIndex;
    private PetSO? _dragonSO;

    public int EggIndex => _eggIndex;

    public PetSO? DragonSO => _dragonSO;

    public void Init(int index, PetSO dragonSO, bool showUse)
    {
        _eggIndex = index;
        _dragonSO = dragonSO;
        if (dragonSO.IsPetUnlock)
        {
            infoPanel?.SetActive(false);
            useBtn?.GameObject.SetActive(false);
            watchBtn?.GameObject.SetActive(false);
            placedPanel?.SetActive(true);
        }
        else
        {
            infoPanel?.SetActive(true);
            placedPanel?.SetActive(false);
        }
        if (!showUse) useBtn?.GameObject.SetActive(false);
    }

    /// <summary>Asks for a rewarded ad; its reward has no effect yet.</summary>
    public void OnClick_WatchAds() => AdsController.instance?.ShowReward(static () => { });

    public void OnClick_Use()
    {
    }

    public void OnRefresh()
    {
    }
}
