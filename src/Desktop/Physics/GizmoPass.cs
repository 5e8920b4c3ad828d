using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Raylib_cs;

namespace PetCart.Desktop.PhysicsOutlines;

/// <summary>
/// The debug overlay's second layer (F4, with the collider outlines): every active component that draws
/// gizmos (curve, facing and radius helpers) draws its lines and spheres in the 3D pass, as an editor's
/// scene view would show them. Points have their z negated on the way out, as for meshes.
/// </summary>
internal sealed class GizmoPass(ColliderOutlinePass overlay) : IDrawPass, IGizmoDrawer
{
    public DrawStage Stage => DrawStage.World3D;

    public void Draw(DrawContext context)
    {
        if (!overlay.Visible) return;
        foreach (var component in context.Host.Scenes.FindAll<IDrawsGizmos>(includeInactive: false)) component.OnDrawGizmos(this);
    }

    public void Line(Vector3 from, Vector3 to, PetCart.Engine.Color color) => Raylib.DrawLine3D(Flip(from), Flip(to), ColorConvert.ToRaylib(color));

    public void Sphere(Vector3 center, float radius, PetCart.Engine.Color color) => Raylib.DrawSphere(Flip(center), radius, ColorConvert.ToRaylib(color));

    public void WireSphere(Vector3 center, float radius, PetCart.Engine.Color color) => Raylib.DrawSphereWires(Flip(center), radius, 8, 12, ColorConvert.ToRaylib(color));

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);
}
