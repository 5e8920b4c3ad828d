using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Content.UI;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Showcase.Home;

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

    public static void LoseScreen(Scene scene) => Build(static hud =>
    {
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartGame));
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.LoseGame));
    });

    public static void RatePopup(Scene scene) => Build(static hud => hud.ratePopup?.Show());

    public static void SettingsPopup(Scene scene) => Build(static hud => EngineObject.FindFirstObjectOfType<SettingPopup>(includeInactive: true)?.Show());

    public static void LoadingCover(Scene scene) => Build(static hud => hud.fakeSceneLoader?.FakeLoad());

    public static void CoinShower(Scene scene) => Build(static hud =>
    {
        PrefsManager.Coin += 12;
        var from = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.3f, 0f);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoneyUI, from, 12));
    });

    private static void Build(Action<MainHUDController> show)
    {
        var camera = new GameObject("Backdrop Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 2f, -10f);
        var hud = MainHudBuilder.Build(GameplayServices.CreateMainAudio());
        hud.GameObject.AddComponent<ShowOnStart>().show = () => show(hud);
    }

    /// <summary>Puts the HUD in its state right after the HUD's own start-up has built the home screen.</summary>
    [ExecutionOrder(100)]
    private sealed class ShowOnStart : Component
    {
        public Action? show;

        protected override void Start() => show?.Invoke();
    }
}
