namespace PetCart.Engine;

/// <summary>A component that shows itself in the debug overlay; called during drawing, after the frame's updates.</summary>
public interface IDrawsGizmos
{
    void OnDrawGizmos(IGizmoDrawer gizmos);
}
