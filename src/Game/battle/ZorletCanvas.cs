using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Framework;

namespace Zorlet.Fight;

/// <summary>Switches the battle's three screens: versus (time stands still), in-battle and the end screen.</summary>
public class ZorletCanvas : Component
{
    public ZorletIngameScreen? ingameScreen;
    public ZorletEndgameScreen? endgameScreen;
    public ZorletVersusScreen? versusScreen;
    public CanvasGroup? canvasGroup;

    private static readonly HostLocal<ZorletCanvas?> _instance = new();

    /// <summary>The canvas of the battle loaded on this host, if any.</summary>
    public static ZorletCanvas? Instance => _instance.Value;

    protected override void Awake() => _instance[Host] = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance[Host], this)) _instance[Host] = null;
    }

    /// <summary>Makes the screens' kept tweens ahead, while the battle loads, so showing them mid-battle builds none.</summary>
    public void Prepare()
    {
        ingameScreen?.Prepare();
        endgameScreen?.Prepare();
    }

    public void ShowVersusScreen()
    {
        Time.TimeScale = 0f;
        Show(ingameScreen, false);
        Show(endgameScreen, false);
        Show(versusScreen, true);
    }

    public void ShowIngameScreen()
    {
        Show(endgameScreen, false);
        Show(versusScreen, false);
        Show(ingameScreen, true);
    }

    public void ShowEndgameScreen(bool isWin)
    {
        Show(ingameScreen, false);
        Show(endgameScreen, true);
        endgameScreen?.ShowEndgame(isWin);
    }

    public void TurnCanvas()
    {
        if (canvasGroup is not null) canvasGroup.Alpha = canvasGroup.Alpha == 1f ? 0f : 1f;
    }

    private static void Show(Component? screen, bool shown) => screen?.GameObject.SetActive(shown);
}
