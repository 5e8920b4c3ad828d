using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>A short message that pops up over the HUD and fades away by itself (for example "Coming soon").</summary>
public sealed class HudToast : Component
{
    public const float SHOW_TIME = 1.2f;
    public const float FADE_TIME = 0.3f;

    /// <summary>Room kept round the message inside the pill, in canvas units.</summary>
    public const float PADDING = 40f;
    public const float MIN_FONT_SIZE = 30f;

    public CanvasGroup? group;
    public Label? message;
    /// <summary>The pill's smallest size; it grows with a longer message, up to <see cref="maxWidth"/> wide.</summary>
    public Vector2 minSize = new(640f, 130f);
    public float maxWidth = 1000f;

    /// <summary>Shows the message (line breaks with '\n'); a new one replaces the one on screen. Runs on unscaled time.</summary>
    public void Show(string text)
    {
        if (message is not null)
        {
            message.Text = text;
            Fit(message);
        }
        GameObject.SetActive(true);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.8f);
        Transform.TweenScale(1f, 0.2f).SetEase(Ease.OutBack).SetUnscaled();
        if (group is null) return;
        Tweens.Kill(group);
        group.Alpha = 1f;
        // A message of several lines stays up long enough to be read.
        int lines = 1 + text.Count(c => c == '\n');
        group.TweenFade(0f, FADE_TIME).SetDelay(SHOW_TIME * lines).SetUnscaled().OnComplete(() => GameObject.SetActive(false));
    }

    // The pill grows round a longer message; a line still too wide for the largest pill shrinks its font.
    private void Fit(Label label)
    {
        var preferred = label.PreferredSize;
        float width = Math.Clamp(preferred.X + PADDING * 2f, minSize.X, maxWidth);
        float height = MathF.Max(minSize.Y, preferred.Y + PADDING);
        var pill = GetComponent<RectTransform>();
        if (pill is not null) pill.SizeDelta = new Vector2(width, height);
        label.RectTransform.SizeDelta = new Vector2(width - PADDING, height - PADDING * 0.5f);
        label.AutoSize = true;
        label.MinFontSize = MIN_FONT_SIZE;
    }
}
