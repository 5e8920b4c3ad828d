/*
 * Builds the battle's end screen in code and hands back the component that drives it. Build lays a
 * full-size backdrop, then the win and lose panels over it; each panel builder stores the labels,
 * buttons and animation it makes in its panel component's fields and ties the button clicks to
 * that component's handlers. Both panels leave their builders inactive, so the screen shows
 * neither until something activates one. The win panel draws its multiplier sectors and times its
 * spin events from the same two tables, which must stay in step.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>The end screen: a dimming backdrop, the win panel (coins, swinging multiplier, claims) and the lose panel (revive, home, replay).</summary>
internal static class FightEndPanels
{
    /// <summary>The multiplier sectors under the win panel's pointer, left to right.</summary>
    public static readonly int[] MULTIPLIERS = { 2, 3, 5, 3, 2 };
    /// <summary>
    /// Right edge of each sector as a share of the row, rising to 1. A sector starts where the one
    /// before it ends, so sector 2 runs from 0.4 to 0.6. BuildWin reads this with the index of
    /// MULTIPLIERS, so both arrays need the same length: a missing end throws, and a surplus one is
    /// not drawn yet still reaches the spin events.
    /// </summary>
    public static readonly float[] SECTOR_ENDS = { 0.2f, 0.4f, 0.6f, 0.8f, 1f };
    /// <summary>
    /// In canvas units; it lays out the sectors and also sets the pointer's travel. With two
    /// different values the pointer would stand over a sector other than the one its events report.
    /// </summary>
    public const float ROW_WIDTH = 850f;

    public static ZorletEndgameScreen Build(Transform canvas)
    {
        var root = Ui.CreateElement("EndgameScreen", canvas);
        root.Stretch();
        var screen = root.GameObject.AddComponent<ZorletEndgameScreen>();
        // Alpha starts at 0, so the backdrop dims nothing until the alpha of screen.bg is raised.
        // It is created before the panels so that they draw over it.
        var bg = Ui.CreateImage("Background", root.Transform, new Color(0f, 0f, 0f, 0f));
        bg.RectTransform.Stretch();
        screen.bg = bg;
        screen.winPanel = BuildWin(root.Transform);
        screen.losePanel = BuildLose(root.Transform);
        return screen;
    }

    private static ZorletWinPanel BuildWin(Transform parent)
    {
        var panelImage = HudStyle.Panel("WinPanel", parent, HudStyle.PanelColor, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(960f, 1200f), 60f);
        panelImage.RaycastTarget = true;
        var panel = panelImage.GameObject.AddComponent<ZorletWinPanel>();
        var title = HudStyle.Panel("Title", panelImage.Transform, HudStyle.Gold, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(760f, 180f), 60f);
        HudStyle.Text("Text", title.Transform, "VICTORY!", HudStyle.TITLE_SIZE, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(740f, 160f));
        panel.title = title.RectTransform;

        HudStyle.Text("Reward", panelImage.Transform, "Reward", HudStyle.BODY_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(800f, 60f));
        var total = HudStyle.Text("Total", panelImage.Transform, "200", HudStyle.NUMBER_SIZE, new Vector2(0.5f, 1f), new Vector2(40f, -270f), new Vector2(400f, 100f));
        total.Color = HudStyle.Gold;
        HudStyle.Icon("Coin", total.Transform, GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(-10f, 0f), new Vector2(80f, 80f));
        panel.totalCoinText = total;

        var row = Ui.CreateElement("Multipliers", panelImage.Transform);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(ROW_WIDTH, 150f));
        float start = 0f;
        for (int i = 0; i < MULTIPLIERS.Length; i++)
        {
            // Sector 2 is (0.6 - 0.4) * 850 = 170 units wide. It is drawn from 340 + 4 with a
            // width of 162, which leaves 8 units between neighbours.
            float width = (SECTOR_ENDS[i] - start) * ROW_WIDTH;
            var sector = Ui.CreatePanel($"x{MULTIPLIERS[i]}", row.Transform, Sector(MULTIPLIERS[i]), 20f);
            sector.RaycastTarget = false;
            sector.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(start * ROW_WIDTH + 4f, 0f), new Vector2(width - 8f, 120f));
            HudStyle.Text("Value", sector.Transform, "x" + FightScreens.Number(MULTIPLIERS[i]), 56f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 110f));
            start = SECTOR_ENDS[i];
        }
        var pointer = Ui.CreateImage("Pointer", row.Transform, Color.White, GameIcons.Play);
        pointer.RaycastTarget = false;
        pointer.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(70f, 70f));
        pointer.Transform.LocalRotation = Mathf.Euler(0f, 0f, -90f);
        var machine = row.GameObject.AddComponent<AnimationStateMachine>();
        var spin = machine.AddState("Spin", 2.2f, loop: true);
        // The events take the same ends as the drawn sectors, and the lambda turns a zone index
        // into its multiplier, so zone 2 stands for 5.
        SweepTrack.AddZoneEvents(spin, SECTOR_ENDS, panel.OnSpin_Event, zone => MULTIPLIERS[zone]);
        machine.DefaultState = "Spin";
        panel.spinAnim = machine;
        // The mover reads the same state machine that raises the spin events, so the pointer's
        // place and the reported multiplier follow one clock.
        var mover = row.GameObject.AddComponent<SweepPointer>();
        mover.animator = machine;
        mover.pointer = pointer.RectTransform;
        mover.width = ROW_WIDTH;

        var free = HudStyle.TextButton("ClaimFree", panelImage.Transform, "", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(640f, 180f));
        panel.coinText = ClaimText(free);
        free.OnClick.AddListener(panel.OnClick_AdsClaim);
        panel.freeBtn = free.GameObject;
        // Has the same position, size and handler as the free button, so the choice between free
        // and rewarded is not made here. The two overlap exactly and neither is hidden in this
        // method; whatever uses freeBtn and adsBtn has to leave just one of them visible.
        var ads = HudStyle.TextButton("ClaimAd", panelImage.Transform, "", HudStyle.Rewarded, new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(640f, 180f), rewarded: true);
        panel.coinText2 = ClaimText(ads);
        ads.OnClick.AddListener(panel.OnClick_AdsClaim);
        panel.adsBtn = ads.GameObject;

        var claim = Ui.CreateButton("Claim", panelImage.Transform, "Claim " + FightScreens.Number(panel.totalCoin), Color.Clear, HudStyle.BODY_SIZE);
        claim.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(460f, 120f));
        claim.GetComponentInChildren<Label>()!.Color = new Color(0.88f, 0.9f, 0.96f);
        claim.OnClick.AddListener(panel.OnClick_Claim);
        panel.claimBtn = claim.GameObject;
        panelImage.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Restyles the label the button already holds and returns it, so that the panel can write a
    /// coin amount into it later. The button must contain a Label: the ! only silences the null
    /// warning, and a missing label would throw when its font size is set.
    /// </summary>
    private static Label ClaimText(Button button)
    {
        var label = button.GetComponentInChildren<Label>()!;
        label.FontSize = HudStyle.NUMBER_SIZE;
        label.Sprites.Add(GameIcons.Coin);
        return label;
    }

    /// <summary>The lose panel's height with the revive offer, and once the offer has run out (title over the two buttons).</summary>
    public const float LOSE_PANEL_HEIGHT = 1200f;
    /// <summary>
    /// The title is anchored to the panel's top edge and the buttons to its bottom edge, so a lower
    /// height brings them together without resizing them. A taller title or button needs a larger
    /// value here.
    /// </summary>
    public const float LOSE_PANEL_COLLAPSED = 500f;

    private static ZorletLosePanel BuildLose(Transform parent)
    {
        var panelImage = HudStyle.Panel("LosePanel", parent, HudStyle.PanelColor, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(960f, LOSE_PANEL_HEIGHT), 60f);
        panelImage.RaycastTarget = true;
        var panel = panelImage.GameObject.AddComponent<ZorletLosePanel>();
        var title = HudStyle.Panel("Title", panelImage.Transform, new Color(0.55f, 0.58f, 0.68f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(760f, 180f), 60f);
        HudStyle.Text("Text", title.Transform, "DEFEAT", HudStyle.TITLE_SIZE, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(740f, 160f));
        panel.title = title.RectTransform;

        // The offer starts below the title even while the title pops in at 1.3 times its size.
        var revive = Ui.CreateElement("Revive", panelImage.Transform);
        // The question, countdown, pet icon and revive button hang under this one element, so
        // switching it off removes them together. The same object is given to the panel as
        // reviveObj and to CollapsingPanel as its middle.
        revive.Place(new Vector2(0.5f, 1f), new Vector2(0f, -270f), new Vector2(900f, 670f));
        panel.reviveObj = revive.GameObject;
        HudStyle.Text("Ask", revive.Transform, "Revive your pet?", HudStyle.BODY_SIZE, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(860f, 70f));
        // Common centre of the 360 wide countdown, the 310 wide inset laid over it and the 270
        // wide pet icon. The inset covers all but the outer 25 units, so the radial fill is seen
        // as a ring.
        var disc = new Vector2(0f, 55f);
        var countdown = Ui.CreateImage("Countdown", revive.Transform, HudStyle.Gold, GameIcons.Disc);
        countdown.RaycastTarget = false;
        countdown.Type = ImageType.Filled;
        countdown.FillMethod = FillMethod.Radial360;
        countdown.RectTransform.Place(new Vector2(0.5f, 0.5f), disc, new Vector2(360f, 360f));
        panel.countdownIcon = countdown;
        var inset = Ui.CreateImage("Inset", revive.Transform, HudStyle.PanelInset, GameIcons.Disc);
        inset.RaycastTarget = false;
        inset.RectTransform.Place(new Vector2(0.5f, 0.5f), disc, new Vector2(310f, 310f));
        panel.reviceIcon = HudStyle.Icon("Pet", revive.Transform, GameIcons.Paw, new Vector2(0.5f, 0.5f), disc, new Vector2(270f, 270f));
        var reviveButton = HudStyle.TextButton("ReviveButton", revive.Transform, "Revive", HudStyle.Rewarded, new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(560f, 170f), rewarded: true);
        reviveButton.OnClick.AddListener(panel.OnClick_Revive);

        // Home and Replay stand 215 units either side of the middle; at 380 wide they leave 50
        // units between them.
        var home = HudStyle.TextButton("Home", panelImage.Transform, "Home", HudStyle.CloseGrey, new Vector2(0.5f, 0f), new Vector2(-215f, 60f), new Vector2(380f, 160f));
        home.OnClick.AddListener(panel.OnClick_Home);
        var replay = HudStyle.TextButton("Replay", panelImage.Transform, "Replay", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(215f, 60f), new Vector2(380f, 160f));
        replay.OnClick.AddListener(panel.OnClick_Replay);
        // Once the offer runs out the panel closes up round the title and the two buttons.
        var collapsing = panelImage.GameObject.AddComponent<CollapsingPanel>();
        collapsing.middle = revive.GameObject;
        collapsing.fullHeight = LOSE_PANEL_HEIGHT;
        collapsing.collapsedHeight = LOSE_PANEL_COLLAPSED;
        panelImage.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Borrows the attack bar's colours: 5 gets the red of x2 and 3 the yellow of x1.5. Any other
    /// multiplier, 2 included, falls to the blue of x1, so a new value in MULTIPLIERS works without
    /// its own arm but will look like a 2.
    /// </summary>
    private static Color Sector(int multiplier) => multiplier switch
    {
        5 => FightScreens.ZoneX2,
        3 => FightScreens.ZoneX15,
        _ => FightScreens.ZoneX1,
    };
}
