using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

/// <summary>
/// Shows in the debug overlay whether <see cref="point"/> is inside a flat circle around this object: a
/// wire sphere of the radius, red when the point is inside, green otherwise.
/// </summary>
public sealed class RadialTrigger2D : Component, IDrawsGizmos
{
    public Transform? point;
    public float radius = 1f;
    public bool allowOnRadial;

    public bool IsInside
    {
        get
        {
            if (point is null) return false;
            var centre = Transform.Position;
            var other = point.Position;
            return Physic2DExtension.IsInsideRadial2D(new Vector2(centre.X, centre.Y), radius, new Vector2(other.X, other.Y), allowOnRadial);
        }
    }

    public void OnDrawGizmos(IGizmoDrawer gizmos) => gizmos.WireSphere(Transform.Position, radius, IsInside ? Color.Red : Color.Green);
}
