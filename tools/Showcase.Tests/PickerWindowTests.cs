/*
 * Checks two screens that depend on timing and state: the picker with one slot in each state, and
 * the shop caught during a roll. Both run for the same number of frames, then sample slots, labels
 * and buttons at points the SceneProbe finds by element name. Changing the frame count moves the
 * moment at which the shop's roll is caught.
 */
namespace PetCart.Showcase.Tests;

/// <summary>The pet picker over its close-up and the shop screen in the middle of a roll, as the window draws them.</summary>
public sealed class PickerWindowTests(ITestOutputHelper output)
{
    private const int WIDTH = 540;
    private const int HEIGHT = 960;
    // The shop's roll starts seven frames (0.12 s) before the last one, inside its first slot's 0.15 s flash; the picker has slid in well before.
    private const int FRAMES = 120;

    [SkippableFact]
    public void The_pet_picker_shows_its_badges_over_the_pets_close_up()
    {
        string scene = "PetPickerShowcase";
        var shot = WindowHarness.Run(scene, FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT);

        // Slots 1 to 4 stand for ridden, owned, locked and coming soon, in that order, so the
        // scene's pets must keep these places.
        var selected = shot.Average(probe.UiPoint("Pet Slot 1", 0.12f, 0.5f));
        Assert.True(selected.HueWithin(100f, 150f) && selected.Saturation > 0.4f, $"the ridden pet's slot looks {selected}");
        var owned = shot.Average(probe.UiPoint("Pet Slot 2", 0.08f, 0.5f));
        Assert.True(owned.HueWithin(210f, 240f) && owned.Saturation > 0.3f, $"the owned pet's slot looks {owned}");
        // The dark background is read in the upper left, clear of the padlock that the next check
        // finds at 0.62 of the height.
        var locked = shot.Average(probe.UiPoint("Pet Slot 3", 0.1f, 0.85f));
        Assert.True(locked.Value < 0.35f, $"the locked pet's slot looks {locked}");
        var lockIcon = shot.BrightestAlong(probe.UiPoint("Pet Slot 3", 0.4f, 0.62f), probe.UiPoint("Pet Slot 3", 0.6f, 0.62f));
        Assert.True(lockIcon > 0.9f, $"no white padlock on the locked slot (brightest {lockIcon:0.00})");
        var soon = shot.BrightestAlong(probe.UiPoint("Pet Slot 4", 0.3f, 0.15f), probe.UiPoint("Pet Slot 4", 0.7f, 0.15f));
        Assert.True(soon > 0.9f, $"no white \"Soon\" on the last slot (brightest {soon:0.00})");

        var title = shot.BrightestAlong(probe.UiPoint("Picker Title", 0.3f, 0.5f), probe.UiPoint("Picker Title", 0.7f, 0.5f));
        Assert.True(title > 0.9f, $"no white title on the picker (brightest {title:0.00})");
        var back = shot.Average(probe.UiPoint("Picker Back", 0.08f, 0.5f));
        // Low saturation with a fair value means a light, greyish button, whatever its exact hue.
        Assert.True(back.Saturation < 0.3f && back.Value > 0.5f, $"the back button looks {back}");
    }

    [SkippableFact]
    public void The_shop_screen_flashes_a_locked_egg_in_the_middle_of_a_roll()
    {
        string scene = "ShopRollShowcase";
        var shot = WindowHarness.Run(scene, FRAMES).RequireScreenshot(output);
        using var probe = new SceneProbe(scene, WIDTH, HEIGHT);

        // Counts the slots whose rim is lit yellow. Exactly one may be: none means the roll was
        // missed or has no flash, two means a slot stayed lit.
        int lit = 0;
        for (int i = 1; i <= 6; i++)
        {
            // A height of 1.02 lies just above the slot's top edge, so the rim is read and not the
            // slot's face; the small radius keeps the sample on that thin line.
            var rim = shot.Average(probe.UiPoint($"Shop Slot {i}", 0.5f, 1.02f), radius: 1);
            if (rim.HueWithin(35f, 60f) && rim.Saturation > 0.5f) lit++;
        }
        Assert.Equal(1, lit);

        var padlock = shot.BrightestAlong(probe.UiPoint("Shop Slot 1", 0.4f, 0.55f), probe.UiPoint("Shop Slot 1", 0.6f, 0.55f));
        Assert.True(padlock > 0.9f, $"no white padlock on a locked egg (brightest {padlock:0.00})");
        var title = shot.BrightestAlong(probe.UiPoint("Shop Title", 0.35f, 0.5f), probe.UiPoint("Shop Title", 0.65f, 0.5f));
        Assert.True(title > 0.9f, $"no white shop title (brightest {title:0.00})");
        // The negative height puts the point below the tab's bottom edge, where its marker is
        // drawn.
        var eggTab = shot.Average(probe.UiPoint("Eggs Tab", 0.5f, -0.13f), radius: 1);
        Assert.True(eggTab.HueWithin(35f, 60f), $"the egg tab's marker looks {eggTab}");
        var home = shot.Average(probe.UiPoint("Shop Home", 0.08f, 0.5f));
        Assert.True(home.Saturation < 0.3f && home.Value > 0.5f, $"the home button looks {home}");
    }
}
