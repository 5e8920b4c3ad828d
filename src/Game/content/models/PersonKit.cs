/*
 * Assembles a person from primitive shapes hung on named pivots, and restyles or poses the result
 * later by looking those names up. Build makes the legs, torso, arms and head in turn, then
 * BuildHair adds a cut on top of the head. While building, Slot writes a slot name on the
 * materials of hair, shirt and trousers parts; Paint later matches those material names to
 * recolour them. ReachForward finds the arm pivots by node name, so both kinds of name must stay
 * in step with ModelNodes.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>How a person is dressed: colours and hair cut.</summary>
internal readonly record struct Outfit(Color Skin, Color Hair, Color Shirt, Color Pants, Color Shoes, HairCut Cut);

/// <summary>
/// Picks the extra parts BuildHair adds to the cap and fringe that all cuts share.
/// </summary>
internal enum HairCut
{
    /// <summary>
    /// Has no case in BuildHair, so the figure gets just the cap and fringe.
    /// </summary>
    Short,
    Spiky,
    Pigtails,
    Long,
}

/// <summary>
/// The chunky kid figure shared by the player and the trainers: 1.8 m tall, feet on y = 0, facing +Z.
/// Arms and legs hang straight down from pivots at the shoulders and hips, so turning a pivot swings the limb.
/// Parts that carry the hair, shirt or trousers colour have materials named "Hair", "Shirt" or "Pants".
/// </summary>
internal static class PersonKit
{
    public const float SHOULDER_Y = 1.2f;
    public const float SHOULDER_X = 0.34f;
    /// <summary>
    /// Measured from shoulder to wrist. The hand is centred 0.04 lower, so it hangs at 1.2 - 0.54 =
    /// 0.66 above the ground.
    /// </summary>
    public const float ARM_LENGTH = 0.5f;
    /// <summary>
    /// The shoe is placed relative to this: its centre ends up at y = 0.08 and it is 0.16 high, so
    /// the sole rests on y = 0 whatever the hip height.
    /// </summary>
    public const float HIP_Y = 0.72f;
    /// <summary>
    /// The head is built upward from here: 1.28 + 0.52 puts the top of the skull at the full 1.8,
    /// with hair rising a little above.
    /// </summary>
    public const float NECK_Y = 1.28f;
    public const float HEAD_SIZE = 0.52f;

    public static GameObject Build(string name, Outfit outfit, out Transform model, out Transform head)
    {
        var root = ModelKit.Root(name, out model);
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 is the left limb at negative X and +1 the right one. The pivot sits at the
            // hip and the parts are its children, so they swing together.
            var leg = ModelKit.Node(model, side < 0 ? ModelNodes.LEFT_LEG : ModelNodes.RIGHT_LEG, new Vector3(side * 0.14f, HIP_Y, 0f));
            // The thigh ends at 0.72 - 0.56 = 0.16, just where the top of the shoe is. The length
            // is fixed, so a change to HIP_Y needs one here too.
            Slot(ModelKit.Rod(leg, "Thigh", Vector3.Zero, new Vector3(0f, -0.56f, 0f), 0.22f, outfit.Pants), ModelNodes.PANTS);
            ModelKit.Part(leg, "Shoe", PrimitiveMesh.Sphere, new Vector3(0f, -HIP_Y + 0.08f, 0.05f), new Vector3(0.24f, 0.16f, 0.34f), outfit.Shoes);
        }
        Slot(ModelKit.Part(model, "Hips", PrimitiveMesh.Sphere, new Vector3(0f, 0.78f, 0f), new Vector3(0.5f, 0.34f, 0.36f), outfit.Pants).Transform, ModelNodes.PANTS);
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 1.0f, 0f), new Vector3(0.6f, 0.62f, 0.42f), outfit.Shirt);
        // Only the material takes the shirt name; the node keeps its body name for lookups.
        Slot(body.Transform, ModelNodes.SHIRT);
        ModelKit.Shadow(body);
        Slot(ModelKit.Part(model, "Collar", PrimitiveMesh.Cylinder, new Vector3(0f, 1.25f, 0f), new Vector3(0.28f, 0.08f, 0.24f), outfit.Shirt).Transform, ModelNodes.SHIRT);

        for (int side = -1; side <= 1; side += 2)
        {
            var arm = ModelKit.Node(model, side < 0 ? ModelNodes.LEFT_ARM : ModelNodes.RIGHT_ARM, new Vector3(side * SHOULDER_X, SHOULDER_Y, 0f));
            Slot(ModelKit.Rod(arm, "Sleeve", Vector3.Zero, new Vector3(0f, -ARM_LENGTH * 0.55f, 0f), 0.19f, outfit.Shirt), ModelNodes.SHIRT);
            // Starts at 0.25 while the sleeve ends at 0.275, and this overlap hides the joint.
            ModelKit.Rod(arm, "Forearm", new Vector3(0f, -ARM_LENGTH * 0.5f, 0f), new Vector3(0f, -ARM_LENGTH, 0f), 0.14f, outfit.Skin);
            ModelKit.Part(arm, "Hand", PrimitiveMesh.Sphere, new Vector3(0f, -ARM_LENGTH - 0.04f, 0f), new Vector3(0.17f), outfit.Skin);
            // An empty node at the centre of the right hand, a mount point that follows the arm's
            // swing. The left arm has none.
            if (side > 0) ModelKit.Node(arm, ModelNodes.RIGHT_HAND, new Vector3(0f, -ARM_LENGTH - 0.04f, 0f));
        }

        head = ModelKit.Node(model, ModelNodes.HEAD, new Vector3(0f, NECK_Y, 0f));
        // Head parts are placed from the neck pivot, so y = r is the middle of the skull and z = r
        // its front.
        float r = HEAD_SIZE * 0.5f;
        ModelKit.Part(head, "Face", PrimitiveMesh.Sphere, new Vector3(0f, r, 0f), new Vector3(HEAD_SIZE), outfit.Skin);
        ModelKit.Part(head, "EarLeft", PrimitiveMesh.Sphere, new Vector3(-r, r, 0f), new Vector3(0.08f, 0.12f, 0.08f), outfit.Skin);
        ModelKit.Part(head, "EarRight", PrimitiveMesh.Sphere, new Vector3(r, r, 0f), new Vector3(0.08f, 0.12f, 0.08f), outfit.Skin);
        FaceKit.Eyes(head, new Vector3(0f, r + 0.04f, r - 0.03f), 0.18f, 0.1f);
        // Slightly darkened skin, so the nose stands out from the face.
        ModelKit.Part(head, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, r - 0.03f, r + 0.01f), new Vector3(0.07f, 0.06f, 0.06f), outfit.Skin * 0.92f);
        FaceKit.Smile(head, new Vector3(0f, r - 0.11f, r - 0.03f), 0.12f);
        FaceKit.Cheeks(head, new Vector3(0f, r - 0.06f, r - 0.06f), 0.3f, 0.07f);
        BuildHair(head, outfit.Hair, outfit.Cut);
        return root;
    }

    /// <summary>Aims both arms forward and a little down, as when pushing a cart handle.</summary>
    public static void ReachForward(Transform model, float degrees = 72f)
    {
        foreach (var name in new[] { ModelNodes.LEFT_ARM, ModelNodes.RIGHT_ARM })
        {
            var arm = model.Find(name);
            // A negative pitch lifts a hanging arm toward +Z. At 72 degrees it ends 18 below
            // level. This replaces the arm's rotation, so an earlier swing is lost.
            if (arm is not null) arm.LocalRotation = Mathf.Euler(-degrees, 0f, 0f);
        }
    }

    /// <summary>Recolours the hair, shirt and trousers parts of a figure built here.</summary>
    public static void Paint(Transform root, Color hair, Color shirt, Color pants)
    {
        // Inactive children are included, so hidden parts don't keep their old colours.
        foreach (var renderer in root.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Skin, shoes and face parts match no case and keep their colours.
            switch (renderer.Material.Name)
            {
                case ModelNodes.HAIR: renderer.Material.Color = hair; break;
                case ModelNodes.SHIRT: renderer.Material.Color = shirt; break;
                case ModelNodes.PANTS: renderer.Material.Color = pants; break;
            }
        }
    }

    /// <summary>Names the materials under <paramref name="part"/> after the colour slot they take.</summary>
    public static Transform Slot(Transform part, string slot)
    {
        // Renames materials on the whole subtree, so call it before hanging parts of another slot
        // below.
        foreach (var renderer in part.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.Material.Name = slot;
        return part;
    }

    private static void Hair(GameObject part) => Slot(part.Transform, ModelNodes.HAIR);

    private static void BuildHair(Transform head, Color hair, HairCut cut)
    {
        float r = HEAD_SIZE * 0.5f;
        // The cap sits back on the head so it never covers the eyes.
        Hair(ModelKit.Part(head, "HairCap", PrimitiveMesh.Sphere, new Vector3(0f, r + 0.1f, -0.05f), new Vector3(HEAD_SIZE * 1.08f, HEAD_SIZE * 0.8f, HEAD_SIZE * 1.04f), hair));
        Hair(ModelKit.Part(head, "HairFringe", PrimitiveMesh.Sphere, new Vector3(0.05f, r + 0.2f, r - 0.1f), new Vector3(0.32f, 0.12f, 0.16f), hair, new Vector3(0f, 0f, -12f)));
        switch (cut)
        {
            case HairCut.Spiky:
                for (int i = 0; i < 5; i++)
                {
                    // Fans the five spikes over -50, -25, 0, 25 and 50 degrees. The roll is 0.6 of
                    // that, so the outer ones lean 30 degrees outward.
                    float angle = -50f + i * 25f;
                    float rad = angle * Mathf.DEG_TO_RAD;
                    Hair(ModelKit.Part(head, "HairSpike", PrimitiveMesh.Cone, new Vector3(MathF.Sin(rad) * 0.16f, r + 0.3f, -0.04f - MathF.Cos(rad) * 0.04f),
                        new Vector3(0.13f, 0.2f, 0.13f), hair, new Vector3(-15f, 0f, -angle * 0.6f)));
                }
                break;
            case HairCut.Pigtails:
                for (int side = -1; side <= 1; side += 2)
                {
                    // The roll swings the lower end of each tail away from the head.
                    Hair(ModelKit.Part(head, "HairTail", PrimitiveMesh.Sphere, new Vector3(side * (r + 0.06f), r + 0.02f, -0.08f), new Vector3(0.16f, 0.24f, 0.16f), hair, new Vector3(0f, 0f, side * 20f)));
                }
                break;
            case HairCut.Long:
                // Reaches about 0.09 below the neck pivot, to just under shoulder height.
                Hair(ModelKit.Part(head, "HairBack", PrimitiveMesh.Sphere, new Vector3(0f, r - 0.12f, -0.12f), new Vector3(HEAD_SIZE * 1.02f, HEAD_SIZE * 0.9f, 0.3f), hair));
                break;
        }
    }
}
