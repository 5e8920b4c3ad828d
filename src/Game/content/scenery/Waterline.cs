using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// Keeps a thing on the scene's sea, whatever height the road or the island beside it stands at: an island's
/// shallows (so no water is ever drawn over the road that climbs or drops to it) or a prop that bobs on the
/// swell. An island's own water plane only serves scenes without a sea, so it is hidden while one is there.
/// </summary>
public sealed class Waterline : Component
{
    /// <summary>How far above the sea the shallows lie, so the two never flicker against each other.</summary>
    public const float ABOVE_SEA = 0.04f;

    /// <summary>The island's own water plane, hidden while the scene has a sea.</summary>
    public GameObject? ownWater;
    /// <summary>How far a floating thing bobs up and down with the swell (0: not at all).</summary>
    public float bob;

    private SeaSurface? _sea;

    /// <summary>Keeps the "Waterline" node of an island ground model on the scene's sea.</summary>
    public static void Attach(GameObject ground)
    {
        var node = ground.Transform.Find($"{Models.ModelNodes.MODEL_ROOT}/Waterline");
        if (node is null) return;
        node.GameObject.AddComponent<Waterline>().ownWater = node.Find("Water")?.GameObject;
    }

    protected override void Start()
    {
        _sea = FindFirstObjectOfType<SeaSurface>();
        if (_sea is not null) ownWater?.SetActive(false);
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_sea is null || !IsAlive(_sea)) return;
        var position = Transform.Position;
        float height = _sea.Transform.Position.Y + ABOVE_SEA;
        if (bob > 0f) height += bob * MathF.Sin(Time.TimeSinceStart * 1.7f + (position.X + position.Z) * 0.3f);
        if (position.Y != height) Transform.Position = position with { Y = height };
    }
}
