/*
 * Builds a tilted slab with rails, a front lip and arrows as its children, then fills the space
 * beneath with upright blocks. The slab's centre height is worked out first, because the blocks
 * and the returned lip height both derive from it.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>Sloped decks that rise toward +Z, with their lowest back edge on the ground.</summary>
internal static class RampKit
{
    private const float THICKNESS = 0.14f;

    /// <summary>Builds the ramp under a node named <paramref name="name"/>; returns the height of its front lip.</summary>
    public static float Ramp(Transform parent, string name, float width, float length, float slopeDegrees, Color deck, Color trim, int arrows)
    {
        float a = slopeDegrees * Mathf.DEG_TO_RAD;
        // Lifts the centre so the lower back edge lands on y = 0 after tilting. With length 4 and
        // slope 15 this is 0.068 + 0.518, about 0.585, and the returned lip height is about 1.17.
        float centreY = THICKNESS * 0.5f * MathF.Cos(a) + length * 0.5f * MathF.Sin(a);
        // The pitch is negated because a positive one would lower the +Z end.
        var slab = ModelKit.Node(parent, name, new Vector3(0f, centreY, 0f), new Vector3(-slopeDegrees, 0f, 0f));
        ModelKit.Part(slab, "Deck", PrimitiveMesh.Cube, Vector3.Zero, new Vector3(width, THICKNESS, length), deck);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(slab, "Rail", PrimitiveMesh.Cube, new Vector3(side * (width * 0.5f - 0.08f), THICKNESS * 0.5f + 0.06f, 0f), new Vector3(0.16f, 0.12f, length), trim);
        }
        ModelKit.Part(slab, "Lip", PrimitiveMesh.Cube, new Vector3(0f, THICKNESS * 0.5f + 0.03f, length * 0.5f - 0.1f), new Vector3(width, 0.06f, 0.2f), trim);
        float spacing = length / (arrows + 1);
        for (int i = 0; i < arrows; i++)
        {
            float z = -length * 0.5f + spacing * (i + 0.7f);
            Chevron(slab, new Vector3(0f, THICKNESS * 0.5f + 0.01f, z), width * 0.32f);
        }

        // Blocks under the slab so it reads as solid from the side.
        const int SUPPORTS = 4;
        float step = length / SUPPORTS;
        for (int i = 0; i < SUPPORTS; i++)
        {
            float zStart = -length * 0.5f + step * i;
            // The slab's underside at the block's back, lower end, plus 0.056 to sink the block
            // into the slab. At the first block the other terms cancel, leaving 0.056, so the
            // check below skips it; a flat ramp gets no blocks.
            float height = centreY - THICKNESS * 0.5f * MathF.Cos(a) + zStart * MathF.Sin(a) + THICKNESS * 0.4f;
            if (height < 0.06f) continue;
            // Parented beside the slab, not under it, so the blocks stay upright.
            ModelKit.Part(parent, "Support", PrimitiveMesh.Cube, new Vector3(0f, height * 0.5f, zStart + step * 0.5f), new Vector3(width - 0.06f, height, step), deck * 0.7f);
        }
        // Measures the deck's top front edge, without the 0.06 of trim on it.
        return centreY + THICKNESS * 0.5f * MathF.Cos(a) + length * 0.5f * MathF.Sin(a);
    }

    /// <summary>A glowing arrow head pointing +Z, lying flat.</summary>
    public static void Chevron(Transform parent, Vector3 tip, float size)
    {
        // At 45 degrees each bar reaches about 0.265 of the size inward from an offset of 0.25, so
        // the two overlap slightly at the tip.
        float bar = size * 0.75f;
        ModelKit.Glow(parent, "Arrow", PrimitiveMesh.Cube, tip + new Vector3(-size * 0.25f, 0f, -size * 0.25f), new Vector3(bar, 0.03f, size * 0.18f), Palette.Arrow, new Vector3(0f, -45f, 0f));
        ModelKit.Glow(parent, "Arrow", PrimitiveMesh.Cube, tip + new Vector3(size * 0.25f, 0f, -size * 0.25f), new Vector3(bar, 0.03f, size * 0.18f), Palette.Arrow, new Vector3(0f, 45f, 0f));
    }
}
