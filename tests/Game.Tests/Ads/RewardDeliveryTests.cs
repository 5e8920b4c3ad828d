/*
 * Checks when a rewarded ad pays the callback given to ShowReward, mostly on both back-ends:
 * mediation and mobile ads. Each test boots an AdsRig, waits for a ready ad where it needs one,
 * asks for it and steps frames. SDK events are raised on another thread and wait in the
 * MainThreadDispatcher, so a callback can only be judged after a frame has run. The ad script sets
 * how loads, displays and viewings end.
 */
using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

public sealed class RewardDeliveryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_ad_pays_its_offer_once_on_the_main_thread_and_only_through_the_queue(bool useMediation)
    {
        // The script asks for two reward events per ad, so the single payment checked below shows
        // that a repeated event is not paid again.
        using var rig = new AdsRig(useMediation, script: s => s.RewardEventsPerAd = 2);
        rig.Until("a rewarded ad is ready", () => rig.AdReady, maxFrames: 30);
        int mainThread = Environment.CurrentManagedThreadId;
        // Starts as the main thread so that the inequality check also fails if the display event
        // is never raised.
        int raisedOn = mainThread;
        if (useMediation) rig.Mediation.RewardedAdDisplayed += (_, _) => raisedOn = Environment.CurrentManagedThreadId;
        else rig.Ads.rewardedAd!.OnAdOpening += () => raisedOn = Environment.CurrentManagedThreadId;
        var paidOn = new List<int>();

        Assert.True(rig.Ads.ShowReward(() => paidOn.Add(Environment.CurrentManagedThreadId)));
        rig.WaitForSdks();

        // Every event of the ad has been raised on the SDK's thread, and none has reached the game yet.
        Assert.NotEqual(mainThread, raisedOn);
        Assert.Empty(paidOn);
        Assert.DoesNotContain(rig.Attribution.Lines, l => l.Contains(AdsController.REWARDED_DISPLAYED, StringComparison.Ordinal));
        Assert.True(MainThreadDispatcher.Instance!.QueuedCount > 0);

        rig.Frames();

        Assert.Equal(new[] { mainThread }, paidOn);
        Assert.Contains(rig.Attribution.Lines, l => l.Contains(AdsController.REWARDED_DISPLAYED, StringComparison.Ordinal));
        // Many more frames give a second reward event time to arrive before the payments are
        // counted again.
        rig.Frames(120);
        Assert.Single(paidOn);
        Assert.False(rig.Ads.HasPendingReward);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void An_ad_closed_early_or_not_displayed_pays_nothing_and_the_next_ad_pays_only_its_own_offer(bool useMediation, bool displayFails)
    {
        using var rig = new AdsRig(useMediation);
        rig.Until("a rewarded ad is ready", () => rig.AdReady, maxFrames: 30);
        // This outcome holds for later ads too, so it has to be set back to Watched before the
        // second offer.
        if (displayFails) rig.Script.FailDisplays(1);
        else rig.Script.Outcome = AdOutcome.ClosedEarly;
        var paid = new List<string>();

        Assert.True(rig.Ads.ShowReward(() => paid.Add("first offer")));
        rig.Frames(10);
        Assert.Empty(paid);

        rig.Script.Outcome = AdOutcome.Watched;
        // Mediation reloads after a display failure; the mobile ads back-end only after the next request.
        if (displayFails && !useMediation) Assert.False(rig.Ads.ShowReward(() => paid.Add("refused offer")));
        rig.Until("a fresh ad is ready", () => rig.AdReady, maxFrames: 30);
        Assert.True(rig.Ads.ShowReward(() => paid.Add("second offer")));
        rig.Frames(10);

        Assert.Equal(new[] { "second offer" }, paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_found_no_ad_is_never_paid_by_a_later_ad_nor_by_the_one_on_screen(bool useMediation)
    {
        using var rig = new AdsRig(useMediation, script: s => s.FailLoads(1));
        // The held presenter has to be in place before an ad is shown; it keeps that ad on screen
        // until End is called, which makes room for a request in the middle of it.
        var held = new HeldAdPresenter();
        rig.Host.Services.Set<IAdPresenter>(held);
        var paid = new List<string>();

        // The facade is up but the SDK is not: there is no ad at all yet.
        Assert.False(rig.Ads.ShowReward(() => paid.Add("before start-up")));
        // The logged warning is the sign that the scripted load failure has reached the game, so
        // the next request meets a running SDK with nothing loaded.
        rig.Until("the first load has failed", () => rig.Host.LogSink.Contains(LogLevel.Warning, "Brivan: "), maxFrames: 30);
        Assert.False(rig.Ads.ShowReward(() => paid.Add("nothing loaded")));

        rig.Until("a later load is ready", () => rig.AdReady, maxFrames: 200);
        Assert.True(rig.Ads.ShowReward(() => paid.Add("on screen")));
        rig.Until("the ad is on screen", () => held.Showing, maxFrames: 10);
        Assert.False(rig.Ads.ShowReward(() => paid.Add("asked while an ad is on screen")));
        rig.Frames(5);
        held.End(AdOutcome.Watched);
        rig.Frames(10);

        Assert.Equal(new[] { "on screen" }, paid);
        Assert.Empty(rig.Game.Errors);
    }

    [Fact]
    public void The_developer_switch_and_interstitials_run_their_callback_at_once_and_send_nothing()
    {
        using var rig = new AdsRig(useMediation: true, configure: c => c.dontShowForTest = true);
        rig.Until("a rewarded ad is ready", () => rig.AdReady, maxFrames: 30);
        var ran = new List<string>();

        Assert.True(rig.Ads.ShowReward(() => ran.Add("reward")));
        Assert.True(rig.Ads.ShowInter(() => ran.Add("after the break"), isClickBtn: true));
        // A null callback is accepted, and the call still reports true.
        Assert.True(rig.Ads.ShowInter(null, isClickBtn: false));

        // No frame has run since the calls, so both callbacks must have run inside them. The
        // frames that follow show that nothing runs a second time.
        Assert.Equal(new[] { "reward", "after the break" }, ran);
        rig.Frames(10);
        Assert.Equal(2, ran.Count);
        Assert.Equal(0, rig.Mediation.Shows);
        Assert.DoesNotContain(rig.Attribution.Lines, l => l.Contains(AdsController.REWARDED_ELIGIBLE, StringComparison.Ordinal));
    }
}
