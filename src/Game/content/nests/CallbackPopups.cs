using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// The island's confirm popups for the stands and the prize wheel, on the popup frame: each has its
/// picture or text, a button bound to the popup's own button operation (orange with a play triangle where
/// the owner's action asks for a rewarded ad, green where it just claims) and a grey close button. Their
/// owners fill them and show them.
/// </summary>
public static class CallbackPopups
{
    public static readonly Vector2 PANEL_SIZE = new(860f, 900f);

    /// <summary>The exchange offer: what the cart's load turns into, and how many.</summary>
    public static ExchangeFoodPopup BuildExchangeFood(Transform parent)
    {
        var popup = PopupBuilder.Create<ExchangeFoodPopup>("ExchangeFoodPopup", parent, PANEL_SIZE, "Exchange", out var panel);
        (popup.exchangeImage, popup.exchangeNumberText) = Picture(panel);
        Button(panel, "Exchange", rewarded: true).OnClick.AddListener(popup.OnButtonClaimClick);
        PopupBuilder.AddCloseButton(popup, panel, null);
        return popup;
    }

    /// <summary>The offer to double the cart's load.</summary>
    public static FoodX2Popup BuildFoodX2(Transform parent)
    {
        var popup = PopupBuilder.Create<FoodX2Popup>("FoodX2Popup", parent, PANEL_SIZE, "Double Food", out var panel);
        Headline(panel, "x2");
        HudStyle.Text("Message", panel.Transform, "Double everything in your cart!", HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(PANEL_SIZE.X - 100f, 100f));
        Button(panel, "Double", rewarded: true).OnClick.AddListener(popup.OnClaimButtonClick);
        PopupBuilder.AddCloseButton(popup, panel, null);
        return popup;
    }

    /// <summary>The offer of faster walking on the island.</summary>
    public static SpeedX3Popup BuildSpeedX3(Transform parent)
    {
        var popup = PopupBuilder.Create<SpeedX3Popup>("SpeedX3Popup", parent, PANEL_SIZE, "Speed Up", out var panel);
        Headline(panel, "x3");
        HudStyle.Text("Message", panel.Transform, "Walk three times as fast!", HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(PANEL_SIZE.X - 100f, 100f));
        Button(panel, "Speed Up", rewarded: true).OnClick.AddListener(popup.OnClaimButtonClick);
        PopupBuilder.AddCloseButton(popup, panel, null);
        return popup;
    }

    /// <summary>The prize wheel's win.</summary>
    public static PrizeRecivedPopup BuildPrizeRecived(Transform parent)
    {
        var popup = PopupBuilder.Create<PrizeRecivedPopup>("PrizeRecivedPopup", parent, PANEL_SIZE, "You Won!", out var panel);
        (popup.prizeImage, popup.prizeNumberText) = Picture(panel);
        // No close button: the prize is always taken, which is what brings the player back from the wheel.
        Button(panel, "Claim", rewarded: false).OnClick.AddListener(popup.OnButtonClaimClick);
        return popup;
    }

    /// <summary>A pet just won: its picture and name; the button only closes it.</summary>
    public static PetunlockPopup BuildPetUnlock(Transform parent)
    {
        var popup = PopupBuilder.Create<PetunlockPopup>("PetunlockPopup", parent, PANEL_SIZE, "New Pet!", out var panel);
        var (icon, name) = Picture(panel);
        popup.icon = icon;
        popup.nameText = name;
        Button(panel, "Great!", rewarded: false).OnClick.AddListener(popup.Close);
        return popup;
    }

    private static (Image Picture, Label Text) Picture(Image panel)
    {
        var frame = HudStyle.Panel("PictureFrame", panel.Transform, HudStyle.PanelInset, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(380f, 360f), 44f);
        var picture = Ui.CreateImage("Picture", frame.Transform, Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Stretch(16f);
        var text = HudStyle.Text("Number", panel.Transform, "", HudStyle.NUMBER_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 240f), new Vector2(PANEL_SIZE.X - 100f, 110f));
        return (picture, text);
    }

    private static void Headline(Image panel, string text) =>
        HudStyle.Text("Headline", panel.Transform, text, HudStyle.TITLE_SIZE * 2f, new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(500f, 300f)).Color = HudStyle.Gold;

    private static Button Button(Image panel, string text, bool rewarded) =>
        HudStyle.TextButton("ClaimButton", panel.Transform, text, rewarded ? HudStyle.Rewarded : HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 160f), rewarded);
}
