/*
 * Covers the popup that offers an instant level or evolution in return for a watched ad. Most
 * tests follow one path: Stage builds a pet with known costs, the island is reached,
 * PrefsManager.Level is set to an even number, and a feeding pass too small for a level ends with
 * the offer opening after a delay. Taking the offer means letting the panel pop, waiting for an
 * ad, tapping the button and calling WatchAd. The other tests withhold the offer, close it, or let
 * the reward arrive when it must no longer count.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Nests;

public sealed class InstantOfferTests
{
    private const CartItemType HEALTH = CartItemType.HealthPiece;
    private const CartItemType ATTACK = CartItemType.AttackPiece;

    /// <summary>The starter pet evolved once, twenty health pieces to each next health level.</summary>
    private static NestStage Stage(int healthLevel = 0, int healthSteps = 10) => new(pets =>
    {
        var pet = pets[NestStage.STARTER_PET];
        pet.CurrentLevelPet = 1;
        pet.CurrentLevelHealthDragon = healthLevel;
        // The array's length is the number of levels that can be bought: with the default of 10, a
        // pet at level 9 has one step left. Health costs sit here as DamageUpRequired and attack
        // costs below as HealthUpRequired, so go by the array and not by the element type.
        pet.petData.armorUpRequired = Enumerable.Range(0, healthSteps).Select(_ => new DamageUpRequired(NestStage.Needs((HEALTH, 20)))).ToArray();
        pet.petData.attackUpRequired = Enumerable.Range(0, 10).Select(_ => new HealthUpRequired(NestStage.Needs((ATTACK, 20)))).ToArray();
    });

    /// <summary>
    /// Looked up again on each use, so the checks read the pet's data as it is at that moment.
    /// </summary>
    private static PetSO Pet => NestStage.Pet(NestStage.STARTER_PET);

    /// <summary>Feeds the two pieces in the armour zone; returns the frame the last one left the cart.</summary>
    private static int FeedShort(NestStage stage, PetNestController nest)
    {
        // Two of the twenty pieces needed, so the pass always ends short of a level.
        stage.Load((HEALTH, 2));
        stage.StandIn(nest.armorInteraction!);
        stage.Until("the cart's pieces are fed", () => stage.CartCount(HEALTH) == 0, 200);
        // The player is still in the zone and the pass still has its closing pause to run, so
        // callers can time the offer from this frame.
        return Time.FrameCount;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_pass_without_a_level_up_offers_one_a_moment_later_only_on_an_even_stored_level(int storedLevel, bool offered)
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = storedLevel;
        var nest = stage.Nest(NestStage.STARTER);

        int lastFed = FeedShort(stage, nest);
        // The pass ends after its pause; the offer opens 0.2 s later.
        float opensAfter = nest.feedingDelayTime + PetNestController.INSTANT_OFFER_DELAY;
        // Stops three frames before the offer is due and expects it closed. The 0.15 s that follow
        // then carry the run past the due moment.
        stage.Step((int)(opensAfter / HeadlessHost.FRAME_TIME) - 3);
        Assert.False(stage.Offer.IsOpen);
        stage.StepSeconds(0.15f);

        Assert.Equal(offered, stage.Offer.IsOpen);
        Assert.True(Time.FrameCount - lastFed > opensAfter / HeadlessHost.FRAME_TIME - 3);
        // The odd level ends here: there is no open offer whose texts and picture could be
        // checked.
        if (!offered) return;
        Assert.Equal("+6 <sprite=0>", NestStage.Shown(stage.Offer.healthText));
        Assert.Null(NestStage.Shown(stage.Offer.attackText));
        // The current form's picture (a nest pet's pictures start after the egg).
        Assert.Same(TextureSprites.Of(Pet.petData.petSpriteFulls[0]), stage.Offer.dragonImage!.Sprite);
    }

    [Fact]
    public void One_offer_per_nest_set_up_and_a_land_set_up_during_the_visit_allows_one_more()
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        FeedShort(stage, nest);
        stage.Until("the first offer opens", () => stage.Offer.IsOpen, 60);

        stage.WalkAway();
        Assert.False(stage.Offer.IsOpen);
        // A second short pass in the same zone, with the same even level. Only the offer already
        // used up can keep the popup closed.
        FeedShort(stage, nest);
        stage.StepSeconds(1f);
        Assert.False(stage.Offer.IsOpen);

        stage.WalkAway();
        // Setting up the new land's nests gives the starter's nest its offer back too, although
        // that nest belongs to the earlier part of the visit.
        stage.Endgame.UnlockLand2();
        FeedShort(stage, nest);
        stage.Until("an offer opens after land 2's nests are set up", () => stage.Offer.IsOpen, 60);
    }

    [Fact]
    public void A_watched_ad_raises_the_level_and_saves_it_at_once()
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        FeedShort(stage, nest);
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 60);
        // The panel's pop has to finish and an ad has to be ready before the tap, or the tap might
        // not start the ad.
        stage.StepSeconds(InstantUpgradePopup.PANEL_POP_TIME);
        stage.Stage.WaitForAd();

        stage.Stage.Tap(stage.Offer.buttonUpgrade!);
        Assert.True(stage.Stage.HeldAd.Showing);
        // The ad is showing but not finished, so the level must not have moved yet.
        Assert.Equal(0, Pet.CurrentLevelHealthDragon);
        stage.Stage.WatchAd();

        Assert.Equal(1, Pet.CurrentLevelHealthDragon);
        // The save is checked before the level-up animation has ended, so the reward cannot depend
        // on the player staying to see it.
        Assert.Equal(1, NestStage.Saved(Pet).currentLevelHealthPet);
        Assert.False(stage.Offer.IsOpen);
        var analytics = (AnalyticsLog)stage.Host.Services.Get<IAnalyticsService>()!;
        Assert.Contains(new AnalyticsEvent("upgrade_monster_health_ads", AnalyticsManager.MONSTER_ID, Pet.petID), analytics.Events);
        stage.Until("the level-up animation ends", () => !nest.IsUpgrading, 200);
        // The two pieces fed earlier do not carry over: the new level starts at 0 of 20, not at 2.
        Assert.Equal("<sprite=0> 0/20", NestStage.Shown(nest.armorInteraction!.armorPieceText));
    }

    [Fact]
    public void The_evolution_offer_shows_the_next_form_and_its_ad_evolves_the_pet_saved_at_once()
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);

        // Asked for directly, so no feeding pass is needed to bring up this offer.
        nest.StartInstantUpgrade();
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 60);
        Assert.False(stage.Offer.labelGroup!.ActiveSelf);
        // At level 1 the current form's picture has index 0, so index 1 is the form that the pet
        // would evolve into.
        Assert.Same(TextureSprites.Of(Pet.petData.petSpriteFulls[1]), stage.Offer.dragonImage!.Sprite);
        stage.StepSeconds(InstantUpgradePopup.PANEL_POP_TIME);
        stage.Stage.WaitForAd();
        stage.Stage.Tap(stage.Offer.buttonUpgrade!);
        stage.Stage.WatchAd();

        Assert.Equal(2, Pet.CurrentLevelPet);
        Assert.Equal(2, NestStage.Saved(Pet).currentLevelPet);
        // The data reaches level 2 first and the nest's displayed form follows, so this needs a
        // wait of its own.
        stage.Until("the new form shows", () => nest.CurrentLevel == 2, 120);
    }

    [Fact]
    public void A_reward_that_arrives_at_the_last_level_raises_nothing()
    {
        // Level 9 of 10 leaves exactly one step, so the offer can still open and the pet can reach
        // its limit while the ad plays.
        using var stage = Stage(healthLevel: 9);
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        FeedShort(stage, nest);
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 60);
        Assert.Equal("+32 <sprite=0>", NestStage.Shown(stage.Offer.healthText));
        stage.StepSeconds(InstantUpgradePopup.PANEL_POP_TIME);
        stage.Stage.WaitForAd();
        stage.Stage.Tap(stage.Offer.buttonUpgrade!);

        // While the ad plays the debug menu maxes every pet.
        GameConfigsSO.Instance.MaxLevelHealthAllPets();
        stage.Stage.WatchAd();

        // The debug menu has already brought the pet to 10. A reward applied without a fresh look
        // at the limit would make it 11 or read past the cost array.
        Assert.Equal(10, Pet.CurrentLevelHealthDragon);
        Assert.False(stage.Offer.IsOpen);
        Assert.False(nest.IsUpgrading);
        Assert.Empty(stage.Stage.Game.Errors);
    }

    [Fact]
    public void A_pet_with_more_health_steps_than_the_bonus_table_stops_at_the_table_and_is_never_offered_past_it()
    {
        // The pet has costs for 12 steps, but the bonus table ends at level 10, so the lower of
        // the two limits has to win.
        using var stage = Stage(healthLevel: 10, healthSteps: 12);
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        stage.Load((HEALTH, 25));
        stage.StandIn(nest.armorInteraction!);
        stage.StepSeconds(2f);

        Assert.Equal(10, Pet.CurrentLevelHealthDragon);
        // 25 pieces would pay for a step of 20, so an untouched cart proves that feeding stopped
        // at the limit and not for lack of pieces.
        Assert.Equal(25, stage.CartCount(HEALTH));
        Assert.False(stage.Offer.IsOpen);
        // The direct request goes round the feeding pass, so the limit has to hold here as well.
        nest.StartInstantArmorUpgrade();
        stage.StepSeconds(0.5f);
        Assert.False(stage.Offer.IsOpen);
        Assert.Empty(stage.Stage.Game.Errors);
    }

    public enum Closer
    {
        LeaveZone,
        Finish,
        LevelBuild,
        EscapeKey,
    }

    [Theory]
    [InlineData(Closer.LeaveZone)]
    [InlineData(Closer.Finish)]
    [InlineData(Closer.LevelBuild)]
    [InlineData(Closer.EscapeKey)]
    public void An_open_offer_closes_when_its_zone_is_left_the_visit_ends_the_level_is_built_or_on_Esc(Closer closer)
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        FeedShort(stage, nest);
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 60);

        switch (closer)
        {
            case Closer.LeaveZone:
                stage.WalkAway();
                break;
            case Closer.Finish:
                stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);
                break;
            case Closer.LevelBuild:
                // Builds the level directly while the offer is still open, without going through
                // the finish or the claim.
                stage.Endgame.InitEndgame(stage.Stage.Player);
                break;
            default:
                stage.Host.Input.QueueKeyDown(Key.Escape);
                break;
        }
        // Every way of closing gets just this one frame, which the queued key also needs in order
        // to be read.
        stage.Step();

        Assert.False(stage.Offer.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_Esc_closes_only_the_newest_popup_whether_it_is_the_offer_or_a_frame_popup(bool offerIsNewest)
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var settings = EngineObject.FindFirstObjectOfType<SettingPopup>(includeInactive: true)!;
        // The order of showing decides which popup is the newest: settings goes first when the
        // offer is to be on top, and last otherwise.
        if (offerIsNewest) settings.Show();
        FeedShort(stage, stage.Nest(NestStage.STARTER));
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 60);
        if (!offerIsNewest) settings.Show();
        stage.StepSeconds(0.6f);

        stage.Host.Input.QueueKeyDown(Key.Escape);
        stage.Step();
        // The release gets a frame of its own, so the Esc queued later counts as a new press and
        // not as a key still held.
        stage.Host.Input.QueueKeyUp(Key.Escape);
        stage.Step();

        // With the offer newest the expected pair is (false, true): the offer is closed and
        // settings stays open. The other case is the reverse.
        Assert.Equal((!offerIsNewest, offerIsNewest), (stage.Offer.IsOpen, settings.IsOpen));
        stage.Host.Input.QueueKeyDown(Key.Escape);
        stage.Step();
        Assert.False(stage.Offer.IsOpen || settings.IsOpen);
    }

    [Fact]
    public void Leaving_before_the_offer_opens_cancels_it()
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        FeedShort(stage, nest);
        // Lands two frames after the feeding pause, inside the 0.2 s before the offer opens, so
        // leaving the zone has a pending offer to cancel.
        stage.Step((int)(nest.feedingDelayTime / HeadlessHost.FRAME_TIME) + 2);

        stage.WalkAway();
        stage.StepSeconds(1f);

        Assert.False(stage.Offer.IsOpen);
    }

    public enum Upgrade
    {
        Evolution,
        Health,
        Attack,
    }

    public enum Gone
    {
        LeaveZone,
        Finish,
        Restart,
    }

    /// <summary>
    /// Pairs every upgrade with every way out, 3 × 3 = 9 cases. A new enum value joins by itself,
    /// but the test's switches would treat it as Attack or Restart until it gets a case of its own.
    /// </summary>
    public static TheoryData<Upgrade, Gone> EveryOfferAndWayOut()
    {
        var data = new TheoryData<Upgrade, Gone>();
        foreach (var upgrade in Enum.GetValues<Upgrade>())
        {
            foreach (var gone in Enum.GetValues<Gone>()) data.Add(upgrade, gone);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryOfferAndWayOut))]
    public void A_reward_that_arrives_after_the_zone_the_visit_or_the_level_is_gone_raises_nothing(Upgrade upgrade, Gone gone)
    {
        using var stage = Stage();
        stage.ArriveOnIsland();
        PrefsManager.Level = 2;
        var nest = stage.Nest(NestStage.STARTER);
        switch (upgrade)
        {
            case Upgrade.Evolution:
                stage.StandIn(nest.feedInteraction!);
                // The evolution offer is requested without feeding, so the ring must fill first.
                // Otherwise the player would not be interacting with the zone that the LeaveZone
                // case then leaves.
                stage.Until("the food zone's ring fills", () => nest.IsInteracting, 120);
                nest.StartInstantUpgrade();
                break;
            case Upgrade.Health:
                stage.Load((HEALTH, 2));
                stage.StandIn(nest.armorInteraction!);
                break;
            default:
                stage.Load((ATTACK, 2));
                stage.StandIn(nest.attackInteraction!);
                break;
        }
        stage.Until("the offer opens", () => stage.Offer.IsOpen, 90);
        stage.StepSeconds(InstantUpgradePopup.PANEL_POP_TIME);
        stage.Stage.WaitForAd();
        stage.Stage.Tap(stage.Offer.buttonUpgrade!);
        // Makes sure that a reward is really pending before the zone, the visit or the level goes
        // away.
        Assert.True(stage.Stage.HeldAd.Showing);

        switch (gone)
        {
            case Gone.LeaveZone:
                stage.WalkAway();
                break;
            case Gone.Finish:
                stage.Stage.Tap(stage.Stage.Hud.comepleteButton!);
                break;
            default:
                // The R key restarts the level, and its release is queued so that the key does not
                // stay down for the rest of the test.
                stage.Host.Input.QueueKeyDown(Key.R);
                stage.Step();
                stage.Host.Input.QueueKeyUp(Key.R);
                break;
        }
        stage.Step();
        Assert.False(stage.Offer.IsOpen);
        // The ad ends only now, with the offer already closed, and the extra second gives a late
        // reward time to show itself.
        stage.Stage.WatchAd();
        stage.StepSeconds(1f);

        var saved = NestStage.Saved(Pet);
        // The order is evolution, health, attack, and (1, 0, 0) is the starting state. Live and
        // saved data are both compared, as a late reward could change either one.
        Assert.Equal((1, 0, 0), (Pet.CurrentLevelPet, Pet.CurrentLevelHealthDragon, Pet.CurrentLevelAttackDragon));
        Assert.Equal((1, 0, 0), (saved.currentLevelPet, saved.currentLevelHealthPet, saved.currentLevelAttackPet));
        Assert.Empty(stage.Stage.Game.Errors);
    }
}
