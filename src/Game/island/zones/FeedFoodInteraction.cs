/*
 * Tracks a current and a required count for three foods, each pair with its own label. A list
 * update hides the three labels, then the base class calls ShowEntry for each kind found in both
 * lists, which stores the pair and shows its label. The single-number updates change one half of a
 * pair and leave the label's visibility alone.
 */
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>The nest's food zone, with one label each for meat, pig and fish.</summary>
public class FeedFoodInteraction : FeedInteraction
{
    public Label? fruitText;
    public Label? pigText;
    public Label? fishText;

    private int _currentFruits;
    private int _totalFruits;
    private int _currentPigs;
    private int _totalPigs;
    private int _currentFishs;
    private int _totalFishs;

    public void UpdateFoods(List<ItemTypeAmmount>? currentFoods, List<ItemTypeAmmount>? foodRequired) => UpdateItems(currentFoods, foodRequired);

    public void UpdateCurrentFruits(int n) => Write(fruitText, _currentFruits = n, _totalFruits);

    public void UpdateTotalFruits(int n) => Write(fruitText, _currentFruits, _totalFruits = n);

    public void UpdateCurrentPigs(int n) => Write(pigText, _currentPigs = n, _totalPigs);

    public void UpdateTotalPigs(int n) => Write(pigText, _currentPigs, _totalPigs = n);

    public void UpdateCurrentFish(int n) => Write(fishText, _currentFishs = n, _totalFishs);

    public void UpdateTotalFish(int n) => Write(fishText, _currentFishs, _totalFishs = n);

    /// <summary>
    /// Runs before the lists are matched, so a kind missing from either list stays hidden while its
    /// stored numbers remain.
    /// </summary>
    protected override void HideLabels()
    {
        Hide(fruitText);
        Hide(pigText);
        Hide(fishText);
    }

    protected override void ShowEntry(CartItemType itemType, int current, int total)
    {
        switch (itemType)
        {
            // Meat feeds the fruit-named fields and label; if a list repeats a kind, the last
            // match wins.
            case CartItemType.Meat:
                (_currentFruits, _totalFruits) = (current, total);
                Show(fruitText, current, total);
                break;
            case CartItemType.Pig:
                (_currentPigs, _totalPigs) = (current, total);
                Show(pigText, current, total);
                break;
            case CartItemType.Fish:
                (_currentFishs, _totalFishs) = (current, total);
                Show(fishText, current, total);
                break;
        }
    }
}
