using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

/// <summary>
/// The game booted with its ad facade in the first scene, on the local ad SDKs. Every frame first waits for
/// the SDKs' threads to raise what they owe, so a run is the same every time.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public const string FIRST_SCENE = "SplashScene";

    public AdsRig(bool useMediation, Action<AdsConfigSO>? configure = null, Action<AdScript>? script = null)
    {
        UseMediation = useMediation;
        var config = AdsConfigSO.Instance;
        config.useMediation = useMediation;
        configure?.Invoke(config);
        script?.Invoke(Script);
        Game.LoadScene(FIRST_SCENE, () => AdsController.CreateInScene());
        Host.Step();
    }

    public GameHost Game { get; } = new();

    public HeadlessHost Host => Game.Host;

    public bool UseMediation { get; }

    public AdScript Script => Host.Services.Get<AdScript>()!;

    public LocalMediationSdk Mediation => (LocalMediationSdk)Host.Services.Get<IMediationSdk>()!;

    public LocalMobileAdsSdk Mobile => (LocalMobileAdsSdk)Host.Services.Get<IMobileAdsSdk>()!;

    public AttributionLog Attribution => Host.Services.Get<AttributionLog>()!;

    public AdsController Ads => AdsController.instance!;

    /// <summary>The loads the running back-end asked for, by unit.</summary>
    public IReadOnlyList<string> LoadRequests => UseMediation ? Mediation.LoadRequests : Mobile.LoadRequests;

    /// <summary>What the player would find on asking now: an ad ready to show.</summary>
    public bool AdReady => UseMediation
        ? Mediation.IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId)
        : Ads.rewardedAd?.IsLoaded() == true;

    /// <summary>Lets the SDK threads finish what they were asked, without running a frame.</summary>
    public void WaitForSdks() => Assert.True(UseMediation ? Mediation.WaitIdle() : Mobile.WaitIdle(), "The ad SDK's thread did not settle.");

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            WaitForSdks();
            Host.Step();
        }
    }

    /// <summary>
    /// Steps frames until the condition holds in a settled moment: the SDK's thread idle and nothing it
    /// raised still waiting for the game, so what the SDK knows the game has also heard.
    /// </summary>
    public void Until(string label, Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame <= maxFrames; frame++)
        {
            WaitForSdks();
            if (MainThreadDispatcher.Instance!.QueuedCount == 0 && condition()) return;
            Host.Step();
        }
        Assert.Fail($"Not true within {maxFrames} frames: {label}.\n" + string.Join("\n", Host.LogSink.Entries.TakeLast(20).Select(e => $"{e.Frame} {e.Level} {e.Message}")));
    }

    public void Dispose() => Game.Dispose();
}
