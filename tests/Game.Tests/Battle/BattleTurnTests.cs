/*
 * Checks one battle turn from the player's side: pet spawning, the tap on the bonus bar, the hit,
 * the special attack and the handover to the enemy. Most tests get a battle from Ready, which
 * leaves the player's starter pet on the field, then act through BattleRig and wait until a
 * condition holds. The starter's level has to be set before the battle begins, so it goes in
 * through the rig's constructor. Expected damage is computed with FightRules from the live attack
 * value and bonus, so the tests follow changes in pet stats.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class BattleTurnTests
{
    private const int STARTER = 0;

    /// <summary>A battle against the second trainer, whose first pet outlives any one hit of the player's, or against the first one.</summary>
    private static BattleRig Ready(int level = 3, bool firstTrainer = false)
    {
        // The steps below depend on their order: the versus screen comes from Begin, Fight leaves
        // it for pet selection, and Pick needs that selection on screen.
        var rig = new BattleRig(pets => pets[STARTER].CurrentLevelPet = level);
        rig.Begin(firstTrainer ? BattleRig.TrainerNest() : BattleRig.SecondTrainerNest());
        rig.Fight();
        rig.Pick(STARTER);
        return rig;
    }

    [Fact]
    public void The_balls_pets_and_attack_panel_follow_the_throw_timeline()
    {
        using var rig = new BattleRig(pets => pets[STARTER].CurrentLevelPet = 3);
        rig.Begin();
        var enemyPoint = rig.Gameplay.zorletPool!.enemyTransform!;
        rig.TapOn("tap fight", rig.FindButton(rig.Canvas.versusScreen!, "Fight"));
        // Taken one frame before the clock reading after the tap, so the intervals below are
        // counted from the frame of the tap.
        float fight = Time.TimeSinceStart - HeadlessHost.FRAME_TIME;

        float enemySpawn = rig.TimeWhen("the enemy ball opens", () => rig.Gameplay.currentZorletEnemy is not null, 120) - fight;
        // Landing means the pet's height is within 0.001 of its spawn point's height; an exact
        // comparison could miss because of float rounding.
        float enemyLanded = rig.TimeWhen("the enemy pet lands", () => rig.Gameplay.currentZorletEnemy!.Transform.Position.Y <= enemyPoint.Position.Y + 1e-3f, 120) - fight;
        float selection = rig.TimeWhen("the selection panel rises", () => rig.Screen.IsSelectionPanelShown, 400) - fight;
        rig.UntilSelectionRisen();
        rig.TapOn("pick the starter", rig.Screen.GetSelection(STARTER)!);
        float pick = Time.TimeSinceStart - HeadlessHost.FRAME_TIME;
        float landed = rig.TimeWhen("the player's pet lands", () => rig.Gameplay.currentZorletPlayer is { } p && p.Transform.Position.Y <= rig.Gameplay.zorletPool.playerTransform!.Position.Y + 1e-3f, 200) - pick;
        float panel = rig.TimeWhen("the attack panel rises", () => rig.Screen.attackPanel!.GameObject.ActiveSelf, 200) - pick;

        // Two and a half frames of slack on either side, since events are only noticed on whole
        // frames.
        float frame = 2.5f * HeadlessHost.FRAME_TIME;
        Assert.InRange(enemySpawn, 0.76f - frame, 0.76f + frame);
        Assert.InRange(enemyLanded, 1.16f - frame, 1.16f + frame);
        Assert.InRange(selection, 5f - frame, 5f + frame);
        Assert.InRange(landed, 1.16f - frame, 1.16f + frame);
        // Measured from the landing and not from the pick, so a slow landing does not also count
        // as a late panel.
        Assert.InRange(panel, landed + 1f - frame, landed + 1f + frame);
    }

    /// <summary>
    /// Zones 0 and 4 mirror each other at the bar's ends with x1, and zone 2 is the x2 centre that
    /// switches to the special attack's camera.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, MELEE_CAMERA)]
    [InlineData(1, 1.5f, MELEE_CAMERA)]
    [InlineData(2, 2f, SPECIAL_CAMERA)]
    [InlineData(4, 1f, MELEE_CAMERA)]
    public void The_zone_under_the_pointer_sets_the_bonus_the_attack_and_its_camera(int zone, float bonus, int camera)
    {
        using var rig = Ready();
        var enemy = rig.Gameplay.currentZorletEnemy!;
        var player = rig.Gameplay.currentZorletPlayer!;
        int before = enemy.currentHealth;

        rig.AttackAt(zone);
        Assert.Equal(bonus, rig.Gameplay.damageBonus);
        Assert.Equal(camera, rig.Gameplay.zorletCamera!.LiveIndex);
        // Read after the tap, because AttackAt is what fixes the bonus. An attack of 5 at x1.5
        // gives 7.5, which rounds to 8.
        int damage = FightRules.Damage(player.attack, bonus);
        rig.Until("the hit lands", () => enemy.currentHealth < before, 300);

        Assert.Equal(Math.Max(0, before - damage), enemy.currentHealth);
        var number = EngineObject.FindObjectsOfType<ZorletHealthFx>().Single();
        // The floating number shows the health really lost: a hit of 8 on a pet with 5 left reads
        // "-5" and leaves 0. Single also fails the test if the hit raises two numbers.
        Assert.Equal("-" + Math.Min(damage, before), number.healthText!.Text);
        rig.Until("the turn passes to the enemy", () => rig.Screen.IsWaitPanelShown, 300);
        // Camera 0 is live again by the time the wait panel shows, so an attack camera must not
        // outlast its turn.
        Assert.Equal(0, rig.Gameplay.zorletCamera.LiveIndex);
    }

    [Fact]
    public void The_bars_pause_routine_hides_the_bar_after_one_second_of_the_fights_time()
    {
        using var rig = Ready();
        var bar = rig.Screen.zorletTickFrame!;
        Assert.True(bar.GameObject.ActiveInHierarchy);
        bar.StartRoutine(bar.ie_pause());
        // Stops 0.05 s short of the delay, then steps 0.1 s to end 0.05 s past it, which pins the
        // hide to that narrow window.
        rig.StepSeconds(ZorletTickFrame.PAUSE_HIDE_DELAY - 0.05f);
        Assert.True(bar.GameObject.ActiveSelf);
        rig.StepSeconds(0.1f);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    private const int MELEE_CAMERA = 1;
    private const int SPECIAL_CAMERA = 3;

    [Fact]
    public void One_attack_at_a_time_a_second_tap_and_the_special_during_the_hide_do_nothing()
    {
        using var rig = Ready();
        var enemy = rig.Gameplay.currentZorletEnemy!;
        int before = enemy.currentHealth;
        var attack = rig.FindButton(rig.Screen, "Attack");
        var special = rig.FindButton(rig.Screen, "SpecialFree");
        rig.AttackAt(1);
        // Kept aside because an extra tap that got through could change damageBonus, and the
        // expected damage must come from the first tap alone.
        var firstBonus = rig.Gameplay.damageBonus;

        // The buttons are still on screen while the panel drops away.
        Assert.True(rig.Screen.attackPanel!.GameObject.ActiveSelf);
        // Both routes are tried, the handler called directly and the button clicked, so the guard
        // has to sit behind the button and not only in its visibility.
        rig.Screen.OnClick_Attack();
        special.Click();
        attack.Click();
        rig.Until("the enemy's turn", () => rig.Screen.IsWaitPanelShown, 400);

        Assert.Equal(before - FightRules.Damage(rig.Gameplay.currentZorletPlayer!.attack, firstBonus), enemy.currentHealth);
        // Still true, so the free special was not spent by the click during the hide; the next
        // test shows it turning false on a real use.
        Assert.True(PrefsManager.HasTutX3Damage);
        Assert.Equal(1, rig.Gameplay.Turns);
    }

    [Fact]
    public void The_free_special_is_used_once_then_needs_an_ad_whose_late_reward_buys_nothing()
    {
        using var rig = Ready(level: 1);
        var enemy = rig.Gameplay.currentZorletEnemy!;
        var player = rig.Gameplay.currentZorletPlayer!;
        Assert.True(rig.FindButton(rig.Screen, "SpecialFree").GameObject.ActiveInHierarchy);
        int before = enemy.currentHealth;

        rig.TapOn("the free x3", rig.FindButton(rig.Screen, "SpecialFree"));
        Assert.False(PrefsManager.HasTutX3Damage);
        Assert.Equal(3f, rig.Gameplay.damageBonus);
        rig.Until("the x3 skill lands", () => enemy.currentHealth < before, 400);
        Assert.Equal(Math.Max(0, before - FightRules.Damage(player.attack, 3f)), enemy.currentHealth);
        var skill = EngineObject.FindObjectsOfType<ZorletSpecialSkill>().Single();
        Assert.Equal(new Vector3(2f), skill.Transform.LocalScale);

        rig.WaitForAd();
        rig.UntilPlayerTurn();
        // Once the free use is spent, the ad button takes the free button's place on the next
        // player turn.
        Assert.True(rig.FindButton(rig.Screen, "SpecialAd").GameObject.ActiveInHierarchy);
        Assert.False(rig.FindButton(rig.Screen, "SpecialFree").GameObject.ActiveInHierarchy);
        rig.TapOn("the rewarded x3", rig.FindButton(rig.Screen, "SpecialAd"));
        Assert.True(rig.HeldAd.Showing);
        // The turn moves on while the ad is up (a plain attack), so the reward comes once the panel is gone.
        rig.Screen.OnClick_Attack();
        // Bonus and turn count are noted after the plain attack starts but before the reward
        // arrives. A reward that still took effect would raise the bonus to 3, show a skill object
        // or add a second turn.
        float bonusOfTheAttack = rig.Gameplay.damageBonus;
        int turns = rig.Gameplay.Turns;
        rig.WatchAd();
        rig.Until("the enemy's turn", () => rig.Screen.IsWaitPanelShown, 400);

        Assert.Equal(bonusOfTheAttack, rig.Gameplay.damageBonus);
        Assert.Equal(turns + 1, rig.Gameplay.Turns);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<ZorletSpecialSkill>(), s => s.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Killing_the_enemys_last_pet_wins_on_the_next_enemy_turn_without_an_attack()
    {
        // The first trainer sends one pet.
        using var rig = Ready(firstTrainer: true);
        var enemy = rig.Gameplay.currentZorletEnemy!;
        // With one health left, even an x1 hit from zone 0 kills, whatever the starter's attack
        // is.
        enemy.currentHealth = 1;
        rig.AttackAt(0);
        rig.Until("the end panel opens", () => rig.WinPanel.GameObject.ActiveInHierarchy, 400);

        Assert.True(rig.Gameplay.Result);
        Assert.Equal(1, rig.Gameplay.Turns);
        // The win is settled as the enemy's turn comes up, so the count stays at the player's
        // single turn and the wait panel is not showing.
        Assert.False(rig.Screen.IsWaitPanelShown);
        Assert.Equal(4, rig.Gameplay.zorletCamera!.LiveIndex);
    }
}
