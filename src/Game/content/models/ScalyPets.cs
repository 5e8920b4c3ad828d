/*
 * Builds two pets from primitive meshes under the PetBuild's Figure, tinted with its Main, Belly
 * and Accent colours and varied by its Stage. Each method places the torso and limbs first, then a
 * head, a tail and the extras that depend on stage. PetKit.Head returns the node that the snout,
 * face and horns are placed on, so it has to run before them. Arms and tail hang from nodes named
 * by ModelNodes constants, and parts under such a node use its local space.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The baby dragon and the dino.</summary>
internal static class ScalyPets
{
    public static void Dragon(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.36f, 0f), new Vector3(0.62f, 0.62f, 0.6f), pet.Main);
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.33f, 0.18f), new Vector3(0.44f, 0.46f, 0.3f), pet.Belly);
        PetKit.Feet(pet, 0.17f, 0.06f, new Vector3(0.2f, 0.14f, 0.26f), pet.Main * 0.85f);
        // The side value is -1, then 1, so one body of code makes the mirrored pair: negative X
        // gets the left arm's name and positive X the right's.
        for (int side = -1; side <= 1; side += 2)
        {
            var arm = ModelKit.Node(f, side < 0 ? ModelNodes.LEFT_ARM : ModelNodes.RIGHT_ARM, new Vector3(side * 0.24f, 0.44f, 0.16f));
            ModelKit.Part(arm, "Paw", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.13f, 0.16f, 0.13f), pet.Main * 0.9f);
        }
        var head = PetKit.Head(pet, new Vector3(0f, 0.82f, 0.08f), new Vector3(0.56f, 0.52f, 0.52f), pet.Main);
        ModelKit.Part(head, "Snout", PrimitiveMesh.Sphere, new Vector3(0f, -0.09f, 0.22f), new Vector3(0.34f, 0.22f, 0.26f), Color.Lerp(pet.Main, pet.Belly, 0.35f));
        // Both nostrils sit at z 0.35, which is the snout's centre (0.22) plus half its depth
        // (0.13), so they lie at its front. Move them along with the snout.
        ModelKit.Part(head, "NostrilLeft", PrimitiveMesh.Sphere, new Vector3(-0.06f, -0.05f, 0.35f), new Vector3(0.04f), Palette.Ink);
        ModelKit.Part(head, "NostrilRight", PrimitiveMesh.Sphere, new Vector3(0.06f, -0.05f, 0.35f), new Vector3(0.04f), Palette.Ink);
        PetKit.Face(head, new Vector3(0f, 0.07f, 0.2f), 0.22f, 0.15f, new Vector3(0f, -0.16f, 0.32f));

        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.24f, -0.26f));
        // Gives 0.45 at stage 1, 0.55 at stage 2 and 0.65 at stage 3. The cone's centre and the
        // tip's position both derive from it, so the tip stays at the end as the tail grows.
        float tailLength = 0.35f + pet.Stage * 0.1f;
        ModelKit.Part(tail, "TailCone", PrimitiveMesh.Cone, new Vector3(0f, 0.04f, -tailLength * 0.5f), new Vector3(0.22f, tailLength, 0.2f), pet.Main, new Vector3(-75f, 0f, 0f));
        ModelKit.Part(tail, "TailTip", PrimitiveMesh.Cone, new Vector3(0f, 0.14f, -tailLength), new Vector3(0.16f, 0.16f, 0.06f), pet.Accent);

        // The discard arm takes whatever is not 1 or 2, so a stage outside the expected range
        // still gets the widest wings instead of throwing.
        float span = pet.Stage switch { 1 => 0.22f, 2 => 0.45f, _ => 0.72f };
        PetKit.BatWings(pet, new Vector3(0.2f, 0.52f, -0.18f), span, pet.Main * 0.85f, pet.Accent);
        // The last number grows with the stage: 0.26 at stage 2 and 0.32 at stage 3.
        if (pet.Stage >= 2) PetKit.Horns(head, new Vector3(0f, 0.2f, -0.06f), 0.26f, 0.14f + 0.06f * pet.Stage, pet.Belly);
        if (pet.Stage >= 3)
        {
            PetKit.Spikes(f, "BackSpike", new Vector3(0f, 0.66f, -0.18f), new Vector3(0f, -0.14f, -0.1f), 3, 0.16f, pet.Accent, -30f);
            // This row is parented to the tail node, unlike the back row on the figure, so it
            // follows the tail when that node is turned.
            PetKit.Spikes(tail, "TailSpike", new Vector3(0f, 0.12f, -0.12f), new Vector3(0f, 0.04f, -0.14f), 3, 0.12f, pet.Accent, -40f);
            ModelKit.Part(head, "Crest", PrimitiveMesh.Cone, new Vector3(0f, 0.3f, 0.02f), new Vector3(0.1f, 0.16f, 0.06f), pet.Accent, new Vector3(-20f, 0f, 0f));
        }
    }

    public static void Dino(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.44f, -0.04f), new Vector3(0.6f, 0.64f, 0.7f), pet.Main, new Vector3(-10f, 0f, 0f));
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.42f, 0.16f), new Vector3(0.42f, 0.5f, 0.32f), pet.Belly);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(f, "Thigh", PrimitiveMesh.Sphere, new Vector3(side * 0.24f, 0.3f, -0.06f), new Vector3(0.24f, 0.32f, 0.34f), pet.Main * 0.9f);
            var arm = ModelKit.Node(f, side < 0 ? ModelNodes.LEFT_ARM : ModelNodes.RIGHT_ARM, new Vector3(side * 0.2f, 0.58f, 0.24f));
            ModelKit.Rod(arm, "ArmBone", Vector3.Zero, new Vector3(side * 0.04f, -0.1f, 0.08f), 0.07f, pet.Main);
        }
        PetKit.Feet(pet, 0.22f, 0.04f, new Vector3(0.24f, 0.16f, 0.32f), pet.Main * 0.8f);
        var head = PetKit.Head(pet, new Vector3(0f, 0.94f, 0.16f), new Vector3(0.52f, 0.48f, 0.52f), pet.Main);
        ModelKit.Part(head, "Snout", PrimitiveMesh.Sphere, new Vector3(0f, -0.08f, 0.22f), new Vector3(0.42f, 0.28f, 0.36f), pet.Main);
        ModelKit.Part(head, "Jaw", PrimitiveMesh.Sphere, new Vector3(0f, -0.15f, 0.2f), new Vector3(0.36f, 0.14f, 0.3f), pet.Belly);
        PetKit.Face(head, new Vector3(0f, 0.09f, 0.19f), 0.26f, 0.14f, new Vector3(0f, -0.12f, 0.38f));

        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.34f, -0.36f));
        float tailLength = 0.5f + pet.Stage * 0.08f;
        // The cone's height carries the tail length, and the -100 degree pitch lays it backwards
        // with the tip slightly down. Centring it at 0.45 of the length instead of half pushes its
        // thick end a little into the body.
        ModelKit.Part(tail, "TailCone", PrimitiveMesh.Cone, new Vector3(0f, -0.06f, -tailLength * 0.45f), new Vector3(0.3f, tailLength, 0.26f), pet.Main, new Vector3(-100f, 0f, 0f));

        // Two plates per stage: 2, 4, then 6. At stage 0 the loop adds none.
        int plates = pet.Stage * 2;
        var plateStart = new Vector3(0f, 0.8f, -0.02f);
        var plateStep = new Vector3(0f, -0.09f, -0.13f);
        for (int i = 0; i < plates; i++)
        {
            // Each plate loses 8% of the first one's size. At stage 3 the first is 0.29 and the
            // sixth (i = 5) is 0.29 * 0.6 = 0.174. The factor stays positive only up to i = 12,
            // which limits how many plates this formula can serve.
            float s = (0.2f + 0.03f * pet.Stage) * (1f - 0.08f * i);
            // The 45 degree turn stands the thin cube on its edge so a corner points up. Each
            // later plate turns 8 degrees less, down to 5 degrees at i = 5, while plateStep
            // carries the row down and back towards the tail.
            ModelKit.Part(f, "Plate", PrimitiveMesh.Cube, plateStart + plateStep * i, new Vector3(0.05f, s, s), pet.Accent, new Vector3(45f - i * 8f, 0f, 0f));
        }
        if (pet.Stage >= 3)
        {
            ModelKit.Part(head, "NoseHorn", PrimitiveMesh.Cone, new Vector3(0f, 0.06f, 0.34f), new Vector3(0.1f, 0.18f, 0.1f), Palette.DangerWhite, new Vector3(25f, 0f, 0f));
            PetKit.Horns(head, new Vector3(0f, 0.2f, 0.04f), 0.28f, 0.2f, Palette.DangerWhite);
        }
    }
}
