using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

/// <summary>
/// Shows in the debug overlay whether this object faces <see cref="target"/>: a line along its forward
/// direction, green when <see cref="Physic2DExtension.IsFacingOtherPoint"/> holds, red otherwise.
/// </summary>
public sealed class FacingPoint : Component, IDrawsGizmos
{
    public const float LINE_LENGTH = 2f;

    public Transform? target;
    public float threshold = 0.5f;

    public bool IsFacing => target is not null && Physic2DExtension.IsFacingOtherPoint(Transform, target, threshold);

    public void OnDrawGizmos(IGizmoDrawer gizmos)
    {
        if (target is null) return;
        gizmos.Line(Transform.Position, Transform.Position + Transform.Forward * LINE_LENGTH, IsFacing ? Color.Green : Color.Red);
    }
}
