namespace PetCart.Engine;

/// <summary>Base of the physics shapes. A trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
