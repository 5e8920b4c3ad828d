using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>The bag of the locked pets' eggs, one row each.</summary>
public class BagPopup : BasePopup
{
    public List<EggInfo> eggInfos = new();

    /// <summary>Whether the rows show their use button.</summary>
    public bool showUseBtn;

    /// <summary>Fills the rows, first row first, with the pets not yet unlocked in config order; rows past them are left as they are.</summary>
    public void LoadEggInfos()
    {
        var pets = GameConfigsSO.Instance?.petDatas ?? Array.Empty<PetSO>();
        int row = 0;
        for (int i = 0; i < pets.Length; i++)
        {
            if (pets[i].IsPetUnlock) continue;
            if (row >= eggInfos.Count)
            {
                PetCart.Engine.Log.Warning($"BagPopup: {eggInfos.Count} rows are too few for the locked pets.");
                return;
            }
            var info = eggInfos[row++];
            info.GameObject.SetActive(true);
            info.Init(i, pets[i], showUseBtn);
        }
    }
}
