using PetCart.Engine;
using PetCart.Engine.UI;

namespace Zorlet.Fight;

/// <summary>Switches the battle's three screens: versus (time stands still), in-battle and the end screen.</summary>
public class ZorletCanvas : Component
{
    public ZorletIngameScreen? ingameScreen;
    public ZorletEndgameScreen? endgameScreen;
    public ZorletVersusScreen? versusScreen;
    public CanvasGroup? canvasGroup;

    /// <summary>The canvas of the battle loaded on this host, if any.</summary>
    public static ZorletCanvas? Instance => FightInstances.Current.Canvas;

    protected override void Awake() => FightInstances.Current.Canvas = this;

    protected override void OnDestroy()
    {
        var instances = FightInstances.Current;
        if (ReferenceEquals(instances.Canvas, this)) instances.Canvas = null;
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
