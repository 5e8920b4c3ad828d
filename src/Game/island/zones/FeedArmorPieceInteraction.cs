/*
 * Keeps the current and required health-piece counts behind one label. List updates go through the
 * base class, which hides the label and calls ShowEntry for each matched kind; the single-number
 * updates rewrite the text using the other, remembered count.
 */
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>The nest's armour zone: health pieces raise the pet's health level.</summary>
public class FeedArmorPieceInteraction : FeedInteraction
{
    public Label? armorPieceText;

    private int _currentArmors;
    private int _totalArmorPieces;

    public void UpdateArmorPieces(List<ItemTypeAmmount>? currentPieces, List<ItemTypeAmmount>? piecesRequired) => UpdateItems(currentPieces, piecesRequired);

    /// <summary>
    /// Stores n even without a label; a hidden label gets the new text but stays hidden.
    /// </summary>
    public void UpdateCurrentArmorPieces(int n) => Write(armorPieceText, _currentArmors = n, _totalArmorPieces);

    public void UpdateTotalArmorPieces(int n) => Write(armorPieceText, _currentArmors, _totalArmorPieces = n);

    protected override void HideLabels() => Hide(armorPieceText);

    protected override void ShowEntry(CartItemType itemType, int current, int total)
    {
        if (itemType != CartItemType.HealthPiece) return;
        (_currentArmors, _totalArmorPieces) = (current, total);
        Show(armorPieceText, current, total);
    }
}
