/*
 * Shows attack-piece progress as current over required, remembering both numbers so that either
 * can change alone. The base class matches the two lists and passes each match to ShowEntry, which
 * keeps only attack pieces.
 */
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>The nest's attack zone: attack pieces raise the pet's attack level.</summary>
public class FeedAttackPieceInteraction : FeedInteraction
{
    public Label? attackPieceText;

    private int _currentAttackPieces;
    private int _totalAttackPieces;

    public void UpdateAttackPieces(List<ItemTypeAmmount>? currentPieces, List<ItemTypeAmmount>? piecesRequired) => UpdateItems(currentPieces, piecesRequired);

    public void UpdateCurrentAttackPieces(int n) => Write(attackPieceText, _currentAttackPieces = n, _totalAttackPieces);

    /// <summary>
    /// The current count comes from the last update: after 2/5, a new total of 6 writes 2/6.
    /// </summary>
    public void UpdateTotalAttackPieces(int n) => Write(attackPieceText, _currentAttackPieces, _totalAttackPieces = n);

    protected override void HideLabels() => Hide(attackPieceText);

    protected override void ShowEntry(CartItemType itemType, int current, int total)
    {
        if (itemType != CartItemType.AttackPiece) return;
        (_currentAttackPieces, _totalAttackPieces) = (current, total);
        Show(attackPieceText, current, total);
    }
}
