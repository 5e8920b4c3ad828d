/*
 * Assembles the battle canvas with its three screens, and supplies the zone colours and number
 * format that the end screen also uses. Build makes the in-battle screen here, leaves the versus
 * and end screens to their own builders, and then switches off all but the versus screen. The
 * in-battle builders fill the fields of one ZorletIngameScreen as they go, so it reaches its
 * panels and buttons by reference and gets their clicks. Queue slots are built up front, but the
 * pets to choose from come from a Template, one entry at a time, each placed by how many the row
 * already holds.
 */
using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>
/// The battle's screens on one canvas: the versus screen, the in-battle screen (enemy queue, home, wait
/// panel, pet selection, attack panel with the five-zone bar and the x3 special) and the end screen.
/// </summary>
internal static class FightScreens
{
    public const int SORTING_ORDER = 40;
    /// <summary>
    /// In canvas units; the zones and the pointer's travel both use it, which keeps the pointer
    /// lined up with the zones.
    /// </summary>
    public const float BAR_WIDTH = 900f;
    /// <summary>
    /// Number of queue slots built in advance. It also sets the row's width, 4 * 150 = 600 inside a
    /// 720 wide panel; a fifth slot would make it 750 and spill over.
    /// </summary>
    public const int QUEUE_ENTRIES = 4;
    public static readonly Color ZoneX1 = new(0.35f, 0.62f, 0.95f);
    public static readonly Color ZoneX15 = new(1f, 0.78f, 0.22f);
    public static readonly Color ZoneX2 = new(0.95f, 0.3f, 0.25f);
    public static readonly Color Night = new(0.09f, 0.1f, 0.22f, 0.94f);

    public static ZorletCanvas Build(Camera? trainerPortrait)
    {
        var canvas = Ui.CreateCanvas("Battle Canvas", SORTING_ORDER);
        var zorletCanvas = canvas.GameObject.AddComponent<ZorletCanvas>();
        zorletCanvas.canvasGroup = canvas.GameObject.AddComponent<CanvasGroup>();
        // Later siblings draw over earlier ones, so this order puts the versus screen above the
        // in-battle screen and the end screen above both.
        zorletCanvas.ingameScreen = BuildIngame(canvas.Transform);
        zorletCanvas.versusScreen = FightVersusScreen.Build(canvas.Transform, trainerPortrait);
        zorletCanvas.endgameScreen = FightEndPanels.Build(canvas.Transform);
        zorletCanvas.ingameScreen.GameObject.SetActive(false);
        zorletCanvas.endgameScreen.GameObject.SetActive(false);
        return zorletCanvas;
    }

    private static ZorletIngameScreen BuildIngame(Transform canvas)
    {
        var root = Ui.CreateElement("IngameScreen", canvas);
        root.Stretch();
        var screen = root.GameObject.AddComponent<ZorletIngameScreen>();

        screen.zorletEnemyPanel = BuildEnemyPanel(root.Transform);

        var home = HudStyle.IconButton("Home", root.Transform, GameIcons.Close, HudStyle.CloseGrey, new Vector2(0f, 1f), new Vector2(90f, -90f), 120f);
        home.OnClick.AddListener(screen.OnClick_Home);

        var wait = HudStyle.Panel("WaitPanel", root.Transform, HudStyle.Pill, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(640f, 120f), 60f);
        HudStyle.Text("Text", wait.Transform, "Enemy's turn...", HudStyle.BODY_SIZE, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 100f));
        wait.GameObject.SetActive(false);
        screen.waitPanel = wait.GameObject;

