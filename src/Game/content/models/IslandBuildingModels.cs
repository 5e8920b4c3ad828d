using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The island's nests and shop stands.</summary>
public static class IslandBuildingModels
{
    public const int SHOP_VARIANT_COUNT = 4;
    public const string COUNTER_TOP = "CounterTop";
    public const string SIGN_ANCHOR = "SignAnchor";

    private static readonly Color[] _shopColours =
    {
        Color.FromHex("#E8413A") ?? Color.Red,
        Color.FromHex("#2F86F0") ?? Color.Blue,
        Color.FromHex("#3FB35A") ?? Color.Green,
        Color.FromHex("#FF9A1F") ?? Color.Yellow,
    };

    /// <summary>
    /// A straw nest ring on a round stone platform, about 3.2 m across. The pet (or its egg) stands at
    /// "PetPoint" on the bedding.
    /// </summary>
    public static GameObject BuildNest()
    {
        var root = ModelKit.Root("Nest", out var model);
        ModelKit.Part(model, "Platform", PrimitiveMesh.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(3.2f, 0.3f, 3.2f), Palette.Stone);
        ModelKit.Part(model, "PlatformTop", PrimitiveMesh.Cylinder, new Vector3(0f, 0.31f, 0f), new Vector3(3.0f, 0.04f, 3.0f), Palette.StoneDark);
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cylinder, new Vector3(0f, 0.36f, 0f), new Vector3(2.2f, 0.08f, 2.2f), Palette.StrawDark);
        // Two courses of straw bundles lying along the rim, the upper one turned half a bundle.
        var along = new Vector3(90f, 90f, 0f);
        ModelKit.Ring(model, "Straw", PrimitiveMesh.Capsule, 12, 1.18f, 0.52f, new Vector3(0.44f, 0.78f, 0.4f), Palette.Straw, Palette.StrawDark, along);
        ModelKit.Ring(model, "Straw", PrimitiveMesh.Capsule, 12, 1.1f, 0.78f, new Vector3(0.38f, 0.72f, 0.34f), Palette.StrawDark, Palette.Straw, along, phase: 0.5f);
        for (int i = 0; i < 6; i++)
        {
            float rad = (i * 60f + 15f) * Mathf.DEG_TO_RAD;
            var start = new Vector3(MathF.Sin(rad) * 1.05f, 0.7f, MathF.Cos(rad) * 1.05f);
            ModelKit.Rod(model, "Twig", start, start + new Vector3(MathF.Cos(rad) * 0.5f, 0.25f, -MathF.Sin(rad) * 0.5f), 0.05f, Palette.WoodDark);
        }
        ModelKit.Node(model, ModelNodes.PET_POINT, new Vector3(0f, 0.4f, 0f));
        return root;
    }

    /// <summary>
    /// A market stall with a striped awning in the variant's colour (0 red, 1 blue, 2 green, 3 orange; others
    /// wrap). Goods go on "CounterTop"; the sign board's centre is "SignAnchor" for an icon.
    /// </summary>
    public static GameObject BuildShopStand(int variant)
    {
        var colour = _shopColours[((variant % SHOP_VARIANT_COUNT) + SHOP_VARIANT_COUNT) % SHOP_VARIANT_COUNT];
        var root = ModelKit.Root("ShopStand", out var model);
        ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(2.2f, 1.0f, 0.9f), Palette.Wood);
        ModelKit.Part(model, "FrontPanel", PrimitiveMesh.Cube, new Vector3(0f, 0.5f, 0.46f), new Vector3(1.9f, 0.7f, 0.04f), colour);
        ModelKit.Part(model, "PanelStripe", PrimitiveMesh.Cube, new Vector3(0f, 0.5f, 0.485f), new Vector3(1.9f, 0.12f, 0.02f), Palette.DangerWhite);
        ModelKit.Part(model, "Counter", PrimitiveMesh.Cube, new Vector3(0f, 1.04f, 0.05f), new Vector3(2.4f, 0.08f, 1.1f), Palette.WoodDark);
        ModelKit.Node(model, COUNTER_TOP, new Vector3(0f, 1.08f, 0.05f));
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -1.1f : 1.1f;
            float z = i < 2 ? 0.5f : -0.45f;
            float height = i < 2 ? 2.3f : 2.6f;
            ModelKit.Part(model, "Post", PrimitiveMesh.Cylinder, new Vector3(x, height * 0.5f, z), new Vector3(0.12f, height, 0.12f), Palette.WoodDark);
        }
        // The awning slopes down toward the front, with a scalloped edge in alternating colours.
        var awning = ModelKit.Striped(model, "Awning", new Vector3(0f, 2.5f, 0.1f), new Vector3(2.7f, 0.08f, 1.5f), 7, colour, Palette.DangerWhite, new Vector3(14f, 0f, 0f));
        for (int i = 0; i < 7; i++)
        {
            float x = -2.7f * 0.5f + 2.7f / 7f * (i + 0.5f);
            ModelKit.Part(awning, "Scallop", PrimitiveMesh.Sphere, new Vector3(x, -0.06f, 0.75f), new Vector3(2.7f / 7f, 0.22f, 0.08f), i % 2 == 0 ? colour : Palette.DangerWhite);
        }
        ModelKit.Part(model, "Sign", PrimitiveMesh.Cube, new Vector3(0f, 3.05f, -0.1f), new Vector3(1.3f, 0.55f, 0.1f), Palette.DangerWhite);
        ModelKit.Part(model, "SignFrame", PrimitiveMesh.Cube, new Vector3(0f, 3.05f, -0.12f), new Vector3(1.42f, 0.67f, 0.08f), colour);
        ModelKit.Node(model, SIGN_ANCHOR, new Vector3(0f, 3.05f, -0.04f));
        return root;
    }
}
