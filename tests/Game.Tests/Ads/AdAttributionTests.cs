/*
 * Checks what one watched rewarded ad writes to the attribution log, with mediation and without.
 * The rig runs until an ad is ready, shows it and waits for the next load. The lines must then
 * match in order, both in memory and in the file.
 */
using PetCart.Engine;

namespace PetCart.Game.Tests.Ads;

public sealed class AdAttributionTests
{
    private const string LOADED = "{\"service\":\"primary\",\"event\":\"aj_rewarded_api_called\"}";
    private const string ELIGIBLE = "{\"service\":\"primary\",\"event\":\"aj_rewarded_ad_eligible\"}";
    private const string DISPLAYED = "{\"service\":\"primary\",\"event\":\"aj_rewarded_displayed\"}";
    private const string SECONDARY_REWARDED = "{\"service\":\"secondary\",\"event\":\"af_rewarded\",\"values\":{}}";

    // A value that single precision cannot hold: 1234.56789 would come out as 1234.5679.
    private const double REVENUE = 1234.56789;
    /// <summary>
    /// The same amount as REVENUE in millionths: 1234.56789 * 1,000,000.
    /// </summary>
    private const long REVENUE_MICROS = 1_234_567_890;

    /// <summary>
    /// Both sequences end with a second load line because showing an ad is followed by loading the
    /// next. Only the mediation run also reports the reward to the secondary service.
    /// </summary>
    public static TheoryData<bool, string[]> Sequences => new()
    {
        {
            true, new[]
            {
                LOADED, ELIGIBLE, DISPLAYED, SECONDARY_REWARDED,
                "{\"service\":\"primary\",\"revenue\":{\"source\":\"mediation_sdk\",\"amount\":1234.56789,\"currency\":\"USD\",\"network\":\"LocalNetwork\",\"placement\":\"\"}}",
                LOADED,
            }
        },
        {
            false, new[]
            {
                LOADED, ELIGIBLE, DISPLAYED,
                "{\"service\":\"primary\",\"revenue\":{\"source\":\"mobile_ads_sdk\",\"amount\":1234.56789,\"currency\":\"USD\",\"network\":\"LocalMobileAds\",\"placement\":\"rewarded-ad\"}}",
                LOADED,
            }
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_watched_ad_reports_its_milestones_and_exact_revenue_in_order_to_the_attribution_log(bool useMediation, string[] expected)
    {
        using var rig = new AdsRig(useMediation, script: s =>
        {
            s.Revenue = REVENUE;
            s.RevenueMicros = REVENUE_MICROS;
        });
        rig.Until("a rewarded ad is ready", () => rig.AdReady, maxFrames: 30);

        Assert.True(rig.Ads.ShowReward(() => { }));
        // Waiting for the second load line ensures that everything belonging to the watched ad has
        // been written before the comparison.
        rig.Until("the next ad has loaded", () => rig.Attribution.Lines.Count(l => l == LOADED) == 2, maxFrames: 30);

        Assert.Equal(expected, rig.Attribution.Lines);
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(rig.Game.DataDirectory, AttributionLog.FILE_NAME)));
        // Compared without a tolerance, so any rounding to single precision on the way fails;
        // Single also rules out a revenue reported twice.
        Assert.Equal(REVENUE, Assert.Single(rig.Attribution.Revenues).Amount);
    }
}
