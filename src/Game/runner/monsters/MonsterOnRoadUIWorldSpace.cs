/*
 * Writes a monster's health to its label and bar and colours the bar from the shared game config;
 * MonsterOnRoad calls Init when laid and after each counted hit.
 */
using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The health number and bar over a road monster, in the enemy colours.</summary>
public class MonsterOnRoadUIWorldSpace : Component
{
    public Canvas? canvas;
    public Label? heath;
    public ProgressBar? healthBar;
    public Image? barImage;
    public Image? barEdgeImage;

    public void Init(int currentHealth, int maxHealth)
    {
        UpdateHealth(currentHealth, maxHealth);
        var config = GameConfigsSO.Instance;
        if (barImage is not null) barImage.Color = config.enemyBarColor;
        if (barEdgeImage is not null) barEdgeImage.Color = config.enemyEdgeBarColor;
    }

    public void UpdateHealth(int currentHealth, int maxHealth)
    {
        if (heath is not null) heath.Text = currentHealth.ToString(CultureInfo.InvariantCulture);
        // The maximum is raised to at least 1, so a monster with 0 maximum health gives the bar 0
        // out of 1, not an empty range.
        healthBar?.SetValue(currentHealth, Math.Max(1, maxHealth));
    }
}
