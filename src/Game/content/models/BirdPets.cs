/*
 * Assembles two bird pets from primitive meshes, one static method per bird, each adding parts to
 * the figure carried by the PetBuild it is given. Body, belly and feet come first, then the head;
 * the face pieces, beak and head ornaments hang from the transform that PetKit.Head returns, so
 * they can only follow it. The pet's stage drives its growth: the wings scale with it, and extra
 * pieces appear from stage 2 and again from stage 3. Nothing is kept between calls.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The owl and the penguin.</summary>
internal static class BirdPets
{
    public static void Owl(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.44f, 0f), new Vector3(0.72f, 0.84f, 0.66f), pet.Main);
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.38f, 0.18f), new Vector3(0.5f, 0.56f, 0.32f), pet.Belly);
        // The marks stand 0.12 apart and the middle one drops by 0.08, from 0.36 to 0.28, so the
        // row reads as a shallow V.
        for (int i = 0; i < 3; i++)
        {
            ModelKit.Part(f, "BellyMark", PrimitiveMesh.Sphere, new Vector3((i - 1) * 0.12f, 0.36f + (i == 1 ? -0.08f : 0f), 0.33f), new Vector3(0.08f, 0.04f, 0.03f), pet.Main * 0.8f);
        }
        PetKit.Feet(pet, 0.14f, 0.12f, new Vector3(0.16f, 0.08f, 0.18f), pet.Accent);
        var head = PetKit.Head(pet, new Vector3(0f, 0.84f, 0.04f), new Vector3(0.64f, 0.48f, 0.54f), pet.Main);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, "FaceDisc", PrimitiveMesh.Sphere, new Vector3(side * 0.13f, 0.02f, 0.2f), new Vector3(0.27f, 0.27f, 0.1f), pet.Belly);
        }
        PetKit.Face(head, new Vector3(0f, 0.03f, 0.23f), 0.26f, 0.17f, new Vector3(0f, -0.12f, 0.26f), smile: false);
        ModelKit.Part(head, "Beak", PrimitiveMesh.Cone, new Vector3(0f, -0.07f, 0.27f), new Vector3(0.09f, 0.14f, 0.08f), pet.Accent, new Vector3(160f, 0f, 0f));
        // Each stage adds 15% of the base size: 1.15 times at stage 1 and 1.45 at stage 3, where
        // the 0.48 height becomes about 0.7. The last argument below does not grow evenly but
        // jumps from 8 to 40 at stage 3.
        float wing = 1f + 0.15f * pet.Stage;
        PetKit.FeatherWings(pet, new Vector3(0.32f, 0.62f, -0.02f), new Vector3(0.18f, 0.48f, 0.4f) * wing, pet.Main * 0.82f, pet.Stage >= 3 ? 40f : 8f);
        // The tufts lengthen with the stage, 0.24 at stage 2 and 0.30 at stage 3. Their roll takes
        // the opposite sign to side, so the pair mirrors instead of both leaning one way.
        if (pet.Stage >= 2)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                ModelKit.Part(head, "EarTuft", PrimitiveMesh.Cone, new Vector3(side * 0.2f, 0.26f, -0.02f), new Vector3(0.12f, 0.12f + 0.06f * pet.Stage, 0.08f), pet.Main * 0.7f, new Vector3(0f, 0f, -side * 25f));
            }
        }
        if (pet.Stage >= 3)
        {
            PetKit.Spikes(head, "Crown", new Vector3(-0.08f, 0.24f, 0.04f), new Vector3(0.08f, 0f, 0f), 3, 0.12f, Palette.Gold);
        }
        // The node must exist before the next line finds it by name; the ! there only silences the
        // null warning and checks nothing at run time.
        ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.2f, -0.32f));
        ModelKit.Part(f.Find(ModelNodes.TAIL)!, "TailFeathers", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.3f, 0.08f, 0.2f), pet.Main * 0.8f, new Vector3(30f, 0f, 0f));
    }

    public static void Penguin(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.42f, 0f), new Vector3(0.64f, 0.8f, 0.6f), pet.Main);
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.38f, 0.16f), new Vector3(0.5f, 0.64f, 0.34f), pet.Belly);
        PetKit.Feet(pet, 0.13f, 0.12f, new Vector3(0.18f, 0.08f, 0.26f), pet.Accent);
        var head = PetKit.Head(pet, new Vector3(0f, 0.9f, 0.03f), new Vector3(0.5f, 0.46f, 0.46f), pet.Main);
        ModelKit.Part(head, "FacePatch", PrimitiveMesh.Sphere, new Vector3(0f, -0.02f, 0.14f), new Vector3(0.38f, 0.3f, 0.22f), pet.Belly);
        PetKit.Face(head, new Vector3(0f, 0.05f, 0.2f), 0.18f, 0.12f, new Vector3(0f, -0.08f, 0.26f), smile: false);
        ModelKit.Part(head, "Beak", PrimitiveMesh.Cone, new Vector3(0f, -0.06f, 0.28f), new Vector3(0.1f, 0.14f, 0.07f), pet.Accent, new Vector3(95f, 0f, 0f));
        // Both values climb evenly here: the size factor is 1.1, 1.2 and 1.3, and the last
        // argument 15, 25 and 35, for stages 1 to 3.
        PetKit.FeatherWings(pet, new Vector3(0.3f, 0.62f, 0f), new Vector3(0.12f, 0.46f, 0.26f) * (1f + 0.1f * pet.Stage), pet.Main, 15f + 10f * (pet.Stage - 1));
        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.12f, -0.3f));
        ModelKit.Part(tail, "TailFeathers", PrimitiveMesh.Cone, Vector3.Zero, new Vector3(0.2f, 0.16f, 0.06f), pet.Main, new Vector3(-120f, 0f, 0f));
        if (pet.Stage >= 2)
        {
            // Plain red stands in if the hex text does not parse. Both scarf parts hang from the
            // figure, not the head, so turning the head leaves them in place.
            var scarf = Color.FromHex("#E8343C") ?? Color.Red;
            ModelKit.Part(f, "Scarf", PrimitiveMesh.Cylinder, new Vector3(0f, 0.72f, 0.01f), new Vector3(0.5f, 0.08f, 0.46f), scarf);
            ModelKit.Part(f, "ScarfEnd", PrimitiveMesh.Cube, new Vector3(0.14f, 0.6f, 0.22f), new Vector3(0.09f, 0.22f, 0.04f), scarf, new Vector3(0f, 0f, 12f));
        }
        // This adds to the stage 2 block rather than replacing it, so the bird wears scarf, crest
        // and cheek patches together.
        if (pet.Stage >= 3)
        {
            PetKit.Spikes(head, "Crest", new Vector3(0f, 0.2f, 0.06f), new Vector3(0f, -0.02f, -0.1f), 3, 0.16f, Palette.BoostLight, -20f);
            for (int side = -1; side <= 1; side += 2)
            {
                ModelKit.Part(head, "CheekPatch", PrimitiveMesh.Sphere, new Vector3(side * 0.2f, -0.04f, 0.06f), new Vector3(0.08f, 0.14f, 0.1f), Palette.BoostLight);
            }
        }
    }
}
