namespace PetCart.Desktop.Rendering;

/// <summary>When a draw pass runs within a frame.</summary>
public enum DrawStage
{
    /// <summary>
    /// Before any camera draws, with no clip or target set: work that renders into textures of its own
    /// (vector sprites), which a letterbox clip would otherwise cut.
    /// </summary>
    Prepare,
    /// <summary>Inside the 3D mode of the main camera, after the meshes (particles, gizmos).</summary>
    World3D,
    /// <summary>
    /// Right after the main camera's 3D view, in 2D over it and tested against its depth, so scene objects in
    /// front hide what is drawn (world canvases). Drawn at the 3D view's resolution.
    /// </summary>
    WorldOverlay,
    /// <summary>In screen space over the game area, after the 3D pass (screen canvases).</summary>
    Screen,
    /// <summary>Over everything, including the letterbox (modal overlays, the frame-time overlay).</summary>
    Overlay,
}
