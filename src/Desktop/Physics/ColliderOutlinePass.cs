using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace PetCart.Desktop.PhysicsOutlines;

/// <summary>
/// Draws every collider as a wire shape in the 3D pass while switched on with F4: solid colliders green,
/// those of dynamic bodies blue, triggers orange. The engine is left-handed and Raylib right-handed, so
/// every point has its z negated on the way out, as the window does for meshes.
/// </summary>
internal sealed class ColliderOutlinePass : IDrawPass
{
    private static readonly RayColor _solid = new(80, 230, 100, 255);
    private static readonly RayColor _dynamic = new(90, 170, 255, 255);
    private static readonly RayColor _trigger = new(255, 170, 40, 255);

    private int _lastToggleFrame = -1;

    public DrawStage Stage => DrawStage.World3D;

    public bool Visible { get; set; }

    public void Draw(DrawContext context)
    {
        var host = context.Host;
        int frame = host.Clock.FrameCount;
        if (frame != _lastToggleFrame && host.Input.GetKeyDown(Key.F4))
        {
            _lastToggleFrame = frame;
            Visible = !Visible;
        }
        if (!Visible) return;
        var world = host.FindModule<PhysicsWorld>();
        if (world is null) return;
        var colliders = world.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var outline = colliders[i].Outline;
            DrawShape(outline, ColourOf(outline));
        }
    }

    private static RayColor ColourOf(in ColliderOutline outline)
    {
        if (outline.IsTrigger) return _trigger;
        return outline.IsOnDynamicBody ? _dynamic : _solid;
    }

    private static void DrawShape(in ColliderOutline shape, RayColor colour)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Sphere:
                Raylib.DrawSphereWires(Flip(shape.Center), shape.Radius, 8, 12, colour);
                break;
            case ShapeKind.Capsule:
                Raylib.DrawCapsuleWires(Flip(shape.P0), Flip(shape.P1), shape.Radius, 12, 4, colour);
                break;
            default:
                DrawBox(shape, colour);
                break;
        }
    }

    private static void DrawBox(in ColliderOutline box, RayColor colour)
    {
        var h = box.HalfExtents;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            corners[i] = Flip(box.ToWorld(local));
        }
        // Corners are numbered by their bits (x = 1, y = 2, z = 4); an edge joins two that differ in one bit.
        for (int i = 0; i < 8; i++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                if ((i & bit) == 0) Raylib.DrawLine3D(corners[i], corners[i | bit], colour);
            }
        }
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);
}
