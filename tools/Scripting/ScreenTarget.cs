using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Scripting;

/// <summary>
/// Where a finger goes to press an element or a scene object: found by name, then its centre on the game
/// screen as laid out now (a UI element's rectangle, a scene object's collider or drawn shape seen by the
/// main camera).
/// </summary>
internal static class ScreenTarget
{
    /// <summary>
    /// The first shown object called <paramref name="path"/>, in scene and hierarchy order. "Screen/Button"
    /// asks for a "Button" with an ancestor called "Screen" (at any depth).
    /// </summary>
    public static GameObject Find(Host host, string label, string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (names.Length == 0) throw new ScriptFailedException($"{label}: no name was given.");
        using var scope = host.Enter();
        GameObject? hidden = null;
        foreach (var candidate in host.Scenes.FindAll<GameObject>(includeInactive: true))
        {
            if (candidate.Name != names[^1] || !HasAncestors(candidate, names)) continue;
            if (candidate.ActiveInHierarchy) return candidate;
            hidden ??= candidate;
        }
        throw new ScriptFailedException(hidden is null ? $"{label}: nothing is called '{path}'" : $"{label}: '{path}' is not shown");
    }

    /// <summary>The game-screen point at the centre of a shown object; fails when it is hidden, behind the camera or off the screen.</summary>
    public static Vector2 CentreOf(Host host, string label, GameObject target)
    {
        using var scope = host.Enter();
        var ui = host.GetModule<UiSystem>();
        ui.Refresh();
        if (target.IsDestroyed || !target.ActiveInHierarchy) throw new ScriptFailedException($"{label}: '{target.Name}' is not shown");
        Vector2 point;
        if (target.GetComponent<RectTransform>() is { Canvas: not null } rect)
        {
            point = rect.GetScreenRect().Center;
        }
        else
        {
            var camera = ui.MainCamera ?? throw new ScriptFailedException($"{label}: no camera shows '{target.Name}'");
            var seen = camera.WorldToScreenPoint(WorldCentre(target));
            if (seen.Z <= 0f) throw new ScriptFailedException($"{label}: '{target.Name}' is behind the camera");
            point = new Vector2(seen.X, seen.Y);
        }
        var app = host.App;
        if (point.X < 0f || point.Y < 0f || point.X > app.ScreenWidth || point.Y > app.ScreenHeight)
            throw new ScriptFailedException($"{label}: '{target.Name}' is off the screen, at ({point.X:0}, {point.Y:0})");
        return point;
    }

    // A press on a scene object reaches it through its collider, so that is the part to aim at.
    private static Vector3 WorldCentre(GameObject target)
    {
        if (target.GetComponent<Collider>() is { Enabled: true } collider) return collider.Bounds.Center;
        if (target.GetComponent<MeshRenderer>() is { } renderer) return renderer.Bounds.Center;
        return target.Transform.Position;
    }

    private static bool HasAncestors(GameObject candidate, string[] names)
    {
        int next = names.Length - 2;
        for (var t = candidate.Transform.Parent; t is not null && next >= 0; t = t.Parent)
        {
            if (t.GameObject.Name == names[next]) next--;
        }
        return next < 0;
    }
}
