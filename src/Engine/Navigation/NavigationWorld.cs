namespace PetCart.Engine;

/// <summary>
/// The host's navigation: flat, obstacle-free ground, optionally bounded by a rectangle on X and Z, and the
/// list of active <see cref="NavAgent"/>s, which keep apart from each other as they move.
/// </summary>
public sealed class NavigationWorld : EngineModule
{
    public override int Order => ModuleOrder.NAVIGATION;

    private readonly List<NavAgent> _agents = new();

    /// <summary>Agents that are enabled on active objects.</summary>
    public IReadOnlyList<NavAgent> Agents => _agents;

    public bool HasBounds { get; private set; }

    /// <summary>Lowest X and Z (as x, y) an agent's centre may reach, less its radius.</summary>
    public Vector2 BoundsMin { get; private set; }

    public Vector2 BoundsMax { get; private set; }

    /// <summary>Keeps agents inside the rectangle spanned by two corners (heights ignored).</summary>
    public void SetBounds(Vector3 corner1, Vector3 corner2)
    {
        BoundsMin = new Vector2(MathF.Min(corner1.X, corner2.X), MathF.Min(corner1.Z, corner2.Z));
        BoundsMax = new Vector2(MathF.Max(corner1.X, corner2.X), MathF.Max(corner1.Z, corner2.Z));
        HasBounds = true;
    }

    public void ClearBounds() => HasBounds = false;

    internal void Add(NavAgent agent)
    {
        if (!_agents.Contains(agent)) _agents.Add(agent);
    }

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    internal Vector2 Clamp(Vector2 position, float radius)
    {
        if (!HasBounds) return position;
        var min = BoundsMin + new Vector2(radius);
        var max = BoundsMax - new Vector2(radius);
        float x = min.X <= max.X ? Math.Clamp(position.X, min.X, max.X) : (BoundsMin.X + BoundsMax.X) * 0.5f;
        float y = min.Y <= max.Y ? Math.Clamp(position.Y, min.Y, max.Y) : (BoundsMin.Y + BoundsMax.Y) * 0.5f;
        return new Vector2(x, y);
    }
}
