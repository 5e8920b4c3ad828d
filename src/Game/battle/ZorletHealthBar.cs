using System.Collections.Concurrent;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Framework;

namespace Zorlet.Fight;

/// <summary>A battle pet's health bar above its head: "health / max" over a filled bar that eases down on hits.</summary>
public class ZorletHealthBar : Component
{
    public const string HEALTH_FORMAT = "{0} / {1}";
    public const float EASE_TIME = 1f;

    public Label? healthText;

    private ProgressBar? _bar;
    private CanvasGroup? _canvasGroup;

    public float Alpha => _canvasGroup?.Alpha ?? 1f;

    public void OnLoad(int maxHealth)
    {
        _canvasGroup = GetComponent<CanvasGroup>();
        _bar = GetComponentInChildren<ProgressBar>(true);
        SetHealthValue(maxHealth, maxHealth, animate: false);
        if (_bar is not null) _bar.AnimationDuration = EASE_TIME;
        ShowCanvas();
    }

    public void SetHealthValue(int healthValue, int maxHealth) => SetHealthValue(healthValue, maxHealth, animate: true);

    public void HideCanvas()
    {
        if (_canvasGroup is not null) _canvasGroup.Alpha = 0f;
    }

    public void ShowCanvas()
    {
        if (_canvasGroup is not null) _canvasGroup.Alpha = 1f;
    }

    /// <summary>The bar's text in the <see cref="HEALTH_FORMAT"/> form, built from cached number texts (no boxing, one string).</summary>
    private const int MAX_CACHED_TEXTS = 8192;
    private static readonly ConcurrentDictionary<(int Value, int Max), string> _healthTexts = new();

    private static string HealthText(int healthValue, int maxHealth)
    {
        // Pets meet again and again with the same health: each text is made once (up to a bound), so a hit makes no garbage.
        if (_healthTexts.TryGetValue((healthValue, maxHealth), out var text)) return text;
        text = string.Concat(NumberTexts.Text(healthValue), " / ", NumberTexts.Text(maxHealth));
        if (_healthTexts.Count < MAX_CACHED_TEXTS) _healthTexts.TryAdd((healthValue, maxHealth), text);
        return text;
    }

    private void SetHealthValue(int healthValue, int maxHealth, bool animate)
    {
        if (healthText is not null) healthText.Text = HealthText(healthValue, maxHealth);
        if (_bar is null) return;
        // A pet of no health at all shows an empty bar rather than dividing by zero.
        _bar.MaxValue = Math.Max(1, maxHealth);
        _bar.SetValue(maxHealth > 0 ? healthValue : 0, animate);
    }
}
