/*
 * Lays out both sides' slots and wires the player's ones. BuildPlayerSlots makes one slot per
 * config through PlayerSlot, which adds the press box, the pad, the free marker, the padlock and
 * two unlock offers, and stores the parts in the slot's fields. BuildEnemySlots makes a fixed
 * number of plain pads with a bare slot component. Both place slots with SlotPosition, so an array
 * index fixes where a slot stands. The displays are only created here; none is hidden, so the slot
 * components decide what is seen.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// The slots on the arena floor: blue player pads in two rows near the camera (each with its free-slot ring,
/// a padlock and the coin or ad offer that opens it) and red enemy pads in two rows across the centre line.
/// </summary>
internal static class ArenaSlots
{
    private static readonly Color _playerPad = new(0.3f, 0.55f, 0.95f);
    private static readonly Color _enemyPad = new(0.9f, 0.35f, 0.3f);
    private static readonly Color _ring = new(0.55f, 1f, 0.6f);
    private static readonly Color _lockGrey = new(0.5f, 0.52f, 0.6f);

    public static PlayerAutoPetFightSlot[] BuildPlayerSlots(Transform parent, DragAndDropController drag, HudToast? toast)
    {
        // Falls back to the slots made in code when the catalogue or its slot list is missing.
        var configs = Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME)?.arenaSlots ?? ArenaContent.CreateSlots();
        var holder = new GameObject("Player Slots", parent).Transform;
        var slots = new PlayerAutoPetFightSlot[configs.Length];
        // The array index sets the place, while slotID only names the object. Index 4 gives column
        // 4 % 3 - 1 = 0 and row 4 / 3 = 1, the middle of the second row. Row numbers past the end
        // are clamped, so with two rows index 7 would land on the same spot as index 4.
        for (int i = 0; i < configs.Length; i++) slots[i] = PlayerSlot(holder, SlotPosition(i, ArenaScene.PLAYER_ROWS), configs[i], drag, toast);
        return slots;
    }

    public static EnemyAutoPetFightSlot[] BuildEnemySlots(Transform parent)
    {
        var holder = new GameObject("Enemy Slots", parent).Transform;
        var slots = new EnemyAutoPetFightSlot[ArenaContent.SLOT_COUNT];
        for (int i = 0; i < slots.Length; i++)
        {
            var go = new GameObject($"Enemy Slot {i}", holder);
            go.Transform.Position = SlotPosition(i, ArenaScene.ENEMY_ROWS);
            Pad(go.Transform, _enemyPad);
            slots[i] = go.AddComponent<EnemyAutoPetFightSlot>();
        }
        return slots;
    }

    /// <summary>Three slots per row, the first row nearest the centre line.</summary>
    public static Vector3 SlotPosition(int index, float[] rows) =>
        new((index % 3 - 1) * ArenaScene.SLOT_SPACING_X, 0f, rows[Math.Min(index / 3, rows.Length - 1)]);

    private static PlayerAutoPetFightSlot PlayerSlot(Transform holder, Vector3 position, Data.SlotSO config, DragAndDropController drag, HudToast? toast)
    {
        var go = new GameObject($"Player Slot {config.slotID}", holder);
        go.Transform.Position = position;
        var slot = go.AddComponent<PlayerAutoPetFightSlot>();
        slot.slotSO = config;
        slot.dragAndDropController = drag;
        slot.messageToast = toast;
        // Presses on a placed monster land on its slot: the box covers the monster standing there.
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Half of the 2.4 height, so the box stands on the floor.
        box.Center = new Vector3(0f, 1.2f, 0f);
        box.Size = new Vector3(3f, 2.4f, 3f);
        Pad(go.Transform, _playerPad);

        // Outline, centre and plus share this node so that the slot can switch them together.
        // Their heights rise from 0.06 to 0.11 to keep each one visible above the last and above
        // the pad.
        var free = ModelKit.Node(go.Transform, "Free Marker", Vector3.Zero);
        var outline = ModelKit.Glow(free, "Outline", PrimitiveMesh.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(3.1f, 0.04f, 3.1f), _ring, strength: 0.6f);
        var centre = ModelKit.Part(free, "Centre", PrimitiveMesh.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(2.5f, 0.04f, 2.5f), Color.Lerp(_playerPad, Color.White, 0.45f));
        ModelKit.Part(free, "Plus", PrimitiveMesh.Cube, new Vector3(0f, 0.11f, 0f), new Vector3(1f, 0.03f, 0.25f), Color.White);
        ModelKit.Part(free, "Plus", PrimitiveMesh.Cube, new Vector3(0f, 0.11f, 0f), new Vector3(0.25f, 0.03f, 1f), Color.White);
        slot.unlockDisplay = free.GameObject;
        slot.outlineTweenAnim = Pulse(outline.Transform, 1.12f);
        slot.centerTweenAnim = Pulse(centre.Transform, 0.85f);

        var padlock = ModelKit.Node(go.Transform, "Padlock", Vector3.Zero);
        ModelKit.Part(padlock, "Lock Body", PrimitiveMesh.Cube, new Vector3(0f, 0.55f, 0f), new Vector3(0.9f, 0.75f, 0.4f), _lockGrey);
        ModelKit.Part(padlock, "Lock Shackle", PrimitiveMesh.Cylinder, new Vector3(0f, 1.05f, 0f), new Vector3(0.6f, 0.35f, 0.2f), Color.Lerp(_lockGrey, Color.White, 0.3f), new Vector3(90f, 0f, 0f));
        // The label goes straight into the slot's field and the press calls this slot's own
        // method. Both offers float at the same point, so they would cover each other if shown
        // together.
        var coin = Offer(go.Transform, "Coin Lock", HudStyle.Gold, GameIcons.Coin, out slot.coinText, slot.OnUnlockSlotWithCoin);
        var ads = Offer(go.Transform, "Ads Lock", HudStyle.Rewarded, GameIcons.Play, out slot.adsText, slot.OnUnlockSlotsWithAds);
        slot.lockCoinDisplay = coin;
        slot.lockAdsDisplay = ads;
        // The padlock shows with either lock.
        var lockShown = go.AddComponent<ArenaPadlock>();
        lockShown.padlock = padlock.GameObject;
        lockShown.slot = slot;
        return slot;
    }

    /// <summary>
    /// The rim is wider than the pad but its top is lower (0.04 against 0.06), so only a dark edge
    /// 0.15 wide shows around it.
    /// </summary>
    private static void Pad(Transform slot, Color colour)
    {
        ModelKit.Part(slot, "Pad", PrimitiveMesh.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(3.4f, 0.06f, 3.4f), colour);
        ModelKit.Part(slot, "Pad Rim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(3.7f, 0.04f, 3.7f), Color.Lerp(colour, Color.Black, 0.3f));
    }

    /// <summary>
    /// Makes an endless swell between the node's present scale and the scaled one, so the node must
    /// have its final size first. Height is kept: the outline goes from 3.1 to about 3.47 across
    /// and stays equally thin. The tween is returned paused and is not killed automatically, so its
    /// holder can start and stop it repeatedly.
    /// </summary>
    private static Tween Pulse(Transform node, float scale)
    {
        var start = node.LocalScale;
        var tween = node.TweenScale(new Vector3(start.X * scale, start.Y, start.Z * scale), 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false);
        tween.Pause();
        return tween;
    }

    /// <summary>A button floating over a locked slot: the price with its icon.</summary>
    private static GameObject Offer(Transform slot, string name, Color colour, Sprite icon, out Label text, Action onPress)
    {
        var canvas = Ui.CreateWorldCanvas(name, slot, new Vector2(260f, 100f), 0.01f, faceCamera: true);
        canvas.Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);
        var button = Ui.CreateButton("Button", canvas.Transform, "", colour, 46f);
        button.RectTransform.Stretch();
        var image = button.GetComponent<Image>();
        if (image is not null)
        {
            image.Type = ImageType.Sliced;
            image.CornerRadius = 30f;
            image.Shadow = true;
        }
        // The button is made with empty text, and the label is handed out for the slot to fill in.
        // The button must contain a label, or the next line throws.
        text = button.GetComponentInChildren<Label>(includeInactive: true)!;
        text.Sprites.Add(icon);
        text.OutlineWidth = 4f;
        button.OnClick.AddListener(onPress);
        return canvas.GameObject;
    }
}
