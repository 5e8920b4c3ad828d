/*
 * Plays six battles in a row on one rig with a seeded random finger and expects one outcome from
 * each. PlayRandomly presses and drags until the battle unloads or its frames run out, and
 * LeaveAnyway then presses a way out if the battle is still loaded. The rig's counters run on
 * across battles, so each round compares them with its own starting total.
 */
using PetCart.Engine;
using PetCart.Game.App;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

/// <summary>Random fingers on the battle screens: whatever is pressed, each battle ends with exactly one outcome and the game runs again.</summary>
public sealed class BattleMonkeyTests
{
    private const int BATTLES = 6;
    private const int MAX_FRAMES_PER_BATTLE = 3000;

    [Theory]
    [InlineData(7)]
    [InlineData(4242)]
    public void Random_presses_and_drags_end_every_battle_once_and_log_no_error(int seed)
    {
        // Both the finger and the ad endings draw from this one generator, so a seed repeats the
        // same sequence of choices.
        var random = new Random(seed);
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 2);
        for (int battle = 0; battle < BATTLES; battle++)
        {
            int outcomes = rig.Wins + rig.Losses + rig.Nones;
            rig.Begin();
            PlayRandomly(rig, random);
            if (rig.Manager.State == AdditiveSceneState.Loaded) LeaveAnyway(rig);
            rig.Until($"battle {battle + 1} is over", () => rig.Manager.State == AdditiveSceneState.None, 120);
            rig.Step(2);

            Assert.Equal(outcomes + 1, rig.Wins + rig.Losses + rig.Nones);
            Assert.Equal((1f, true), (Time.TimeScale, rig.Root.ActiveSelf));
            Assert.Null(ZorletGameplay.Instance);
        }
        Assert.Empty(rig.Game.Errors);
    }

    private static void PlayRandomly(BattleRig rig, Random random)
    {
        var finger = new RandomFinger(rig.Script, random, 12) { Reach = new Vector2(40f, 40f) };
        finger.Play("a frame", MAX_FRAMES_PER_BATTLE, until: () => rig.Manager.State == AdditiveSceneState.None, before: _ =>
        {
            // While an ad is up, each call has a 1 in 30 chance of ending it, as watched or closed
            // early with equal odds. Without this the held ad would stay on screen.
            if (rig.HeldAd.Showing && random.Next(30) == 0) rig.HeldAd.End(random.Next(2) == 0 ? AdOutcome.Watched : AdOutcome.ClosedEarly);
        });
        // Releases a press still held and closes a leftover ad, so neither carries over into the
        // forced exit or the next battle.
        finger.Lift();
        if (rig.HeldAd.Showing) rig.HeldAd.End(AdOutcome.ClosedEarly);
        rig.Step();
    }

    private static void LeaveAnyway(BattleRig rig)
    {
        var canvas = ZorletCanvas.Instance;
        if (canvas is null) return;
        // Presses the exit of the first active screen in this order. With none active, 120 frames
        // pass so that a transition can finish before the next try.
        if (canvas.versusScreen!.GameObject.ActiveInHierarchy) canvas.versusScreen.OnClick_NoThanks();
        else if (canvas.ingameScreen!.GameObject.ActiveInHierarchy) canvas.ingameScreen.OnClick_Home();
        else if (canvas.endgameScreen!.losePanel!.GameObject.ActiveInHierarchy) canvas.endgameScreen.losePanel.OnClick_Home();
        else if (canvas.endgameScreen.winPanel!.GameObject.ActiveInHierarchy) canvas.endgameScreen.winPanel.OnClick_Claim();
        else rig.Step(120);
        // Repeats because one press may only lead to another screen; it ends when the state is no
        // longer Loaded or the canvas is gone.
        if (rig.Manager.State == AdditiveSceneState.Loaded) LeaveAnyway(rig);
    }
}
