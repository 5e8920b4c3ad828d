/*
 * Plays one arena battle from placing a monster to the win, using ArenaRig to drag, press Start
 * and record the events.
 */
using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Arena;

public sealed class ArenaFlowTests
{
    private static void OnePetAtLevel(PetSO[] pets, int level) => pets[3].CurrentLevelPet = level;

    [Fact]
    public void A_placed_monster_fights_the_level_and_the_win_raises_the_arena_level_once()
    {
        using var rig = new ArenaRig(pets: p => { OnePetAtLevel(p, 2); p[3].CurrentLevelAttackDragon = 5; p[3].CurrentLevelHealthDragon = 5; });
        // Level 2 gives two palette cells, where a pet at level 1 gives one.
        Assert.Equal(2, rig.Palette.GetItemCount());
        Assert.False(rig.Palette.startButton!.GameObject.ActiveSelf);

        rig.DragCellToSlot(0, 0);
        Assert.Same(rig.Slots.playerMonsterSlots[0].currentMonsterOnSlot, rig.Slots.playerAutoControllerAliveList.Single());
        Assert.True(rig.Palette.startButton.GameObject.ActiveInHierarchy);

        rig.Fight();
        // The exact list also rules out a second Win event, which could raise the level twice.
        Assert.Equal(new[] { AutoArenaEventType.Start, AutoArenaEventType.Win }, rig.Events.Flow);
        Assert.Equal(1, PrefsManager.AutoFightLevel);
        Assert.Empty(rig.Game.Errors);
    }
}
