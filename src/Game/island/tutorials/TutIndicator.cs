using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>
/// A guide strip on the ground from the player to a target: placed at their midpoint, its local x axis along
/// the line between them and stretched to its length, with a texture that scrolls along it toward the target.
/// </summary>
public class TutIndicator : Component
{
    public const float OFFSET_WRAP = -200f;

    public Transform? playerTransform;
    public Transform? tutTransform;
    public MeshRenderer? meshRenderer;
    public float offsetTillingSpeed = 1.5f;

    private float _offsetValue;

    /// <summary>The texture's current offset along the strip.</summary>
    public float OffsetValue => _offsetValue;

    protected override void FixedUpdate()
    {
        if (playerTransform is null || tutTransform is null || playerTransform.IsDestroyed || tutTransform.IsDestroyed) return;
        var from = playerTransform.Position;
        var to = tutTransform.Position;
        var d = to - from;
        float length = d.Length();
        var u = length > 1e-6f ? d / length : Vector3.Zero;
        Transform.Position = (from + to) * 0.5f;
        var forward = Vector3.Cross(u, tutTransform.Up);
        if (forward.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(forward, tutTransform.Up);
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(length, scale.Y, scale.Z);
        // The material is shared: every strip that uses it scrolls together.
        var material = meshRenderer?.Material;
        if (material is not null)
        {
            material.TextureScale = new Vector2(length, 1f);
            material.TextureOffset = new Vector2(_offsetValue, 0f);
        }
        _offsetValue -= Time.FixedDeltaTime * offsetTillingSpeed;
        if (_offsetValue < OFFSET_WRAP) _offsetValue = 0f;
    }
}
