/*
 * Lays out the level's complete panel and gives the CompletePanel component the widgets and the
 * sector table it works with. Sectors cuts the row into angle ranges, and Build draws one block
 * for each range and sets the pointer's swing from the same start angle, so what the pointer
 * passes over matches the table. Build attaches no click handlers: the two claim buttons go out to
 * the caller, who has to wire them. The panel is returned inactive and must be switched on to
 * show.
 */
using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// The complete panel: a dark backdrop, the title that drops in, an arc of multiplier sectors under a swinging
/// pointer, the amount and the multiplied claim (an ad offer), and the plain claim that appears later.
/// </summary>
internal static class CompletePanelContent
{
    /// <summary>The sectors from the pointer's left end to its right end.</summary>
    public static readonly int[] MULTIPLIERS = { 2, 3, 5, 3, 2 };
    /// <summary>The pointer's angle (degrees) at the left end of the row; the row spans down to 180 minus it.</summary>
    public const float ROW_START_ANGLE = 150f;
    public const float WHEEL_RADIUS = 330f;
    /// <summary>
    /// The pointer turns about this point and the sector blocks are set round it, so both have to
    /// use the same hub to stay lined up.
    /// </summary>
    public static readonly Vector2 WHEEL_HUB = new(0f, -40f);

    /// <summary>
    /// One colour for each sector in row order, mirrored like the multipliers so that equal values
    /// look alike.
    /// </summary>
    private static readonly Color[] _sectorColors =
    {
        new(0.25f, 0.6f, 0.95f), new(0.3f, 0.8f, 0.4f), new(0.95f, 0.35f, 0.3f), new(0.3f, 0.8f, 0.4f), new(0.25f, 0.6f, 0.95f),
    };

    public static readonly Color CLAIM_GREEN = new(0.3f, 0.78f, 0.35f);
    public static readonly Color AD_ORANGE = new(1f, 0.66f, 0.12f);

    /// <summary>The sectors' angles: equal slices of the row from <see cref="ROW_START_ANGLE"/> down to its mirror.</summary>
    public static WheelInfo[] Sectors(int[] multipliers)
    {
        int count = multipliers.Length;
        // For five sectors this is (150 - 30) / 5 = 24 degrees each. The floor of 1 avoids
        // dividing by zero on an empty array, which then gives an empty result.
        float span = (ROW_START_ANGLE - (180f - ROW_START_ANGLE)) / Math.Max(1, count);
        var sectors = new WheelInfo[count];
        for (int i = 0; i < count; i++)
        {
            // Angles fall from left to right, so the bound called lower is the larger number: the
            // first sector runs from 150 to 126, the last from 54 to 30.
            float lower = ROW_START_ANGLE - span * i;
            sectors[i] = new WheelInfo(multipliers[i], lower, lower - span);
        }
        return sectors;
    }

