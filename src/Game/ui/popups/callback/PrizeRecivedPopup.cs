using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;

namespace PetCart.Game.UI;

/// <summary>The prize wheel's win: the prize's picture and amount; its button runs the owner's action.</summary>
public class PrizeRecivedPopup : BasePopup
{
    public const string NUMBER_FORMAT = "+ {0}";

    public Image? prizeImage;
    public Label? prizeNumberText;

    private Action? _onClaimAction;

    public void Init(Sprite? sprite, int number, Action onClaimAction)
    {
        if (prizeImage is not null && sprite is not null) prizeImage.Sprite = sprite;
        if (prizeNumberText is not null) prizeNumberText.Text = string.Format(CultureInfo.InvariantCulture, NUMBER_FORMAT, number);
        _onClaimAction = onClaimAction;
    }

    /// <summary>The same with a config picture.</summary>
    public void Init(Texture? sprite, int number, Action onClaimAction) => Init(TextureSprites.Of(sprite), number, onClaimAction);

    public void OnButtonClaimClick() => _onClaimAction?.Invoke();

    /// <summary>Esc takes the prize, as the claim button would: closing it unclaimed would leave the wheel's screen up.</summary>
    protected override void OnEscape()
    {
        if (_onClaimAction is null) Close();
        else OnButtonClaimClick();
    }
}
