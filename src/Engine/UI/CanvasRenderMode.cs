namespace PetCart.Engine.UI;

/// <summary>Where a canvas lives: over the game screen, or as a flat board placed in the 3D scene.</summary>
public enum CanvasRenderMode
{
    /// <summary>Drawn over the scene, scaled from the reference resolution to the game screen.</summary>
    ScreenSpace,
    /// <summary>Placed by its transform in the scene (health bars, zone rings, labels over objects).</summary>
    WorldSpace,
}
