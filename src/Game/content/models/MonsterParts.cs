/*
 * Shapes the bat, worm and spider from primitives hung under a figure node whose origin lies on
 * the ground. MonsterModels passes these methods to its Build, which scales the figure first and
 * measures the finished model afterwards, so sizes here are before scaling and a taller part lifts
 * the health bar anchor with it. Heads, wings, tail and leg groups are unscaled nodes, since
 * children of a scaled part would be stretched too. The level tests add up: level 3 gets both
 * horns and spikes.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The bodies of the road monsters at level 1 size, with more horns and spikes at higher levels.</summary>
internal static class MonsterParts
{
    public static void Bat(Transform figure, int level)
    {
        // Height of the body centre. The feet end 0.82 above the ground at level 1, and because
        // the figure scales from the ground, this gap grows with the level.
        const float Y = 1.35f;
        var body = ModelKit.Part(figure, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, Y, 0f), new Vector3(0.9f, 0.86f, 0.8f), Palette.MonsterPurple);
        ModelKit.Shadow(body);
        ModelKit.Part(figure, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, Y - 0.2f, 0.16f), new Vector3(0.5f, 0.4f, 0.45f), Palette.MonsterGreen);
        var head = ModelKit.Node(figure, ModelNodes.HEAD, new Vector3(0f, Y, 0f));
        FaceKit.Eyes(head, new Vector3(0f, 0.12f, 0.34f), 0.32f, 0.22f, angry: true);
        ModelKit.Part(head, ModelNodes.MOUTH, PrimitiveMesh.Sphere, new Vector3(0f, -0.1f, 0.37f), new Vector3(0.3f, 0.12f, 0.1f), Palette.Ink);
        FaceKit.Fangs(head, new Vector3(0f, -0.1f, 0.41f), 0.16f, 0.07f);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, "Ear", PrimitiveMesh.Cone, new Vector3(side * 0.26f, 0.45f, -0.02f), new Vector3(0.24f, 0.4f, 0.14f), Palette.MonsterPurpleDark, new Vector3(0f, 0f, -side * 18f));
            ModelKit.Part(head, "EarInner", PrimitiveMesh.Cone, new Vector3(side * 0.26f, 0.43f, 0.03f), new Vector3(0.13f, 0.28f, 0.06f), Palette.MonsterGreen, new Vector3(0f, 0f, -side * 18f));
            var wing = ModelKit.Node(figure, side < 0 ? ModelNodes.LEFT_WING : ModelNodes.RIGHT_WING, new Vector3(side * 0.38f, Y + 0.1f, -0.05f), new Vector3(0f, 0f, side * -15f));
            // Three finger bones fan out from the shoulder; a web hangs between each pair and under the last.
            var previous = new Vector3(side * 0.2f, -0.25f, 0f);
            for (int f = 0; f < 3; f++)
            {
                var tip = new Vector3(side * (0.95f - f * 0.18f), 0.3f - f * 0.32f, -0.08f * f);
                ModelKit.Rod(wing, "WingBone", Vector3.Zero, tip, 0.06f, Palette.MonsterPurpleDark);
                // The midpoint between this tip and the previous point is pulled a fifth of the
                // way back to the shoulder and lowered a little, so the skin hangs between the
                // bones rather than on the line joining their ends.
                var middle = (tip + previous) * 0.5f * 0.8f + new Vector3(0f, -0.06f, 0f);
                // Turns the skin's long X axis along the line between the two points. The first
                // angle is about 36 degrees on the right wing and 144 on the left; an ellipsoid
                // looks the same after a half turn, so the webs still mirror.
                float angle = MathF.Atan2(tip.Y - previous.Y, tip.X - previous.X) * Mathf.RAD_TO_DEG;
                ModelKit.Part(wing, "WingSkin", PrimitiveMesh.Sphere, middle, new Vector3(Vector3.Distance(tip, previous) * 0.9f + 0.2f, 0.36f, 0.05f), Palette.MonsterGreenDark, new Vector3(0f, 0f, angle));
                previous = tip;
            }
            ModelKit.Part(figure, "Foot", PrimitiveMesh.Sphere, new Vector3(side * 0.16f, Y - 0.46f, 0.02f), new Vector3(0.12f, 0.14f, 0.16f), Palette.MonsterPurpleDark);
        }
        if (level >= 2) Horns(head, new Vector3(0f, 0.36f, 0.1f), 0.22f, 0.26f);
        if (level >= 3) Spikes(figure, new Vector3(0f, Y + 0.3f, -0.32f), 3, 0.18f, new Vector3(0f, -0.12f, -0.06f), -50f);
    }

    public static void Worm(Transform figure, int level)
    {
        // Centre and diameter of each segment, from tail to neck. The loop picks parent, name,
        // shadow and spikes by index, so adding or reordering entries means revisiting those
        // tests.
        var segments = new[]
        {
            (new Vector3(0f, 0.28f, -0.9f), 0.5f),
            (new Vector3(0f, 0.34f, -0.5f), 0.62f),
            (new Vector3(0f, 0.44f, -0.05f), 0.7f),
            (new Vector3(0f, 0.76f, 0.25f), 0.66f),
        };
        // This pivot sits at the figure's origin, so segment positions work unchanged under either
        // parent. Turning it carries the tip and the two rear segments with their spots and
        // spikes.
        var tail = ModelKit.Node(figure, ModelNodes.TAIL, Vector3.Zero);
        ModelKit.Part(tail, "TailTip", PrimitiveMesh.Sphere, new Vector3(0f, 0.18f, -1.22f), new Vector3(0.32f, 0.3f, 0.4f), Palette.MonsterGreenDark);
        for (int i = 0; i < segments.Length; i++)
        {
            var (position, size) = segments[i];
            var parent = i < 2 ? tail : figure;
            var segment = ModelKit.Part(parent, i == 2 ? ModelNodes.BODY : "Segment", PrimitiveMesh.Sphere, position, new Vector3(size), i % 2 == 0 ? Palette.MonsterGreen : Palette.MonsterGreenDark);
            if (i == 2) ModelKit.Shadow(segment);
            ModelKit.Part(parent, "Spot", PrimitiveMesh.Sphere, position + new Vector3(0f, size * 0.42f, -0.05f), new Vector3(size * 0.4f, size * 0.16f, size * 0.4f), Palette.MonsterPurple);
            if (level >= 3 && i < 3) Spikes(parent, position + new Vector3(0f, size * 0.5f, -size * 0.25f), 1, 0.16f, Vector3.Zero, -30f);
        }
        var head = ModelKit.Node(figure, ModelNodes.HEAD, new Vector3(0f, 1.2f, 0.45f));
        ModelKit.Part(head, "Skull", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.78f, 0.72f, 0.7f), Palette.MonsterGreen);
        ModelKit.Part(head, "Jaw", PrimitiveMesh.Sphere, new Vector3(0f, -0.2f, 0.12f), new Vector3(0.6f, 0.3f, 0.5f), Palette.MonsterPurple);
        ModelKit.Part(head, ModelNodes.MOUTH, PrimitiveMesh.Sphere, new Vector3(0f, -0.12f, 0.33f), new Vector3(0.38f, 0.12f, 0.1f), Palette.Ink);
        FaceKit.Fangs(head, new Vector3(0f, -0.1f, 0.37f), 0.2f, 0.08f);
        FaceKit.Eyes(head, new Vector3(0f, 0.12f, 0.3f), 0.3f, 0.2f, angry: true);
        for (int side = -1; side <= 1; side += 2)
        {
            var stalk = ModelKit.Rod(head, "Antenna", new Vector3(side * 0.12f, 0.3f, 0f), new Vector3(side * 0.25f, 0.62f, -0.08f), 0.05f, Palette.MonsterPurpleDark);
            // The antenna is about 0.355 long, so 0.36 up its local Y puts the ball on the end.
            // Moving either end of the rod means changing this number too.
            ModelKit.Part(stalk, "AntennaTip", PrimitiveMesh.Sphere, new Vector3(0f, 0.36f, 0f), new Vector3(0.13f), Palette.MonsterPurple);
        }
        if (level >= 2) Horns(head, new Vector3(0f, 0.26f, 0.08f), 0.34f, 0.3f);
    }

    public static void Spider(Transform figure, int level)
    {
        var body = ModelKit.Part(figure, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.8f, -0.35f), new Vector3(0.95f, 0.8f, 1.0f), Palette.MonsterPurple);
        ModelKit.Shadow(body);
        for (int i = 0; i < 3; i++)
        {
            ModelKit.Part(figure, "Stripe", PrimitiveMesh.Sphere, new Vector3(0f, 1.14f - i * 0.04f, -0.6f + i * 0.24f), new Vector3(0.5f - i * 0.08f, 0.12f, 0.16f), Palette.MonsterGreen);
        }
        var head = ModelKit.Node(figure, ModelNodes.HEAD, new Vector3(0f, 0.75f, 0.3f));
        ModelKit.Part(head, "Skull", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.66f, 0.58f, 0.6f), Palette.MonsterPurpleDark);
        FaceKit.Eyes(head, new Vector3(0f, 0.08f, 0.26f), 0.28f, 0.19f, angry: true);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, "SmallEye", PrimitiveMesh.Sphere, new Vector3(side * 0.08f, 0.26f, 0.2f), new Vector3(0.09f), Palette.AngryEye);
        }
        ModelKit.Part(head, ModelNodes.MOUTH, PrimitiveMesh.Sphere, new Vector3(0f, -0.14f, 0.26f), new Vector3(0.24f, 0.08f, 0.08f), Palette.Ink);
        FaceKit.Fangs(head, new Vector3(0f, -0.18f, 0.28f), 0.16f, 0.09f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The four legs of a side share this pivot, so turning it swings them together.
            var legs = ModelKit.Node(figure, side < 0 ? ModelNodes.LEFT_LEG : ModelNodes.RIGHT_LEG, new Vector3(side * 0.25f, 0.75f, 0f));
            for (int i = 0; i < 4; i++)
            {
                // The rows lie at z = 0.3, 0.02, -0.26 and -0.54, and the growing factors for hip,
                // knee and foot (0.6, 1.3, 1.7) fan the legs out. The foot ends 0.7 below a pivot
                // at 0.75, leaving 0.05, about the radius of the lower leg's round end, so it just
                // meets the ground.
                float z = 0.3f - i * 0.28f;
                var knee = new Vector3(side * 0.55f, 0.3f, z * 1.3f);
                var foot = new Vector3(side * 1.0f, -0.7f, z * 1.7f);
                ModelKit.Rod(legs, "LegUpper", new Vector3(0f, 0f, z * 0.6f), knee, 0.14f, Palette.MonsterPurpleDark, roundEnds: false);
                ModelKit.Rod(legs, "LegLower", knee, foot, 0.11f, Palette.MonsterGreen);
            }
        }
        if (level >= 2) Horns(head, new Vector3(0f, 0.22f, 0.05f), 0.26f, 0.28f);
        if (level >= 3) Spikes(figure, new Vector3(0f, 1.18f, -0.25f), 3, 0.2f, new Vector3(0f, -0.04f, -0.22f), -25f);
    }

    /// <summary>Two green horns leaning outward.</summary>
    private static void Horns(Transform head, Vector3 centre, float spacing, float size)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var position = centre + new Vector3(side * spacing * 0.5f, 0f, 0f);
            // A cone is placed by its centre, so half the size is added to bring its base to the
            // wanted point before the tilt. The sign of side mirrors the lean.
            ModelKit.Part(head, "Horn", PrimitiveMesh.Cone, position + new Vector3(0f, size * 0.5f, 0f), new Vector3(size * 0.45f, size, size * 0.45f), Palette.MonsterGreenDark, new Vector3(-10f, 0f, -side * 22f));
        }
    }

    /// <summary>A row of back spikes starting at <paramref name="start"/>, each <paramref name="step"/> further.</summary>
    private static void Spikes(Transform parent, Vector3 start, int count, float size, Vector3 step, float tilt)
    {
        for (int i = 0; i < count; i++)
        {
            // Raising the centre by 0.4 of the size, less than half the height, sinks the base
            // into the body. Before the tilt, size 0.2 gives a centre 0.08 above the start point
            // and a base 0.02 below it.
            ModelKit.Part(parent, "Spike", PrimitiveMesh.Cone, start + step * i + new Vector3(0f, size * 0.4f, 0f), new Vector3(size * 0.6f, size, size * 0.6f), Palette.MonsterGreen, new Vector3(tilt, 0f, 0f));
        }
    }
}
