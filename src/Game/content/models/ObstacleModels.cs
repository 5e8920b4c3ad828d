/*
 * Builds road obstacles from coloured primitives: a builder makes a root through ModelKit, hangs
 * parts under its ModelRoot node and returns the root, keeping nothing between calls. Nothing here
 * moves by itself; the spinning and chopping barriers group their moving parts under Spinner and
 * Swing, so a caller can turn those nodes while the rest stands still. Body differs in kind: from
 * Striped it is an unscaled holder with bands below it, elsewhere a scaled cylinder that would
 * stretch any child hung on it.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// Fixed road obstacles in red and white stripes and dark metal. Side obstacles fit one half of the road
/// (about 3.4 m across X, centred on the origin); full-road ones span the given width.
/// </summary>
public static class ObstacleModels
{
    /// <summary>A low striped wall on two dark posts with warning lamps.</summary>
    public static GameObject BuildBarrier(float width = 3.4f)
    {
        var root = ModelKit.Root("Barrier", out var model);
        float half = width * 0.5f;
        var body = ModelKit.Striped(model, ModelNodes.BODY, new Vector3(0f, 0.55f, 0f), new Vector3(width - 0.3f, 0.5f, 0.26f), 8, Palette.DangerRed, Palette.DangerWhite);
        ModelKit.Part(body, "TopRail", PrimitiveMesh.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(width - 0.3f, 0.08f, 0.3f), Palette.DarkMetal);
        for (int side = -1; side <= 1; side += 2)
        {
            // Posts stand 0.12 in from the edge and the striped panel ends 0.15 in, so the panel
            // runs into the posts at any width. At 3.4 that is 1.58 against 1.55.
            float x = side * (half - 0.12f);
            ModelKit.Part(model, "Foot", PrimitiveMesh.Cube, new Vector3(x, 0.06f, 0f), new Vector3(0.36f, 0.12f, 0.7f), Palette.DarkMetal);
            ModelKit.Part(model, "Post", PrimitiveMesh.Cylinder, new Vector3(x, 0.5f, 0f), new Vector3(0.2f, 0.9f, 0.2f), Palette.DarkMetalLight);
            ModelKit.Glow(model, "Lamp", PrimitiveMesh.Sphere, new Vector3(x, 1.0f, 0f), new Vector3(0.2f), Palette.WarningLamp);
        }
        return root;
    }

    /// <summary>A taller A-frame barricade: two striped planks on splayed legs, a lamp on top.</summary>
    public static GameObject BuildBarricade(float width = 3.4f)
    {
        var root = ModelKit.Root("Barricade", out var model);
        float half = width * 0.5f;
        var body = ModelKit.Striped(model, ModelNodes.BODY, new Vector3(0f, 1.05f, 0f), new Vector3(width, 0.34f, 0.14f), 7, Palette.DangerWhite, Palette.DangerRed);
        ModelKit.Striped(body, "LowerPlank", new Vector3(0f, -0.55f, 0f), new Vector3(width * 0.9f, 0.26f, 0.14f), 6, Palette.DangerRed, Palette.DangerWhite);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (half - 0.3f);
            // Both legs of a side start at one top point and reach the ground 0.45 to the front
            // and back. A round end at the foot would dip 0.05 below the ground.
            ModelKit.Rod(model, "Leg", new Vector3(x, 1.2f, 0f), new Vector3(x, 0f, 0.45f), 0.1f, Palette.DarkMetal, roundEnds: false);
            ModelKit.Rod(model, "Leg", new Vector3(x, 1.2f, 0f), new Vector3(x, 0f, -0.45f), 0.1f, Palette.DarkMetal, roundEnds: false);
        }
        ModelKit.Part(model, "LampBase", PrimitiveMesh.Cylinder, new Vector3(0f, 1.26f, 0f), new Vector3(0.2f, 0.08f, 0.2f), Palette.DarkMetal);
        ModelKit.Glow(model, "Lamp", PrimitiveMesh.Sphere, new Vector3(0f, 1.38f, 0f), new Vector3(0.24f, 0.22f, 0.24f), Palette.WarningLamp);
        return root;
    }

    /// <summary>A striped bar turning on a dark post; spin "Spinner" about its local Y.</summary>
    public static GameObject BuildSpinningBarrier(float barLength = 3.6f)
    {
        var root = ModelKit.Root("SpinningBarrier", out var model);
        ModelKit.Part(model, "Base", PrimitiveMesh.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.8f, 0.12f, 0.8f), Palette.DarkMetal);
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.28f, 0.8f, 0.28f), Palette.DarkMetalLight);
        var spinner = ModelKit.Node(model, ModelNodes.SPINNER, new Vector3(0f, 0.85f, 0f));
        // Aims at bands of about 0.45, at least 3 of them, and | 1 makes the count odd so both
        // ends get the same colour. A length of 3.6 rounds to 8, which becomes 9 bands of 0.4.
        int bands = Math.Max(3, (int)MathF.Round(barLength / 0.45f)) | 1;
        ModelKit.Striped(spinner, "Bar", Vector3.Zero, new Vector3(barLength, 0.26f, 0.26f), bands, Palette.DangerRed, Palette.DangerWhite);
        ModelKit.Part(spinner, "Hub", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.46f, 0.36f, 0.46f), Palette.DarkMetal);
        ModelKit.Part(spinner, "Cap", PrimitiveMesh.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.16f, 0.3f), Palette.WarningYellow);
        for (int side = -1; side <= 1; side += 2)
        {
            // The caps overlap the bar by 0.01 and reach 0.09 past it, so a 3.6 bar extends 1.89
            // from the post along its length. Allow for this when sizing a collider.
            ModelKit.Part(spinner, "EndCap", PrimitiveMesh.Cube, new Vector3(side * (barLength * 0.5f + 0.04f), 0f, 0f), new Vector3(0.1f, 0.32f, 0.32f), Palette.DarkMetal);
        }
        return root;
    }

    /// <summary>A heavy dark metal column with riveted bands and a hazard-striped collar.</summary>
    public static GameObject BuildPillar(float height = 2.6f)
    {
        var root = ModelKit.Root("Pillar", out var model);
        ModelKit.Part(model, "Base", PrimitiveMesh.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(1.15f, 0.24f, 1.15f), Palette.DarkMetalLight);
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cylinder, new Vector3(0f, height * 0.5f, 0f), new Vector3(0.9f, height, 0.9f), Palette.DarkMetal);
        ModelKit.Part(model, "Top", PrimitiveMesh.Cylinder, new Vector3(0f, height - 0.08f, 0f), new Vector3(1.08f, 0.18f, 1.08f), Palette.DarkMetalLight);
        for (int i = 0; i < 4; i++)
        {
            // The step equals the ring height, so the four rings stack without gaps. Their start
            // follows the height but their total stays 0.56: at 2.6 they cover 0.84 to 1.40.
            ModelKit.Part(model, "Collar", PrimitiveMesh.Cylinder, new Vector3(0f, height * 0.35f + i * 0.14f, 0f), new Vector3(0.94f, 0.14f, 0.94f), i % 2 == 0 ? Palette.DangerRed : Palette.DangerWhite);
        }
        ModelKit.Part(model, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, height * 0.78f, 0f), new Vector3(0.96f, 0.1f, 0.96f), Palette.DarkMetalLight);
        // The radius is half the band's 0.96 diameter, so the rivets sit half sunk in its surface;
        // change the two together.
        ModelKit.Ring(model, "Rivet", PrimitiveMesh.Sphere, 8, 0.48f, height * 0.78f, new Vector3(0.09f), Palette.Steel);
        ModelKit.Ring(model, "Rivet", PrimitiveMesh.Sphere, 8, 0.57f, 0.2f, new Vector3(0.09f), Palette.Steel);
        return root;
    }

    /// <summary>
    /// A gantry across the whole road with a striped axe blade hanging from "Swing" (at the top beam);
    /// swing it about its local Z like a pendulum.
    /// </summary>
    public static GameObject BuildChopBarrier(float width = 8f)
    {
        var root = ModelKit.Root("ChopBarrier", out var model);
        const float TOP = 3.6f;
        Gantry(model, width, TOP);
        // The arm and blade hang at fixed offsets from this pivot at 3.4, so at rest the lowest
        // edge is 3.4 - 2.5 - 0.55 = 0.35 above the ground. Raising TOP raises that clearance
        // equally.
        var swing = ModelKit.Node(model, ModelNodes.SWING, new Vector3(0f, TOP - 0.2f, 0f));
        ModelKit.Part(swing, "Pivot", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.36f, 0.5f, 0.36f), Palette.DarkMetalLight, new Vector3(90f, 0f, 0f));
        // Striped lays its bands along X, so a quarter turn about Z stands the arm upright.
        // Centred 1.1 down with length 2.2, it starts right at the pivot.
        ModelKit.Striped(swing, "Arm", new Vector3(0f, -1.1f, 0f), new Vector3(2.2f, 0.22f, 0.2f), 7, Palette.DangerRed, Palette.DangerWhite, new Vector3(0f, 0f, 90f));
        // The quarter turn about X points the cylinder's axis along Z, so the scale reads as 1.6
        // wide, 0.12 thick and 1.1 tall, and the flat disc lies in the plane it swings through.
        ModelKit.Part(swing, ModelNodes.BLADE, PrimitiveMesh.Cylinder, new Vector3(0f, -2.45f, 0f), new Vector3(1.6f, 0.12f, 1.1f), Palette.Steel, new Vector3(90f, 0f, 0f));
        ModelKit.Part(swing, "BladeEdge", PrimitiveMesh.Cylinder, new Vector3(0f, -2.5f, 0f), new Vector3(1.72f, 0.06f, 1.1f), Palette.Silver, new Vector3(90f, 0f, 0f));
        ModelKit.Part(swing, "BladeCollar", PrimitiveMesh.Cube, new Vector3(0f, -2.05f, 0f), new Vector3(0.5f, 0.36f, 0.22f), Palette.DarkMetal);
        return root;
    }

    /// <summary>Two dark posts and a striped top beam across <paramref name="width"/>.</summary>
    internal static void Gantry(Transform model, float width, float top)
    {
        // The inset keeps the 0.34 wide posts within the width: at 8 they are centred at 3.8 and
        // end at 3.97.
        float half = width * 0.5f - 0.2f;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(model, "Foot", PrimitiveMesh.Cube, new Vector3(side * half, 0.1f, 0f), new Vector3(0.6f, 0.2f, 0.7f), Palette.DarkMetalLight);
            ModelKit.Part(model, "Post", PrimitiveMesh.Cube, new Vector3(side * half, top * 0.5f, 0f), new Vector3(0.34f, top, 0.34f), Palette.DarkMetal);
        }
        ModelKit.Striped(model, ModelNodes.BODY, new Vector3(0f, top, 0f), new Vector3(width, 0.36f, 0.36f), 11, Palette.DangerRed, Palette.DangerWhite);
    }
}
