namespace PetCart.Engine.UI;

/// <summary>What a recyclable scroll list shows: how many items, and how to show item <c>index</c> in a (reused) cell.</summary>
public interface IScrollListDataSource
{
    int GetItemCount();

    /// <summary>Binds a cell to an item; called whenever a cell comes into view for another item, and by Reload.</summary>
    void SetCell(IScrollListCell cell, int index);
}
