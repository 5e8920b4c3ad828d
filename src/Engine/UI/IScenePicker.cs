namespace PetCart.Engine.UI;

/// <summary>
/// Finds the scene object under a screen point for presses that no UI took (set in the host's services by
/// the physics module: a ray from the main camera through the point to the nearest collider). Without one,
/// presses that miss the UI reach nothing.
/// </summary>
public interface IScenePicker
{
    /// <summary>The nearest object under a game-screen point, or null when the ray hits nothing.</summary>
    ScenePick? Pick(Vector2 screenPosition);
}
