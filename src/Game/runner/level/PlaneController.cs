using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>Shows the path (and its road deck) of the slot's current shape and hides the others.</summary>
public sealed class PlaneController : Component
{
    public PlaneType currentPathType = PlaneType.Straight;
    public readonly PathSerializableDictionary planeDirection = new();

    /// <summary>The path of the current shape; none when the slot template has no path for it.</summary>
    public PathCurve? CurrentPath => planeDirection.TryGetValue(currentPathType, out var path) ? path : null;

    public bool HasPath(PlaneType pathType) => planeDirection.TryGetValue(pathType, out var path) && EngineObject.IsAlive(path);

    public void SetupPath(PlaneType pathType)
    {
        currentPathType = pathType;
        DisableAllPath();
        if (planeDirection.TryGetValue(pathType, out var path) && EngineObject.IsAlive(path)) path.GameObject.SetActive(true);
        else Log.Error($"Module slot '{GameObject.Name}' has no path for the shape {pathType}.");
    }

    public void DisableAllPath()
    {
        var shapes = planeDirection.Keys;
        for (int i = 0; i < shapes.Count; i++)
        {
            if (planeDirection.TryGetValue(shapes[i], out var path) && EngineObject.IsAlive(path)) path.GameObject.SetActive(false);
        }
    }
}
