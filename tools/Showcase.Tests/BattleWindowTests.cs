/*
 * Runs each battle scene in the window through WindowHarness, takes its screenshot and checks
 * colours at chosen points. A SceneProbe opened on the same scene turns a UI element's name and a
 * fraction of its size into a pixel, so the checks follow the layout and not fixed coordinates.
 * Plates and buttons are judged by the average colour near an edge, text by the brightest pixel on
 * a line through it. The tests share only the window size and the frame counts.
 */
using PetCart.Desktop.Tests;

namespace PetCart.Showcase.Tests;

/// <summary>The battle's screens as the window draws them: the versus screen, the attack panel with its bar, and the win panel.</summary>
public sealed class BattleWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The probe computes its pixels for this size, so it has to equal the size of the window in
    /// the screenshot; otherwise the points land beside their elements.
    /// </summary>
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    // Long enough for the throws and the panels' rise (frames are a fixed 1/60 s of game time).
    private const int FRAMES = 320;
    // The win panel comes up with the player's turn; its plain claim shows the claim delay after that.
    private const int WIN_FRAMES = 480;

    [SkippableFact]
    public void The_versus_screen_shows_the_trainers_picture_and_name_over_a_green_fight_button()
    {
        string scene = "BattleVersusShowcase";
        var shot = WindowHarness.Run(scene, 40).RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT);

        // Strokes of text are thin, so an average would mix them with the background. One
        // near-white pixel anywhere along the middle fifth of the label is enough here.
        var name = shot.BrightestAlong(probe.UiPoint("VersusScreen/EnemyName", 0.4f, 0.5f), probe.UiPoint("VersusScreen/EnemyName", 0.6f, 0.5f));
        Assert.True(name > 0.9f, $"no white trainer name (brightest {name:0.00})");
        var title = shot.BrightestAlong(probe.UiPoint("Banners/Title", 0.35f, 0.5f), probe.UiPoint("Banners/Title", 0.65f, 0.5f));
        Assert.True(title > 0.9f, $"no white title on the banners (brightest {title:0.00})");
        // A tenth of the way in from the left edge the plate is sampled clear of its label, which
        // is scanned separately between 0.35 and 0.65.
        var fight = shot.Average(probe.UiPoint("VersusScreen/Fight", 0.1f, 0.5f));
        Assert.True(fight.HueWithin(110f, 150f) && fight.Saturation > 0.35f, $"the fight button looks {fight}");
        var fightText = shot.BrightestAlong(probe.UiPoint("VersusScreen/Fight", 0.35f, 0.5f), probe.UiPoint("VersusScreen/Fight", 0.65f, 0.5f));
        Assert.True(fightText > 0.9f, $"no white text on the fight button (brightest {fightText:0.00})");
        // The live portrait: the trainer's red jacket low in the picture.
        var jacket = shot.Average(probe.UiPoint("Picture/Trainer", 0.33f, 0.12f), radius: 3);
        // The hue range runs from 340 up through 0 to 20, because red lies on both sides of zero.
        Assert.True(jacket.HueWithin(340f, 20f) && jacket.Saturation > 0.35f, $"the trainer's jacket looks {jacket}");
    }

    [SkippableFact]
    public void The_attack_panel_shows_its_five_zone_bar_and_its_buttons()
    {
        string scene = "BattleIngameShowcase";
        var shot = WindowHarness.Run(scene, FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT);

        // The zones are sampled low down, at 0.12 of their height, since heights count from the
        // bottom edge: Zone2 must be red and Zone0 blue.
        var centre = shot.Average(probe.UiPoint("TickFrame/Zone2", 0.5f, 0.12f));
        Assert.True(centre.HueWithin(340f, 20f), $"the x2 zone looks {centre}");
        var side = shot.Average(probe.UiPoint("TickFrame/Zone0", 0.15f, 0.12f));
        Assert.True(side.HueWithin(200f, 235f), $"the x1 zone looks {side}");
        var attack = shot.Average(probe.UiPoint("Buttons/Attack", 0.08f, 0.5f));
        Assert.True(attack.HueWithin(110f, 150f) && attack.Saturation > 0.35f, $"the attack button looks {attack}");
        var attackText = shot.BrightestAlong(probe.UiPoint("Buttons/Attack", 0.3f, 0.5f), probe.UiPoint("Buttons/Attack", 0.7f, 0.5f));
        Assert.True(attackText > 0.9f, $"no white text on the attack button (brightest {attackText:0.00})");
        var hint = shot.BrightestAlong(probe.UiPoint("AttackPanel/Hint", 0.3f, 0.5f), probe.UiPoint("AttackPanel/Hint", 0.7f, 0.5f));
        Assert.True(hint > 0.9f, $"no white hint over the bar (brightest {hint:0.00})");
        var trainer = shot.BrightestAlong(probe.UiPoint("EnemyPanel/Name", 0.4f, 0.5f), probe.UiPoint("EnemyPanel/Name", 0.6f, 0.5f));
        Assert.True(trainer > 0.9f, $"no trainer name over the enemy queue (brightest {trainer:0.00})");

        // The panel's drop shadow on the ground below it: dark at the edge, fading out over a few pixels.
        var edge = probe.UiPoint("AttackPanel", 0.5f, 0f);
        // Height 0 is the panel's bottom edge and window pixels count downwards, so adding 3, 7
        // and 24 walks away from the panel onto the ground.
        float near = shot.Average(edge + new Vector2(0f, 3f), radius: 1).Brightness;
        float middle = shot.Average(edge + new Vector2(0f, 7f), radius: 1).Brightness;
        float ground = shot.Average(edge + new Vector2(0f, 24f), radius: 1).Brightness;
        // Brightness has to rise at both steps and by more than 0.08 overall. Readings of 0.30,
        // 0.36 and 0.45 pass; a hard-edged shadow with 0.30 at both near points fails, as does
        // ground with no shadow.
        Assert.True(ground - near > 0.08f && near < middle && middle < ground,
            $"no soft shadow under the attack panel (brightness {near:0.00}, {middle:0.00}, {ground:0.00} going down)");
    }

    [SkippableFact]
    public void The_win_panel_shows_its_title_reward_multipliers_and_claims()
    {
        string scene = "BattleWinShowcase";
        // The run is kept in a variable because its log is needed as well as its screenshot; 480
        // frames are 8 seconds of game time.
        var run = WindowHarness.Run(scene, WIN_FRAMES);
        var shot = run.RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT);
        // An error logged at any time in the run fails the test, even if the panel looks right in
        // the final picture.
        Assert.DoesNotContain("[Error]", run.Output);

        var title = shot.Average(probe.UiPoint("WinPanel/Title", 0.06f, 0.5f));
        Assert.True(title.HueWithin(35f, 55f) && title.Saturation > 0.6f, $"the title plate looks {title}");
        var titleText = shot.BrightestAlong(probe.UiPoint("WinPanel/Title", 0.3f, 0.5f), probe.UiPoint("WinPanel/Title", 0.7f, 0.5f));
        Assert.True(titleText > 0.9f, $"no white title (brightest {titleText:0.00})");
        // Gold digits: bright, though not white.
        var best = shot.BrightestAlong(probe.UiPoint("WinPanel/Total", 0.4f, 0.5f), probe.UiPoint("WinPanel/Total", 0.6f, 0.5f));
        Assert.True(best > 0.6f, $"no reward amount (brightest {best:0.00})");
        var five = shot.Average(probe.UiPoint("Multipliers/x5", 0.5f, 0.15f));
        Assert.True(five.HueWithin(340f, 20f), $"the x5 sector looks {five}");
        var claim = shot.Average(probe.UiPoint("WinPanel/ClaimFree", 0.06f, 0.5f));
        Assert.True(claim.HueWithin(110f, 150f) && claim.Saturation > 0.35f, $"the multiplied claim looks {claim}");
        // This text appears last, so a longer claim delay or a later player's turn makes this
        // check fail first unless WIN_FRAMES grows too.
        var plain = shot.BrightestAlong(probe.UiPoint("WinPanel/Claim", 0.3f, 0.5f), probe.UiPoint("WinPanel/Claim", 0.7f, 0.5f));
        Assert.True(plain > 0.8f, $"no plain claim text (brightest {plain:0.00})");
    }
}
