/*
 * Covers who the player faces: a wild pet without a trainer, a trainer's team of two, and a team
 * with unusable entries. Each test starts a battle through BattleRig with its own opponent, then
 * compares the fight's state with the panels that show it. The rig's shortcuts lower the enemy's
 * health, so a single attack is enough to make it fall.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class BattleOpponentTests
{
    [Fact]
    public void A_wild_pet_stands_alone_without_a_trainer_or_ball_and_its_fall_wins()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        var wild = BattleRig.Pet(1);
        rig.Begin(wild: wild);

        Assert.False(rig.Gameplay.zorletTurnBase!.enemyTrainer!.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Gameplay.currentZorletEnemy!.ID);
        Assert.Equal(wild.petName, rig.Canvas.versusScreen!.enemyName!.Text);
        Assert.True(rig.Canvas.versusScreen.petObj!.ActiveSelf);
        Assert.False(rig.Canvas.versusScreen.trainerObj!.ActiveSelf);

        rig.Fight();
        rig.Pick(0);
        rig.WinNow();
        // Looks at inactive balls too, then requires that none lying directly under the effect
        // pool is switched on.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<ZorletBall>(includeInactive: true), b => b.Transform.Parent is { } p && p.GameObject.Name == "ZorletEffectPool" && b.GameObject.ActiveSelf);
        Assert.True(rig.Gameplay.Result);
    }

    [Fact]
    public void The_enemy_queue_marks_a_beaten_pet_at_the_end_of_the_row_and_the_next_in_battle()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        var nest = NestContent.Nest("3")!;
        // The test needs exactly two pets: one to fall and one to follow, with the third slot left
        // hidden.
        Assert.Equal(2, nest.trainerSO!.zorletConfigs.Length);
        rig.Begin(nest);
        rig.Fight();
        rig.Pick(0);
        var panel = rig.Screen.zorletEnemyPanel!;
        var first = panel.listEnemies[0];
        var second = panel.listEnemies[1];
        Assert.True(first.IsInBattle);
        Assert.False(panel.listEnemies[2].GameObject.ActiveSelf);

        var enemy = rig.Gameplay.currentZorletEnemy!;
        // On one health point the first attack fells this pet, while the queue stays intact;
        // WinNow would clear it and end the battle.
        enemy.currentHealth = 1;
        rig.AttackAt(0);
        // Compares references, and the pattern also rejects null, so a moment without a current
        // enemy does not end the wait.
        rig.Until("the second enemy pet is sent in", () => rig.Gameplay.currentZorletEnemy is { } next && next != enemy, 400);

        Assert.True(first.IsDead);
        Assert.False(first.IsInBattle);
        Assert.True(second.IsInBattle);
        // The last sibling index is the child count minus one, so with three children the beaten
        // pet must be at index 2.
        Assert.Equal(first.Transform.Parent!.ChildCount - 1, first.Transform.GetSiblingIndex());
        Assert.Equal(nest.trainerSO.zorletConfigs[1].id, rig.Gameplay.currentZorletEnemy!.ID);
    }

    [Fact]
    public void A_trainer_entry_without_a_battle_form_is_left_out_with_an_error()
    {
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        var nest = BattleRig.TrainerNest();
        var team = nest.trainerSO!.zorletConfigs;
        // The first two entries, id 99 and id 4 with a second argument of 0, are each refused with
        // one error, which makes the two counted below. Only the trainer's real pet remains in the
        // team.
        nest.trainerSO.zorletConfigs = new[] { new ZorletTurnBase.ZorletConfig(99, 1), new ZorletTurnBase.ZorletConfig(4, 0), team[0] };
        rig.Begin(nest);

        Assert.Single(rig.Gameplay.zorletTurnBase!.enemyIds);
        Assert.Equal(team[0].id, rig.Gameplay.zorletTurnBase.enemyIds[0].id);
        Assert.Equal(2, rig.Game.Errors.Count(e => e.Contains("has no battle form")));
    }
}
