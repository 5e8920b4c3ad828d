using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>Gates that switch the road's items, and the jump pad.</summary>
public static class GateModels
{
    public const float GATE_HEIGHT = 3.2f;

    /// <summary>
    /// An arch across <paramref name="width"/> with a glowing see-through panel ("Wall", hide it once the
    /// gate is passed) and the kind's icon on the top beam and in the panel: food green and orange with a
    /// drumstick, health red with a heart, attack grey and gold with a sword.
    /// </summary>
    public static GameObject BuildGate(GateKind kind, float width = 8f)
    {
        var (frame, panel, name) = kind switch
        {
            GateKind.Health => (Palette.GateHealth, Palette.GateHealthPanel, "HealthGate"),
            GateKind.Attack => (Palette.GateAttack, Palette.GateAttackPanel, "AttackGate"),
            _ => (Palette.GateFood, Palette.GateFoodPanel, "FoodGate"),
        };
        var root = ModelKit.Root(name, out var model);
        float half = width * 0.5f - 0.3f;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(model, "Plinth", PrimitiveMesh.Cube, new Vector3(side * half, 0.15f, 0f), new Vector3(0.8f, 0.3f, 0.8f), frame * 0.75f);
            ModelKit.Part(model, "Column", PrimitiveMesh.Cylinder, new Vector3(side * half, GATE_HEIGHT * 0.5f, 0f), new Vector3(0.5f, GATE_HEIGHT, 0.5f), frame);
            ModelKit.Part(model, "ColumnBand", PrimitiveMesh.Cylinder, new Vector3(side * half, GATE_HEIGHT * 0.5f, 0f), new Vector3(0.56f, 0.18f, 0.56f), Palette.DangerWhite);
            ModelKit.Part(model, "ColumnTop", PrimitiveMesh.Sphere, new Vector3(side * half, GATE_HEIGHT + 0.05f, 0f), new Vector3(0.7f), frame);
        }
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cube, new Vector3(0f, GATE_HEIGHT, 0f), new Vector3(half * 2f, 0.5f, 0.5f), frame);
        ModelKit.Part(model, "BeamTrim", PrimitiveMesh.Cube, new Vector3(0f, GATE_HEIGHT - 0.28f, 0f), new Vector3(half * 2f, 0.08f, 0.54f), Palette.DangerWhite);

        var wall = ModelKit.Node(model, ModelNodes.WALL, Vector3.Zero);
        float panelHeight = GATE_HEIGHT - 0.45f;
        float panelWidth = half * 2f - 0.5f;
        float panelY = panelHeight * 0.5f + 0.05f;
        ModelKit.Glow(wall, "Panel", PrimitiveMesh.Cube, new Vector3(0f, panelY, 0f), new Vector3(panelWidth, panelHeight, 0.06f), panel.WithAlpha(0.78f), strength: 0.35f);
        // A brighter rim makes the panel read as a glowing wall rather than a sheet of glass.
        var rim = Color.Lerp(panel, Palette.Shine, 0.45f);
        ModelKit.Glow(wall, "PanelRim", PrimitiveMesh.Cube, new Vector3(0f, panelHeight + 0.02f, 0f), new Vector3(panelWidth, 0.12f, 0.1f), rim);
        ModelKit.Glow(wall, "PanelRim", PrimitiveMesh.Cube, new Vector3(0f, 0.1f, 0f), new Vector3(panelWidth, 0.12f, 0.1f), rim);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Glow(wall, "PanelRim", PrimitiveMesh.Cube, new Vector3(side * panelWidth * 0.5f, panelY, 0f), new Vector3(0.12f, panelHeight, 0.1f), rim);
        }

        ModelKit.Part(model, "Badge", PrimitiveMesh.Cylinder, new Vector3(0f, GATE_HEIGHT + 0.35f, 0f), new Vector3(1.5f, 0.2f, 1.5f), frame, new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "BadgeFace", PrimitiveMesh.Cylinder, new Vector3(0f, GATE_HEIGHT + 0.35f, 0.04f), new Vector3(1.25f, 0.2f, 1.25f), Palette.DangerWhite, new Vector3(90f, 0f, 0f));
        AddIcon(model, kind, new Vector3(0f, GATE_HEIGHT + 0.35f, 0.2f), 1.35f);
        AddIcon(wall, kind, new Vector3(0f, 1.45f, 0.1f), 2.2f);
        return root;
    }

    private static void AddIcon(Transform parent, GateKind kind, Vector3 position, float scale)
    {
        var icon = kind switch
        {
            GateKind.Health => ItemModels.BuildHealthPiece(),
            GateKind.Attack => ItemModels.BuildAttackPiece(),
            _ => ItemModels.BuildMeat(),
        };
        icon.Name = "Icon";
        icon.Transform.Name = "Icon";
        icon.Transform.SetParent(parent, false);
        icon.Transform.LocalPosition = position - new Vector3(0f, 0.4f * scale, 0f);
        icon.Transform.LocalScale = new Vector3(scale);
        if (kind == GateKind.Food) icon.Transform.LocalRotation = Mathf.Euler(0f, 90f, 0f);
        foreach (var renderer in icon.GetComponentsInChildren<MeshRenderer>()) renderer.CastsBlobShadow = false;
    }

    /// <summary>
    /// A bright orange launch ramp rising toward +Z (about 2.6 m wide, 3 m long, 0.6 m high at its lip) with
    /// glowing arrows.
    /// </summary>
    public static GameObject BuildJumpPad()
    {
        var root = ModelKit.Root("JumpPad", out var model);
        RampKit.Ramp(model, ModelNodes.BODY, width: 2.6f, length: 3f, slopeDegrees: 11f, Palette.Boost, Palette.BoostLight, arrows: 3);
        return root;
    }
}
