using PetCart.Engine;
using PetCart.Game.App.Ads;
using PetCart.Game.Tests.Ads;

namespace PetCart.Game.Tests.Home;

/// <summary>
/// The home screen with the ad facade of the first scene and an ad that stays on screen until the test
/// ends it, for the pickers' and the shop's rewarded offers. Steps go through the game's <see cref="FrameScript"/>,
/// so every frame starts from a settled ad SDK.
/// </summary>
internal sealed class PickerStage : IDisposable
{
    public PickerStage(Action? beforeLoad = null)
    {
        var game = new GameHost();
        Screen = new HomeScreen(host =>
        {
            host.Services.Set<IAdPresenter>(HeldAd);
            beforeLoad?.Invoke();
            host.Scenes.Register("Boot", _ => AdsController.CreateInScene());
            SceneManager.LoadScene("Boot");
            game.Script.Step("the ads boot");
        }, game);
        Until("a rewarded ad is ready", () => Mediation.IsRewardedAdReady(AdsConfigSO.Instance.rewardedAdUnitId), 60);
    }

    public HomeScreen Screen { get; }

    public HeldAdPresenter HeldAd { get; } = new();

    public HeadlessHost Host => Screen.Host;

    public FrameScript Script => Screen.Script;

    private LocalMediationSdk Mediation => (LocalMediationSdk)Host.Services.Get<IMediationSdk>()!;

    public void Step(int frames = 1) => Script.Step(frames == 1 ? "a frame" : $"{frames} frames", frames);

    public void Seconds(float seconds) => Script.Seconds($"{seconds} s", seconds);

    /// <summary>The viewer ends the ad on screen, watched to the end or closed early; what it pays arrives on the next frame.</summary>
    public void EndAd(AdOutcome outcome)
    {
        Assert.True(HeldAd.Showing, "No ad is on screen.");
        HeldAd.End(outcome);
        Script.Step($"the viewer ends the ad ({outcome})", 2);
    }

    public int Until(string label, Func<bool> condition, int maxFrames) => Script.Until(label, condition, maxFrames);

    public void Dispose() => Screen.Dispose();
}
