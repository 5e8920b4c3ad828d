/*
 * Builds the whole shop screen in code and hands it back hidden. Create makes the root, attaches
 * ShopScreen to it, then adds the coin pill, tabs, slots, purchase buttons and home button,
 * storing in the screen's fields the pieces it works with. Tab and CreateSlot build the repeated
 * parts and wire their presses. No state is kept here between calls: it lives on the ShopScreen
 * and ShopSelection components, and the home button's action is left to the caller.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// The shop screen: a full-screen panel with the coin count, the skin and egg tabs, a grid of slots, the coin
/// and ad purchase buttons and a home button. It swallows every press under it while shown.
/// </summary>
public static class ShopScreenBuilder
{
    /// <summary>
    /// Two full rows at three columns; a larger count adds rows downwards, toward the buttons
    /// anchored at the bottom.
    /// </summary>
    public const int SLOTS = 6;
    public const int COLUMNS = 3;
    public const float SLOT_SIZE = 250f;
    /// <summary>
    /// Centre-to-centre distance, so neighbouring tiles of size 250 stand 40 apart, across and
    /// down.
    /// </summary>
    public const float SLOT_SPACING = 290f;

    private static readonly Color _background = new(0.12f, 0.17f, 0.35f, 1f);
    private static readonly Color _tab = new(0.3f, 0.38f, 0.66f);
    private static readonly Color _tile = new(0.28f, 0.36f, 0.62f, 1f);
    /// <summary>
    /// Alpha 0.9 lets the icon under the lock show faintly.
    /// </summary>
    private static readonly Color _lockedTile = new(0.1f, 0.12f, 0.22f, 0.9f);
    private static readonly Color _selectedRing = new(0.4f, 0.9f, 0.45f);

    /// <summary>The built screen and its home button, hidden.</summary>
    public static ShopScreen Create(Transform parent, Action? playClick, out Button home)
    {
        var root = Ui.CreateImage("Shop Screen", parent, _background);
        root.RectTransform.Stretch();
        // Needed before the tabs, slots and buttons: their listeners bind to its methods and the
        // slots go into its list.
        var screen = root.GameObject.AddComponent<ShopScreen>();

        HudStyle.Text("Shop Title", root.Transform, "Shop", HudStyle.TITLE_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(800f, 120f));
        // Between the title and the tabs, clear of both.
        var pill = HudStyle.Panel("Coins", root.Transform, HudStyle.Pill, new Vector2(0.5f, 1f), new Vector2(0f, -210f), new Vector2(420f, 110f), 55f);
        HudStyle.Icon("Coin Icon", pill.Transform, GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(96f));
        var coins = HudStyle.Text("Coin Text", pill.Transform, "0", HudStyle.NUMBER_SIZE, new Vector2(0f, 0.5f), new Vector2(125f, 0f), new Vector2(280f, 100f));
        // With the pivot on the left edge the number starts 125 in from the pill's side, beside
        // the coin, and longer amounts grow to the right.
        coins.RectTransform.Pivot = new Vector2(0f, 0.5f);
        coins.HorizontalAlignment = HorizontalAlignment.Left;
        screen.coinText = coins;

        Tab("Skins Tab", root.Transform, "Skins", -230f, playClick, screen.OnSelect_Skin, out var skinMarker);
        Tab("Eggs Tab", root.Transform, "Eggs", 230f, playClick, screen.OnSelect_Eggs, out var eggMarker);
        screen.skinSelected = skinMarker;
        screen.eggsSelected = eggMarker;

        // Slots are added in grid order, left to right and then down, so selections[i] is the tile
        // named with i + 1.
        for (int i = 0; i < SLOTS; i++) screen.selections.Add(CreateSlot(root.Transform, i, playClick));

        var buttons = Ui.CreateElement("Purchase Buttons", root.Transform);
        buttons.Place(new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(1000f, 170f), new Vector2(0.5f));
        // The label starts empty and is kept below as priceText. Both buttons have centres 250 in
        // from the ends of the 1000-wide row, so they span 20 to 480 and 520 to 980.
        var buy = HudStyle.TextButton("Buy", buttons.Transform, "", HudStyle.Confirm, new Vector2(0f, 0.5f), new Vector2(250f, 0f), new Vector2(460f, 160f));
        buy.RectTransform.Pivot = new Vector2(0.5f);
        // The label is reached through the button's children, inactive ones included; a button
        // without a Label would fail on the next line.
        var price = buy.GetComponentInChildren<Label>(includeInactive: true)!;
        price.FontSize = HudStyle.NUMBER_SIZE;
        price.Sprites.Add(GameIcons.Coin);
        var ads = HudStyle.TextButton("Ads Buy", buttons.Transform, "Free", HudStyle.Rewarded, new Vector2(1f, 0.5f), new Vector2(-250f, 0f), new Vector2(460f, 160f), rewarded: true);
        ads.RectTransform.Pivot = new Vector2(0.5f);
        ads.GetComponentInChildren<Label>(includeInactive: true)!.FontSize = HudStyle.NUMBER_SIZE;
        HudStyle.Text("Hint", root.Transform, "Buy one at random!", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 540f), new Vector2(800f, 60f));
        buy.WithClickSound(playClick);
        ads.WithClickSound(playClick);
        buy.OnClick.AddListener(screen.OnClick_Buy);
        ads.OnClick.AddListener(screen.OnClick_AdsBuy);
        screen.btns = buttons.GameObject;
        screen.buyBtn = buy;
        screen.adsBuyBtn = ads;
        screen.priceText = price;

        // Gets a click sound but no action here; the caller adds the listener that leaves the
        // shop.
        home = HudStyle.TextButton("Shop Home", root.Transform, "Home", HudStyle.CloseGrey, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(400f, 150f));
        home.RectTransform.Pivot = new Vector2(0.5f);
        home.WithClickSound(playClick);
        root.GameObject.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Hands the gold bar back through marker so that Create can store it on the screen. x is the
    /// tab centre's offset from the middle: -230 and 230 with a width of 420 leave a gap of 40.
    /// </summary>
    private static void Tab(string name, Transform parent, string text, float x, Action? playClick, Action select, out GameObject marker)
    {
        var tab = HudStyle.TextButton(name, parent, text, _tab, new Vector2(0.5f, 1f), new Vector2(x, -400f), new Vector2(420f, 140f));
        tab.RectTransform.Pivot = new Vector2(0.5f);
        var active = Ui.CreateImage("Selected", tab.Transform, HudStyle.Gold);
        // The bar is decoration and must not catch presses.
        active.RaycastTarget = false;
        active.Type = ImageType.Sliced;
        active.CornerRadius = 12f;
        active.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(300f, 16f), new Vector2(0.5f));
        marker = active.GameObject;
        tab.WithClickSound(playClick);
        tab.OnClick.AddListener(select);
    }

    /// <summary>
    /// Layers are added from back to front: icon, lock, check, then the opaque coming-soon panel,
    /// which hides the ones before it while active.
    /// </summary>
    private static ShopSelection CreateSlot(Transform parent, int index, Action? playClick)
    {
        int column = index % COLUMNS;
        int row = index / COLUMNS;
        // Centres the columns on the screen: 0, 1 and 2 give -290, 0 and 290. Rows step down from
        // -640, so index 4 is column 1, row 1, at (0, -930).
        float x = (column - (COLUMNS - 1) * 0.5f) * SLOT_SPACING;
        float y = -640f - row * SLOT_SPACING;
        var tile = Ui.CreateImage($"Shop Slot {index + 1}", parent, _tile);
        tile.Type = ImageType.Sliced;
        tile.CornerRadius = 40f;
        tile.Shadow = true;
        tile.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(SLOT_SIZE), new Vector2(0.5f));
        var button = tile.GameObject.AddComponent<Button>();
        button.WithClickSound(playClick);

        var highlight = Ui.CreateImage("Highlight", tile.Transform, HudStyle.Gold);
        highlight.RaycastTarget = false;
        highlight.Type = ImageType.Sliced;
        highlight.CornerRadius = 48f;
        // The negative inset lets the highlight reach 14 past the tile on each side, which leaves
        // a gold rim.
        highlight.RectTransform.Stretch(-14f);
        // First among the siblings, so the icon and overlays draw over it.
        highlight.Transform.SetAsFirstSibling();

        var icon = HudStyle.Icon("Icon", tile.Transform, GameIcons.Paw, new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE - 30f));
        var locked = HudStyle.Panel("Locked", tile.Transform, _lockedTile, new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE), 40f);
        locked.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Icon("Lock", locked.Transform, GameIcons.Lock, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(110f));

        var selected = HudStyle.Panel("Selected", tile.Transform, _selectedRing, new Vector2(0f, 1f), new Vector2(-14f, 14f), new Vector2(76f), 38f);
        selected.RectTransform.Pivot = new Vector2(0f, 1f);
        HudStyle.Icon("Check", selected.Transform, GameIcons.Check, new Vector2(0.5f), Vector2.Zero, new Vector2(54f));

        var soon = HudStyle.Panel("Coming Soon", tile.Transform, new Color(0.16f, 0.2f, 0.36f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE), 40f);
        soon.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Mark", soon.Transform, "?", HudStyle.TITLE_SIZE, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(SLOT_SIZE, 110f)).RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Text", soon.Transform, "Soon", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(SLOT_SIZE, 50f));

        var slot = tile.GameObject.AddComponent<ShopSelection>();
        slot.icon = icon;
        slot.locked = locked.GameObject;
        slot.highlight = highlight.GameObject;
        slot.selected = selected.GameObject;
        slot.comingSoon = soon.GameObject;
        // Wired only now because the listener needs the slot component, which is added after its
        // layers exist.
        button.OnClick.AddListener(slot.OnClick_Select);
        // Only the highlight is switched off here; the other layers are handed over as built.
        highlight.GameObject.SetActive(false);
        return slot;
    }
}
