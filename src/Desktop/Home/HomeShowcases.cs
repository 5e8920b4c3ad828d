using System.Runtime.CompilerServices;
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Desktop.Home;

/// <summary>
/// Scenes that open the home screen's HUD in one of its states (`--scene LoseScreenShowcase` and the
/// others below), so the window tests and a person can look at screens that need a run to reach.
/// </summary>
internal static class HomeShowcases
{
    public const string LOSE_SCREEN = "LoseScreenShowcase";
    public const string RATE_POPUP = "RatePopupShowcase";
    public const string SETTINGS_POPUP = "SettingsPopupShowcase";
    public const string LOADING_COVER = "LoadingCoverShowcase";
    public const string COIN_SHOWER = "CoinShowerShowcase";

    [ModuleInitializer]
    internal static void Register()
    {
        DesktopScenes.Add(LOSE_SCREEN, _ => Build(static hud =>
        {
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.LoseGame));
        }));
        DesktopScenes.Add(RATE_POPUP, _ => Build(static hud => hud.ratePopup?.Show()));
        DesktopScenes.Add(SETTINGS_POPUP, _ => Build(static hud => EngineObject.FindFirstObjectOfType<SettingPopup>(includeInactive: true)?.Show()));
        DesktopScenes.Add(LOADING_COVER, _ => Build(static hud => hud.fakeSceneLoader?.FakeLoad()));
        DesktopScenes.Add(COIN_SHOWER, _ => Build(static hud =>
        {
            PrefsManager.Coin += 12;
            var from = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.3f, 0f);
            AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoneyUI, from, 12));
        }));
    }

    private static void Build(Action<MainHUDController> show)
    {
        var camera = new GameObject("Backdrop Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 2f, -10f);
        var hud = MainHudBuilder.Build(GameplayScene.CreateMainAudio());
        hud.GameObject.AddComponent<ShowOnStart>().show = () => show(hud);
    }

    /// <summary>Puts the HUD in its state right after the HUD's own start-up has built the home screen.</summary>
    [ExecutionOrder(100)]
    private sealed class ShowOnStart : Component
    {
        public Action? show;

        protected internal override void Start() => show?.Invoke();
    }
}
