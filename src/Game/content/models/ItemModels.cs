/*
 * Builds the collectable items out of primitive shapes. BuildItem turns an item id into a call to
 * one of five builders; the coin and the magnet have no id here and are reached through their own
 * methods. Every builder creates a root with a model node, hangs its parts below that node, names
 * one part ModelNodes.BODY, passes that same part to ModelKit.Shadow and returns the root.
 * GateModels.AddIcon reuses the meat, heart and sword as gate icons and lowers them by 0.4 times
 * their scale, so changing their height shifts those icons off centre.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The things the cart collects, each about 0.8 m across, resting on y = 0 and facing +Z. Item ids follow
/// the cart's item kinds: meat 0, pig 1, fish 2, health piece 3, attack piece 4.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// These numbers are the contract with whoever calls BuildItem. Public constants are compiled
    /// into the assemblies that use them, so a changed value only reaches those after a rebuild.
    /// </summary>
    public const int MEAT = 0;
    public const int PIG = 1;
    public const int FISH = 2;
    public const int HEALTH_PIECE = 3;
    public const int ATTACK_PIECE = 4;

    /// <summary>The model of a cart item kind; unknown ids log a warning and give meat.</summary>
    public static GameObject BuildItem(int itemType)
    {
        switch (itemType)
        {
            case MEAT: return BuildMeat();
            case PIG: return BuildPig();
            case FISH: return BuildFish();
            case HEALTH_PIECE: return BuildHealthPiece();
            case ATTACK_PIECE: return BuildAttackPiece();
            // An id such as 5 or -1 lands here, so a caller gets a visible model and a log line
            // instead of an exception. A new item kind needs its own case above.
            default:
                Log.Warning($"No item model for item type {itemType}; showing meat.");
                return BuildMeat();
        }
    }

    /// <summary>A drumstick: a glazed red-brown ball of meat on a white bone.</summary>
    public static GameObject BuildMeat()
    {
        var root = ModelKit.Root("Meat", out var model);
        // The -30 pitch raises the front end, close to the bone's own slope of about 31 degrees,
        // so meat and bone read as one line. Tilted like this, the ball's lowest point is almost
        // exactly at y = 0.
        var meat = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.28f, -0.12f), new Vector3(0.52f, 0.54f, 0.6f), Palette.Meat, new Vector3(-30f, 0f, 0f));
        ModelKit.Shadow(meat);
        // A smaller ball tapers the meat toward the bone, which gives the drumstick its shape.
        ModelKit.Part(model, "Taper", PrimitiveMesh.Sphere, new Vector3(0f, 0.38f, 0.1f), new Vector3(0.3f, 0.3f, 0.34f), Palette.Meat, new Vector3(-30f, 0f, 0f));
        ModelKit.Part(model, "Glaze", PrimitiveMesh.Sphere, new Vector3(0.1f, 0.4f, -0.06f), new Vector3(0.26f, 0.2f, 0.3f), Palette.MeatGlaze, new Vector3(-30f, 0f, 0f));
        ModelKit.Part(model, "Shine", PrimitiveMesh.Sphere, new Vector3(0.14f, 0.47f, -0.04f), new Vector3(0.1f, 0.06f, 0.12f), Palette.Shine);
        var boneStart = new Vector3(0f, 0.4f, 0.16f);
        var boneEnd = new Vector3(0f, 0.62f, 0.52f);
        // Flat ends are enough: the near end is buried in the taper ball and the knobs cover the
        // far one.
        var bone = ModelKit.Rod(model, "Bone", boneStart, boneEnd, 0.13f, Palette.Bone, roundEnds: false);
        // About 0.42. The knobs are children of the bone, whose local +Y runs from start to end,
        // so this height puts them on the far tip however the bone is tilted. Moving either end
        // point carries them along.
        float length = Vector3.Distance(boneStart, boneEnd);
        ModelKit.Part(bone, "KnobLeft", PrimitiveMesh.Sphere, new Vector3(-0.07f, length, 0f), new Vector3(0.17f), Palette.Bone);
        ModelKit.Part(bone, "KnobRight", PrimitiveMesh.Sphere, new Vector3(0.07f, length, 0f), new Vector3(0.17f), Palette.Bone);
        return root;
    }

    /// <summary>A blue-teal fish standing on its belly: flattened body, tail fin, back fin and eyes.</summary>
    public static GameObject BuildFish()
    {
        var root = ModelKit.Root("Fish", out var model);
        // Uneven scaling makes the capsule narrow (0.3), taller (0.5) and longest along Z (0.7).
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Capsule, new Vector3(0f, 0.26f, 0.05f), new Vector3(0.3f, 0.5f, 0.7f), Palette.Fish);
        ModelKit.Shadow(body);
        ModelKit.Part(model, "Back", PrimitiveMesh.Sphere, new Vector3(0f, 0.36f, 0.02f), new Vector3(0.24f, 0.3f, 0.58f), Palette.FishBack);
        ModelKit.Part(model, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, 0.17f, 0.08f), new Vector3(0.24f, 0.26f, 0.5f), Palette.FishBelly);
        // Pitching the cone by 90 degrees points its tip forward into the body and leaves the wide
        // base at the back as the fin. The scale applies before the turn, so 0.34 becomes the
        // length along Z and 0.44 the height.
        ModelKit.Part(model, ModelNodes.TAIL, PrimitiveMesh.Cone, new Vector3(0f, 0.27f, -0.42f), new Vector3(0.08f, 0.34f, 0.44f), Palette.Fish, new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "BackFin", PrimitiveMesh.Cone, new Vector3(0f, 0.52f, -0.02f), new Vector3(0.05f, 0.18f, 0.3f), Palette.FishBack, new Vector3(-20f, 0f, 0f));
        ModelKit.Part(model, "SideFinLeft", PrimitiveMesh.Sphere, new Vector3(-0.15f, 0.2f, 0.12f), new Vector3(0.04f, 0.1f, 0.16f), Palette.FishBack, new Vector3(-30f, 0f, 0f));
        ModelKit.Part(model, "SideFinRight", PrimitiveMesh.Sphere, new Vector3(0.15f, 0.2f, 0.12f), new Vector3(0.04f, 0.1f, 0.16f), Palette.FishBack, new Vector3(-30f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = new Vector3(side * 0.12f, 0.33f, 0.26f);
            ModelKit.Part(model, side < 0 ? "LeftEye" : "RightEye", PrimitiveMesh.Sphere, eye, new Vector3(0.1f), Palette.EyeWhite);
            // The pupil moves outward along X because a fish looks sideways; FaceKit.Eyes would
            // set it toward +Z. It reaches 0.06 from the eye's centre against the white's radius
            // of 0.05, so it stays visible.
            ModelKit.Part(model, side < 0 ? "LeftEyePupil" : "RightEyePupil", PrimitiveMesh.Sphere, eye + new Vector3(side * 0.035f, 0f, 0.01f), new Vector3(0.05f), Palette.Pupil);
        }
        ModelKit.Part(model, ModelNodes.MOUTH, PrimitiveMesh.Sphere, new Vector3(0f, 0.24f, 0.4f), new Vector3(0.09f, 0.05f, 0.04f), Palette.FishBack);
        return root;
    }

    /// <summary>A round pink piglet with a snout, floppy ears, little legs and a curly tail.</summary>
    public static GameObject BuildPig()
    {
        var root = ModelKit.Root("Pig", out var model);
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Sphere, new Vector3(0f, 0.38f, 0f), new Vector3(0.66f, 0.6f, 0.72f), Palette.Pig);
        ModelKit.Shadow(body);
        for (int i = 0; i < 4; i++)
        {
            // Odd and even pick the side, the first two the front: 0 is front left, 1 front right,
            // 2 back left, 3 back right. All four share the name "Leg", so a name alone can't tell
            // them apart.
            float x = i % 2 == 0 ? -0.18f : 0.18f;
            float z = i < 2 ? 0.17f : -0.17f;
            ModelKit.Part(model, "Leg", PrimitiveMesh.Cylinder, new Vector3(x, 0.07f, z), new Vector3(0.13f, 0.14f, 0.13f), Palette.PigDark);
        }
        // Turned to face forward, so 0.1 is the snout's depth and 0.18 its height. Its front lies
        // at z 0.42, exactly where the nostrils are centred, which leaves them half sunk.
        ModelKit.Part(model, "Snout", PrimitiveMesh.Cylinder, new Vector3(0f, 0.38f, 0.37f), new Vector3(0.24f, 0.1f, 0.18f), Palette.PigDark, new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "NostrilLeft", PrimitiveMesh.Sphere, new Vector3(-0.045f, 0.39f, 0.42f), new Vector3(0.05f, 0.07f, 0.03f), Palette.Ink);
        ModelKit.Part(model, "NostrilRight", PrimitiveMesh.Sphere, new Vector3(0.045f, 0.39f, 0.42f), new Vector3(0.05f, 0.07f, 0.03f), Palette.Ink);
        // Spacing is the full distance between the eyes, so they land at x -0.11 and 0.11; the
        // cheeks below, at 0.4, land at -0.2 and 0.2.
        FaceKit.Eyes(model, new Vector3(0f, 0.52f, 0.28f), 0.22f, 0.09f);
        FaceKit.Cheeks(model, new Vector3(0f, 0.4f, 0.3f), 0.4f, 0.08f);
        // The forward pitch of 20 makes the ears flop over the face. The right ear mirrors this
        // one by negating both x and the roll, so change the two together.
        ModelKit.Part(model, "EarLeft", PrimitiveMesh.Cone, new Vector3(-0.18f, 0.7f, 0.1f), new Vector3(0.16f, 0.18f, 0.08f), Palette.PigDark, new Vector3(20f, 0f, 25f));
        ModelKit.Part(model, "EarRight", PrimitiveMesh.Cone, new Vector3(0.18f, 0.7f, 0.1f), new Vector3(0.16f, 0.18f, 0.08f), Palette.PigDark, new Vector3(20f, 0f, -25f));
        ModelKit.Part(model, ModelNodes.TAIL, PrimitiveMesh.Sphere, new Vector3(0f, 0.46f, -0.37f), new Vector3(0.1f), Palette.PigDark);
        // A sibling of the tail ball, not its child, so moving the TAIL part alone leaves the curl
        // behind.
        ModelKit.Part(model, "TailCurl", PrimitiveMesh.Sphere, new Vector3(0.04f, 0.53f, -0.4f), new Vector3(0.07f), Palette.PigDark);
        return root;
    }

    /// <summary>A glossy red heart standing upright.</summary>
    public static GameObject BuildHealthPiece()
    {
        var root = ModelKit.Root("HealthPiece", out var model);
        // Rolled by 180 degrees, the cone becomes the heart's lower point, from y 0.02 up to 0.52.
        // The lobes are centred on that upper edge and overlap in the middle, which leaves the
        // notch between them.
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cone, new Vector3(0f, 0.27f, 0f), new Vector3(0.64f, 0.5f, 0.3f), Palette.Health, new Vector3(0f, 0f, 180f));
        ModelKit.Shadow(body);
        ModelKit.Part(model, "LobeLeft", PrimitiveMesh.Sphere, new Vector3(-0.15f, 0.52f, 0f), new Vector3(0.4f, 0.4f, 0.3f), Palette.Health);
        ModelKit.Part(model, "LobeRight", PrimitiveMesh.Sphere, new Vector3(0.15f, 0.52f, 0f), new Vector3(0.4f, 0.4f, 0.3f), Palette.Health);
        ModelKit.Part(model, "Shine", PrimitiveMesh.Sphere, new Vector3(0.17f, 0.58f, 0.13f), new Vector3(0.12f, 0.09f, 0.05f), Palette.HealthLight);
        ModelKit.Part(model, "CrossBar", PrimitiveMesh.Cube, new Vector3(0f, 0.42f, 0.15f), new Vector3(0.22f, 0.07f, 0.04f), Palette.Shine);
        ModelKit.Part(model, "CrossPost", PrimitiveMesh.Cube, new Vector3(0f, 0.42f, 0.15f), new Vector3(0.07f, 0.22f, 0.04f), Palette.Shine);
        return root;
    }

    /// <summary>A small steel sword standing on its pommel, with a gold guard.</summary>
    public static GameObject BuildAttackPiece()
    {
        var root = ModelKit.Root("AttackPiece", out var model);
        var sword = ModelKit.Node(model, "Sword", Vector3.Zero);
        // Enlarges the whole sword, so the numbers below are sizes before scaling: the tip ends at
        // about 0.815, which becomes roughly 1.06.
        sword.LocalScale = new Vector3(1.3f);
        ModelKit.Part(sword, "Pommel", PrimitiveMesh.Sphere, new Vector3(0f, 0.05f, 0f), new Vector3(0.11f), Palette.Gold);
        ModelKit.Part(sword, "Grip", PrimitiveMesh.Cylinder, new Vector3(0f, 0.16f, 0f), new Vector3(0.08f, 0.18f, 0.08f), Palette.Grip);
        ModelKit.Part(sword, "Guard", PrimitiveMesh.Cube, new Vector3(0f, 0.27f, 0f), new Vector3(0.34f, 0.07f, 0.1f), Palette.Gold);
        ModelKit.Part(sword, "GuardGem", PrimitiveMesh.Sphere, new Vector3(0f, 0.27f, 0.05f), new Vector3(0.06f), Palette.Health);
        // Here the body part sits under "Sword", one level deeper than in the other items, so a
        // search of the model's direct children would miss it.
        var blade = ModelKit.Part(sword, ModelNodes.BODY, PrimitiveMesh.Cube, new Vector3(0f, 0.52f, 0f), new Vector3(0.15f, 0.44f, 0.05f), Palette.Steel);
        ModelKit.Shadow(blade);
        // Only 0.01 thicker than the blade, so it stands out 0.005 on both faces as a bright
        // central ridge.
        ModelKit.Part(sword, "Edge", PrimitiveMesh.Cube, new Vector3(0f, 0.52f, 0f), new Vector3(0.04f, 0.44f, 0.06f), Palette.Silver);
        // A square turned by 45 degrees has a diagonal of 0.106 × 1.414 = 0.15, the blade's width.
        // Centred on the blade's top at 0.74, its upper half forms the point. A new blade width
        // needs a new size here.
        ModelKit.Part(sword, "Tip", PrimitiveMesh.Cube, new Vector3(0f, 0.74f, 0f), new Vector3(0.106f, 0.106f, 0.05f), Palette.Steel, new Vector3(0f, 0f, 45f));
        return root;
    }

    /// <summary>A thick gold coin standing on its edge (faces toward ±Z), ready to spin about Y.</summary>
    public static GameObject BuildCoin()
    {
        var root = ModelKit.Root("Coin", out var model);
        var coin = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cylinder, new Vector3(0f, 0.32f, 0f), new Vector3(0.6f, 0.1f, 0.6f), Palette.Gold, new Vector3(90f, 0f, 0f));
        ModelKit.Shadow(coin);
        // Runs right through the coin and is 0.02 thicker, so it shows on both sides; the mark is
        // thicker again at 0.14. Keep that order of depths, or the inner layers vanish inside the
        // outer one.
        ModelKit.Part(model, "Face", PrimitiveMesh.Cylinder, new Vector3(0f, 0.32f, 0f), new Vector3(0.44f, 0.12f, 0.44f), Palette.GoldDark, new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "Mark", PrimitiveMesh.Cube, new Vector3(0f, 0.32f, 0f), new Vector3(0.09f, 0.26f, 0.14f), Palette.GoldLight);
        return root;
    }

    /// <summary>A red horseshoe magnet with silver poles, opening upward.</summary>
    public static GameObject BuildMagnet()
    {
        var root = ModelKit.Root("Magnet", out var model);
        // Measured to the middle of the bars, so the gap between the arms is 2 × 0.2 - 0.16 =
        // 0.24.
        const float ARC_RADIUS = 0.2f;
        const float ARC_Y = 0.3f;
        const float THICK = 0.16f;
        // The bend of the horseshoe: short bars set around the lower half circle; the lowest one is the body.
        for (int i = 0; i <= 6; i++)
        {
            // Steps by 30 degrees from 180 (left) through 270 (bottom) to 360 (right), seven bars
            // in all. Their centres are about 0.104 apart, less than the 0.12 bar length, so they
            // overlap along the curve. Changing the count means changing the loop limit, this
            // divisor and the middle index 3 together.
            float angle = 180f + 180f / 6f * i;
            float rad = angle * Mathf.DEG_TO_RAD;
            var position = new Vector3(MathF.Cos(rad) * ARC_RADIUS, ARC_Y + MathF.Sin(rad) * ARC_RADIUS, 0f);
            // Turning by angle - 180 keeps the bar's thick side pointing at the arc's centre: 0
            // degrees at the left end, 90 at the bottom.
            var bar = ModelKit.Part(model, i == 3 ? ModelNodes.BODY : "Bend", PrimitiveMesh.Cube, position, new Vector3(THICK, 0.12f, THICK), Palette.MagnetRed, new Vector3(0f, 0f, angle - 180f));
            if (i == 3) ModelKit.Shadow(bar);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            string prefix = side < 0 ? "Left" : "Right";
            // Starts at ARC_Y, where the bend ends, and runs up to 0.56.
            ModelKit.Part(model, prefix + "Arm", PrimitiveMesh.Cube, new Vector3(side * ARC_RADIUS, ARC_Y + 0.13f, 0f), new Vector3(THICK, 0.26f, THICK), Palette.MagnetRed);
            // Begins 0.01 below the arm's top and is 4% thicker, so silver covers the red where
            // the two overlap.
            ModelKit.Part(model, prefix + "Pole", PrimitiveMesh.Cube, new Vector3(side * ARC_RADIUS, ARC_Y + 0.33f, 0f), new Vector3(THICK * 1.04f, 0.16f, THICK * 1.04f), Palette.Silver);
        }
        return root;
    }
}