        // The selection and attack panels are both built hidden and at the same spot at the bottom
        // of the screen, so showing them together would overlap them.
        BuildSelectionPanel(root.Transform, screen);
        BuildAttackPanel(root.Transform, screen);
        return screen;
    }

    private static ZorletEnemyPanel BuildEnemyPanel(Transform parent)
    {
        var panelImage = HudStyle.Panel("EnemyPanel", parent, HudStyle.PanelColor, new Vector2(0.5f, 1f), new Vector2(60f, -40f), new Vector2(720f, 220f), 50f);
        var panel = panelImage.GameObject.AddComponent<ZorletEnemyPanel>();
        panel.trainerName = HudStyle.Text("Name", panelImage.Transform, "", HudStyle.BODY_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(700f, 64f));
        var row = Ui.CreateElement("Queue", panelImage.Transform);
        row.Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(QUEUE_ENTRIES * 150f, 130f));
        panel.entryParent = row.Transform;
        // Entries made from this template have no parent and the position of slot 0, so the caller
        // must put them under entryParent and place them. The ones added in the loop below are
        // already in place.
        panel.entryTemplate = new Template<ZorletEnemyQueueGUI>("EnemyQueueEntry", () => QueueEntry(null, 0));
        for (int i = 0; i < QUEUE_ENTRIES; i++) panel.listEnemies.Add(QueueEntry(row.Transform, i));
        return panel;
    }

    private static ZorletEnemyQueueGUI QueueEntry(Transform? row, int index)
    {
        var slot = Ui.CreatePanel("Enemy", row, HudStyle.PanelInset, 28f);
        slot.RaycastTarget = false;
        // The pivot is set to the centre, so x is the middle of the slot: 75 for index 0 and 525
        // for index 3. Slots are 130 wide on a step of 150, which leaves 20 units between
        // neighbours.
        slot.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(75f + 150f * index, 0f), new Vector2(130f, 130f), new Vector2(0.5f, 0.5f));
        var entry = slot.GameObject.AddComponent<ZorletEnemyQueueGUI>();
        var ring = Ui.CreatePanel("InBattle", slot.Transform, HudStyle.Gold, 32f);
        ring.RaycastTarget = false;
        // The negative inset takes the ring 8 units past the slot on each side, so it shows as a
        // gold border. At 146 wide it still fits the step of 150.
        ring.RectTransform.Stretch(-8f);
        ring.Transform.SetAsFirstSibling();
        entry.inBattleObj = ring.GameObject;
        entry.icon = HudStyle.Icon("Icon", slot.Transform, GameIcons.Paw, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(118f, 118f));
        var dead = HudStyle.Icon("Defeated", slot.Transform, GameIcons.Close, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f));
        dead.Color = new Color(0.95f, 0.25f, 0.2f, 0.95f);
        entry.diedObj = dead.GameObject;
        // A new entry starts with both marks off, neither in battle nor defeated.
        ring.GameObject.SetActive(false);
        dead.GameObject.SetActive(false);
        return entry;
    }

    private static void BuildSelectionPanel(Transform parent, ZorletIngameScreen screen)
    {
        var panel = HudStyle.Panel("SelectionPanel", parent, HudStyle.PanelColor, new Vector2(0.5f, 0f), new Vector2(0f, ZorletIngameScreen.PANEL_END_Y), new Vector2(1000f, 520f), 50f);
        // Placed a second time to set a centre pivot, so that PANEL_END_Y is the height of the
        // panel's middle. Without this, the same Y would be measured from the pivot that
        // HudStyle.Panel uses.
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, ZorletIngameScreen.PANEL_END_Y), new Vector2(1000f, 520f), new Vector2(0.5f, 0.5f));
        HudStyle.Text("Title", panel.Transform, "Choose your pet!", HudStyle.BODY_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(900f, 70f));
        var row = Ui.CreateElement("Pets", panel.Transform);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(940f, 380f));
        screen.selectionPanel = panel.RectTransform;
        screen.selectionTransform = row.Transform;
        var holder = row;
        // The template captures the row because SelectionEntry counts the row's children each time
        // it builds an entry.
        screen.zorletSelectionTemplate = new Template<ZorletSelectionGUI>("SelectionEntry", () => SelectionEntry(holder));
        panel.GameObject.SetActive(false);
    }

    private static ZorletSelectionGUI SelectionEntry(RectTransform row)
    {
        // The place follows from the children already in the row: the first entry gets x 20, the
        // second 255, the third 490. The button is made without a parent, so the count rises only
        // once the caller adds the entry to the row. Building two before adding either would put
        // both in one place, and an old entry left in the row pushes new ones to the right.
        int index = row.Transform.ChildCount;
        var button = Ui.CreateButton("Pet", null, "", HudStyle.PanelInset, 40f);
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(20f + 235f * index, 0f), new Vector2(220f, 360f));
        var entry = button.GameObject.AddComponent<ZorletSelectionGUI>();
        button.OnClick.AddListener(entry.OnClick_Select);
        entry.icon = HudStyle.Icon("Icon", button.Transform, GameIcons.Paw, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(180f, 180f));
        var info = Ui.CreateElement("Info", button.Transform);
        info.Place(new Vector2(0.5f, 0f), new Vector2(0f, 85f), new Vector2(210f, 150f));
        entry.info = info.GameObject;
        entry.attackText = StatLabel(info.Transform, "Attack", GameIcons.Sword, 40f);
        entry.healthText = StatLabel(info.Transform, "Health", GameIcons.Heart, -25f);
        var loser = Ui.CreatePanel("Sent", button.Transform, new Color(0.05f, 0.05f, 0.1f, 0.7f), 30f);
        // The shade covers the whole card but lets touches through to the button, so it marks a
        // pet without blocking the click; OnClick_Select is still called.
        loser.RaycastTarget = false;
        loser.RectTransform.Stretch();
        HudStyle.Icon("Mark", loser.Transform, GameIcons.Close, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(140f, 140f)).Color = new Color(0.95f, 0.3f, 0.25f);
        entry.loser = loser.GameObject;
        loser.GameObject.SetActive(false);
        return entry;
    }

    private static Label StatLabel(Transform parent, string name, Sprite icon, float y)
    {
        // Shows a zero until the entry writes the real value, starting with the prefix that
        // ZorletSelectionGUI defines. The attack and health rows sit at 40 and -25, 65 units
        // apart, so labels 60 high do not touch.
        var label = HudStyle.Text(name, parent, ZorletSelectionGUI.STAT_PREFIX + "0", 44f, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(210f, 60f));
        label.Sprites.Add(icon);
        return label;
    }

    private static void BuildAttackPanel(Transform parent, ZorletIngameScreen screen)
    {
        var panel = HudStyle.Panel("AttackPanel", parent, HudStyle.PanelColor, new Vector2(0.5f, 0f), new Vector2(0f, ZorletIngameScreen.PANEL_END_Y), new Vector2(1000f, 470f), 50f);
        // Set again for the centre pivot, as with the selection panel.
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, ZorletIngameScreen.PANEL_END_Y), new Vector2(1000f, 470f), new Vector2(0.5f, 0.5f));
        screen.attackPanel = panel.RectTransform;
        HudStyle.Text("Hint", panel.Transform, "Stop in the red for x2!", HudStyle.SMALL_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(900f, 54f));

        var bar = Ui.CreateElement("TickFrame", panel.Transform);
        bar.Place(new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(BAR_WIDTH, 110f));
        var tick = bar.GameObject.AddComponent<ZorletTickFrame>();
        // Captions and colours are read by zone index, so each array needs at least ZONE_COUNT
        // entries, in the order of ZONE_ENDS. These strings are only what the player reads and
        // feed no calculation here.
        string[] names = { "x1", "x1.5", "x2", "x1.5", "x1" };
        Color[] colours = { ZoneX1, ZoneX15, ZoneX2, ZoneX15, ZoneX1 };
        float start = 0f;
        for (int i = 0; i < FightRules.ZONE_COUNT; i++)
        {
            float end = ZorletTickFrame.ZONE_ENDS[i];
            // ZONE_ENDS holds right edges as shares of the bar. A zone from 0.25 to 0.5, for
            // example, would be 225 units wide and drawn from 228 with a width of 219, so 6 units
            // separate neighbours.
            float width = (end - start) * BAR_WIDTH;
            var zone = Ui.CreatePanel($"Zone{i}", bar.Transform, colours[i].WithAlpha(0.55f), 18f);
            zone.RaycastTarget = false;
            zone.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(start * BAR_WIDTH + 3f, 0f), new Vector2(width - 6f, 100f));
            var text = HudStyle.Text("Value", zone.Transform, names[i], 40f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 90f));
            text.RaycastTarget = false;
            // Added from left to right, so an element's position in the list equals its zone
            // index.
            tick.elements.Add(zone);
            start = end;
        }
        var pointer = Ui.CreatePanel("Pointer", bar.Transform, Color.White, 10f);
        pointer.RaycastTarget = false;
        pointer.Shadow = true;
        pointer.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22f, 150f));
        var machine = bar.GameObject.AddComponent<AnimationStateMachine>();
        var sweep = machine.AddState(ZorletTickFrame.SWEEP_STATE, 1.8f, loop: true);
        // Takes the same ends as the drawn zones, so events and picture agree. No mapping is
        // passed, whereas the win panel turns each zone index into a multiplier.
        SweepTrack.AddZoneEvents(sweep, ZorletTickFrame.ZONE_ENDS, tick.OnTick_Event);
        machine.DefaultState = ZorletTickFrame.SWEEP_STATE;
        tick.animator = machine;
        var mover = bar.GameObject.AddComponent<SweepPointer>();
        mover.animator = machine;
        mover.pointer = pointer.RectTransform;
        mover.width = BAR_WIDTH;

        var buttons = Ui.CreateElement("Buttons", panel.Transform);
        buttons.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(960f, 200f));
        // Attack and both special buttons hang under this one object, so the tick frame can show
        // or hide them together.
        tick.btns = buttons.GameObject;
        var attack = HudStyle.TextButton("Attack", buttons.Transform, "ATTACK!", HudStyle.Confirm, new Vector2(0.5f, 0.5f), new Vector2(-190f, 0f), new Vector2(500f, 180f));
        attack.OnClick.AddListener(screen.OnClick_Attack);
        var free = HudStyle.TextButton("SpecialFree", buttons.Transform, "x3 FREE", ZoneX2, new Vector2(0.5f, 0.5f), new Vector2(270f, 0f), new Vector2(340f, 180f));
        free.OnClick.AddListener(screen.OnClick_SpecialAttack);
        // Shares its place and handler with the free button, so freeBtn and adsBtn must not both
        // be visible. Attack spans -440 to 60 and the special 100 to 440, which leaves a gap of
        // 40.
        var ads = HudStyle.TextButton("SpecialAd", buttons.Transform, "x3", HudStyle.Rewarded, new Vector2(0.5f, 0.5f), new Vector2(270f, 0f), new Vector2(340f, 180f), rewarded: true);
        ads.OnClick.AddListener(screen.OnClick_SpecialAttack);
        screen.freeBtn = free.GameObject;
        screen.adsBtn = ads.GameObject;
        screen.zorletTickFrame = tick;
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// The invariant culture gives the same text under any device language, without digit grouping:
    /// 12500 becomes "12500".
    /// </summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
