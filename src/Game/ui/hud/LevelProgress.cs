using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>One level marker of the level panel: its object, the image whose fill shows it played, and its number.</summary>
[Serializable]
public sealed class LevelProgress
{
    public GameObject? levelHolder;
    public Image? levelFilter;
    public Label? levelText;
}
