using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.Island;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// What every nest of the island shares on the screen: the blocker that holds touches during an upgrade
/// animation, the instant-upgrade offer and the egg-unlock offer, on a canvas above the island's HUD.
/// </summary>
public sealed class NestPopups
{
    public const int SORTING_ORDER = 30;
    public const string UPGRADE_TITLE = "Instant Upgrade!";
    public const string EGG_TITLE = "Unlock Egg";
    public const string EGG_MESSAGE = "Don't wait: open it now!";

    public NestPopups(Canvas canvas, GameObject blockCanvas, InstantUpgradePopup instantUpgrade, EggUnlockPopup eggUnlock)
    {
        Canvas = canvas;
        BlockCanvas = blockCanvas;
        InstantUpgrade = instantUpgrade;
        EggUnlock = eggUnlock;
    }

    public Canvas Canvas { get; }

    public GameObject BlockCanvas { get; }

    public InstantUpgradePopup InstantUpgrade { get; }

    public EggUnlockPopup EggUnlock { get; }

    /// <summary>The shared screen pieces, on a canvas of their own under <paramref name="parent"/> (a root when none).</summary>
    public static NestPopups Build(Transform? parent = null)
    {
        var canvas = Ui.CreateCanvas("NestPopups", SORTING_ORDER, parent);
        var block = Ui.CreateTouchBlocker("UpgradeBlock", canvas.Transform);
        block.RectTransform.Stretch();
        block.GameObject.SetActive(false);
        var upgrade = BuildInstantUpgrade(canvas.Transform);
        var egg = BuildEggUnlock(canvas.Transform);
        return new NestPopups(canvas, block.GameObject, upgrade, egg);
    }

    /// <summary>
    /// The offer panel in the lower half of the screen (the stick stays usable around it, so walking off
    /// closes the offer): title, the pet's picture, the bonus, the rewarded button and a close button.
    /// </summary>
    private static InstantUpgradePopup BuildInstantUpgrade(Transform parent)
    {
        var root = Ui.CreateElement("InstantUpgradePopup", parent);
        root.Stretch();
        var popup = root.GameObject.AddComponent<InstantUpgradePopup>();
        var panelSize = new Vector2(860f, 980f);
        var panel = HudStyle.Panel("Panel", root.Transform, HudStyle.PanelColor, new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), panelSize, 56f);
        panel.RaycastTarget = true;
        HudStyle.Text("Title", panel.Transform, UPGRADE_TITLE, HudStyle.TITLE_SIZE * 0.85f, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(panelSize.X - 160f, 120f));

        var frame = HudStyle.Panel("PictureFrame", panel.Transform, HudStyle.PanelInset, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(440f, 400f), 44f);
        var picture = Ui.CreateImage("Picture", frame.Transform, Color.White);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        picture.RectTransform.Stretch(10f);
        popup.dragonImage = picture;

        var group = Ui.CreateElement("Bonus", panel.Transform);
        group.Place(new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(600f, 110f));
        popup.labelGroup = group.GameObject;
        popup.healthText = BonusLabel(group, "HealthText", GameIcons.Heart);
        popup.attackText = BonusLabel(group, "AttackText", GameIcons.Sword);

        var button = HudStyle.TextButton("UpgradeButton", panel.Transform, "Upgrade", HudStyle.Rewarded, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 160f), rewarded: true);
        popup.buttonUpgrade = button;
        var close = HudStyle.IconButton("Close", panel.Transform, GameIcons.Close, HudStyle.CloseGrey, new Vector2(1f, 1f), new Vector2(-28f, -28f), 110f);
        close.RectTransform.Pivot = new Vector2(0.5f);
        close.OnClick.AddListener(popup.ClosePopup);

        popup.panelTransform = panel.Transform;
        root.GameObject.SetActive(false);
        return popup;
    }

    private static Label BonusLabel(RectTransform group, string name, Sprite icon)
    {
        var label = Ui.CreateLabel(name, group.Transform, "+0 <sprite=0>", HudStyle.NUMBER_SIZE);
        label.Sprites.Add(icon);
        label.RaycastTarget = false;
        label.OutlineWidth = 6f;
        label.RectTransform.Stretch();
        return label;
    }

    /// <summary>The egg-unlock offer on the popup frame: the egg, a line of text, the rewarded button and a close button.</summary>
    private static EggUnlockPopup BuildEggUnlock(Transform parent)
    {
        var size = new Vector2(860f, 980f);
        var popup = PopupBuilder.Create<EggUnlockPopup>("EggUnlockPopup", parent, size, EGG_TITLE, out var panel);
        var frame = HudStyle.Panel("EggFrame", panel.Transform, HudStyle.PanelInset, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(420f, 400f), 44f);
        var egg = Ui.CreateImage("EggIcon", frame.Transform, Color.White);
        egg.PreserveAspect = true;
        egg.RaycastTarget = false;
        egg.RectTransform.Stretch(12f);
        popup.eggIcon = egg;
        HudStyle.Text("Message", panel.Transform, EGG_MESSAGE, HudStyle.BODY_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(size.X - 100f, 100f));
        var unlock = HudStyle.TextButton("UnlockButton", panel.Transform, "Unlock", HudStyle.Rewarded, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 160f), rewarded: true);
        unlock.OnClick.AddListener(popup.OnUnlockButton);
        PopupBuilder.AddCloseButton(popup, panel, null);
        return popup;
    }
}
