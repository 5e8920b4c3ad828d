using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>A panel for a rolling prize wheel; it has no behaviour of its own.</summary>
public class RollingWheelPanel : Component
{
}
