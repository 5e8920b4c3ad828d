using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.UI;

/// <summary>A follow pet's slot in the pet picker; a tap on an unlocked pet that is not ridden yet picks it at once.</summary>
public sealed class PetSelection : PickerSelection
{
    protected override int ItemCount => GameConfigsSO.Instance.petDatas.Length;

    public override void OnRefresh()
    {
        var config = GameConfigsSO.Instance;
        var pet = ID >= 0 ? config.petDatas[ID] : null;
        if (pet is null || !pet.isPetFollow)
        {
            ShowComingSoon();
            return;
        }
        var pictures = pet.petData.petSprites;
        int form = pet.CurrentLevelPet;
        var picture = form >= 0 && form < pictures.Length ? pictures[form] : null;
        ShowItem(!pet.IsPetUnlock, ID == PrefsManager.CurrentPetFollow, picture);
    }

    public override void OnClickSelect()
    {
        if (!_canClick) return;
        PrefsManager.CurrentPetFollow = ID;
        GameplayController.RaisePetFollowChanged();
        PetSelectPanel.RaiseRefresh();
    }
}
