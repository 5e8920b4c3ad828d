namespace PetCart.Engine.UI;

/// <summary>Marks the component on a scroll-list cell that the data source fills (one per cell object).</summary>
public interface IScrollListCell
{
}
