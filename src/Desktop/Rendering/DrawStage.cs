namespace PetCart.Desktop.Rendering;

/// <summary>When a draw pass runs within a frame.</summary>
public enum DrawStage
{
    /// <summary>Inside the 3D mode of the main camera, after the meshes (particles, gizmos, world canvases).</summary>
    World3D,
    /// <summary>In screen space over the game area, after the 3D pass (screen canvases).</summary>
    Screen,
    /// <summary>Over everything, including the letterbox (modal overlays, the frame-time overlay).</summary>
    Overlay,
}
