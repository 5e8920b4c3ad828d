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

    /// <summary>
    /// Makes every text a bar of <paramref name="maxHealth"/> can show ("0 / max" up to "max / max") ahead,
    /// while the battle loads, so hits make no garbage. Tables are kept by max and shared.
    /// </summary>
    public static void PrepareTexts(int maxHealth)
    {
        if (maxHealth < 0 || maxHealth > MAX_PREPARED_HEALTH || _tables.ContainsKey(maxHealth)) return;
        var max = NumberTexts.Text(maxHealth);
        var table = new string[maxHealth + 1];
        for (int i = 0; i <= maxHealth; i++) table[i] = string.Concat(NumberTexts.Text(i), " / ", max);
        _tables.TryAdd(maxHealth, table);
    }

    // Past this a pet's texts are made as its health changes (no pet comes near it).
    private const int MAX_PREPARED_HEALTH = 20000;
    private static readonly ConcurrentDictionary<int, string[]> _tables = new();

    /// <summary>The bar's text in the <see cref="HEALTH_FORMAT"/> form: from the prepared table, else built from cached number texts.</summary>
    private static string HealthText(int healthValue, int maxHealth)
    {
        if (_tables.TryGetValue(maxHealth, out var table) && healthValue >= 0 && healthValue < table.Length) return table[healthValue];
        return string.Concat(NumberTexts.Text(healthValue), " / ", NumberTexts.Text(maxHealth));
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
