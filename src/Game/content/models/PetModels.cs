using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The pets: eight species, each with its own colour and silhouette, in three evolved stages (1 to 3) that
/// grow bigger and gain wings, horns, spikes or extra tails, and an egg (stage 0). Every stage model has
/// "ModelRoot", "Body", "Head", and under the head "Mouth" (where fed items arrive) and "ShootPoint"
/// (where projectiles leave, just ahead of the mouth), and "HealthBarAnchor" over its top (for battles);
/// eggs have "ModelRoot", "Body" and "Mouth".
/// </summary>
public static class PetModels
{
    public const int STAGE_COUNT = 3;

    public static readonly IReadOnlyList<string> SpeciesNames = new[]
    {
        "Baby Dragon", "Turtle", "Fox", "Owl", "Bunny", "Axolotl", "Dino", "Penguin",
    };

    public static int SpeciesCount => SpeciesNames.Count;

    private static readonly Action<PetBuild>[] _builders =
    {
        ScalyPets.Dragon, ShellAndWaterPets.Turtle, FurryPets.Fox, BirdPets.Owl,
        FurryPets.Bunny, ShellAndWaterPets.Axolotl, ScalyPets.Dino, BirdPets.Penguin,
    };

    /// <summary>Body, secondary and belly colours of each species (the egg is painted in the first two).</summary>
    internal static readonly (Color Main, Color Accent, Color Belly)[] Colours =
    {
        (Hex("#E8453C"), Hex("#FFC93C"), Hex("#FFE08A")),
        (Hex("#8FD14F"), Hex("#9A6A3C"), Hex("#E9D9A6")),
        (Hex("#FF8A25"), Hex("#FFFFFF"), Hex("#FFF1E0")),
        (Hex("#9C6B45"), Hex("#F4C04A"), Hex("#E8CFA6")),
        (Hex("#F7F1E8"), Hex("#FF9FB8"), Hex("#FFFFFF")),
        (Hex("#FFA6C1"), Hex("#E0408A"), Hex("#FFD6E2")),
        (Hex("#4AA3F0"), Hex("#FFD23F"), Hex("#BFE3FF")),
        (Hex("#26324F"), Hex("#FF9A2A"), Hex("#FFFFFF")),
    };

    private static readonly float[] _stageScale = { 0.72f, 1f, 1.32f };

    /// <summary>How much bigger than its species' base figure a pet of an evolved stage (1 to 3) is built.</summary>
    public static float StageScale(int stage) => _stageScale[Math.Clamp(stage, 1, STAGE_COUNT) - 1];

    /// <summary>
    /// A pet of a species at an evolution stage: 0 gives the egg, 1 to 3 the evolved forms (higher stages are
    /// shown as stage 3). An unknown species logs a warning and shows the dragon.
    /// </summary>
    public static GameObject BuildPet(int species, int stage)
    {
        species = CheckSpecies(species);
        if (stage <= 0) return BuildEgg(species);
        stage = Math.Min(stage, STAGE_COUNT);
        var root = ModelKit.Root(SpeciesNames[species].Replace(" ", "") + stage, out var model);
        var figure = ModelKit.Node(model, "Figure", Vector3.Zero);
        figure.LocalScale = new Vector3(_stageScale[stage - 1]);
        var (main, accent, belly) = Colours[species];
        _builders[species](new PetBuild(figure, stage, main, accent, belly));
        ModelKit.Node(root.Transform, ModelNodes.HEALTH_BAR_ANCHOR, new Vector3(0f, ModelBounds.Measure(root).Max.Y + MonsterModels.HEALTH_BAR_GAP, 0f));
        return root;
    }

    /// <summary>The species' egg: a speckled oval in its colours, standing on its round end.</summary>
    public static GameObject BuildEgg(int species)
    {
        species = CheckSpecies(species);
        var (main, accent, _) = Colours[species];
        var root = ModelKit.Root(SpeciesNames[species].Replace(" ", "") + "Egg", out var model);
        var shell = Color.Lerp(main, Palette.Shine, 0.25f);
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.42f, 0f), new Vector3(0.64f, 0.84f, 0.64f), shell);
        ModelKit.Shadow(body);
        ModelKit.Part(model, "Band", PrimitiveMesh.Sphere, new Vector3(0f, 0.36f, 0f), new Vector3(0.655f, 0.12f, 0.655f), accent);
        // Speckles spread over the shell by the golden angle, so no two eggs look patterned alike by chance.
        const int SPECKLES = 14;
        for (int i = 0; i < SPECKLES; i++)
        {
            float t = (i + 0.5f) / SPECKLES;
            float height = 0.9f - t * 1.5f;
            float ring = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
            float yaw = i * 2.39996f;
            var normal = new Vector3(MathF.Sin(yaw) * ring, height, MathF.Cos(yaw) * ring);
            var position = new Vector3(normal.X * 0.315f, 0.42f + normal.Y * 0.415f, normal.Z * 0.315f);
            float size = i % 3 == 0 ? 0.13f : 0.08f;
            var speckle = ModelKit.Part(model, "Speckle", PrimitiveMesh.Sphere, position, new Vector3(size, size, size * 0.35f), accent);
            speckle.Transform.LocalRotation = Mathf.LookRotation(normal);
        }
        ModelKit.Node(model, ModelNodes.MOUTH, new Vector3(0f, 0.9f, 0f));
        return root;
    }

    private static int CheckSpecies(int species)
    {
        if (species >= 0 && species < SpeciesNames.Count) return species;
        Log.Warning($"No pet model for species {species}; showing the dragon.");
        return 0;
    }

    private static Color Hex(string hex) => Color.FromHex(hex) ?? Color.White;
}
