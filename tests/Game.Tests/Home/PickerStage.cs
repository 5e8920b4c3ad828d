using PetCart.Engine;
using PetCart.Game.App.Ads;
using PetCart.Game.Tests.Ads;

namespace PetCart.Game.Tests.Home;

/// <summary>
/// The home screen with the ad facade of the first scene and an ad that stays on screen until the test
/// ends it, for the pickers' and the shop's rewarded offers. Every frame starts from a settled ad SDK.
/// </summary>
internal sealed class PickerStage : IDisposable
{
    public PickerStage(Action? beforeLoad = null)
    {
        Screen = new HomeScreen(host =>
        {
            host.Services.Set<IAdPresenter>(HeldAd);
            beforeLoad?.Invoke();
            host.Scenes.Register("Boot", _ => AdsController.CreateInScene());
            SceneManager.LoadScene("Boot");
            host.Step();
        });
        Until("a rewarded ad is ready", () => Mediation.IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId), 60);
    }

    public HomeScreen Screen { get; }

    public HeldAdPresenter HeldAd { get; } = new();

    public HeadlessHost Host => Screen.Host;

    private LocalMediationSdk Mediation => (LocalMediationSdk)Host.Services.Get<IMediationSdk>()!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Assert.True(Mediation.WaitIdle(), "The ad SDK's thread did not settle.");
            Host.Step();
        }
        Assert.True(Mediation.WaitIdle(), "The ad SDK's thread did not settle.");
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / HeadlessHost.FRAME_TIME - 1e-4f));

    /// <summary>The viewer ends the ad on screen, watched to the end or closed early; what it pays arrives on the next frame.</summary>
    public void EndAd(AdOutcome outcome)
    {
        Assert.True(HeldAd.Showing, "No ad is on screen.");
        HeldAd.End(outcome);
        Step(2);
    }

    public void Until(string label, Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame <= maxFrames; frame++)
        {
            Assert.True(Mediation.WaitIdle(), "The ad SDK's thread did not settle.");
            if (condition()) return;
            Host.Step();
        }
        Assert.Fail($"Step \"{label}\" did not happen within {maxFrames} frames.");
    }

    public void Dispose() => Screen.Dispose();
}
