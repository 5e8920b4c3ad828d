/*
 * Builds a static scene from a camera, one light and six primitives, with AddShape turning each
 * mesh, pose and colour into a rendered object.
 */
using PetCart.Engine;

namespace PetCart.Showcase.Rendering;

/// <summary>A small lit scene of coloured shapes on green ground under the sky: the renderer's first picture.</summary>
public static class DemoScene
{
    public const string NAME = "DemoScene";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>().FieldOfView = 50f;
        camera.Transform.Position = new Vector3(0f, 5f, -10f);
        // Aims slightly above the ground and between the two rows of shapes, which stand at z = 0
        // and z = 3.
        camera.Transform.LookAt(new Vector3(0f, 0.75f, 1f));

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);

        // A wide ground so the far edge fades into the sky through the fog.
        AddShape("Ground", PrimitiveMesh.Plane, new Vector3(0f, 0f, 0f), new Vector3(400f, 1f, 400f), new Color(0.45f, 0.75f, 0.35f), shadow: false);
        // Each shape's height is half its vertical scale, so it rests on the ground: the 1.5
        // sphere sits at 0.75, the 2-high capsule at 1. The back row's x of -1.2 and 1.2 falls in
        // the gaps between the front shapes at -2, 0 and 2.
        AddShape("Red Cube", PrimitiveMesh.Cube, new Vector3(-2f, 0.5f, 0f), Vector3.One, new Color(0.9f, 0.2f, 0.2f));
        AddShape("Blue Sphere", PrimitiveMesh.Sphere, new Vector3(0f, 0.75f, 0f), new Vector3(1.5f), new Color(0.2f, 0.4f, 0.95f));
        AddShape("Yellow Cylinder", PrimitiveMesh.Cylinder, new Vector3(2f, 0.75f, 0f), new Vector3(1f, 1.5f, 1f), new Color(0.95f, 0.85f, 0.2f));
        AddShape("Pink Capsule", PrimitiveMesh.Capsule, new Vector3(-1.2f, 1f, 3f), new Vector3(1f, 2f, 1f), new Color(0.95f, 0.55f, 0.7f));
        AddShape("Orange Cone", PrimitiveMesh.Cone, new Vector3(1.2f, 0.6f, 3f), new Vector3(1f, 1.2f, 1f), new Color(0.98f, 0.55f, 0.15f));
    }

    /// <summary>
    /// Makes an unparented object with its own material. Shadows are on by default; the ground opts
    /// out.
    /// </summary>
    private static void AddShape(string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color, bool shadow = true)
    {
        var go = new GameObject(name);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        renderer.CastsBlobShadow = shadow;
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
    }
}
