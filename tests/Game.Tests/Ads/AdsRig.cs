using PetCart.Engine;
using PetCart.Game.App.Ads;

namespace PetCart.Game.Tests.Ads;

/// <summary>
/// The game booted with its ad facade in the first scene, on the local ad SDKs. Frames go through the
/// game's <see cref="FrameScript"/>, which first waits for the SDKs' threads to raise what they owe.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public const string FIRST_SCENE = Constants.SPLASH_SCENE_NAME;

    public AdsRig(bool useMediation, Action<AdsConfigSO>? configure = null, Action<AdScript>? script = null)
    {
        UseMediation = useMediation;
        var config = AdsConfigSO.Instance;
        config.useMediation = useMediation;
        configure?.Invoke(config);
        script?.Invoke(Script);
        Game.LoadScene(FIRST_SCENE, () => AdsController.CreateInScene());
        Game.Script.Step("the first scene loads");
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
    public void WaitForSdks() => Game.Script.Settle();

    public void Frames(int count = 1) => Game.Script.Step(count == 1 ? "a frame" : $"{count} frames", count);

    /// <summary>
    /// Steps frames until the condition holds in a settled moment: the SDK's thread idle and nothing it
    /// raised still waiting for the game, so what the SDK knows the game has also heard.
    /// </summary>
    public int Until(string label, Func<bool> condition, int maxFrames) => Game.Script.Until(label, condition, maxFrames);

    public void Dispose() => Game.Dispose();
}
