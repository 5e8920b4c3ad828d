/*
 * Builds a shelled pet and a gilled pet from primitive meshes under the PetBuild's Figure, using
 * its three colours and its Stage. Both methods lay down the torso first, then paired limbs, a
 * head and a tail, with loops over side -1 and 1 making the mirrored parts. Face, horns and gills
 * are placed on the node PetKit.Head returns, so the head comes before them. Stage checks use "at
 * least", so a higher stage keeps the lower stage's kind of extras and adds to or restyles them.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The turtle and the axolotl.</summary>
internal static class ShellAndWaterPets
{
    public static void Turtle(PetBuild pet)
    {
        var f = pet.Figure;
        ModelKit.Part(f, "Underside", PrimitiveMesh.Sphere, new Vector3(0f, 0.22f, 0f), new Vector3(0.78f, 0.3f, 0.86f), pet.Main);
        // The shell is what gets registered through PetKit.Body here, so it takes the accent
        // colour, while the main colour goes to the skin: underside, flippers, feet, head and
        // tail.
        PetKit.Body(pet, new Vector3(0f, 0.4f, -0.02f), new Vector3(0.9f, 0.58f, 0.96f), pet.Accent);
        ModelKit.Part(f, "Rim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.3f, -0.02f), new Vector3(0.98f, 0.08f, 1.04f), pet.Belly);
        var plate = Color.Lerp(pet.Accent, pet.Belly, 0.35f);
        ModelKit.Part(f, "Plate", PrimitiveMesh.Sphere, new Vector3(0f, 0.68f, -0.02f), new Vector3(0.3f, 0.06f, 0.3f), plate);
        for (int i = 0; i < 6; i++)
        {
            // Spaces six plates 60 degrees apart around the central one, at 30, 90 and so on up to
            // 330 degrees. The conversion to radians is for MathF.
            float yaw = (30f + i * 60f) * Mathf.DEG_TO_RAD;
            // The ring is slightly oval, 0.27 across and 0.29 along, and shares the shell's centre
            // at z -0.02. For i = 0 this gives x 0.135 and z about 0.23.
            var position = new Vector3(MathF.Sin(yaw) * 0.27f, 0.6f, -0.02f + MathF.Cos(yaw) * 0.29f);
            var p = ModelKit.Part(f, "Plate", PrimitiveMesh.Sphere, position, new Vector3(0.24f, 0.06f, 0.24f), plate);
            // Tilts the plate's up axis outwards so it lies along the dome. Adding 0.02 cancels
            // the shell's z offset, so the direction is measured from the shell's own centre. For
            // i = 1 it is (0.27, 0.5, 0), a lean of about 28 degrees; a larger Y would flatten the
            // plates.
            p.Transform.LocalRotation = Mathf.FromToRotation(Vector3.UnitY, new Vector3(position.X, 0.5f, position.Z + 0.02f));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            var arm = ModelKit.Node(f, side < 0 ? ModelNodes.LEFT_ARM : ModelNodes.RIGHT_ARM, new Vector3(side * 0.36f, 0.1f, 0.28f));
            ModelKit.Part(arm, "Flipper", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.26f, 0.14f, 0.3f), pet.Main, new Vector3(0f, side * 30f, 0f));
        }
        PetKit.Feet(pet, 0.32f, -0.3f, new Vector3(0.22f, 0.14f, 0.24f), pet.Main);
        var head = PetKit.Head(pet, new Vector3(0f, 0.46f, 0.52f), new Vector3(0.42f, 0.4f, 0.42f), pet.Main);
        PetKit.Face(head, new Vector3(0f, 0.06f, 0.15f), 0.18f, 0.12f, new Vector3(0f, -0.08f, 0.19f));
        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.2f, -0.5f));
        ModelKit.Part(tail, "TailCone", PrimitiveMesh.Cone, Vector3.Zero, new Vector3(0.12f, 0.2f, 0.1f), pet.Main, new Vector3(-100f, 0f, 0f));

        if (pet.Stage >= 2)
        {
            // Stage 1 never gets here, so the second value covers stage 3 and above.
            int spikes = pet.Stage == 2 ? 3 : 5;
            PetKit.Spikes(f, "ShellSpike", new Vector3(0f, 0.68f, 0.24f), new Vector3(0f, 0f, -0.13f), spikes, 0.16f, pet.Accent * 0.7f);
        }
        if (pet.Stage >= 3)
        {
            // Sits 0.05 higher than the belly-coloured rim and is slightly narrower, so it shows
            // as a second band above it instead of being hidden inside.
            ModelKit.Part(f, "GoldRim", PrimitiveMesh.Cylinder, new Vector3(0f, 0.35f, -0.02f), new Vector3(0.94f, 0.05f, 1.0f), Palette.Gold);
            PetKit.Horns(head, new Vector3(0f, 0.16f, 0f), 0.16f, 0.12f, pet.Belly);
        }
    }

    public static void Axolotl(PetBuild pet)
    {
        var f = pet.Figure;
        PetKit.Body(pet, new Vector3(0f, 0.26f, -0.08f), new Vector3(0.5f, 0.42f, 0.86f), pet.Main);
        ModelKit.Part(f, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.42f, 0.28f, 0.66f), pet.Belly);
        ModelKit.Part(f, "Ridge", PrimitiveMesh.Sphere, new Vector3(0f, 0.48f, -0.16f), new Vector3(0.05f, 0.12f, 0.5f), pet.Accent);
        for (int side = -1; side <= 1; side += 2)
        {
            var arm = ModelKit.Node(f, side < 0 ? ModelNodes.LEFT_ARM : ModelNodes.RIGHT_ARM, new Vector3(side * 0.25f, 0.07f, 0.18f));
            ModelKit.Part(arm, "Paw", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.14f, 0.12f, 0.16f), pet.Main * 0.92f);
        }
        PetKit.Feet(pet, 0.24f, -0.3f, new Vector3(0.14f, 0.12f, 0.16f), pet.Main * 0.92f);
        var head = PetKit.Head(pet, new Vector3(0f, 0.42f, 0.36f), new Vector3(0.7f, 0.46f, 0.52f), pet.Main);
        PetKit.Face(head, new Vector3(0f, 0.07f, 0.21f), 0.36f, 0.12f, new Vector3(0f, -0.07f, 0.25f));

        // Three feathery gills on each side of the head, longer at every stage.
        float gill = 0.12f + 0.07f * pet.Stage;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                var start = new Vector3(side * 0.3f, 0.06f + i * 0.07f, -0.06f);
                // Fans the gills out: the lowest (i = 0) points mostly sideways at (0.9, 0.2), the
                // highest (i = 2) mostly up at (0.5, 1.1), and all sweep back by the same -0.3.
                var direction = new Vector3(side * (0.9f - i * 0.2f), 0.2f + i * 0.45f, -0.3f);
                // The directions differ in length, so normalizing is what makes each gill exactly
                // the stage's length: 0.19, 0.26 or 0.33 for stages 1 to 3.
                var end = start + Vector3.Normalize(direction) * gill;
                var rod = ModelKit.Rod(head, "Gill", start, end, 0.05f, pet.Accent);
                // The tip is placed in the rod's local space, one gill length up its Y axis. It
                // meets the rod's end only while the rod's node starts at the start point, points
                // Y along the rod and is unscaled.
                if (pet.Stage >= 3) ModelKit.Glow(rod, "GillTip", PrimitiveMesh.Sphere, new Vector3(0f, gill, 0f), new Vector3(0.08f), Color.Lerp(pet.Accent, Palette.Shine, 0.4f));
            }
        }

        var tail = ModelKit.Node(f, ModelNodes.TAIL, new Vector3(0f, 0.22f, -0.46f));
        float tailLength = 0.36f + 0.08f * pet.Stage;
        // At stage 3 the length is 0.6, so the fin is centred 0.27 behind the node and its front
        // end reaches 0.03 ahead of it, overlapping the body.
        ModelKit.Part(tail, "TailFin", PrimitiveMesh.Sphere, new Vector3(0f, 0f, -tailLength * 0.45f), new Vector3(0.08f, 0.22f, tailLength), Color.Lerp(pet.Main, pet.Accent, 0.3f), new Vector3(-8f, 0f, 0f));
        if (pet.Stage >= 2)
        {
            for (int i = 0; i < 3; i++)
            {
                // Makes a diagonal row across the back: x runs -0.14, 0, 0.14 while z steps back
                // by 0.12. The outer two sit 0.06 lower because the back curves down at the sides.
                var spot = new Vector3((i - 1) * 0.14f, 0.44f - MathF.Abs(i - 1) * 0.06f, -0.05f - i * 0.12f);
                // The same three spots glow from stage 3 on; at stage 2 they are plain
                // accent-coloured parts.
                if (pet.Stage >= 3) ModelKit.Glow(f, "Spot", PrimitiveMesh.Sphere, spot, new Vector3(0.09f, 0.04f, 0.09f), Palette.Shine);
                else ModelKit.Part(f, "Spot", PrimitiveMesh.Sphere, spot, new Vector3(0.09f, 0.04f, 0.09f), pet.Accent);
            }
        }
    }
}
