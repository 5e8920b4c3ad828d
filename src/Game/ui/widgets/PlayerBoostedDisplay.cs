/*
 * Pushes boost progress and a fruit count into two optional widgets; it keeps no totals, so each
 * update must pass the full current values.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using Bar = PetCart.Engine.UI.ProgressBar;

namespace PetCart.Game.UI;

/// <summary>A boost bar with the number of fruits beside it.</summary>
public sealed class PlayerBoostedDisplay : Component
{
    public Label? fruitNumber;
    public Bar? boosterBar;

    public void Init()
    {
        boosterBar?.SetValue(0f, 1f);
        if (fruitNumber is not null) fruitNumber.Text = "0";
    }

    public void UpdateBoosterBar(int currentBoost, int threshHoldBoost, int fruitNumber)
    {
        boosterBar?.SetValue(currentBoost, threshHoldBoost);
        // The parameter hides the label field, hence the explicit this.
        if (this.fruitNumber is not null) this.fruitNumber.Text = fruitNumber.ToString();
    }
}