    public static CompletePanel Build(Transform canvas, out Button multipliedClaim, out Button plainClaim)
    {
        var backdrop = Ui.CreateImage("CompletePanel", canvas, new Color(0f, 0f, 0f, 0.7f));
        backdrop.RectTransform.Stretch();
        var panel = backdrop.GameObject.AddComponent<CompletePanel>();
        panel.wheelInfos = Sectors(MULTIPLIERS);

        var title = Ui.CreatePanel("Title", backdrop.Transform, new Color(1f, 0.78f, 0.2f), 60f);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, CompletePanel.TITLE_END_Y), new Vector2(800f, 170f), new Vector2(0.5f, 0.5f));
        var titleText = Ui.CreateLabel("Text", title.Transform, "LEVEL COMPLETE!", 84f);
        titleText.RectTransform.Stretch(20f);
        panel.title = title.RectTransform;

        var wheel = Ui.CreateElement("Wheel", backdrop.Transform);
        wheel.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(800f, 500f));
        // The colours repeat if there are ever more sectors than colours, so a longer multiplier
        // row does not run past the array.
        for (int i = 0; i < panel.wheelInfos.Length; i++) Sector(wheel.Transform, panel.wheelInfos[i], _sectorColors[i % _sectorColors.Length]);
        var pointer = Ui.CreateImage("Pointer", wheel.Transform, Color.White, IslandSprites.POINTER);
        pointer.RaycastTarget = false;
        // The pivot sits a tenth of the way up the 300 tall picture, on the hub, so 270 reaches
        // outwards. That is just the inner edge of the blocks, 330 less half of their 120 height.
        pointer.RectTransform.Place(new Vector2(0.5f, 0.5f), WHEEL_HUB, new Vector2(60f, 300f), new Vector2(0.5f, 0.1f));
        var swing = pointer.GameObject.AddComponent<WheelPointerSwing>();
        swing.panel = panel;
        // Straight up is 90, so a swing of 60 to either side covers 30 to 150, the whole row and
        // nothing beyond it.
        swing.swingAngle = ROW_START_ANGLE - 90f;
        panel.wheelPointerTransform = pointer.Transform;

        // The first multiplier fills both the amount and the claim text, so the two agree before
        // the panel changes them.
        string firstValue = MULTIPLIERS[0].ToString(CultureInfo.InvariantCulture);
        var money = Ui.CreateLabel("Money", backdrop.Transform, "+" + (MULTIPLIERS[0] * CompletePanel.COINS_PER_MULTIPLIER).ToString(CultureInfo.InvariantCulture), 84f);
        money.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(30f, -170f), new Vector2(500f, 110f));
        money.Color = new Color(1f, 0.88f, 0.35f);
        var coin = Ui.CreateImage("Coin", money.Transform, Color.White, IslandSprites.COIN);
        coin.RaycastTarget = false;
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(90f, 90f), new Vector2(0.5f, 0.5f));
        panel.moneyText = money;

        multipliedClaim = Ui.CreateButton("ClaimMultiplied", backdrop.Transform, "Claim x" + firstValue, AD_ORANGE, 64f);
        multipliedClaim.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -330f), new Vector2(560f, 170f));
        var label = multipliedClaim.GetComponentInChildren<Label>()!;
        // The one margin of 90 against 16 elsewhere moves the text aside for the play picture.
        label.RectTransform.Stretch(90f, 16f, 16f, 16f);
        var play = Ui.CreateImage("Play", multipliedClaim.Transform, Color.White, IslandSprites.PLAY);
        play.RaycastTarget = false;
        play.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(75f, 0f), new Vector2(70f, 70f), new Vector2(0.5f, 0.5f));
        panel.textClaim = label;

        // The panel is given this holder and not the button, so it can act on the plain claim as a
        // whole while the button just fills it.
        var claimGroup = Ui.CreateElement("Claim", backdrop.Transform);
        claimGroup.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -560f), new Vector2(460f, 140f));
        plainClaim = Ui.CreateButton("ClaimPlain", claimGroup.Transform, "Claim " + CompletePanel.COINS_PER_MULTIPLIER.ToString(CultureInfo.InvariantCulture), CLAIM_GREEN, 56f);
        plainClaim.RectTransform.Stretch();
        panel.claim = claimGroup;

        backdrop.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Places a block at the middle angle of its range, tilted to point away from the hub. The
    /// first sector's middle is 138, which puts it about 245 left of the hub and 221 above it,
    /// turned by 48 degrees; the third's is 90, straight up and level. With 24 degree slices the
    /// centres are about 137 apart, close to the block width of 140, so another number of sectors
    /// needs another width or radius.
    /// </summary>
    private static void Sector(Transform wheel, WheelInfo sector, Color color)
    {
        float angle = (sector.lowerAngle + sector.upperAngle) * 0.5f;
        float rad = angle * Mathf.DEG_TO_RAD;
        var block = Ui.CreatePanel("Sector", wheel, color, 26f);
        block.RaycastTarget = false;
        block.RectTransform.Place(new Vector2(0.5f, 0.5f), WHEEL_HUB + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * WHEEL_RADIUS, new Vector2(140f, 120f));
        block.Transform.LocalRotation = Mathf.Euler(0f, 0f, angle - 90f);
        var text = Ui.CreateLabel("Value", block.Transform, "x" + sector.wheelValue.ToString(CultureInfo.InvariantCulture), 64f);
        text.RectTransform.Stretch();
    }
}
