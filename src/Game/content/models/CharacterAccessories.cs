/*
 * Dresses a person figure that has already been built, by adding primitive parts under the head or
 * model transform passed in. Head pieces are placed from R and follow the head size, while the
 * backpack, cape and belt use fixed heights on the model and fit only a figure of those
 * proportions. CharacterModels.BuildCharacter picks one of the first four methods per skin, and
 * its BuildTrainer calls TrainerGear, the only one here that works on both transforms. The front
 * of the figure is +Z and its back -Z.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>The one accessory that sets each skin apart, and the trainers' gear.</summary>
internal static class CharacterAccessories
{
    /// <summary>
    /// Head parts are measured from the base of the head, so a height of R is its middle and 2R its
    /// top.
    /// </summary>
    private const float R = PersonKit.HEAD_SIZE * 0.5f;

    public static void Cap(Transform head, Color color, Color button)
    {
        ModelKit.Part(head, "CapCrown", PrimitiveMesh.Sphere, new Vector3(0f, R + 0.16f, -0.01f), new Vector3(0.56f, 0.36f, 0.56f), color);
        ModelKit.Part(head, "CapBrim", PrimitiveMesh.Cylinder, new Vector3(0f, R + 0.15f, 0.24f), new Vector3(0.4f, 0.04f, 0.3f), color, new Vector3(-8f, 0f, 0f));
        ModelKit.Part(head, "CapButton", PrimitiveMesh.Sphere, new Vector3(0f, R + 0.34f, -0.01f), new Vector3(0.07f), button);
    }

    public static void Headphones(Transform head, Color color)
    {
        // The band arches over the head as a chain of short bars.
        for (int i = 0; i <= 6; i++)
        {
            // Seven bars run from -90 to 90 degrees, both ends included, on a circle 0.05 wider
            // than the head. At i = 0 the bar is beside the head at x = -(R + 0.05), and at i = 3
            // it lies flat on top at y = 2R + 0.07. Rolling each by -angle keeps it along the
            // curve.
            float angle = -90f + i * 30f;
            float rad = angle * Mathf.DEG_TO_RAD;
            var position = new Vector3(MathF.Sin(rad) * (R + 0.05f), R + MathF.Cos(rad) * (R + 0.05f) + 0.02f, 0f);
            ModelKit.Part(head, "HeadphoneBand", PrimitiveMesh.Cube, position, new Vector3(0.11f, 0.05f, 0.08f), Palette.Ink, new Vector3(0f, 0f, -angle));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            // The 90 degree roll lays the cylinder's axis along X, so its flat ends face the ear
            // and outward. The smaller pad sits 0.05 further out and shows as a disc on the cup.
            ModelKit.Part(head, "HeadphoneCup", PrimitiveMesh.Cylinder, new Vector3(side * (R + 0.03f), R, 0f), new Vector3(0.2f, 0.1f, 0.2f), color, new Vector3(0f, 0f, 90f));
            ModelKit.Part(head, "HeadphonePad", PrimitiveMesh.Cylinder, new Vector3(side * (R + 0.08f), R, 0f), new Vector3(0.14f, 0.04f, 0.14f), Palette.EyeWhite, new Vector3(0f, 0f, 90f));
        }
    }

    /// <summary>
    /// The second colour paints the hood, while the strap parts take the bag's colour. The caller
    /// passes the skin's shirt colour, so the hood matches the shirt.
    /// </summary>
    public static void Backpack(Transform model, Color color, Color straps)
    {
        ModelKit.Part(model, "Backpack", PrimitiveMesh.Cube, new Vector3(0f, 1.02f, -0.28f), new Vector3(0.46f, 0.5f, 0.22f), color);
        ModelKit.Part(model, "BackpackTop", PrimitiveMesh.Cylinder, new Vector3(0f, 1.27f, -0.28f), new Vector3(0.46f, 0.1f, 0.22f), color, new Vector3(0f, 0f, 90f));
        ModelKit.Part(model, "BackpackPocket", PrimitiveMesh.Cube, new Vector3(0f, 0.92f, -0.41f), new Vector3(0.32f, 0.22f, 0.08f), Color.Lerp(color, Palette.Shine, 0.2f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(model, "BackpackStrap", PrimitiveMesh.Cube, new Vector3(side * 0.16f, 1.1f, 0.19f), new Vector3(0.07f, 0.34f, 0.04f), color, new Vector3(-12f, 0f, 0f));
        }
        ModelKit.Part(model, "Hood", PrimitiveMesh.Sphere, new Vector3(0f, 1.26f, -0.14f), new Vector3(0.42f, 0.16f, 0.24f), straps);
    }

    public static void Cape(Transform model, Color color, Color badge)
    {
        ModelKit.Part(model, "Cape", PrimitiveMesh.Cube, new Vector3(0f, 0.86f, -0.3f), new Vector3(0.62f, 0.78f, 0.04f), color, new Vector3(-14f, 0f, 0f));
        ModelKit.Part(model, "CapeCollar", PrimitiveMesh.Cylinder, new Vector3(0f, 1.25f, -0.06f), new Vector3(0.46f, 0.08f, 0.36f), color);
        ModelKit.Part(model, "Badge", PrimitiveMesh.Cylinder, new Vector3(0f, 1.06f, 0.21f), new Vector3(0.18f, 0.04f, 0.18f), badge, new Vector3(90f, 0f, 0f));
        // Centred 0.025 in front of the badge so that it shows on the badge's face, in the cape's
        // colour, and rolled 45 degrees into a diamond.
        ModelKit.Part(model, "BadgeMark", PrimitiveMesh.Cube, new Vector3(0f, 1.06f, 0.235f), new Vector3(0.09f, 0.09f, 0.02f), color, new Vector3(0f, 0f, 45f));
    }

    public static void TrainerGear(Transform model, Transform head, Color cloth2)
    {
        // An open jacket shows a white shirt down the front.
        ModelKit.Part(model, "Tee", PrimitiveMesh.Sphere, new Vector3(0f, 1.03f, 0.15f), new Vector3(0.22f, 0.46f, 0.16f), Palette.DangerWhite);
        ModelKit.Part(model, "Belt", PrimitiveMesh.Cylinder, new Vector3(0f, 0.8f, 0f), new Vector3(0.54f, 0.07f, 0.4f), Palette.Ink);
        for (int i = -1; i <= 1; i++)
        {
            // Each ball is a separate object, so it is parented first and then given its position
            // and scale relative to the model. The three sit at x = -0.16, 0 and 0.16, just below
            // the belt's centre line.
            var ball = IslandModels.BuildBattleBall(Palette.DangerRed, Palette.DangerWhite);
            ball.Transform.SetParent(model, false);
            ball.Transform.LocalPosition = new Vector3(i * 0.16f, 0.74f, 0.19f);
            ball.Transform.LocalScale = new Vector3(0.13f);
        }
        // Crown and brim share this node so that one slot mark covers the whole cap.
        var cap = ModelKit.Node(head, "TrainerCap", Vector3.Zero);
        ModelKit.Part(cap, "CapCrown", PrimitiveMesh.Sphere, new Vector3(0f, R + 0.17f, -0.02f), new Vector3(0.58f, 0.36f, 0.58f), cloth2);
        ModelKit.Part(cap, "CapBrim", PrimitiveMesh.Cylinder, new Vector3(0f, R + 0.15f, 0.25f), new Vector3(0.42f, 0.04f, 0.3f), cloth2, new Vector3(-6f, 0f, 0f));
        // The cap carries the trousers' slot because both are made of cloth2;
        // CharacterModels.PaintOutfit relies on this to recolour them together.
        PersonKit.Slot(cap, ModelNodes.PANTS);
        // Hung from the head rather than the cap node, which keeps the gold badge outside the
        // cap's slot.
        ModelKit.Part(head, "CapBadge", PrimitiveMesh.Sphere, new Vector3(0f, R + 0.22f, 0.24f), new Vector3(0.1f, 0.1f, 0.04f), Palette.Gold);
    }
}
