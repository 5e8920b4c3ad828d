using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;

namespace PetCart.Game.UI;

/// <summary>The exchange stand's offer: what the cart's load turns into and how many; its button runs the owner's action.</summary>
public class ExchangeFoodPopup : BasePopup
{
    public const string NUMBER_FORMAT = "+ {0}";

    public Image? exchangeImage;
    public Label? exchangeNumberText;

    private Action? _onClaimAction;

    public void Init(Sprite? sprite, int number, Action onClaimAction)
    {
        if (exchangeImage is not null && sprite is not null) exchangeImage.Sprite = sprite;
        if (exchangeNumberText is not null) exchangeNumberText.Text = string.Format(CultureInfo.InvariantCulture, NUMBER_FORMAT, number);
        _onClaimAction = onClaimAction;
    }

    /// <summary>The same with a config picture.</summary>
    public void Init(Texture? sprite, int number, Action onClaimAction) => Init(TextureSprites.Of(sprite), number, onClaimAction);

    public void OnButtonClaimClick() => _onClaimAction?.Invoke();
}
