namespace PetCart.Engine.UI;

/// <summary>The scene object under a screen point: the nearest collider's object, the hit point and its distance along the ray.</summary>
public readonly record struct ScenePick(GameObject Target, Vector3 Point, float Distance);
