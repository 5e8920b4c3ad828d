using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Showcase.Gallery;

/// <summary>The shared set of a gallery scene: camera, sun, floor, and rows of captioned models.</summary>
internal static class GalleryStage
{
    /// <summary>Every model turns this far toward the viewer's right, so its side shows as well as its face.</summary>
    public const float SHOW_YAW = 25f;

    private const float FIELD_OF_VIEW = 40f;
    private const float ASPECT = 9f / 16f;
    private const float MARGIN = 0.9f;

    private static readonly List<GameObject> _shown = new();
    private static Camera? _camera;

    /// <summary>Starts a gallery scene: camera, sun and a floor of <paramref name="floor"/> colour.</summary>
    public static void Set(Color floor)
    {
        _shown.Clear();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        _camera = cameraObject.AddComponent<Camera>();
        _camera.FieldOfView = FIELD_OF_VIEW;
        _camera.FarClip = 400f;

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, 205f, 0f);

        var ground = new GameObject("Floor");
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Plane;
        renderer.Material = new Material(floor);
        ground.Transform.LocalScale = new Vector3(300f, 1f, 300f);
        ground.Transform.Position = new Vector3(0f, -0.01f, 0f);
    }

    /// <summary>
    /// Lays models out in a row along X at depth <paramref name="z"/>, <paramref name="spacing"/> apart, each with
    /// its caption at its base, and the row's title over the row's left end.
    /// </summary>
    public static void Row(string title, float z, float spacing, params (string Caption, Func<GameObject> Build)[] models)
    {
        float start = (models.Length - 1) * spacing * 0.5f;
        float top = 0f;
        for (int i = 0; i < models.Length; i++)
        {
            // The camera looks back along -Z, so +X is on the screen's left: lay the row out from +X.
            var model = Place(models[i].Caption, models[i].Build(), new Vector3(start - i * spacing, 0f, z));
            top = MathF.Max(top, ModelBounds.Measure(model).Max.Y);
        }
        if (title.Length > 0) Caption(title, new Vector3(start + spacing * 0.45f, top + 0.25f, z), title: true);
    }

    /// <summary>
    /// Puts the camera in front of everything placed (the models face +Z), looking down by
    /// <paramref name="pitch"/> to <paramref name="maxPitch"/> degrees (whichever gets closest), just far enough
    /// back that all of it fits the portrait view.
    /// </summary>
    public static void Frame(float pitch = 38f, float maxPitch = 50f)
    {
        if (_camera is null || _shown.Count == 0) return;
        var corners = new List<Vector3>();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var model in _shown)
        {
            var (low, high) = ModelBounds.Measure(model);
            min = Vector3.Min(min, low);
            max = Vector3.Max(max, high);
            for (int i = 0; i < 8; i++) corners.Add(new Vector3((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z));
        }
        var centre = (min + max) * 0.5f;
        float tanV = MathF.Tan(FIELD_OF_VIEW * 0.5f * Mathf.DEG_TO_RAD) * MARGIN;
        float tanH = tanV * ASPECT;
        // Look down at least by the given pitch, more if that brings the camera closer (deep layouts).
        float bestDistance = float.MaxValue;
        var bestRotation = Quaternion.Identity;
        for (float p = pitch; p <= maxPitch; p += 2f)
        {
            var rotation = Mathf.Euler(p, 180f, 0f);
            var inverse = Quaternion.Inverse(rotation);
            var forward = Vector3.Transform(Vector3.UnitZ, rotation);
            float distance = 2f;
            while (distance < bestDistance && !Fits(corners, centre - forward * distance, inverse, tanH, tanV)) distance += 0.2f;
            if (distance < bestDistance - 0.5f)
            {
                bestDistance = distance;
                bestRotation = rotation;
            }
        }
        _camera.Transform.SetPositionAndRotation(centre - Vector3.Transform(Vector3.UnitZ, bestRotation) * bestDistance, bestRotation);
    }

    private static bool Fits(List<Vector3> corners, Vector3 eye, Quaternion inverse, float tanH, float tanV)
    {
        foreach (var corner in corners)
        {
            var local = Vector3.Transform(corner - eye, inverse);
            if (local.Z <= 0.1f || MathF.Abs(local.X) > local.Z * tanH || MathF.Abs(local.Y) > local.Z * tanV) return false;
        }
        return true;
    }

    /// <summary>Places one model and its caption.</summary>
    public static GameObject Place(string caption, GameObject model, Vector3 position, float yaw = SHOW_YAW)
    {
        _shown.Add(model);
        model.Transform.Position = position;
        model.Transform.Rotation = Mathf.Euler(0f, yaw, 0f);
        if (caption.Length > 0) Caption(caption, position + new Vector3(0f, -0.05f, 0.55f), title: false);
        return model;
    }

    public static void Caption(string text, Vector3 position, bool title)
    {
        var go = new GameObject("Caption " + text);
        go.Transform.Position = position;
        var label = go.AddComponent<GalleryLabel>();
        label.Text = text;
        label.IsTitle = title;
    }

    /// <summary>Shows the model's moving part turned, so the gallery reads how it moves.</summary>
    public static void Pose(GameObject model, string node, Vector3 localEuler)
    {
        if (ModelNodes.Find(model.Transform, node) is { } part) part.LocalRotation = Mathf.Euler(localEuler);
    }
}
