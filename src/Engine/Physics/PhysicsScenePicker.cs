using PetCart.Engine.UI;

namespace PetCart.Engine;

/// <summary>
/// Finds what a press that missed the UI lands on: a ray from the main camera through the screen point to
/// the nearest collider (triggers included, so zones and slots can be tapped).
/// </summary>
public sealed class PhysicsScenePicker : IScenePicker
{
    /// <summary>Layers the ray considers.</summary>
    public int LayerMask { get; set; } = Physics.DEFAULT_RAYCAST_LAYERS;

    /// <summary>Called by the pointer router during input handling, at the start of a frame.</summary>
    public ScenePick? Pick(Vector2 screenPosition)
    {
        var camera = Camera.Main;
        if (camera is null) return null;
        var ray = camera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, out var hit, camera.FarClip, LayerMask, QueryTriggerInteraction.Collide)) return null;
        return new ScenePick(hit.GameObject, hit.Point, hit.Distance);
    }
}
