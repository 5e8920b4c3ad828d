using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The moving road traps. Each exposes the child that moves, posed at rest.</summary>
public static class TrapModels
{
    /// <summary>
    /// A big mallet hanging from a gantry over one half of the road; "Swing" is the pivot at the top beam,
    /// swing it about its local Z (side to side across the lane).
    /// </summary>
    public static GameObject BuildHammer(float width = 3.8f)
    {
        var root = ModelKit.Root("Hammer", out var model);
        const float TOP = 3.5f;
        ObstacleModels.Gantry(model, width, TOP);
        var swing = ModelKit.Node(model, ModelNodes.SWING, new Vector3(0f, TOP - 0.15f, 0f));
        ModelKit.Part(swing, "Pivot", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.34f, 0.5f, 0.34f), Palette.DarkMetalLight, new Vector3(90f, 0f, 0f));
        ModelKit.Rod(swing, "HammerHandle", Vector3.Zero, new Vector3(0f, -2.3f, 0f), 0.18f, Palette.Wood);
        var head = ModelKit.Node(swing, "HammerHead", new Vector3(0f, -2.5f, 0f));
        ModelKit.Part(head, "HeadCore", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.9f, 1.3f, 0.9f), Palette.DarkMetal, new Vector3(0f, 0f, 90f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, "FaceStripe", PrimitiveMesh.Cylinder, new Vector3(side * 0.5f, 0f, 0f), new Vector3(0.96f, 0.2f, 0.96f), Palette.DangerRed, new Vector3(0f, 0f, 90f));
            ModelKit.Part(head, "Face", PrimitiveMesh.Cylinder, new Vector3(side * 0.66f, 0f, 0f), new Vector3(0.84f, 0.12f, 0.84f), Palette.DangerWhite, new Vector3(0f, 0f, 90f));
        }
        ModelKit.Part(head, "Band", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.96f, 0.18f, 0.96f), Palette.WarningYellow, new Vector3(0f, 0f, 90f));
        return root;
    }

    /// <summary>The distance "Punch" can slide along +X before the spring runs out of its box.</summary>
    public const float PUNCH_REACH = 1.3f;

    /// <summary>
    /// A striped spring box at the lane's -X edge with a red boxing glove; slide "Punch" along its local +X
    /// (up to <see cref="PUNCH_REACH"/>) to throw the punch. Turn the root 180° about Y for the other side.
    /// </summary>
    public static GameObject BuildPunchGlove()
    {
        var root = ModelKit.Root("PunchGlove", out var model);
        const float FACE_X = -1.6f;
        const float Y = 0.95f;
        ModelKit.Part(model, "Stand", PrimitiveMesh.Cube, new Vector3(FACE_X - 0.7f, Y * 0.5f - 0.2f, 0f), new Vector3(0.5f, Y - 0.4f, 0.5f), Palette.DarkMetal);
        ModelKit.Striped(model, ModelNodes.BODY, new Vector3(FACE_X - 0.7f, Y, 0f), new Vector3(1.4f, 0.9f, 0.9f), 5, Palette.DangerRed, Palette.DangerWhite);
        ModelKit.Part(model, "Muzzle", PrimitiveMesh.Cylinder, new Vector3(FACE_X + 0.02f, Y, 0f), new Vector3(0.6f, 0.1f, 0.6f), Palette.DarkMetalLight, new Vector3(0f, 0f, 90f));
        var punch = ModelKit.Node(model, ModelNodes.PUNCH, new Vector3(FACE_X, Y, 0f));
        // Coil rings run back into the box so the spring still shows at full reach.
        for (int i = 0; i < 9; i++)
        {
            float x = -PUNCH_REACH + 0.05f + i * 0.2f;
            ModelKit.Part(punch, "Coil", PrimitiveMesh.Cylinder, new Vector3(x, 0f, 0f), new Vector3(0.3f, 0.06f, 0.3f), Palette.Steel, new Vector3(0f, 0f, 90f));
        }
        ModelKit.Part(punch, "SpringCore", PrimitiveMesh.Cylinder, new Vector3(-PUNCH_REACH * 0.5f + 0.3f, 0f, 0f), new Vector3(0.12f, PUNCH_REACH + 0.6f, 0.12f), Palette.SteelDark, new Vector3(0f, 0f, 90f));
        ModelKit.Part(punch, "Cuff", PrimitiveMesh.Cylinder, new Vector3(0.55f, 0f, 0f), new Vector3(0.46f, 0.24f, 0.46f), Palette.DangerWhite, new Vector3(0f, 0f, 90f));
        var glove = ModelKit.Part(punch, "Glove", PrimitiveMesh.Sphere, new Vector3(0.9f, 0f, 0f), new Vector3(0.62f, 0.58f, 0.6f), Palette.DangerRed);
        ModelKit.Shadow(glove);
        ModelKit.Part(punch, "Thumb", PrimitiveMesh.Sphere, new Vector3(0.8f, 0.05f, 0.27f), new Vector3(0.3f, 0.22f, 0.2f), Palette.DangerRed, new Vector3(0f, -20f, 0f));
        ModelKit.Part(punch, "Knuckles", PrimitiveMesh.Sphere, new Vector3(1.1f, 0.12f, 0f), new Vector3(0.24f, 0.2f, 0.46f), Palette.DangerRed * 0.85f);
        return root;
    }

    /// <summary>
    /// A spinning saw blade on a slot across the whole road. "Slider" runs along local X (the blade's way
    /// across the road), "Blade" inside it spins about its local Z (the blade faces the runner).
    /// </summary>
    public static GameObject BuildSaw(float width = 8f)
    {
        var root = ModelKit.Root("Saw", out var model);
        ModelKit.Part(model, "Track", PrimitiveMesh.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(width, 0.1f, 0.6f), Palette.DarkMetal);
        ModelKit.Part(model, "Slot", PrimitiveMesh.Cube, new Vector3(0f, 0.1f, 0f), new Vector3(width - 0.3f, 0.02f, 0.16f), Palette.Ink);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Striped(model, "Hazard", new Vector3(0f, 0.06f, side * 0.38f), new Vector3(width, 0.08f, 0.16f), 13, Palette.WarningYellow, Palette.Ink);
        }
        var slider = ModelKit.Node(model, ModelNodes.SLIDER, Vector3.Zero);
        ModelKit.Part(slider, "Carriage", PrimitiveMesh.Cube, new Vector3(0f, 0.2f, 0f), new Vector3(0.5f, 0.2f, 0.4f), Palette.DarkMetalLight);
        var blade = ModelKit.Node(slider, ModelNodes.BLADE, new Vector3(0f, 0.82f, 0f));
        ModelKit.Part(blade, "Disc", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(1.36f, 0.06f, 1.36f), Palette.Steel, new Vector3(90f, 0f, 0f));
        ModelKit.Part(blade, "Groove", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(1.0f, 0.07f, 1.0f), Palette.SteelDark, new Vector3(90f, 0f, 0f));
        ModelKit.Part(blade, "Hub", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.4f, 0.14f, 0.4f), Palette.DarkMetal, new Vector3(90f, 0f, 0f));
        ModelKit.Part(blade, "HubCap", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.2f, 0.18f, 0.2f), Palette.DangerRed, new Vector3(90f, 0f, 0f));
        const int TEETH = 16;
        for (int i = 0; i < TEETH; i++)
        {
            float angle = 360f / TEETH * i;
            float rad = angle * Mathf.DEG_TO_RAD;
            var position = new Vector3(MathF.Cos(rad) * 0.68f, MathF.Sin(rad) * 0.68f, 0f);
            ModelKit.Part(blade, "Tooth", PrimitiveMesh.Cube, position, new Vector3(0.14f, 0.14f, 0.05f), Palette.Silver, new Vector3(0f, 0f, angle + 45f));
        }
        return root;
    }
}
