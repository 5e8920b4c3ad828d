using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The island's ground, plants and props. The ground piece has its walking surface (the grass top) on
/// y = 0 with the beach and the water below it; everything else stands on y = 0.
/// </summary>
public static class IslandModels
{
    /// <summary>How deep an island's rock reaches below its grass: far enough for any sea the road runs over.</summary>
    public const float ROCK_DEPTH = 16f;

    /// <summary>
    /// A round island: a grass disc of <paramref name="radius"/> on a sandy beach, standing on a rock that reaches
    /// down into the sea. Its "Waterline" node holds the light shallows round the rock and a blue water plane for
    /// scenes that have no sea of their own.
    /// </summary>
    public static GameObject BuildIslandGround(float radius = 12f)
    {
        var root = ModelKit.Root("IslandGround", out var model);
        var waterline = ModelKit.Node(model, "Waterline", new Vector3(0f, -0.5f, 0f));
        ModelKit.Part(waterline, "Water", PrimitiveMesh.Plane, Vector3.Zero, new Vector3(radius * 6f, 1f, radius * 6f), Palette.Water);
        ModelKit.Part(waterline, "Shallows", PrimitiveMesh.Cylinder, new Vector3(0f, -0.05f, 0f), new Vector3(radius * 2f + 6f, 0.1f, radius * 2f + 6f), Palette.WaterLight);
        ModelKit.Part(model, "Cliff", PrimitiveMesh.Cylinder, new Vector3(0f, -0.7f - ROCK_DEPTH * 0.5f, 0f), new Vector3(radius * 2f + 2.2f, ROCK_DEPTH, radius * 2f + 2.2f), Palette.Cliff);
        ModelKit.Part(model, "CliffBand", PrimitiveMesh.Cylinder, new Vector3(0f, -1.3f, 0f), new Vector3(radius * 2f + 2.4f, 0.5f, radius * 2f + 2.4f), Palette.CliffDark);
        ModelKit.Part(model, "Beach", PrimitiveMesh.Cylinder, new Vector3(0f, -0.4f, 0f), new Vector3(radius * 2f + 2.6f, 0.6f, radius * 2f + 2.6f), Palette.Sand);
        ModelKit.Part(model, "Grass", PrimitiveMesh.Cylinder, new Vector3(0f, -0.25f, 0f), new Vector3(radius * 2f, 0.5f, radius * 2f), Palette.Grass);
        // Darker patches and tufts break up the flat green.
        for (int i = 0; i < 7; i++)
        {
            float yaw = i * 2.39996f;
            float distance = radius * (0.3f + 0.09f * i);
            var position = new Vector3(MathF.Sin(yaw) * distance, 0.005f, MathF.Cos(yaw) * distance);
            ModelKit.Part(model, "GrassPatch", PrimitiveMesh.Cylinder, position, new Vector3(2.2f, 0.01f, 1.6f), Palette.GrassDark, new Vector3(0f, yaw * Mathf.RAD_TO_DEG, 0f));
            ModelKit.Part(model, "Tuft", PrimitiveMesh.Cone, position + new Vector3(0.8f, 0.12f, 0.4f), new Vector3(0.2f, 0.26f, 0.2f), Palette.GrassDark);
        }
        return root;
    }

