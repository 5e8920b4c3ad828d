using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// Builds popups on the shared frame: a full-screen popup object (hidden until shown) holding the dimming
/// background, the rounded panel with its title, and the touch blocker on top. Callers add their content
/// to the panel.
/// </summary>
public static class PopupBuilder
{
    /// <summary>A hidden popup of type T with a panel of the given size centred on the screen.</summary>
    public static T Create<T>(string name, Transform parent, Vector2 panelSize, string title, out Image panel) where T : BasePopup, new()
    {
        var root = Ui.CreateElement(name, parent);
        root.Stretch();
        var background = HudStyle.DimLayer("Background", root.Transform, BasePopup.SHOWN_BACKGROUND_ALPHA);
        panel = HudStyle.Panel("Panel", root.Transform, HudStyle.PanelColor, new Vector2(0.5f), Vector2.Zero, panelSize, 56f);
        panel.ShadowOffset = new Vector2(0f, -16f);
        panel.ShadowSoftness = 36f;
        if (title.Length > 0)
        {
            HudStyle.Text("Title", panel.Transform, title, HudStyle.TITLE_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(panelSize.X - 80f, 120f));
        }
        var blocker = Ui.CreateTouchBlocker("Block", root.Transform);
        blocker.GameObject.SetActive(false);

        var popup = root.GameObject.AddComponent<T>();
        popup.background = background;
        popup.popupPanel = panel.Transform;
        popup.blockPanel = blocker.GameObject;
        popup.PopupPanelScale = Vector3.One;
        root.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>A grey close button in the panel's upper-right corner that closes the popup.</summary>
    public static Button AddCloseButton(BasePopup popup, Image panel, Action? playClick)
    {
        var button = HudStyle.IconButton("Close", panel.Transform, GameIcons.Close, HudStyle.CloseGrey, new Vector2(1f, 1f), new Vector2(-28f, -28f), 110f);
        button.RectTransform.Pivot = new Vector2(0.5f);
        button.WithClickSound(playClick);
        button.OnClick.AddListener(popup.Close);
        return button;
    }

    /// <summary>The no-connection notice with an OK button.</summary>
    public static NoInternetPopup CreateNoInternet(Transform parent, Action? playClick)
    {
        var popup = Create<NoInternetPopup>("No Internet Popup", parent, new Vector2(860f, 640f), "Offline", out var panel);
        HudStyle.Text("Message", panel.Transform, "Check your connection and try again.", HudStyle.BODY_SIZE, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(740f, 180f));
        var ok = HudStyle.TextButton("OK", panel.Transform, "OK", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(360f, 140f));
        ok.WithClickSound(playClick);
        ok.OnClick.AddListener(popup.Close);
        return popup;
    }
}
