using PetCart.Game.App;

namespace PetCart.Game.UI;

/// <summary>The doubling stand's offer; its button runs the owner's action.</summary>
public class FoodX2Popup : BasePopup
{
    private Action? _onClaimButton;

    public void Init(Action onClaimButton) => _onClaimButton = onClaimButton;

    public void OnClaimButtonClick() => _onClaimButton?.Invoke();
}
