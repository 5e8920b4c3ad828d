using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>A short message that pops up over the HUD and fades away by itself (for example "Coming soon").</summary>
public sealed class HudToast : Component
{
    public const float SHOW_TIME = 1.2f;
    public const float FADE_TIME = 0.3f;

    public CanvasGroup? group;
    public Label? message;

    /// <summary>Shows the message; a new one replaces the one on screen. Runs on unscaled time.</summary>
    public void Show(string text)
    {
        if (message is not null) message.Text = text;
        GameObject.SetActive(true);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.8f);
        Transform.TweenScale(1f, 0.2f).SetEase(Ease.OutBack).SetUnscaled();
        if (group is null) return;
        Tweens.Kill(group);
        group.Alpha = 1f;
        group.TweenFade(0f, FADE_TIME).SetDelay(SHOW_TIME).SetUnscaled().OnComplete(() => GameObject.SetActive(false));
    }
}
