using PetCart.Game.App;

namespace PetCart.Game.UI;

/// <summary>Tells the player the game is offline; the popup frame's close button is its only control.</summary>
public sealed class NoInternetPopup : BasePopup
{
}
