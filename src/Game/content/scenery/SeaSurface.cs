using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// The sea around the road and the island: a wide plane whose ripple texture drifts slowly, so the water
/// moves even where nothing else does. Its height is set per level, below the lowest point of the road.
/// </summary>
public sealed class SeaSurface : Component
{
    /// <summary>Ripple texture repeats per world unit.</summary>
    public const float TILE_SIZE = 16f;

    public MeshRenderer? surface;
    /// <summary>Drift of the ripples, in texture repeats per second.</summary>
    public Vector2 drift = new(0.01f, 0.025f);

    protected override void Update()
    {
        var material = surface?.Material;
        if (material is null) return;
        var offset = material.TextureOffset + drift * Time.DeltaTime;
        // Wrapped, so the offset keeps its precision through a long session.
        material.TextureOffset = new Vector2(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
    }

    /// <summary>Moves the sea's surface to a height (world units).</summary>
    public void SetHeight(float height)
    {
        var position = Transform.Position;
        if (position.Y != height) Transform.Position = position with { Y = height };
    }
}
