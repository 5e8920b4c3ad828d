/*
 * Checks how the two ad back ends recover from failed loads. Mediation retries by itself after
 * growing waits, while the mobile back end moves to another ad unit and loads again when a reward
 * is next requested. Each test scripts failures or held loads through AdsRig, steps frames until a
 * condition holds, then checks the recorded requests.
 */
using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

public sealed class AdLoadingTests
{
    private const double ONE_FRAME = HeadlessHost.FRAME_TIME;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Failed_mediation_loads_retry_after_2_4_8_up_to_64_seconds_of_real_time_at_any_time_scale(float timeScale)
    {
        using var rig = new AdsRig(useMediation: true, script: s => s.FailLoads(8));
        rig.Host.Clock.TimeScale = timeScale;
        var requestedAt = new List<double>();

        // The eight waits add up to 254 seconds, so the limit of 260 * 60 frames leaves a little
        // room at 60 frames a second.
        for (int frame = 0; frame < 260 * 60 && requestedAt.Count < 9; frame++)
        {
            rig.Frames();
            while (requestedAt.Count < rig.LoadRequests.Count) requestedAt.Add(rig.Host.Clock.RealtimeSinceStartup);
        }
        rig.Until("the ninth load has filled", () => rig.AdReady, maxFrames: 10);

        // Pairing each request time with the next turns nine times into eight waits.
        var waits = requestedAt.Zip(requestedAt.Skip(1), (a, b) => b - a).ToArray();
        Assert.Equal(8, waits.Length);
        double[] expected = { 2, 4, 8, 16, 32, 64, 64, 64 };
        for (int i = 0; i < expected.Length; i++) Assert.InRange(waits[i], expected[i], expected[i] + 2 * ONE_FRAME);
        Assert.True(rig.Game.Logged(LogLevel.Warning, "Brivan: Load failed: NoFill\nRetrying in 64s..."));
        Assert.Equal(0, rig.Ads.mediationAds!.rewardedRetryAttempt);

        // After a success the count starts again: the reload after a shown ad fails once and retries in 2 s.
        rig.Script.FailLoads(1);
        Assert.True(rig.Ads.ShowReward(() => { }));
        // Read before another frame runs, so the reload and its retry are both still to come,
        // hence before + 2 below.
        int before = rig.LoadRequests.Count;
        rig.Until("the reload after the ad has failed", () => rig.Ads.mediationAds.rewardedRetryAttempt == 1, maxFrames: 30);
        double failedAt = rig.Host.Clock.RealtimeSinceStartup;
        rig.Until("the retry is asked for", () => rig.LoadRequests.Count == before + 2, maxFrames: 4 * 60);
        // The failure is noticed only after a frame has ended, so the measured wait may come out
        // one frame short.
        Assert.InRange(rig.Host.Clock.RealtimeSinceStartup - failedAt, 2 - ONE_FRAME, 2 + 3 * ONE_FRAME);
    }

    [Fact]
    public void The_mobile_back_end_moves_to_the_next_unit_after_each_failed_load_and_back_to_the_first_after_a_fill()
    {
        using var rig = new AdsRig(useMediation: false,
            configure: c => c.rewardIDs = new[] { "unit-a", "unit-b", "unit-c" },
            script: s => s.FailLoads(3));
        rig.Until("the first load has failed", () => rig.Ads.reward_tier == 1, maxFrames: 30);

        for (int request = 0; request < 3; request++)
        {
            // Nothing is ready, so the call returns false, but it also asks for the next unit: b,
            // then c, then a again, which fills.
            Assert.False(rig.Ads.ShowReward(() => { }));
            rig.Frames(3);
        }
        rig.Until("the first unit filled", () => rig.AdReady, maxFrames: 10);
        rig.Script.FailLoads(1);
        Assert.True(rig.Ads.ShowReward(() => { }));
        rig.Until("the fresh ad after the shown one has failed", () => rig.Ads.reward_tier == 1, maxFrames: 30);
        Assert.False(rig.Ads.ShowReward(() => { }));
        rig.Frames(3);

        // The first four requests are one round of failures and the fill. The fifth is the reload
        // after the shown ad, which fails, and the sixth moves on to unit-b.
        Assert.Equal(new[] { "unit-a", "unit-b", "unit-c", "unit-a", "unit-a", "unit-b" }, rig.LoadRequests);
        Assert.True(rig.AdReady);
    }

    [Fact]
    public void A_mobile_request_while_the_ad_is_still_loading_starts_a_fresh_ad_and_the_fresh_one_plays()
    {
        using var rig = new AdsRig(useMediation: false, script: s => s.HoldAllLoads());
        rig.Until("the first ad is loading", () => rig.LoadRequests.Count == 1, maxFrames: 30);
        var loading = rig.Ads.rewardedAd;

        // The call drops the ad that is still loading and puts a new one in its place, so two have
        // been created by now.
        Assert.False(rig.Ads.ShowReward(() => { }));
        Assert.NotSame(loading, rig.Ads.rewardedAd);
        Assert.Equal(2, rig.Mobile.CreatedAds.Count);

        rig.Script.ReleaseLoads();
        rig.Until("the fresh ad is ready", () => rig.AdReady, maxFrames: 10);
        var paid = new List<string>();
        Assert.True(rig.Ads.ShowReward(() => paid.Add("fresh ad")));
        rig.Frames(5);
        Assert.Equal(new[] { "fresh ad" }, paid);
    }
}
