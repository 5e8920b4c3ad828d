namespace PetCart.Engine;

/// <summary>
/// Debug drawing in world space, as an editor's scene view would show it. The window's debug overlay hands
/// one to every <see cref="IDrawsGizmos"/> component while the overlay is on; headless hosts never draw.
/// </summary>
public interface IGizmoDrawer
{
    void Line(Vector3 from, Vector3 to, Color color);

    void Sphere(Vector3 center, float radius, Color color);

    void WireSphere(Vector3 center, float radius, Color color);
}