    /// <summary>A palm tree about 4.5 m tall with a gently curved trunk, drooping fronds and coconuts.</summary>
    public static GameObject BuildPalmTree()
    {
        var root = ModelKit.Root("PalmTree", out var model);
        const int SEGMENTS = 7;
        var point = Vector3.Zero;
        for (int i = 0; i < SEGMENTS; i++)
        {
            float t = (float)i / SEGMENTS;
            var next = point + new Vector3(0.06f + t * 0.12f, 0.6f, 0f);
            ModelKit.Rod(model, i == 0 ? ModelNodes.BODY : "Trunk", point, next, 0.42f - t * 0.16f, i % 2 == 0 ? Palette.Wood : Palette.WoodDark, roundEnds: false);
            point = next;
        }
        var crown = ModelKit.Node(model, "Crown", point);
        ModelKit.Part(crown, "Heart", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.4f), Palette.LeafDark);
        const int FRONDS = 7;
        for (int i = 0; i < FRONDS; i++)
        {
            var frond = ModelKit.Node(crown, "Frond", Vector3.Zero, new Vector3(20f + (i % 2) * 12f, i * 360f / FRONDS, 0f));
            ModelKit.Part(frond, "Leaf", PrimitiveMesh.Sphere, new Vector3(0f, 0.05f, 0.8f), new Vector3(0.5f, 0.06f, 1.7f), i % 2 == 0 ? Palette.Leaf : Palette.LeafDark);
            ModelKit.Part(frond, "LeafTip", PrimitiveMesh.Sphere, new Vector3(0f, -0.2f, 1.65f), new Vector3(0.3f, 0.05f, 0.7f), i % 2 == 0 ? Palette.Leaf : Palette.LeafDark, new Vector3(30f, 0f, 0f));
        }
        for (int i = 0; i < 3; i++)
        {
            float yaw = i * 120f * Mathf.DEG_TO_RAD;
            ModelKit.Part(crown, "Coconut", PrimitiveMesh.Sphere, new Vector3(MathF.Sin(yaw) * 0.2f, -0.22f, MathF.Cos(yaw) * 0.2f), new Vector3(0.24f), Palette.WoodDark);
        }
        return root;
    }

    /// <summary>A cluster of rounded grey stones; variants 0 to 2 are arranged differently.</summary>
    public static GameObject BuildRock(int variant = 0)
    {
        var root = ModelKit.Root("Rock", out var model);
        int v = ((variant % 3) + 3) % 3;
        float big = 1.2f + 0.3f * v;
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, big * 0.37f, 0f), new Vector3(big, big * 0.7f, big * 0.85f), Palette.Stone, new Vector3(0f, 20f * v, 8f));
        ModelKit.Part(model, "Stone", PrimitiveMesh.Sphere, new Vector3(big * 0.45f, big * 0.23f, big * 0.2f), new Vector3(big * 0.55f, big * 0.4f, big * 0.5f), Palette.StoneDark, new Vector3(0f, 35f, -10f));
        if (v != 1) ModelKit.Part(model, "Pebble", PrimitiveMesh.Sphere, new Vector3(-big * 0.5f, big * 0.12f, big * 0.3f), new Vector3(big * 0.3f, big * 0.22f, big * 0.28f), Palette.Stone);
        if (v == 2) ModelKit.Part(model, "Moss", PrimitiveMesh.Sphere, new Vector3(0f, big * 0.6f, 0f), new Vector3(big * 0.5f, big * 0.12f, big * 0.45f), Palette.GrassDark);
        return root;
    }

    /// <summary>A battle ball 1 m across: <paramref name="top"/> over <paramref name="bottom"/>, a dark band and a white button facing +Z.</summary>
    public static GameObject BuildBattleBall(Color top, Color bottom)
    {
        var root = ModelKit.Root("BattleBall", out var model);
        // Two equal balls a hair apart meet exactly at the equator, so each half shows one clean colour.
        var lower = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.49f, 0f), new Vector3(0.98f), bottom);
        ModelKit.Shadow(lower);
        ModelKit.Part(model, "Top", PrimitiveMesh.Sphere, new Vector3(0f, 0.51f, 0f), new Vector3(0.98f), top);
        ModelKit.Part(model, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(1.0f, 0.07f, 1.0f), Palette.Ink);
        ModelKit.Part(model, "ButtonRing", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, 0.47f), new Vector3(0.3f, 0.08f, 0.3f), Palette.Ink, new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "Button", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, 0.5f), new Vector3(0.2f, 0.06f, 0.2f), Palette.DangerWhite, new Vector3(90f, 0f, 0f));
        return root;
    }

    /// <summary>The classic red-over-white battle ball.</summary>
    public static GameObject BuildBattleBall() => BuildBattleBall(Palette.DangerRed, Palette.DangerWhite);

    /// <summary>The launch ramp at the end of the road, as wide as the road, rising toward +Z.</summary>
    public static GameObject BuildEndRamp(float width = 8f)
    {
        var root = ModelKit.Root("EndRamp", out var model);
        RampKit.Ramp(model, ModelNodes.BODY, width, length: 5f, slopeDegrees: 13f, Palette.Deck, Palette.Boost, arrows: 3);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Glow(model, "Flag", PrimitiveMesh.Cone, new Vector3(side * (width * 0.5f - 0.1f), 1.9f, 2.3f), new Vector3(0.3f, 0.5f, 0.3f), Palette.BoostLight);
            ModelKit.Part(model, "FlagPole", PrimitiveMesh.Cylinder, new Vector3(side * (width * 0.5f - 0.1f), 0.85f, 2.3f), new Vector3(0.1f, 1.7f, 0.1f), Palette.DangerWhite);
        }
        return root;
    }
}
