using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The parts most pets share: a head with a cute face, feet, wings and rows of spikes.</summary>
internal static class PetKit
{
    /// <summary>The main body ball, with the ground shadow.</summary>
    public static Transform Body(PetBuild pet, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        var body = ModelKit.Part(pet.Figure, ModelNodes.BODY, PrimitiveMesh.Sphere, position, size, color, euler);
        ModelKit.Shadow(body);
        return body.Transform;
    }

    /// <summary>The "Head" pivot at <paramref name="position"/> with a skull ball of <paramref name="size"/> centred on it.</summary>
    public static Transform Head(PetBuild pet, Vector3 position, Vector3 size, Color color)
    {
        var head = ModelKit.Node(pet.Figure, ModelNodes.HEAD, position);
        ModelKit.Part(head, "Skull", PrimitiveMesh.Sphere, Vector3.Zero, size, color);
        return head;
    }

    /// <summary>
    /// Big friendly eyes and cheeks on a head facing +Z, and the "Mouth" and "ShootPoint" nodes at
    /// <paramref name="mouth"/> (head space). Eyes sit at <paramref name="eyes"/>.
    /// </summary>
    public static void Face(Transform head, Vector3 eyes, float spacing, float eyeSize, Vector3 mouth, bool smile = true)
    {
        FaceKit.Eyes(head, eyes, spacing, eyeSize);
        FaceKit.Cheeks(head, new Vector3(0f, mouth.Y + eyeSize * 0.25f, mouth.Z - eyeSize * 0.5f), spacing * 1.45f, eyeSize * 0.7f);
        if (smile) FaceKit.Smile(head, mouth, eyeSize * 1.1f);
        ModelKit.Node(head, ModelNodes.MOUTH, mouth);
        ModelKit.Node(head, ModelNodes.SHOOT_POINT, mouth + new Vector3(0f, 0f, 0.15f));
    }

    /// <summary>A pair of round feet (or paws) either side of the middle; legs named "LeftLeg" and "RightLeg".</summary>
    public static void Feet(PetBuild pet, float x, float z, Vector3 size, Color color, string prefix = "")
    {
        for (int side = -1; side <= 1; side += 2)
        {
            string name = prefix.Length == 0 ? (side < 0 ? ModelNodes.LEFT_LEG : ModelNodes.RIGHT_LEG) : prefix + (side < 0 ? "Left" : "Right");
            var leg = ModelKit.Node(pet.Figure, name, new Vector3(side * x, size.Y * 0.5f, z));
            ModelKit.Part(leg, "Foot", PrimitiveMesh.Sphere, Vector3.Zero, size, color);
        }
    }

    /// <summary>
    /// A pair of wings at the shoulders ("LeftWing", "RightWing"): a bony leading edge and a membrane, spread
    /// up and out. <paramref name="span"/> is the length of one wing.
    /// </summary>
    public static void BatWings(PetBuild pet, Vector3 shoulder, float span, Color bone, Color skin)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var wing = ModelKit.Node(pet.Figure, side < 0 ? ModelNodes.LEFT_WING : ModelNodes.RIGHT_WING, new Vector3(side * shoulder.X, shoulder.Y, shoulder.Z), new Vector3(0f, side * 25f, 0f));
            var tip = new Vector3(side * span, span * 0.55f, -span * 0.15f);
            ModelKit.Rod(wing, "WingBone", Vector3.Zero, tip, 0.07f + span * 0.04f, bone);
            ModelKit.Part(wing, "WingSkin", PrimitiveMesh.Sphere, tip * 0.5f + new Vector3(0f, -span * 0.12f, 0f), new Vector3(span * 0.95f, span * 0.62f, 0.05f), skin, new Vector3(0f, 0f, side * 28f));
            if (span > 0.45f)
            {
                ModelKit.Part(wing, "WingClaw", PrimitiveMesh.Cone, tip + new Vector3(0f, 0.06f, 0f), new Vector3(0.08f, 0.14f, 0.08f), Palette.DangerWhite);
            }
        }
    }

    /// <summary>A pair of feathered wings ("LeftWing", "RightWing") folded against the body sides.</summary>
    public static void FeatherWings(PetBuild pet, Vector3 shoulder, Vector3 size, Color color, float spread)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var wing = ModelKit.Node(pet.Figure, side < 0 ? ModelNodes.LEFT_WING : ModelNodes.RIGHT_WING, new Vector3(side * shoulder.X, shoulder.Y, shoulder.Z), new Vector3(0f, 0f, side * spread));
            ModelKit.Part(wing, "Feathers", PrimitiveMesh.Sphere, new Vector3(side * size.X * 0.3f, -size.Y * 0.4f, 0f), size, color);
        }
    }

    /// <summary>A row of cones from <paramref name="start"/>, each <paramref name="step"/> further and a little smaller.</summary>
    public static void Spikes(Transform parent, string name, Vector3 start, Vector3 step, int count, float size, Color color, float tilt = 0f)
    {
        for (int i = 0; i < count; i++)
        {
            float s = size * (1f - 0.12f * i);
            ModelKit.Part(parent, name, PrimitiveMesh.Cone, start + step * i + new Vector3(0f, s * 0.35f, 0f), new Vector3(s * 0.7f, s, s * 0.35f), color, new Vector3(tilt, 0f, 0f));
        }
    }

    /// <summary>A pair of horns on a head, leaning out and back.</summary>
    public static void Horns(Transform head, Vector3 centre, float spacing, float size, Color color)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, "Horn", PrimitiveMesh.Cone, centre + new Vector3(side * spacing * 0.5f, size * 0.4f, 0f), new Vector3(size * 0.4f, size, size * 0.4f), color, new Vector3(-25f, 0f, -side * 18f));
        }
    }
}
