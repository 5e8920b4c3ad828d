using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;

namespace PetCart.Game.Island;

/// <summary>
/// The instant level-up offer on the island's screen: the pet's picture, the bonus it would get and a
/// button paid by a rewarded ad. The panel pops in when it opens. One popup serves every nest; the nest
/// that opened it is its <see cref="Owner"/>.
/// </summary>
public class InstantUpgradePopup : Component
{
    public const float PANEL_POP_TIME = 0.4f;

    public Transform? panelTransform;
    /// <summary>The group holding both bonus labels.</summary>
    public GameObject? labelGroup;
    public Label? attackText;
    public Label? healthText;
    public Image? dragonImage;
    public Button? buttonUpgrade;

    /// <summary>The one who opened the offer on screen, none while closed.</summary>
    public object? Owner { get; set; }

    /// <summary>True while the offer is on screen.</summary>
    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The evolution offer: the next form's picture, no bonus label.</summary>
    public void ActivePopupUpgrade(Sprite? dragonSprite, Action action)
    {
        labelGroup?.SetActive(false);
        attackText?.GameObject.SetActive(false);
        healthText?.GameObject.SetActive(false);
        Open(dragonSprite, action);
    }

    /// <summary>The health offer: the current form's picture and the health it would add.</summary>
    public void ActivePopupUpgradeArmor(Sprite? dragonSprite, string attributeBonus, Action action)
    {
        labelGroup?.SetActive(true);
        attackText?.GameObject.SetActive(false);
        ShowLabel(healthText, attributeBonus);
        Open(dragonSprite, action);
    }

    /// <summary>The attack offer: the current form's picture and the attack it would add.</summary>
    public void ActivePopupUpgradeAttack(Sprite? dragonSprite, string attributeBonus, Action action)
    {
        labelGroup?.SetActive(true);
        healthText?.GameObject.SetActive(false);
        ShowLabel(attackText, attributeBonus);
        Open(dragonSprite, action);
    }

    /// <summary>Hides the offer.</summary>
    public void ClosePopup()
    {
        Owner = null;
        if (panelTransform is not null) Tweens.Kill(panelTransform);
        GameObject.SetActive(false);
    }

    /// <summary>Each frame while open: Esc closes the offer when it is the newest popup on screen.</summary>
    protected override void Update()
    {
        if (PopupOrder.Of(Host).TakeEscape(this)) ClosePopup();
    }

    protected override void OnEnable() => PopupOrder.Of(Host).Reappeared(this);

    protected override void OnDisable() => PopupOrder.Of(Host).Closed(this);

    private void Open(Sprite? dragonSprite, Action action)
    {
        if (buttonUpgrade is not null)
        {
            buttonUpgrade.OnClick.RemoveAllListeners();
            buttonUpgrade.OnClick.AddListener(action);
        }
        if (dragonImage is not null && dragonSprite is not null) dragonImage.Sprite = dragonSprite;
        GameObject.SetActive(true);
        PopupOrder.Of(Host).Opened(this);
        if (panelTransform is null) return;
        Tweens.Kill(panelTransform);
        panelTransform.LocalScale = Vector3.Zero;
        panelTransform.TweenScale(1f, PANEL_POP_TIME);
    }

    private static void ShowLabel(Label? label, string text)
    {
        if (label is null) return;
        label.GameObject.SetActive(true);
        label.Text = text;
    }
}
