/*
 * Builds the pet and skin pickers from the same three helpers: CreateRoot makes the full-screen
 * drag field, the panel and its Back button, Wire hands the panel and its two positions to the
 * SelectPanel, and CreateSlot makes one tile. Slots go into selections from left to right, and the
 * finished root is switched off, so a picker appears only once something activates it. A press on
 * a tile goes to that slot's OnClickSelect, while Back has just its sound until the HUD adds a
 * handler through the returned Picker.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>
/// The home screen's pet and skin pickers: a panel that slides up from the bottom with a row of slots and a
/// back button, over a drag field that turns the close-up camera above it. Each slot is a rounded tile with
/// its picture and the locked, selected, coming-soon (and, for skins, ad) badges.
/// </summary>
public static class PickersBuilder
{
    public const int PET_SLOTS = 4;
    public const int SKIN_SLOTS = 4;
    public const float SLOT_SIZE = 220f;
    /// <summary>
    /// Has to stay above SLOT_SIZE. Four slots span 3 * 240 + 220 = 940, which leaves 40 on each
    /// side of the 1020-wide panel; a fifth would need 1180 and no longer fit.
    /// </summary>
    public const float SLOT_SPACING = 240f;
    public static readonly Vector2 PANEL_SIZE = new(1020f, 600f);
    public static readonly Vector2 SHOW_POSITION = new(0f, 30f);
    /// <summary>
    /// Applies to the panel's bottom centre, its pivot. At -700 the top of the 600-high panel is
    /// 100 below the screen's lower edge, so it is fully out of view; a panel higher than 700 would
    /// need a lower value.
    /// </summary>
    public static readonly Vector2 HIDE_POSITION = new(0f, -700f);

    private static readonly Color _tile = new(0.28f, 0.36f, 0.62f, 1f);
    private static readonly Color _lockedTile = new(0.1f, 0.12f, 0.22f, 0.82f);
    private static readonly Color _selectedRing = new(0.4f, 0.9f, 0.45f);

    /// <summary>The parts of a built picker that the HUD wires to.</summary>
    public readonly record struct Picker<TPanel>(TPanel Panel, Button Back) where TPanel : SelectPanel;

    public static Picker<PetSelectPanel> CreatePetPicker(Transform parent, Action? playClick)
    {
        var root = CreateRoot("Pet Select Panel", parent, "Choose your pet", playClick, out var panel, out var back);
        var picker = root.GameObject.AddComponent<PetSelectPanel>();
        Wire(picker, panel, root);
        picker.selections = new PetSelection[PET_SLOTS];
        for (int i = 0; i < PET_SLOTS; i++)
        {
            var slot = CreateSlot<PetSelection>($"Pet Slot {i + 1}", panel.Transform, i, PET_SLOTS, playClick, out _);
            picker.selections[i] = slot;
        }
        root.GameObject.SetActive(false);
        return new Picker<PetSelectPanel>(picker, back);
    }

    public static Picker<SkinSelectPanel> CreateSkinPicker(Transform parent, Action? playClick)
    {
        var root = CreateRoot("Skin Select Panel", parent, "Choose your look", playClick, out var panel, out var back);
        var picker = root.GameObject.AddComponent<SkinSelectPanel>();
        Wire(picker, panel, root);
        picker.selections = new SkinSelection[SKIN_SLOTS];
        for (int i = 0; i < SKIN_SLOTS; i++)
        {
            var slot = CreateSlot<SkinSelection>($"Skin Slot {i + 1}", panel.Transform, i, SKIN_SLOTS, playClick, out var tile);
            // The badge is why this loop keeps the tile that the pet picker discards. It is added
            // after the slot's own covers, so it is drawn over them and stays visible on a locked
            // skin.
            var ads = HudStyle.Panel("Ads", tile.Transform, HudStyle.Rewarded, new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(84f, 60f), 28f);
            ads.RectTransform.Pivot = new Vector2(1f, 1f);
            HudStyle.Icon("Play", ads.Transform, GameIcons.Play, new Vector2(0.5f), Vector2.Zero, new Vector2(44f));
            slot.ads = ads.GameObject;
            picker.selections[i] = slot;
        }
        root.GameObject.SetActive(false);
        return new Picker<SkinSelectPanel>(picker, back);
    }

    private static void Wire(SelectPanel picker, Image panel, RectTransform root)
    {
        picker.panel = panel.RectTransform;
        picker.hidePosition = HIDE_POSITION;
        picker.showPosition = SHOW_POSITION;
        // Created after the panel, so while active it lies over the slots, Back and the drag field
        // and takes their presses. It has to start switched off, or the picker could not be used.
        var blocker = Ui.CreateTouchBlocker("Block Panel", root.Transform);
        blocker.GameObject.SetActive(false);
        picker.blockPanel = blocker.GameObject;
    }

    private static RectTransform CreateRoot(string name, Transform parent, string title, Action? playClick, out Image panel, out Button back)
    {
        var root = Ui.CreateElement(name, parent);
        root.Stretch();
        // The whole screen above the panel turns the close-up; it also keeps presses off the road's start tap.
        var field = Ui.CreateImage("Drag Field", root.Transform, Color.Clear);
        field.RectTransform.Stretch();
        field.GameObject.AddComponent<FixedTouchField>();
        var hint = HudStyle.Text("Drag Hint", root.Transform, "Drag to look around", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 700f), new Vector2(700f, 60f));
        hint.Color = new Color(1f, 1f, 1f, 0.85f);

        panel = HudStyle.Panel("Panel", root.Transform, HudStyle.PanelColor, new Vector2(0.5f, 0f), SHOW_POSITION, PANEL_SIZE, 56f);
        panel.RectTransform.Pivot = new Vector2(0.5f, 0f);
        // HudStyle.Panel turns presses off. Without this line a drag that starts in a gap between
        // slots would reach the field behind the panel and turn the camera.
        panel.RaycastTarget = true;
        HudStyle.Text("Picker Title", panel.Transform, title, HudStyle.NUMBER_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(PANEL_SIZE.X - 80f, 100f));
        back = HudStyle.TextButton("Picker Back", panel.Transform, "Back", HudStyle.CloseGrey, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(360f, 130f));
        back.WithClickSound(playClick);
        return root;
    }

    private static T CreateSlot<T>(string name, Transform panel, int index, int count, Action? playClick, out Image tile) where T : PickerSelection, new()
    {
        // Centres the row for any count: with 4 slots, index 0 gives (0 - 1.5) * 240 = -360,
        // followed by -120, 120 and 360; with 3 the middle slot lands on 0.
        float x = (index - (count - 1) * 0.5f) * SLOT_SPACING;
        tile = Ui.CreateImage(name, panel, _tile);
        tile.Type = ImageType.Sliced;
        tile.CornerRadius = 36f;
        tile.Shadow = true;
        tile.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(x, -270f), new Vector2(SLOT_SIZE), new Vector2(0.5f));
        var button = tile.GameObject.AddComponent<Button>();
        button.WithClickSound(playClick);

        var icon = HudStyle.Icon("Icon", tile.Transform, GameIcons.Paw, new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE - 24f));

        // Covers the whole tile but takes no presses, so a press on a locked slot still reaches
        // the tile's button, and OnClickSelect has to handle that case.
        var locked = HudStyle.Panel("Locked", tile.Transform, _lockedTile, new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE), 36f);
        locked.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Icon("Lock", locked.Transform, GameIcons.Lock, new Vector2(0.5f), new Vector2(0f, 16f), new Vector2(96f));
        HudStyle.Text("Text", locked.Transform, "Locked", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(SLOT_SIZE, 50f));

        var selected = Ui.CreateElement("Selected", tile.Transform);
        selected.Stretch();
        var ring = Ui.CreateImage("Ring", selected.Transform, _selectedRing);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Sliced;
        ring.CornerRadius = 40f;
        ring.RectTransform.Stretch(-10f);
        // Moved to the front of the child list so the ring is drawn behind the icon. The inset of
        // -10 lets the ring reach 10 past the tile, half of the 20 between two tiles, so it stays
        // off its neighbour.
        selected.Transform.SetAsFirstSibling();
        var tick = HudStyle.Panel("Tick", tile.Transform, _selectedRing, new Vector2(0f, 1f), new Vector2(-14f, 14f), new Vector2(72f), 36f);
        tick.RectTransform.Pivot = new Vector2(0f, 1f);
        HudStyle.Icon("Check", tick.Transform, GameIcons.Check, new Vector2(0.5f), Vector2.Zero, new Vector2(52f));
        // The tick is first placed against the tile's corner and then moved under Selected with
        // its position kept, so one switch shows or hides ring and tick together.
        tick.Transform.SetParent(selected.Transform, true);

        // Opaque and created after the locked cover, so it hides both the picture and the lock
        // when the two covers are active together.
        var soon = HudStyle.Panel("Coming Soon", tile.Transform, new Color(0.16f, 0.2f, 0.36f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(SLOT_SIZE), 36f);
        soon.RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Mark", soon.Transform, "?", HudStyle.TITLE_SIZE, new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(SLOT_SIZE, 110f)).RectTransform.Pivot = new Vector2(0.5f);
        HudStyle.Text("Text", soon.Transform, "Soon", HudStyle.SMALL_SIZE, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(SLOT_SIZE, 50f));

        var slot = tile.GameObject.AddComponent<T>();
        slot.icon = icon;
        slot.locked = locked.GameObject;
        slot.selected = selected.GameObject;
        slot.comingSoon = soon.GameObject;
        button.OnClick.AddListener(slot.OnClickSelect);
        return slot;
    }
}
