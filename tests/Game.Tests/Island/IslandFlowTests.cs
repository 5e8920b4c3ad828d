/*
 * Follows a visit to the island from arrival through the finish and the coin claims to the
 * restart, checking what is paid, how often and when. Tests drive an IslandStage with taps, keys
 * and simulated time, then compare the saved values in PrefsManager with the events the stage
 * recorded. Claims come after the finish, and FinishWithClaimsShown takes a test to that point in
 * one call. The multiplied claim is paid only when its ad ends: the tap opens the ad and WatchAd
 * completes it, so a test can place other events in between. The land test uses recorders instead
 * of real nests and shops to check the order of calls.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

public sealed class IslandFlowTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the land test disposes this stage and puts another in its place;
    /// Dispose then releases whichever is current.
    /// </summary>
    private IslandStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Coins follow the item count, while flying coins stop at six: 25 items pay 25 and fly 6, 3
    /// pay 3 and fly 3. An empty cart still raises one money event, with a count of 0.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 6)]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 0)]
    public void The_finish_pays_one_coin_per_cart_item_once_and_flies_at_most_six(int items, int paid, int flying)
    {
        // A balance other than zero shows that the payment is added to it: 25 items give 65.
        PrefsManager.Coin = 40;
        _stage.ArriveOnIsland();
        _stage.Load(items);

        _stage.Tap(_stage.Hud.comepleteButton!);

        Assert.Equal(40 + paid, PrefsManager.Coin);
        var flight = Assert.Single(_stage.Events.Money);
        Assert.Equal(HUDEventType.ClaimUpdateMoney3D, flight.hudEventType);
        Assert.Equal(flying, flight.moneyCount);
        // The coin sound needs at least one item; the finish sound plays in every case.
        Assert.Equal(items > 0, _stage.Events.Sounds.Any(s => s.audioEventType == AudioMainEventType.EatCoin));
        Assert.Contains(_stage.Events.Sounds, s => s.audioEventType == AudioMainEventType.Finish);
        Assert.Equal(0, _stage.Cart.TotalItemCount);
        Assert.False(_stage.Hud.playerJoyStick!.ActiveSelf);
        Assert.False(_stage.Hud.comepleteButton!.GameObject.ActiveSelf);
        Assert.True(_stage.Player.cartRigidBody!.IsKinematic);
        Assert.False(_stage.Hud.IsCompletePanelShown);

        // The finish zone (or any other caller) finishing again pays nothing more.
        _stage.Load(7);
        _stage.Endgame.FinishEndgameEvent();
        Assert.Equal(40 + paid, PrefsManager.Coin);
        Assert.Single(_stage.Events.Money);
        // Closed after 50 steps and open soon after: the two checks bracket the delay of one
        // second.
        _stage.Step(50);
        Assert.False(_stage.Hud.IsCompletePanelShown);
        _stage.Until("the complete panel opens a second after the finish", () => _stage.Hud.IsCompletePanelShown, 15);
    }

    [Fact]
    public void The_restart_key_on_the_island_starts_the_next_level_without_paying_the_cart()
    {
        _stage.ArriveOnIsland();
        // The level was counted as done when the island began.
        Assert.Equal(1, PrefsManager.Level);
        // Loaded after arrival, so the cart holds unpaid items at the restart; the balance read
        // next must stay the same while the cart is emptied.
        _stage.Load(5);
        int coins = PrefsManager.Coin;

        // The step between press and release lets the game see the key down.
        _stage.Host.Input.QueueKeyDown(Key.R);
        _stage.Step();
        _stage.Host.Input.QueueKeyUp(Key.R);
        _stage.Until("the next level is built", () => _stage.Endgame.Phase == IslandPhase.Prepared, 60);
        Assert.Equal(1, PrefsManager.Level);
        Assert.Equal(coins, PrefsManager.Coin);
        Assert.Equal(0, _stage.Cart.TotalItemCount);
    }

    [Fact]
    public void Standing_in_the_finish_zone_finishes_the_island()
    {
        _stage.ArriveOnIsland();
        _stage.Load(4);
        // Nothing is tapped here: standing in the zone until its ring fills must reach the same
        // finish and pay the 4 items.
        _stage.PlacePlayer(PetCart.Game.Content.IslandContent.FINISH_ZONE);
        _stage.Until("the finish zone's ring fills", () => _stage.Endgame.Phase == IslandPhase.Finished, 150);
        Assert.Equal(4, PrefsManager.Coin);
    }

    [Fact]
    public void The_plain_claim_pays_100_once_and_restarts_the_game_once_two_seconds_later()
    {
        _stage.FinishWithClaimsShown(items: 0);
        // The finish raises a money event even for an empty cart, so it is cleared to let
        // Assert.Single see the claim's event alone.
        _stage.Events.Money.Clear();

        _stage.Tap(_stage.Hud.buttonClaim!);

        Assert.Equal(100, PrefsManager.Coin);
        var flight = Assert.Single(_stage.Events.Money);
        Assert.Equal(HUDEventType.ClaimUpdateMoneyUI, flight.hudEventType);
        Assert.Equal(9, flight.moneyCount);

        // Once a claim is paid both buttons are dead: no second payment, and no ad opens.
        _stage.Tap(_stage.Hud.buttonClaim!);
        _stage.Tap(_stage.Hud.buttonx3Claim!);
        Assert.Equal(100, PrefsManager.Coin);
        Assert.False(_stage.HeldAd.Showing);
        Assert.Single(_stage.Events.Money);

        // No restart after 1.8 seconds and one shortly after brackets the two-second delay; the
        // three seconds that follow would reveal a second restart.
        _stage.StepSeconds(1.8f);
        Assert.Equal(0, _stage.Events.Count(IngameEventType.RestartGame));
        _stage.Until("the game restarts", () => _stage.Events.Count(IngameEventType.RestartGame) == 1, 20);
        _stage.StepSeconds(3f);
        Assert.Equal(1, _stage.Events.Count(IngameEventType.RestartGame));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void The_multiplied_claim_pays_what_the_button_showed_at_the_tap_however_long_the_ad_runs(float adSeconds)
    {
        _stage.FinishWithClaimsShown(items: 0);
        _stage.WaitForAd();
        _stage.Events.Money.Clear();
        // Waits until the wheel has left its first sector, so a claim that paid for that sector
        // regardless of the pointer would be noticed.
        _stage.Until("the pointer has swung past the first sector", () => _stage.Panel.CurrentWheelIndex > 0, 120);
        // Value and label are read before the tap, as the payment must match what was on show
        // then, not where the wheel would be after the ad.
        int shown = _stage.Panel.CurrentWheelMulValue;
        string amount = _stage.Panel.moneyText!.Text;
        Assert.Equal("+" + shown * CompletePanel.COINS_PER_MULTIPLIER, amount);

        _stage.Tap(_stage.Hud.buttonx3Claim!);
        Assert.True(_stage.HeldAd.Showing);
        var stoppedAt = _stage.Panel.PointerAngle;
        _stage.StepSeconds(adSeconds);
        // Opening the ad pays nothing by itself; the cart was empty, so the balance is still 0.
        Assert.Equal(0, PrefsManager.Coin);
        _stage.WatchAd();

        Assert.Equal(shown * CompletePanel.COINS_PER_MULTIPLIER, PrefsManager.Coin);
        var flight = Assert.Single(_stage.Events.Money);
        Assert.Equal(HUDEventType.ClaimUpdateMoneyUI, flight.hudEventType);
        Assert.Equal(6, flight.moneyCount);
        // The plain claim is tried after the multiplied one has paid; the balance check after the
        // loop shows that it added nothing.
        _stage.Tap(_stage.Hud.buttonClaim!);
        // Until the next level the panel shows the amount paid, with its pointer where the tap left it.
        for (int frame = 0; frame < 100; frame++)
        {
            _stage.Step();
            Assert.Equal(amount, _stage.Panel.moneyText.Text);
            Assert.Equal(stoppedAt, _stage.Panel.PointerAngle);
        }
        Assert.Equal(shown * CompletePanel.COINS_PER_MULTIPLIER, PrefsManager.Coin);
        _stage.StepSeconds(4f);
        Assert.Equal(1, _stage.Events.Count(IngameEventType.RestartGame));
    }

    [Fact]
    public void After_the_plain_claim_the_pointer_and_the_amount_hold_still()
    {
        _stage.FinishWithClaimsShown(items: 0);
        _stage.Tap(_stage.Hud.buttonClaim!);
        var angle = _stage.Panel.PointerAngle;
        var amount = _stage.Panel.moneyText!.Text;

        // Stays under the two seconds before the restart, so the panel read below still belongs to
        // this claim.
        _stage.StepSeconds(1.5f);

        Assert.Equal((angle, amount), (_stage.Panel.PointerAngle, _stage.Panel.moneyText.Text));
    }

    /// <summary>
    /// What ends the claim while its ad is still open, before the reward comes in.
    /// </summary>
    public enum LateBecause { PlainClaimTaken, NextLevelBuilt, NextVisitWaiting, SceneLeft }

    /// <summary>
    /// The coins and restarts expected come from the interrupting event, not from the reward: the
    /// plain claim brings its own 100 and one restart, and the waiting visit counts the one restart
    /// event that the test sends itself.
    /// </summary>
    [Theory]
    [InlineData(LateBecause.PlainClaimTaken, 100, 1)]
    [InlineData(LateBecause.NextLevelBuilt, 0, 0)]
    [InlineData(LateBecause.NextVisitWaiting, 0, 1)]
    [InlineData(LateBecause.SceneLeft, 0, 0)]
    public void A_reward_that_arrives_after_its_claim_is_over_pays_nothing(LateBecause why, int coins, int restarts)
    {
        _stage.FinishWithClaimsShown(items: 0);
        _stage.WaitForAd();
        _stage.Tap(_stage.Hud.buttonx3Claim!);
        Assert.True(_stage.HeldAd.Showing);

        switch (why)
        {
            case LateBecause.PlainClaimTaken:
                // The multiplied claim's button is still pressable until a claim is paid.
                _stage.Endgame.ClaimEndgame();
                break;
            case LateBecause.NextLevelBuilt:
                // Builds the level directly, without a RestartGame event, hence the expected count
                // of 0.
                _stage.Level.InitMap();
                break;
            case LateBecause.NextVisitWaiting:
                // Restarts the game and finishes a second visit, so new claims are open when the
                // old reward arrives; it must not be paid to them.
                VexoTemplate.Patterns.AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
                _stage.StepSeconds(0.5f);
                _stage.FinishWithClaimsShown(items: 0);
                Assert.True(_stage.Hud.IsCompletePanelShown);
                break;
            case LateBecause.SceneLeft:
                _stage.Host.Scenes.Register("Elsewhere", _ => new GameObject("Nothing"));
                SceneManager.LoadScene("Elsewhere");
                // A step for the scene change to take effect before the reward is delivered.
                _stage.Step();
                break;
        }
        _stage.WatchAd();
        // Longer than the restart delay, so a restart scheduled by the late reward would show up
        // in the count.
        _stage.StepSeconds(3f);

        Assert.Equal(coins, PrefsManager.Coin);
        Assert.Equal(restarts, _stage.Events.Count(IngameEventType.RestartGame));
        Assert.Empty(_stage.Game.Errors);
    }

    [Fact]
    public void Without_a_ready_ad_the_multiplied_claim_does_nothing_and_both_claims_stay_open()
    {
        _stage.FinishWithClaimsShown(items: 0);
        // Switched off only once the claims are showing, so the tap meets a button that is there
        // but has no ad behind it.
        _stage.Host.Services.Get<AdScript>()!.Ready = false;

        _stage.Tap(_stage.Hud.buttonx3Claim!);
        _stage.StepSeconds(1f);
        Assert.Equal(0, PrefsManager.Coin);
        Assert.True(_stage.Hud.buttonx3Claim!.Enabled);

        _stage.Tap(_stage.Hud.buttonClaim!);
        Assert.Equal(100, PrefsManager.Coin);
    }

    [Fact]
    public void A_land_unlocked_before_shows_and_starts_while_a_locked_one_stays_hidden_and_unlocking_raises_it()
    {
        var log = new List<string>();
        // The unlock flag and the recorders must be in place before the island is prepared, so the
        // stage made with the test instance is dropped and a new one built with both hooks.
        _stage.Dispose();
        _stage = new IslandStage(() => PrefsManager.Land3Unlock = true, endgame =>
        {
            // With the island turned a quarter about y, the camera's offset must lie along x, with
            // nothing left in z. The check below goes by distance, since a rotation leaves small
            // rounding errors.
            GameConfigsSO.Instance.levelDatas[0].endgameRotation = Mathf.Euler(0f, 90f, 0f);
            Hook(endgame.land1, "L1", log);
            Hook(endgame.land2, "L2", log);
            Hook(endgame.land3, "L3", log);
        });
        var endgame = _stage.Endgame;
        var camera = endgame.endgameCamera!;
        Assert.InRange(Vector3.Distance(new Vector3(-20f, 20f, 0f), camera.FollowOffset), 0f, 1e-3f);
        Assert.False(endgame.land2.landsTransform!.ActiveSelf);
        Assert.True(endgame.land3.landsTransform!.ActiveSelf);
        // Land 2 is locked, so it is missing from the log: its controllers are not even
        // initialised.
        Assert.Equal(new[] { "L1 nests init", "L1 shops init", "L3 nests init", "L3 shops init" }, log);

        log.Clear();
        _stage.ArriveOnIsland();
        // The order is part of the check: land 1 starts its nests before its shops, land 3 its
        // shops first.
        Assert.Equal(new[] { "L1 nests start", "L1 shops start", "L3 shops start", "L3 nests start" }, log);
        Assert.True(camera.IsLive);

        log.Clear();
        var westGate = endgame.land1.landsTransform!.Transform.Find("Edge/WestGate")!.GameObject;
        Assert.True(westGate.ActiveSelf);
        endgame.UnlockLand2();
        Assert.True(PrefsManager.Land2Unlock);
        // Unlocking during the visit has to catch up on both stages at once, initialising the new
        // land and then starting it.
        Assert.Equal(new[] { "L2 nests init", "L2 shops init", "L2 shops start", "L2 nests start" }, log);
        Assert.True(endgame.land2Camera!.IsLive);
        Assert.True(_stage.Hud.blockPanel!.ActiveSelf);
        Assert.False(westGate.ActiveSelf);
        // The land begins 5 units down and rises to 0, where it is checked again once the block
        // panel has gone.
        Assert.Equal(-5f, endgame.land2.landsTransform!.Transform.LocalPosition.Y, 3);

        // The block panel swallows the complete button's press while the land rises.
        _stage.StepSeconds(2f);
        _stage.Tap(_stage.Hud.comepleteButton!);
        Assert.Equal(IslandPhase.Running, endgame.Phase);

        _stage.Until("land 2 has risen", () => !_stage.Hud.blockPanel.ActiveSelf, 200);
        Assert.Equal(0f, endgame.land2.landsTransform!.Transform.LocalPosition.Y, 3);
        Assert.False(endgame.land2Camera.IsLive);
        // The same tap that was swallowed during the rise now finishes the island.
        _stage.Tap(_stage.Hud.comepleteButton!);
        Assert.Equal(IslandPhase.Finished, endgame.Phase);
        // The finish has to reach land 2, unlocked during this visit, as well as land 3, which was
        // open from the start.
        Assert.Contains("L2 nests finish", log);
        Assert.Contains("L3 nests finish", log);
    }

    /// <summary>
    /// Puts recorders in both of the land's slots. All lands share one list, so the order of calls
    /// between lands can be checked too.
    /// </summary>
    private static void Hook(Land land, string name, List<string> log)
    {
        land.endgamePetNestController = new LandRecorder(name + " nests", log);
        land.endgameShopController = new LandRecorder(name + " shops", log);
    }

    /// <summary>
    /// Stands in for nests and shops alike, since both interfaces are met by the same three
    /// methods. The name tells them apart: "L2 nests" logs "L2 nests init".
    /// </summary>
    private sealed class LandRecorder(string name, List<string> log) : IEndgameLandNests, IEndgameLandShops
    {
        public void Init() => log.Add(name + " init");

        public void StartEndgame() => log.Add(name + " start");

        public void FinishEndgame() => log.Add(name + " finish");
    }
}
