/*
 * Assembles the fox and bunny figures from primitive shapes, using the colours and Stage of the
 * PetBuild passed in. Both methods run PetKit.Body, Feet and Head first. The transform that Head
 * returns is the parent of the face, ears and forehead pieces, so their positions are relative to
 * the head, while chest, tail and scarf hang from pet.Figure. Extras sit behind Stage >= tests, so
 * a stage 3 pet keeps what stage 2 added. Nothing is returned: the result is the parts left on the
 * figure.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The fox and the bunny.</summary>
internal static class FurryPets
{
    /// <summary>
    /// Colours the fox's feet and inner ears. Color.FromHex gives a nullable colour, so black
    /// covers a hex string that doesn't parse.
    /// </summary>
    private static readonly Color _paw = Color.FromHex("#4A2E22") ?? Color.Black;

    /// <summary>
    /// Growth shows in three places: ear length, number of tails and, from stage 3, a glowing
    /// forehead mark. A Stage of 0 would leave the fox without a tail, since the tail loop runs
    /// Stage times.
    /// </summary>
    public static void Fox(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.36f, -0.04f), new Vector3(0.52f, 0.56f, 0.62f), pet.Main);
        ModelKit.Part(f, "Chest", PrimitiveMesh.Sphere, new Vector3(0f, 0.42f, 0.18f), new Vector3(0.34f, 0.38f, 0.22f), pet.Belly);
        PetKit.Feet(pet, 0.15f, 0.08f, new Vector3(0.16f, 0.13f, 0.22f), _paw);
        var head = PetKit.Head(pet, new Vector3(0f, 0.82f, 0.08f), new Vector3(0.54f, 0.48f, 0.5f), pet.Main);
        ModelKit.Part(head, "Muzzle", PrimitiveMesh.Sphere, new Vector3(0f, -0.1f, 0.2f), new Vector3(0.28f, 0.18f, 0.3f), pet.Belly);
        ModelKit.Part(head, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, -0.06f, 0.35f), new Vector3(0.08f, 0.06f, 0.06f), Palette.Ink);
        PetKit.Face(head, new Vector3(0f, 0.05f, 0.2f), 0.24f, 0.13f, new Vector3(0f, -0.16f, 0.3f), smile: false);
        // Ears measure 0.30, 0.34 and 0.38 at stages 1 to 3.
        float ear = 0.26f + 0.04f * pet.Stage;
        for (int side = -1; side <= 1; side += 2)
        {
            // The roll is mirrored by side so both ears lean outward, and the shared -8 pitch tips
            // them slightly back.
            var euler = new Vector3(-8f, 0f, -side * 20f);
            ModelKit.Part(head, "Ear", PrimitiveMesh.Cone, new Vector3(side * 0.16f, 0.26f + ear * 0.3f, -0.04f), new Vector3(0.2f, ear, 0.1f), pet.Main, euler);
            // Uses the outer ear's rotation so the two stay aligned, and sits 0.04 further forward
            // so the dark lining shows on the front only.
            ModelKit.Part(head, "EarInner", PrimitiveMesh.Cone, new Vector3(side * 0.155f, 0.25f + ear * 0.28f, -0.0f), new Vector3(0.11f, ear * 0.7f, 0.05f), _paw, euler);
        }
        // One bushy tail at first, a fan of two and then three as the fox grows.
        for (int i = 0; i < pet.Stage; i++)
        {
            // Spreads the tails evenly from -30 to 30 degrees: stage 2 gives -30 and 30, stage 3
            // gives -30, 0 and 30. Stage 1 needs its own case because 0 / 0 in floats yields NaN,
            // not an exception.
            float yaw = pet.Stage == 1 ? 0f : -30f + 60f * i / (pet.Stage - 1);
            // The first tail keeps the plain TAIL name and later ones get 2 and 3 appended. The
            // brackets round i + 1 matter: without them the string would gain "11" for the second
            // tail. The node is the tail's root, and the 35 degree pitch lifts the brush behind
            // it.
            var tail = ModelKit.Node(f, i == 0 ? ModelNodes.TAIL : ModelNodes.TAIL + (i + 1), new Vector3(0f, 0.3f, -0.3f), new Vector3(35f, yaw, 0f));
            ModelKit.Part(tail, "Brush", PrimitiveMesh.Sphere, new Vector3(0f, 0f, -0.28f), new Vector3(0.28f, 0.28f, 0.6f), pet.Main);
            ModelKit.Part(tail, "BrushTip", PrimitiveMesh.Sphere, new Vector3(0f, 0f, -0.54f), new Vector3(0.2f, 0.2f, 0.2f), pet.Accent);
        }
        if (pet.Stage >= 3)
        {
            ModelKit.Glow(head, "Mark", PrimitiveMesh.Sphere, new Vector3(0f, 0.18f, 0.2f), new Vector3(0.08f, 0.12f, 0.04f), Palette.Gold);
        }
    }

    public static void Bunny(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.32f, -0.02f), new Vector3(0.56f, 0.54f, 0.54f), pet.Main);
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.3f, 0.16f), new Vector3(0.36f, 0.36f, 0.24f), pet.Belly);
        PetKit.Feet(pet, 0.16f, 0.08f, new Vector3(0.2f, 0.12f, 0.34f), Color.Lerp(pet.Main, pet.Accent, 0.2f));
        var head = PetKit.Head(pet, new Vector3(0f, 0.76f, 0.06f), new Vector3(0.56f, 0.5f, 0.5f), pet.Main);
        ModelKit.Part(head, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, -0.05f, 0.25f), new Vector3(0.08f, 0.06f, 0.05f), pet.Accent);
        PetKit.Face(head, new Vector3(0f, 0.05f, 0.2f), 0.24f, 0.14f, new Vector3(0f, -0.11f, 0.23f));
        // Ears measure 0.48, 0.56 and 0.64 at stages 1 to 3.
        float ear = 0.4f + 0.08f * pet.Stage;
        for (int side = -1; side <= 1; side += 2)
        {
            var euler = new Vector3(-10f, 0f, -side * 10f);
            // A separate pivot marks the ear's root on the head. Both ear shapes are centred half
            // an ear length above it, so their middle rises as the ear grows and turning the node
            // swings the whole ear from its base.
            var earPivot = ModelKit.Node(head, side < 0 ? "LeftEar" : "RightEar", new Vector3(side * 0.12f, 0.2f, -0.04f), euler);
            ModelKit.Part(earPivot, "Ear", PrimitiveMesh.Sphere, new Vector3(0f, ear * 0.5f, 0f), new Vector3(0.15f, ear, 0.08f), pet.Main);
            ModelKit.Part(earPivot, "EarInner", PrimitiveMesh.Sphere, new Vector3(0f, ear * 0.5f, 0.025f), new Vector3(0.08f, ear * 0.8f, 0.04f), pet.Accent);
        }
        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.3f, -0.3f));
        ModelKit.Part(tail, "Puff", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.2f), pet.Belly);
        if (pet.Stage >= 2)
        {
            ModelKit.Part(head, "Tooth", PrimitiveMesh.Cube, new Vector3(0f, -0.17f, 0.22f), new Vector3(0.07f, 0.06f, 0.02f), Palette.DangerWhite);
            var bow = Color.FromHex("#4FA3FF") ?? Color.Blue;
            // Parented to the figure, not the head, so turning the head leaves scarf and bow in
            // place. The bow halves sit at z 0.22, the scarf's front rim (0.02 + 0.4 / 2).
            ModelKit.Part(f, "Scarf", PrimitiveMesh.Cylinder, new Vector3(0f, 0.56f, 0.02f), new Vector3(0.42f, 0.07f, 0.4f), bow);
            ModelKit.Part(f, "BowLeft", PrimitiveMesh.Sphere, new Vector3(-0.07f, 0.56f, 0.22f), new Vector3(0.12f, 0.09f, 0.05f), bow);
            ModelKit.Part(f, "BowRight", PrimitiveMesh.Sphere, new Vector3(0.07f, 0.56f, 0.22f), new Vector3(0.12f, 0.09f, 0.05f), bow);
        }
        if (pet.Stage >= 3)
        {
            ModelKit.Part(head, "Horn", PrimitiveMesh.Cone, new Vector3(0f, 0.3f, 0.1f), new Vector3(0.09f, 0.24f, 0.09f), Palette.Gold, new Vector3(15f, 0f, 0f));
        }
    }
}
