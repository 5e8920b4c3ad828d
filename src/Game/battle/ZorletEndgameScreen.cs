/*
 * Plays the result's sound, fades the background in and opens the matching panel when the fade
 * completes, or at once without a background. One fade is kept and replayed, because a revived
 * battle can end a second time. Calling Prepare early is optional, as ShowEndgame calls it too.
 */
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

    /// <summary>
    /// Holds the result for the fade's completion callback, which takes no argument.
    /// </summary>
    private bool _win;
    private FloatTweener? _dim;
    private readonly Action _openPanel;

    public ZorletEndgameScreen()
    {
        _openPanel = OpenPanel;
    }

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
        _win = win;
        Prepare();
        // Prepare has made the fade by now, as bg is set; pausing stops a running one from
        // overwriting the alpha reset below.
        _dim!.Pause();
        bg.Color = bg.Color.WithAlpha(0f);
        _dim.Replay(DIM_ALPHA, DIM_TIME);
    }

    /// <summary>Makes the dimming and the panels' kept tweens ahead, while the battle loads.</summary>
    public void Prepare()
    {
        winPanel?.Prepare();
        losePanel?.Prepare();
        if (bg is null || _dim is { IsActive: true }) return;
        // Auto-kill is off so the fade outlives its first completion and can be replayed.
        _dim = bg.TweenFade(DIM_ALPHA, DIM_TIME).SetAutoKill(false).OnComplete(_openPanel);
        _dim.Pause();
    }

    protected override void OnDestroy() => _dim?.Kill();

    private void OpenPanel() => OpenPanel(_win);

    private void OpenPanel(bool win)
    {
        if (win) winPanel?.GameObject.SetActive(true);
        else losePanel?.GameObject.SetActive(true);
    }
}
