/*
 * Checks that pets from a finished battle are used again in the next one, and that new ones are
 * made when the old were destroyed in between. The first battle is won and claimed so that its
 * scene unloads, and the survivors are noted. The second must then send in an enemy from that
 * list, or one outside it after the destruction.
 */
using PetCart.Engine;
using PetCart.Game.App;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class BattlePoolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_battle_sends_in_the_pets_the_first_returned_unless_they_were_destroyed_meanwhile(bool destroyBetween)
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Begin();
        rig.Fight();
        rig.Pick(0);
        rig.WinNow();
        // Collected while the battle is still loaded, inactive pets included, so that survivors
        // can be recognised by reference afterwards.
        var firstBattle = EngineObject.FindObjectsOfType<ZorletController>(includeInactive: true);
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        rig.TapOn("claim", rig.WinPanel.claimBtn!.GetComponent<PetCart.Engine.UI.Button>()!);
        rig.Until("the battle scene is gone", () => rig.Manager.State == AdditiveSceneState.None, 200);

        var kept = firstBattle.Where(EngineObject.IsAlive).ToList();
        Assert.NotEmpty(kept);
        Assert.All(kept, pet => Assert.False(pet.GameObject.ActiveInHierarchy));
        if (destroyBetween)
        {
            foreach (var pet in kept) EngineObject.Destroy(pet.GameObject);
            rig.Step();
        }

        rig.Begin();
        rig.Fight();
        var enemy = rig.Gameplay.currentZorletEnemy;
        Assert.NotNull(enemy);
        Assert.True(EngineObject.IsAlive(enemy));
        // Reuse is expected exactly when nothing was destroyed: false means the enemy is among the
        // kept pets, true means it is not.
        Assert.Equal(!destroyBetween, kept.Contains(enemy));
        Assert.Same(rig.Gameplay.zorletPool!.Transform, enemy!.Transform.Parent);
        rig.Pick(0);
        rig.WinNow();
        Assert.True(rig.Gameplay.Result);
        Assert.Empty(rig.Game.Errors);
    }
}
