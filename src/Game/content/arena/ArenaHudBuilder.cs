/*
 * Builds the arena's canvas in code and wires its buttons to the HUD controller, which is created
 * first because the listeners are its methods. Build goes from the coin and level pills to the
 * palette, the hints and the two end panels, storing on the controller the parts it has to update
 * or show. The palette's cells are made later from a template; each pairs a UI panel with a small
 * studio in the world, where a camera films the monster figure for the cell's picture. The start
 * button, hints and lose panel begin hidden.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;


namespace PetCart.Game.Content;

/// <summary>
/// The arena HUD: the coin counter and title, the home button while placing, the scrolling palette of
/// monster cells with the start button over it, the three first-time hints, the win panel (the complete
/// panel with its multiplier) and the lose panel with Retry, both with a home button, and a toast.
/// </summary>
internal static class ArenaHudBuilder
{
    public const int SORTING_ORDER = 30;
    /// <summary>
    /// The start button and the first hint are placed from this height as well, so they move with
    /// the palette when it changes.
    /// </summary>
    public const float PALETTE_HEIGHT = 470f;
    public static readonly Vector2 CELL_SIZE = new(300f, 400f);
    private static readonly Color _cellColor = new(0.26f, 0.34f, 0.62f, 1f);
    /// <summary>
    /// Used for the preview frame and for the preview camera's clear colour, so the picture blends
    /// into the 6 unit border around it.
    /// </summary>
    private static readonly Color _previewBackground = new(0.55f, 0.72f, 0.95f);

    public readonly record struct Parts(AutoArenaHUDController Hud, SelectAutoPetFightPaletteUI Palette, Tut5Controller Tutorial, HudToast Toast);

    /// <summary>
    /// The drag controller is needed only for its transform's parent, under which the preview
    /// studios are placed.
    /// </summary>
    public static Parts Build(Transform root, DragAndDropController drag)
    {
        var canvas = Ui.CreateCanvas("Arena HUD", SORTING_ORDER, root);
        var ui = canvas.Transform;
        var hud = canvas.GameObject.AddComponent<AutoArenaHUDController>();

        var coinPill = HudStyle.Panel("Coins", ui, HudStyle.Pill, new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(330f, 110f), 55f);
        HudStyle.Icon("Coin", coinPill.Transform, GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(84f));
        var coinText = HudStyle.Text("Amount", coinPill.Transform, "0", HudStyle.NUMBER_SIZE * 0.8f, new Vector2(0f, 0.5f), new Vector2(115f, -4f), new Vector2(200f, 90f));
        // Aligned and pivoted on the left, so a longer amount grows to the right, away from the
        // coin.
        coinText.HorizontalAlignment = HorizontalAlignment.Left;
        coinText.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var coinLabel = coinPill.GameObject.AddComponent<ArenaCoinLabel>();
        coinLabel.text = coinText;
        hud.coinLabel = coinLabel;
        var levelPill = HudStyle.Panel("Level", ui, HudStyle.Pill, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(300f, 110f), 55f);
        levelPill.RectTransform.Pivot = new Vector2(0.5f, 1f);
        hud.levelLabel = HudStyle.Text("Text", levelPill.Transform, "Arena 1", HudStyle.BODY_SIZE, new Vector2(0.5f), Vector2.Zero, new Vector2(280f, 100f));
        hud.levelLabel.RectTransform.Pivot = new Vector2(0.5f);

        var toast = HudPanelsBuilder.CreateToast(ui);
        var home = HomeButton(ui, new Vector2(1f, 1f), new Vector2(-40f, -35f));
        // The controller holds this button to show it just while placing. The end panels have home
        // buttons of their own, which come and go with their panel.
        hud.placingHomeButton = home.GameObject;

        var palette = BuildPalette(ui, drag, out var start);
        start.OnClick.AddListener(hud.OnButtonStart);
        var tutorial = BuildHints(ui, palette);

        hud.winPanel = CompletePanelContent.Build(ui, out var multiplied, out var plain);
        // The complete panel is built elsewhere with its own wording, so its title is replaced
        // here. The search includes inactive objects, since the label may be hidden at this point;
        // a panel without a title or label is left as it is.
        var title = hud.winPanel.title?.GetComponentInChildren<Label>(includeInactive: true);
        if (title is not null) title.Text = "YOU WIN!";
        multiplied.OnClick.AddListener(hud.OnButtonWinClaimX3);
        plain.OnClick.AddListener(hud.OnButtonWinClaim);
        HomeButton(hud.winPanel.Transform, new Vector2(1f, 1f), new Vector2(-40f, -35f));

        hud.losePanel = BuildLosePanel(ui, hud);
        return new Parts(hud, palette, tutorial, toast);
    }

    private static Button HomeButton(Transform parent, Vector2 anchor, Vector2 position)
    {
        var button = HudStyle.TextButton("Home Button", parent, "Home", HudStyle.CloseGrey, anchor, position, new Vector2(260f, 130f));
        // With the pivot equal to the anchor, the offset is measured from the button's own corner:
        // anchored at (1, 1) with (-40, -35), its top right corner sits 40 in from the right and
        // 35 below the top.
        RectTransform.Of(button.GameObject).Pivot = anchor;
        button.OnClick.AddListener(LeaveArena);
        return button;
    }

    private static void LeaveArena()
    {
        var manager = ArenaSceneManager.Instance;
        // A missing manager and a refused unload end the same way, with a warning and the arena
        // left as it is.
        if (manager is null || !manager.UnloadArena()) Log.Warning("Arena: the home button found no open arena to leave.");
    }

    private static SelectAutoPetFightPaletteUI BuildPalette(Transform ui, DragAndDropController drag, out Button start)
    {
        var holder = HudStyle.Panel("Palette", ui, HudStyle.PanelColor, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(1040f, PALETTE_HEIGHT), 50f);
        holder.RectTransform.Pivot = new Vector2(0.5f, 0f);
        // Lets the panel itself take pointer hits, also in the gaps between the cells.
        holder.RaycastTarget = true;
        var palette = holder.GameObject.AddComponent<SelectAutoPetFightPaletteUI>();
        palette.paletteHolder = holder.Transform;
        // The holder must be set before the first cell is made, because the cell template puts its
        // studio under it. It stands in the world rather than on the canvas, 300 units down, away
        // from the arena.
        palette.studioHolder = new GameObject("Palette Studios", drag.Transform.Parent).Transform;
        palette.studioHolder.Position = new Vector3(0f, -300f, 0f);
        HudStyle.Text("Palette Title", holder.Transform, "Drag your monsters onto the blue slots", HudStyle.SMALL_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(1000f, 50f));

        var cell = CellTemplate(palette);
        var list = Ui.CreateScrollList("Palette List", holder.Transform, cell, CELL_SIZE, vertical: false);
        RectTransform.Of(list.GameObject).Stretch(20f, 16f, 20f, 84f);
        list.Spacing = 20f;
        list.Padding = 10f;
        // Clips the cells that scroll past the edges of the list.
        list.GameObject.AddComponent<RectMask>();
        palette.recycleScroll = list;

        // The panel's top edge is at 20 + 470 = 490 and the button's bottom edge at 530, which
        // leaves a gap of 40. It is a child of the canvas and not of the palette, so hiding the
        // palette's object doesn't hide it.
        start = HudStyle.TextButton("Start Button", ui, "START", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, PALETTE_HEIGHT + 60f), new Vector2(460f, 160f));
        RectTransform.Of(start.GameObject).Pivot = new Vector2(0.5f, 0f);
        start.GameObject.AddComponent<ScaleWhenShown>();
        palette.startButton = start;
        // Hidden last, after the palette has its reference through which the button can be shown
        // again.
        start.GameObject.SetActive(false);
        return palette;
    }

    /// <summary>A palette cell: the preview, the health and attack numbers; its studio stands far below the arena.</summary>
    private static Template<GameObject> CellTemplate(SelectAutoPetFightPaletteUI palette) => new("Palette Cell", () =>
    {
        var cell = Ui.CreatePanel("Palette Cell", null, _cellColor, 36f);
        cell.RectTransform.SizeDelta = CELL_SIZE;
        var ui = cell.GameObject.AddComponent<PlayerSelectAutoMonsterUI>();
        var preview = Ui.CreatePanel("Preview Frame", cell.Transform, _previewBackground, 28f);
        // The frame and the picture ignore the pointer, so a press on them reaches the cell
        // beneath, whose component handles the selection.
        preview.RaycastTarget = false;
        preview.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(272f, 272f), new Vector2(0.5f, 1f));
        var raw = new GameObject("Preview", preview.Transform).AddComponent<RawImage>();
        RectTransform.Of(raw.GameObject).Stretch(6f);
        raw.RaycastTarget = false;
        ui.monsterImage = raw;

        var infoRoot = Ui.CreateElement("Info Panel", cell.Transform);
        infoRoot.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(290f, 100f), new Vector2(0.5f, 0f));
        var info = infoRoot.GameObject.AddComponent<InfoPanel>();
        var content = Ui.CreateElement("Content", infoRoot.Transform);
        content.Stretch();
        // The row is 290 wide and each label 145, so centres at a quarter and three quarters let
        // the two fill it without overlapping.
        info.healthText = Stat(content.Transform, "Health", GameIcons.Heart, new Vector2(0.25f, 0.5f));
        info.atkText = Stat(content.Transform, "Attack", GameIcons.Sword, new Vector2(0.75f, 0.5f));
        ui.infoPanel = info;
        var placed = HudStyle.Text("Placed", cell.Transform, "In the\narena", HudStyle.BODY_SIZE, new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(280f, 160f));
        placed.RectTransform.Pivot = new Vector2(0.5f);
        placed.Color = new Color(0.8f, 0.88f, 1f);
        // The mark starts hidden and is handed to the cell's component, as a new cell has no
        // monster in the arena.
        placed.GameObject.SetActive(false);
        ui.placedMark = placed.GameObject;

        var studio = new GameObject("Cell Studio", palette.studioHolder);
        // The palette hands out the place, so that the studios of different cells can stand apart.
        // It must be set before the camera is aimed, because LookAt takes a world point worked out
        // from it.
        studio.Transform.Position = palette.NextStudioPosition();
        ui.threeDHolder = new GameObject("Figure", studio.Transform).Transform;
        var camera = new GameObject("Preview Camera", studio.Transform).AddComponent<Camera>();
        // The camera stands 4.2 back and 1.6 up and aims at a height of 0.8, so it looks down on
        // the figure by about 11 degrees.
        camera.Transform.LocalPosition = new Vector3(0f, 1.6f, -4.2f);
        camera.Transform.LookAt(studio.Transform.Position + new Vector3(0f, 0.8f, 0f));
        camera.FieldOfView = 34f;
        camera.ClearFlags = CameraClear.SolidColor;
        camera.ClearColor = _previewBackground;
        // Draws only the MONSTER_UI layer, so a figure has to be on that layer to appear in the
        // cell.
        camera.CullingMask = 1 << ArenaLayers.MONSTER_UI;
        camera.Depth = -10f;
        camera.FarClip = 30f;
        ui.monsterCamra = camera;
        // The preview paints only while its cell shows it: not while the palette is hidden for the fight.
        CameraPicture.Attach(raw.GameObject, camera);
        return cell.GameObject;
    });

    private static Label Stat(Transform parent, string name, Sprite icon, Vector2 anchor)
    {
        // The sprite tag is an index into the label's sprite list, so the icon added below must be
        // its first entry. Text set later needs the same tag to keep the icon.
        var label = HudStyle.Text(name, parent, "0 <sprite=0>", HudStyle.SMALL_SIZE * 1.15f, anchor, Vector2.Zero, new Vector2(145f, 80f));
        label.RectTransform.Pivot = new Vector2(0.5f);
        label.Sprites.Add(icon);
        return label;
    }

    private static Tut5Controller BuildHints(Transform ui, SelectAutoPetFightPaletteUI palette)
    {
        // The hint bubbles are children of the canvas, not of this holder, so the tutorial reaches
        // them through its three fields and switching the holder off doesn't hide them.
        var holder = new GameObject("Arena Tutorial", ui);
        Ui.CreateElement("Hints", holder.Transform).Stretch();
        var tutorial = holder.AddComponent<Tut5Controller>();
        tutorial.rectTransform1 = Hint(ui, "Drag a monster from here", new Vector2(0f, PALETTE_HEIGHT + 70f));
        tutorial.rectTransform2 = Hint(ui, "Drop it on a blue slot", new Vector2(0f, 1040f));
        tutorial.rectTransform3 = Hint(ui, "Place it on an open slot", new Vector2(0f, 1040f));
        return tutorial;
    }

    private static GameObject Hint(Transform ui, string text, Vector2 position)
    {
        var bubble = HudStyle.Panel("Hint", ui, HudStyle.Rewarded, new Vector2(0.5f, 0f), position, new Vector2(640f, 110f), 55f);
        // Pivoted at the bottom centre, so the given height is that of the bubble's lower edge.
        bubble.RectTransform.Pivot = new Vector2(0.5f, 0f);
        HudStyle.Text("Text", bubble.Transform, text, HudStyle.BODY_SIZE * 0.9f, new Vector2(0.5f), Vector2.Zero, new Vector2(620f, 100f)).RectTransform.Pivot = new Vector2(0.5f);
        bubble.GameObject.AddComponent<ScaleWhenShown>();
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }

    private static GameObject BuildLosePanel(Transform ui, AutoArenaHUDController hud)
    {
        var dim = HudStyle.DimLayer("Lose Panel", ui, 0.7f);
        var panel = HudStyle.Panel("Card", dim.Transform, HudStyle.PanelColor, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(820f, 720f), 60f);
        panel.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Title", panel.Transform, "DEFEATED", HudStyle.TITLE_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(780f, 130f)).RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Advice", panel.Transform, "Level up your pets on the island\nand bring more monsters!", HudStyle.BODY_SIZE, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(760f, 180f)).RectTransform.Pivot = new Vector2(0.5f);
        var retry = HudStyle.TextButton("Retry Button", panel.Transform, "Retry", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(480f, 160f));
        RectTransform.Of(retry.GameObject).Pivot = new Vector2(0.5f, 0f);
        retry.OnClick.AddListener(hud.OnButtonRetry);
        HomeButton(dim.Transform, new Vector2(1f, 1f), new Vector2(-40f, -35f));
        dim.GameObject.SetActive(false);
        // Returns the dim layer and not the card, so that one switch shows or hides the backdrop,
        // the card and the home button together.
        return dim.GameObject;
    }
}
