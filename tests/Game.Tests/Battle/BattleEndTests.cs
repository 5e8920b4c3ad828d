/*
 * Follows a battle through its end: win claims, rewarded ads, revive, replay and going home. Most
 * tests begin with Ready, force the result with WinNow or LoseNow, press buttons on the panel and
 * wait until the battle scene is gone. The rig counts the win, loss and no-result callbacks, so a
 * test can prove that a battle is reported once however many buttons are pressed. Ads are held by
 * the rig and end only when the test says so, which makes it possible to deliver a reward too
 * late.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Tests.Battle;

public class BattleEndTests
{
    /// <summary>
    /// Brings a battle to the point where pet 0, at level 3, has been picked. The order is fixed:
    /// the battle must open before the fight can start, and the selection must be up before a pick.
    /// The caller owns the returned rig and disposes it.
    /// </summary>
    private static BattleRig Ready()
    {
        var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Begin();
        rig.Fight();
        rig.Pick(0);
        return rig;
    }

    /// <summary>
    /// The state None means that the additive scene has been unloaded, so leaving has finished and
    /// was not merely requested.
    /// </summary>
    private static void UntilGone(BattleRig rig) => rig.Until("the battle scene is gone", () => rig.Manager.State == AdditiveSceneState.None, 40);

    [Fact]
    public void The_plain_claim_pays_200_once_however_often_it_is_tapped()
    {
        using var rig = Ready();
        PrefsManager.Coin = 0;
        rig.WinNow();
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        var claim = rig.WinPanel.claimBtn!.GetComponent<Button>()!;
        var multiplied = rig.FindButton(rig.WinPanel, "ClaimFree");
        // The three clicks come with no step between them, before the scene can go away, so the
        // panel has to refuse the later ones itself.
        claim.Click();
        claim.Click();
        multiplied.Click();
        UntilGone(rig);

        Assert.Equal(200, PrefsManager.Coin);
        Assert.Equal((1, 0, 0), (rig.Wins, rig.Losses, rig.Nones));
        // The free multiplied claim was clicked too late to count, so it must not use up a free
        // spin either.
        Assert.Equal(0, PrefsManager.FreeSpinCount);
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void An_end_screen_that_covers_the_battle_while_the_pet_lands_raises_no_attack_panel_behind_it()
    {
        // Ready is not used because this test has to step in between the pick and the rise of the
        // attack panel.
        using var rig = new BattleRig(pets => pets[0].CurrentLevelPet = 3);
        rig.Begin();
        rig.Fight();
        rig.UntilSelectionRisen();
        rig.TapOn("pick pet 0", rig.Screen.GetSelection(0)!);
        // As soon as the pet exists the end screen is raised, while the landing is still under
        // way.
        rig.Until("the pet is out", () => rig.Gameplay.currentZorletPlayer is not null, 400);
        rig.Canvas.ShowEndgameScreen(true);
        rig.Until("the win panel opens", () => rig.WinPanel.GameObject.ActiveInHierarchy, 200);
        // Gives a delayed attack panel time to appear wrongly before the check.
        rig.StepSeconds(2f);

        Assert.False(rig.Screen.GameObject.ActiveInHierarchy);
        Assert.False(rig.Screen.attackPanel!.GameObject.ActiveSelf);
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void The_first_two_multiplied_claims_are_free_and_pay_the_multiplier_under_the_pointer()
    {
        using var rig = Ready();
        PrefsManager.Coin = 50;
        // One free claim has been used, so one of the two is left and the ad version must stay
        // hidden.
        PrefsManager.FreeSpinCount = 1;
        rig.WinNow();
        var free = rig.FindButton(rig.WinPanel, "ClaimFree");
        Assert.True(free.GameObject.ActiveInHierarchy);
        Assert.False(rig.FindButton(rig.WinPanel, "ClaimAd").GameObject.ActiveInHierarchy);
        rig.Until("the pointer is over x5", () => rig.WinPanel.xN == 5, 300);
        Assert.Equal(" <sprite=0>1000", rig.WinPanel.coinText!.Text);

        rig.TapOn("the free multiplied claim", free);
        UntilGone(rig);

        // The multiplier is 5 when the button is tapped, so 200 * 5 is added to the 50 already
        // there, giving 1050.
        Assert.Equal(50 + 200 * 5, PrefsManager.Coin);
        Assert.Equal(2, PrefsManager.FreeSpinCount);
        Assert.Equal(1, rig.Wins);
    }

    [Fact]
    public void A_rewarded_claim_pays_the_multiplier_shown_when_tapped_and_a_reward_after_the_battle_pays_nothing()
    {
        using var rig = Ready();
        // Both free claims are used up, which is what brings the ad version of the button onto the
        // panel.
        PrefsManager.FreeSpinCount = 2;
        PrefsManager.Coin = 0;
        rig.WinNow();
        rig.WaitForAd();
        var ad = rig.FindButton(rig.WinPanel, "ClaimAd");
        Assert.True(ad.GameObject.ActiveInHierarchy);
        rig.Until("the pointer is over x3", () => rig.WinPanel.xN == 3, 300);
        rig.TapOn("the rewarded claim", ad);
        Assert.True(rig.HeldAd.Showing);
        rig.StepSeconds(1f);
        // A second passes with the ad showing and the pointer has not moved, so the payment is 200
        // * 3 = 600.
        Assert.Equal(3, rig.WinPanel.xN);
        rig.WatchAd();
        UntilGone(rig);
        Assert.Equal(600, PrefsManager.Coin);
        Assert.Equal(2, PrefsManager.FreeSpinCount);

        // A second battle: the ad is up when the battle scene goes away for another reason.
        rig.Begin();
        rig.Fight();
        rig.Pick(0);
        rig.WinNow();
        rig.WaitForAd();
        rig.TapOn("the rewarded claim", rig.FindButton(rig.WinPanel, "ClaimAd"));
        // Leaves as a win without any claim, so the win count goes to 2. The ad's reward then
        // comes in after the scene is gone and the coins must stay at 600.
        Assert.True(FightExit.Leave(SingletonSceneManager.BATTLE_WIN));
        UntilGone(rig);
        rig.WatchAd();
        rig.Step(3);
        Assert.Equal(600, PrefsManager.Coin);
        Assert.Equal(2, rig.Wins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_multiplied_claims_ad_is_closed_early_both_claims_still_pay(bool claimWithAnotherAd)
    {
        using var rig = Ready();
        PrefsManager.FreeSpinCount = 2;
        PrefsManager.Coin = 0;
        rig.WinNow();
        rig.WaitForAd();
        var ad = rig.FindButton(rig.WinPanel, "ClaimAd");
        rig.TapOn("the rewarded claim", ad);
        // Ends the ad without a reward. The panel has to release the claim, or the player would be
        // left with no way to be paid.
        rig.HeldAd.End(AdOutcome.ClosedEarly);
        rig.Step();
        Assert.False(rig.HeldAd.Showing);

        int shown = rig.WinPanel.xN;
        // A changed multiplier shows that the pointer, held during the ad, is moving again.
        rig.Until("the pointer swings on", () => rig.WinPanel.xN != shown, 300);
        if (claimWithAnotherAd)
        {
            rig.WaitForAd();
            rig.Until("the pointer is over x3", () => rig.WinPanel.xN == 3, 300);
            rig.TapOn("the rewarded claim again", ad);
            rig.WatchAd();
        }
        else
        {
            rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
            rig.TapOn("the plain claim", rig.WinPanel.claimBtn!.GetComponent<Button>()!);
        }
        UntilGone(rig);

        // Another ad at x3 pays 600 and the plain claim 200. Either way the abandoned ad adds
        // nothing and one win is reported.
        Assert.Equal(claimWithAnotherAd ? 600 : 200, PrefsManager.Coin);
        Assert.Equal((1, 0, 0), (rig.Wins, rig.Losses, rig.Nones));
    }

    [Fact]
    public void The_plain_claim_still_pays_while_the_multiplied_claims_ad_never_ends_and_the_ad_then_pays_nothing()
    {
        using var rig = Ready();
        PrefsManager.FreeSpinCount = 2;
        PrefsManager.Coin = 0;
        rig.WinNow();
        rig.WaitForAd();
        rig.TapOn("the rewarded claim", rig.FindButton(rig.WinPanel, "ClaimAd"));
        // The ad is left open on purpose. The plain claim must appear and pay although the
        // rewarded one is still waiting.
        rig.Until("the plain claim appears", () => rig.WinPanel.claimBtn!.ActiveInHierarchy, 200);
        rig.TapOn("the plain claim", rig.WinPanel.claimBtn!.GetComponent<Button>()!);
        UntilGone(rig);
        // The reward arrives after the battle has already been paid and left, so the total stays
        // at 200.
        rig.WatchAd();
        rig.Step(3);

        Assert.Equal(200, PrefsManager.Coin);
        Assert.Equal(1, rig.Wins);
    }

    [Fact]
    public void A_revive_whose_ad_is_closed_early_can_be_asked_for_again_while_its_countdown_runs()
    {
        using var rig = Ready();
        rig.LoseNow();
        rig.WaitForAd();
        var revive = rig.FindButton(rig.LosePanel, "ReviveButton");
        rig.TapOn("revive", revive);
        // A second tap during the ad must not spoil the request that is already running.
        rig.TapOn("revive again while the ad shows", revive);
        rig.HeldAd.End(AdOutcome.ClosedEarly);
        rig.Step();
        // The offer survives the closed ad, and the next completed one uses it up, after which
        // canRevive is false.
        Assert.True(rig.LosePanel.IsReviveOffered);

        rig.WaitForAd();
        rig.TapOn("revive after the closed ad", revive);
        Assert.True(rig.HeldAd.Showing);
        rig.WatchAd();
        rig.UntilPlayerTurn();
        Assert.False(rig.Gameplay.canRevive);
        Assert.Equal(FightPhase.PlayerTurn, rig.Gameplay.Phase);
    }

    [Fact]
    public void A_loss_offers_one_revive_the_revived_pet_attacks_first_and_a_second_loss_offers_none()
    {
        using var rig = Ready();
        // Remembers the enemy at the front of the queue, so the test can prove that a revive
        // continues against the same one and neither replaces nor queues it again.
        var queueFront = rig.Screen.zorletEnemyPanel!.enemies.Peek();
        rig.LoseNow();
        Assert.False(rig.Gameplay.Result);
        Assert.True(rig.LosePanel.IsReviveOffered);
        Assert.Equal(0, rig.LosePanel.reviveID);
        rig.WaitForAd();

        rig.TapOn("revive", rig.FindButton(rig.LosePanel, "ReviveButton"));
        rig.WatchAd();
        rig.UntilPlayerTurn();
        Assert.False(rig.Gameplay.canRevive);
        Assert.True(rig.Gameplay.isPlayerTurn);
        Assert.Equal(FightPhase.PlayerTurn, rig.Gameplay.Phase);
        Assert.Same(queueFront, rig.Screen.zorletEnemyPanel.enemies.Peek());
        Assert.Single(rig.Screen.zorletEnemyPanel.enemies);
        Assert.True(queueFront.IsInBattle);

        // The single revive has been spent, so this loss is final and the panel offers only ways
        // out.
        rig.LoseNow();
        Assert.False(rig.LosePanel.IsReviveOffered);
        rig.TapOn("home", rig.FindButton(rig.LosePanel, "Home"));
        UntilGone(rig);
        // The first loss was undone by the revive and is not reported; only the second one counts.
        Assert.Equal((0, 1, 0), (rig.Wins, rig.Losses, rig.Nones));
    }

    [Fact]
    public void A_revive_reward_after_going_home_revives_nothing()
    {
        using var rig = Ready();
        rig.LoseNow();
        rig.WaitForAd();
        rig.TapOn("revive", rig.FindButton(rig.LosePanel, "ReviveButton"));
        var home = rig.FindButton(rig.LosePanel, "Home");
        var replay = rig.FindButton(rig.LosePanel, "Replay");
        // The clicks follow one another without a step. The first home press decides, so neither
        // the second press nor replay may add a result or start a new battle.
        home.Click();
        home.Click();
        replay.Click();
        UntilGone(rig);
        rig.WatchAd();
        rig.Step(5);

        Assert.Equal((0, 1, 0), (rig.Wins, rig.Losses, rig.Nones));
        // The late reward must not bring a gameplay instance back after the scene was unloaded.
        Assert.Null(ZorletGameplay.Instance);
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void A_replay_starts_afresh_from_the_versus_screen_and_keeps_the_first_callbacks()
    {
        using var rig = Ready();
        rig.LoseNow();
        rig.TapOn("replay", rig.FindButton(rig.LosePanel, "Replay"));
        // The pattern is false while there is no instance, so the wait tolerates the gap in which
        // the old battle is gone and the new one is not there yet.
        rig.Until("the versus screen is back", () => ZorletGameplay.Instance is { Phase: FightPhase.Versus } && rig.Manager.State == AdditiveSceneState.Loaded && rig.Canvas.versusScreen!.GameObject.ActiveInHierarchy, 60);
        Assert.True(rig.Gameplay.canRevive);
        Assert.False(rig.Root.ActiveSelf);
        // Time stands still on the versus screen, as it does before a first fight is accepted.
        Assert.Equal(0f, PetCart.Engine.Time.TimeScale);

        rig.TapOn("no thanks", rig.FindButton(rig.Canvas.versusScreen!, "NoThanks"));
        UntilGone(rig);
        // Declining after the replay reports no result, and the loss before it is not counted. The
        // report still reaches the callbacks given when the battle was first opened.
        Assert.Equal((0, 0, 1), (rig.Wins, rig.Losses, rig.Nones));
    }

    [Fact]
    public void Home_in_battle_leaves_without_a_result_once()
    {
        using var rig = Ready();
        var home = rig.FindButton(rig.Screen, "Home");
        home.Click();
        home.Click();
        UntilGone(rig);
        // A few more steps give a second report time to show up before the counts are read.
        rig.Step(3);
        Assert.Equal((0, 0, 1), (rig.Wins, rig.Losses, rig.Nones));
        Assert.Equal(SingletonSceneManager.BATTLE_NONE, rig.Manager.battleStatus);
    }
}
