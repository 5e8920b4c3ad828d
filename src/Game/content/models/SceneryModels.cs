using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// What stands in the sea around the road: props beside it (a buoy, a palm islet, a floating crate, rocks)
/// and, far off at the fog's edge, islands and clouds. Each has its origin on the water's surface.
/// </summary>
public static class SceneryModels
{
    /// <summary>A red and white buoy with a glowing lamp on top, about 2 m tall.</summary>
    public static GameObject BuildBuoy()
    {
        var root = ModelKit.Root("Buoy", out var model);
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(1.3f, 0.9f, 1.3f), Palette.DangerRed);
        ModelKit.Part(model, "Band", PrimitiveMesh.Cylinder, new Vector3(0f, 0.75f, 0f), new Vector3(0.7f, 0.5f, 0.7f), Palette.DangerWhite);
        ModelKit.Part(model, "Top", PrimitiveMesh.Cone, new Vector3(0f, 1.35f, 0f), new Vector3(0.7f, 0.8f, 0.7f), Palette.DangerRed);
        ModelKit.Glow(model, "Lamp", PrimitiveMesh.Sphere, new Vector3(0f, 1.85f, 0f), new Vector3(0.3f), Palette.WarningYellow);
        return root;
    }

    /// <summary>A small sandy islet with a palm and a rock.</summary>
    public static GameObject BuildPalmIslet()
    {
        var root = ModelKit.Root("PalmIslet", out var model);
        ModelKit.Part(model, "FarSand", PrimitiveMesh.Sphere, new Vector3(0f, -0.2f, 0f), new Vector3(4.2f, 1.1f, 3.6f), Palette.Sand);
        var palm = IslandModels.BuildPalmTree();
        palm.Transform.SetParent(model, false);
        palm.Transform.LocalPosition = new Vector3(0.3f, 0.2f, 0f);
        palm.Transform.LocalScale = new Vector3(0.8f);
        var rock = IslandModels.BuildRock(1);
        rock.Transform.SetParent(model, false);
        rock.Transform.LocalPosition = new Vector3(-1.1f, 0f, 0.6f);
        rock.Transform.LocalScale = new Vector3(0.6f);
        return root;
    }

    /// <summary>A wooden crate floating askew.</summary>
    public static GameObject BuildCrate()
    {
        var root = ModelKit.Root("Crate", out var model);
        var box = ModelKit.Node(model, "Box", new Vector3(0f, 0.25f, 0f), new Vector3(8f, 25f, -6f));
        ModelKit.Part(box, ModelNodes.BODY, PrimitiveMesh.Cube, Vector3.Zero, new Vector3(1.2f), Palette.Wood);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(box, "Slat", PrimitiveMesh.Cube, new Vector3(0f, side * 0.45f, 0f), new Vector3(1.26f, 0.16f, 1.26f), Palette.WoodDark);
        }
        ModelKit.Part(box, "Brace", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(1.26f, 0.16f, 1.26f), Palette.WoodDark, new Vector3(0f, 0f, 45f));
        return root;
    }

    /// <summary>A few rocks breaking the water.</summary>
    public static GameObject BuildRocks()
    {
        var root = ModelKit.Root("Rocks", out var model);
        for (int i = 0; i < 3; i++)
        {
            var rock = IslandModels.BuildRock(i);
            rock.Transform.SetParent(model, false);
            rock.Transform.LocalPosition = new Vector3((i - 1) * 1.4f, -0.3f, (i % 2) * 0.9f);
            rock.Transform.LocalScale = new Vector3(1.4f - 0.3f * i);
        }
        return root;
    }

    /// <summary>A distant island <paramref name="size"/> across: a grassy dome on a sandy base with a few big palms.</summary>
    public static GameObject BuildDistantIsland(float size, int palms)
    {
        var root = ModelKit.Root("DistantIsland", out var model);
        ModelKit.Part(model, "FarSand", PrimitiveMesh.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(size * 1.1f, 0.6f, size), Palette.Sand);
        ModelKit.Part(model, "FarGrass", PrimitiveMesh.Sphere, new Vector3(0f, 0.5f, 0f), new Vector3(size * 0.9f, size * 0.35f, size * 0.8f), Palette.Grass);
        for (int i = 0; i < palms; i++)
        {
            var palm = IslandModels.BuildPalmTree();
            palm.Transform.SetParent(model, false);
            float angle = i * 2.1f;
            palm.Transform.LocalPosition = new Vector3(MathF.Sin(angle) * size * 0.25f, size * 0.12f, MathF.Cos(angle) * size * 0.2f);
            palm.Transform.LocalScale = new Vector3(size * 0.075f);
        }
        return root;
    }

    /// <summary>A soft cloud of a few flattened puffs, <paramref name="size"/> across.</summary>
    public static GameObject BuildCloud(float size, int puffs)
    {
        var root = ModelKit.Root("Cloud", out var model);
        for (int i = 0; i < puffs; i++)
        {
            float t = puffs == 1 ? 0f : i / (puffs - 1f) - 0.5f;
            float puff = size * (0.55f - MathF.Abs(t) * 0.4f);
            ModelKit.Glow(model, "Puff", PrimitiveMesh.Sphere, new Vector3(t * size * 0.9f, MathF.Abs(t) * -size * 0.08f, (i % 2) * size * 0.1f),
                new Vector3(puff, puff * 0.55f, puff * 0.8f), Palette.DangerWhite, strength: 0.55f);
        }
        return root;
    }
}
