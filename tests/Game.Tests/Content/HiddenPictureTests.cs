/*
 * Compares what cameras paint with what the screen shows, in a battle and in the arena. IsPainted
 * asks whether an active camera targets a given texture, and AssertNothingPaintedUnseen gathers
 * the textures of visible pictures and fails on any active camera painting another one. The tests
 * check both directions, since switching every camera off would satisfy the second check alone.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Tests.Arena;
using PetCart.Game.Tests.Battle;

namespace PetCart.Game.Tests.Content;

/// <summary>
/// Cameras that paint a texture for a picture on screen paint while that picture shows and stop once it is
/// hidden: a live picture stays live, and a hidden one costs the window no drawing.
/// </summary>
public sealed class HiddenPictureTests
{
    [Fact]
    public void The_trainers_portrait_paints_while_the_versus_screen_shows_it_and_stops_in_the_fight()
    {
        using var rig = new BattleRig();
        rig.Begin();
        // Held from here on, because after the fight starts the picture is no longer among the
        // shown ones and could not be found again.
        var portrait = ShownPictures().Single(p => p.GameObject.Name == "Trainer");
        Assert.True(IsPainted(portrait.Texture!), "the trainer's picture should be painted while the versus screen shows");
        AssertNothingPaintedUnseen("the versus screen");

        rig.Fight();
        // Picks whichever pet is first able to fight, so the test does not depend on a fixed
        // starter.
        rig.Pick(rig.Screen.selections.First(s => s.Alive).id);
        Assert.False(IsPainted(portrait.Texture!), "the trainer's picture should not be painted once the versus screen is gone");
        AssertNothingPaintedUnseen("the attack panel");
    }

    [Fact]
    public void A_wild_pets_versus_screen_paints_no_trainer_portrait()
    {
        using var rig = new BattleRig();
        rig.Begin(wild: BattleRig.Pet(0));
        AssertNothingPaintedUnseen("a wild pet's versus screen");
    }

    [Fact]
    public void The_palettes_previews_paint_while_placing_and_stop_while_the_monsters_fight()
    {
        // Giving pet 3 a level adds it to the palette, so there are two cells and one can be
        // placed while the other stays.
        using var rig = new ArenaRig(pets: p => p[3].CurrentLevelPet = 2);
        var cells = rig.Cells.ToList();
        Assert.Equal(2, cells.Count);
        Assert.All(cells, cell => Assert.True(IsPainted(cell.PreviewTexture!), $"cell {cell.index}'s preview should be painted while placing"));

        rig.DragCellToSlot(0, 0);
        Assert.False(IsPainted(cells[0].PreviewTexture!), "a cell whose monster stands in the arena shows no preview");
        Assert.True(IsPainted(cells[1].PreviewTexture!), "the other cell still shows its preview");

        rig.TapOn("press start", rig.Palette.startButton!);
        rig.Step("the fight goes on", 60);
        // Without this, a fight that ended within those frames would leave the last check looking
        // at the result instead of the fighting.
        Assert.False(rig.Slots.HasResult, "the fight should still be going");
        AssertNothingPaintedUnseen("the fight");
    }

    private static IEnumerable<RawImage> ShownPictures() =>
        EngineObject.FindObjectsOfType<RawImage>().Where(p => p.IsActiveAndEnabled && p.Texture is not null);

    /// <summary>
    /// Compares by reference, as two textures with equal content are still separate targets.
    /// </summary>
    private static bool IsPainted(Texture texture) =>
        RendererRegistry.Current.Cameras.Any(c => c.IsActiveAndEnabled && ReferenceEquals(c.TargetTexture, texture));

    private static void AssertNothingPaintedUnseen(string moment)
    {
        var shown = ShownPictures().Select(p => p.Texture).ToHashSet();
        var unseen = RendererRegistry.Current.Cameras
            .Where(c => c.IsActiveAndEnabled && c.TargetTexture is not null && !shown.Contains(c.TargetTexture))
            .Select(c => c.GameObject.Name).ToList();
        Assert.True(unseen.Count == 0, $"during {moment}, cameras paint textures nothing shows: {string.Join(", ", unseen)}");
    }
}
