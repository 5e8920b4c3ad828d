using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The road deck the runner lays along its paths.</summary>
public static class RoadModels
{
    public const float DECK_THICKNESS = 0.5f;
    public const float KERB_WIDTH = 0.35f;
    public const float KERB_HEIGHT = 0.22f;

    /// <summary>
    /// One straight piece of road, centred on its origin, running along Z for <paramref name="length"/>: a light
    /// warm grey deck whose top ("Deck") is the driving surface at y = 0, darker raised kerbs along both
    /// edges (inside <paramref name="width"/>) and a centre stripe. Lay pieces end to end, or overlapping a
    /// little on curves.
    /// </summary>
    public static GameObject BuildDeckSegment(float length, float width)
    {
        length = MathF.Max(0.1f, length);
        width = MathF.Max(1f, width);
        var root = ModelKit.Root("RoadDeck", out var model);
        ModelKit.Part(model, "Deck", PrimitiveMesh.Cube, new Vector3(0f, -DECK_THICKNESS * 0.5f, 0f), new Vector3(width, DECK_THICKNESS, length), Palette.Deck);
        ModelKit.Part(model, "Underside", PrimitiveMesh.Cube, new Vector3(0f, -DECK_THICKNESS - 0.15f, 0f), new Vector3(width * 0.8f, 0.3f, length), Palette.KerbDark);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (width * 0.5f - KERB_WIDTH * 0.5f);
            ModelKit.Part(model, "Kerb", PrimitiveMesh.Cube, new Vector3(x, KERB_HEIGHT * 0.5f - 0.05f, 0f), new Vector3(KERB_WIDTH, KERB_HEIGHT + 0.1f, length), Palette.Kerb);
            ModelKit.Part(model, "KerbEdge", PrimitiveMesh.Cube, new Vector3(x + side * KERB_WIDTH * 0.3f, KERB_HEIGHT + 0.01f, 0f), new Vector3(KERB_WIDTH * 0.4f, 0.02f, length), Palette.KerbDark);
        }
        ModelKit.Part(model, "Stripe", PrimitiveMesh.Cube, new Vector3(0f, 0.006f, 0f), new Vector3(0.16f, 0.012f, length), Palette.Stripe);
        return root;
    }

    /// <summary>How far the road's pillars reach below the deck: deeper than any sea under it.</summary>
    public const float SUPPORT_DEPTH = 16f;

    /// <summary>
    /// The road's support under a deck <paramref name="width"/> wide, origin on the driving surface: a cross beam
    /// under the deck and two round pillars reaching <see cref="SUPPORT_DEPTH"/> down.
    /// </summary>
    public static GameObject BuildSupport(float width)
    {
        var root = ModelKit.Root("RoadSupport", out var model);
        float beamY = -DECK_THICKNESS - 0.5f;
        ModelKit.Part(model, "SupportBeam", PrimitiveMesh.Cube, new Vector3(0f, beamY, 0f), new Vector3(width * 0.9f, 0.7f, 1.2f), Palette.KerbDark);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * width * 0.3f;
            ModelKit.Part(model, "SupportPillar", PrimitiveMesh.Cylinder, new Vector3(x, beamY - SUPPORT_DEPTH * 0.5f, 0f), new Vector3(0.9f, SUPPORT_DEPTH, 0.9f), Palette.Kerb);
            ModelKit.Part(model, "SupportCap", PrimitiveMesh.Cylinder, new Vector3(x, beamY - 0.45f, 0f), new Vector3(1.15f, 0.25f, 1.15f), Palette.KerbDark);
        }
        return root;
    }
}
