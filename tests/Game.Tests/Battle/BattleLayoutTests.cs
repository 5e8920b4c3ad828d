/*
 * Checks battle screens by measuring their elements in pixels on a 540 by 960 view, with y
 * pointing up. One test loses a battle and follows the lose panel from the title's pop to the end
 * of the revive offer; the other follows the floating damage numbers of two hits. Both set the
 * screen size before Begin, so the battle is loaded at that size. ScreenRect measures the canvas
 * elements, while the damage numbers stand in the world and are projected through the main camera.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Tests.Battle;

/// <summary>
/// The battle's screens as the player reads them: damage numbers inside the view, the lose panel's title
/// clear of the revive offer, and no empty middle once the offer has run out.
/// </summary>
public sealed class BattleLayoutTests
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    [Fact]
    public void The_lose_title_pops_in_clear_of_the_revive_offer_and_the_panel_closes_up_when_the_offer_runs_out()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Host.App.ScreenWidth = WIDTH;
        rig.Host.App.ScreenHeight = HEIGHT;
        rig.Begin();
        rig.Fight();
        rig.Pick(0);
        rig.LoseNow();
        Assert.True(rig.LosePanel.IsReviveOffered);

        var title = rig.LosePanel.title!.Transform;
        var ask = rig.LosePanel.reviveObj!.Transform.Find("Ask")!;
        // The title is measured on each of the 30 frames because its size changes during the pop,
        // and an overlap could appear midway and be gone at rest.
        for (int frame = 0; frame < 30; frame++)
        {
            var (t, a) = (ScreenRect(title), ScreenRect(ask));
            // With y up, Y is the title's lower edge and YMax the question's upper edge, so
            // touching edges pass.
            Assert.True(t.Y >= a.YMax, $"frame {frame} of the pop: the title reaches down to {t.Y:0} px, over the question ending at {a.YMax:0} px");
            rig.Step();
        }

        // Five seconds outlast the offer, and the extra step below gives the panel a frame to lay
        // itself out before it is measured.
        rig.StepSeconds(5f);
        Assert.False(rig.LosePanel.IsReviveOffered);
        rig.Step();
        var panel = ScreenRect(rig.LosePanel.Transform);
        var titleBox = ScreenRect(title);
        var home = ScreenRect(rig.FindButton(rig.LosePanel, "Home").Transform);
        float gap = titleBox.Y - home.YMax;
        // The gap may be at most a tenth of the height, 96 px here; a negative gap would mean the
        // title overlaps the buttons.
        Assert.True(gap >= 0f && gap <= 0.1f * HEIGHT, $"{gap:0} px of empty panel between the title and the buttons");
        Assert.True(home.Y >= panel.Y && titleBox.YMax <= panel.YMax, $"the title {titleBox} and the buttons {home} stand outside the panel {panel}");
    }

    [Fact]
    public void Damage_numbers_stay_whole_inside_the_view_as_they_rise()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Host.App.ScreenWidth = WIDTH;
        rig.Host.App.ScreenHeight = HEIGHT;
        // An enemy that outlives the first hit, so that it answers.
        rig.Begin(BattleRig.SecondTrainerNest());
        rig.Fight();
        rig.Pick(0);
        rig.AttackAt(2);
        // The player's hit, then the enemy's answer: two numbers, each watched from its showing until it has gone.
        int shown = 0;
        // Holds whether a number was visible at the previous check, so that a disappearance can be
        // told from a frame with nothing to show.
        bool showing = false;
        rig.Until("both hits' numbers have risen and gone", () =>
        {
            bool any = false;
            foreach (var fx in EngineObject.FindObjectsOfType<Zorlet.Fight.ZorletHealthFx>())
            {
                var label = fx.healthText!;
                var camera = Camera.Main!;
                float scale = fx.Transform.LossyScale.X;
                var rect = label.RectTransform.Rect;
                // The label's centre is its anchored position plus its rect's centre, scaled to
                // world units and laid along the camera's right and up axes. Half the scaled
                // height above and below it gives the two edges to project.
                var centre = fx.Transform.Position + (camera.Transform.Right * (label.RectTransform.AnchoredPosition.X + rect.Center.X) + camera.Transform.Up * (label.RectTransform.AnchoredPosition.Y + rect.Center.Y)) * scale;
                var top = camera.WorldToScreenPoint(centre + camera.Transform.Up * (rect.Height * scale * 0.5f));
                var bottom = camera.WorldToScreenPoint(centre - camera.Transform.Up * (rect.Height * scale * 0.5f));
                Assert.True(top.Y <= HEIGHT && bottom.Y >= 0f, $"the number \"{label.Text}\" spans {bottom.Y:0} to {top.Y:0} px of {HEIGHT}");
                any = true;
            }
            // Counts only the change from visible to none: checks of none, shown, shown, none add
            // one. The second number must therefore appear after the first has gone.
            if (showing && !any) shown++;
            showing = any;
            return shown >= 2;
        }, 900);
    }

    /// <summary>An element's rectangle on the screen (y up), with its scale.</summary>
    private static Rect ScreenRect(Transform element)
    {
        var rect = RectTransform.Of(element.GameObject).Rect;
        var min = element.TransformPoint(new Vector3(rect.X, rect.Y, 0f));
        var max = element.TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f));
        // The corners are sorted per axis because a negative scale or a rotation can swap them.
        return Rect.FromMinMax(new Vector2(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y)), new Vector2(MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y)));
    }
}
