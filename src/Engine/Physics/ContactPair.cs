namespace PetCart.Engine;

/// <summary>Two colliders in contact (A has the lower instance id). Pooled; the generation tells reuses apart.</summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public bool IsTrigger;
    public bool Entered;
    public int Stamp;
    public int Generation;
    public int Index;
    public long Key;
    public Vector3 Point;
    /// <summary>From B towards A.</summary>
    public Vector3 Normal;
    /// <summary>A's velocity minus B's.</summary>
    public Vector3 RelativeVelocity;
}
