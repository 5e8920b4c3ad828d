namespace PetCart.Game.Content;

/// <summary>
/// Where things stand on the island, in the island root's space (the road arrives along +Z). Land 1 lies ahead
/// of the road's end; lands 2 and 3 lie to its left and right, each reached by a bridge from land 1.
/// </summary>
internal static class IslandLayout
{
    public static readonly Vector3 ENTRY_POINT = new(0f, 0f, 4f);
    public static readonly Vector3 LAND1_CENTRE = new(0f, 0f, 14f);
    public const float LAND1_RADIUS = 12f;
    public const float SIDE_LAND_OFFSET_X = 30f;
    public const float SIDE_LAND_RADIUS = 9f;
    /// <summary>How far past the grass edge the invisible edge stands (on the beach).</summary>
    public const float EDGE_MARGIN = 0.4f;
    public const float EDGE_HEIGHT = 2.5f;
    public const float EDGE_THICKNESS = 0.6f;
    /// <summary>Width of the opening in a land's edge where a bridge leaves.</summary>
    public const float GAP_WIDTH = 4f;
    /// <summary>Width of the gate that closes an opening and of the trigger that fills it (the edge pieces leave a little more than the gap).</summary>
    public const float OPENING_WIDTH = 6.5f;
    public const float BRIDGE_WIDTH = 3f;
    /// <summary>How far inside a land a bridge walk ends, so the player stops clear of the way back.</summary>
    public const float ARRIVAL_DEPTH = 2.6f;
    public const float CONFETTI_HEIGHT = 7f;
}
