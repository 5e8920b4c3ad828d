using PetCart.Engine;
using PetCart.Engine.UI;

namespace Zorlet.Fight;

/// <summary>The end of a battle: the background dims, then the win or the lose panel opens.</summary>
public class ZorletEndgameScreen : Component
{
    public const float DIM_ALPHA = 0.5f;
    public const float DIM_TIME = 1f;

    public Image? bg;
    public ZorletWinPanel? winPanel;
    public ZorletLosePanel? losePanel;

    public void ShowEndgame(bool win)
    {
        winPanel?.GameObject.SetActive(false);
        losePanel?.GameObject.SetActive(false);
        var effects = ZorletGameplay.Instance?.zorletEffectPool;
        if (win) effects?.PlayWinBattleSound();
        else effects?.PlayLoseBattleSound();
        if (bg is null)
        {
            OpenPanel(win);
            return;
        }
        Tweens.Kill(bg);
        bg.Color = bg.Color.WithAlpha(0f);
        bg.TweenFade(DIM_ALPHA, DIM_TIME).OnComplete(() => OpenPanel(win));
    }

    private void OpenPanel(bool win)
    {
        if (win) winPanel?.GameObject.SetActive(true);
        else losePanel?.GameObject.SetActive(true);
    }
}
