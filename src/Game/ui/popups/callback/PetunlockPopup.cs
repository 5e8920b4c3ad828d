using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>Shows a pet just won: its unlock picture and its name. The scene's button closes it.</summary>
public class PetunlockPopup : BasePopup
{
    public Image? icon;
    public Label? nameText;

    public void Init(PetSO petSO)
    {
        ArgumentNullException.ThrowIfNull(petSO);
        TextureSprites.Show(icon, petSO.petData.unlockPetSprite);
        if (nameText is not null) nameText.Text = petSO.petName;
    }
}
