/*
 * Builds short-lived effect models from primitive meshes: six kinds of projectile, and the puffs
 * shown when something is hit or dies. A kind id goes through CheckType first and then indexes the
 * colour table, so a projectile and its hit burst share the same core and outer colours. Hits and
 * deaths both end in Puff and differ only in name and colours. Each build call returns a new root
 * object, and the colour table is the only shared data, read and never changed.
 */
using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// Glowing pet projectiles and burst puffs. These are centred on their origin (they fly and burst in the
/// air) and point along +Z. Projectile ids follow the projectile kinds: fire 0, frost 1, lightning 2,
/// liquid 3, magic 4, shadow 5.
/// </summary>
public static class EffectModels
{
    public const int PROJECTILE_COUNT = 6;

    /// <summary>
    /// Indexed by projectile kind, so the order of the rows is fixed by the ids. A new kind needs a
    /// row here, a larger PROJECTILE_COUNT, a name and a case in BuildProjectile; raising the count
    /// alone lets an id past CheckType that then runs off the end of this array. The colours after
    /// ?? apply only if a hex text does not parse.
    /// </summary>
    private static readonly (Color Core, Color Outer)[] _colours =
    {
        (Color.FromHex("#FFE27A") ?? Color.Yellow, Color.FromHex("#FF6A1E") ?? Color.Red),
        (Color.FromHex("#D8F8FF") ?? Color.White, Color.FromHex("#3FC2FF") ?? Color.Blue),
        (Color.FromHex("#FFF47A") ?? Color.White, Color.FromHex("#FFC400") ?? Color.Yellow),
        (Color.FromHex("#D6F4FF") ?? Color.White, Color.FromHex("#2F8FFF") ?? Color.Blue),
        (Color.FromHex("#FFE3FB") ?? Color.White, Color.FromHex("#E05CFF") ?? Color.Red),
        (Color.FromHex("#2A1238") ?? Color.Black, Color.FromHex("#8E3CFF") ?? Color.Blue),
    };

    /// <summary>The projectile of a kind; unknown ids log a warning and give the fireball.</summary>
    public static GameObject BuildProjectile(int type)
    {
        // Must come before any lookup, since both the colour table and the names array would throw
        // on an id outside 0 to 5.
        type = CheckType(type);
        var (core, outer) = _colours[type];
        string[] names = { "Fireball", "IceShard", "Lightning", "WaterDrop", "MagicOrb", "ShadowOrb" };
        var root = ModelKit.Root(names[type], out var model);
        switch (type)
        {
            case 0:
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.5f), outer);
                ModelKit.Glow(model, "Core", PrimitiveMesh.Sphere, new Vector3(0f, 0f, 0.06f), new Vector3(0.34f), core);
                // A turn of -90 degrees about X points the cone's tip to -Z, so the flame trails
                // behind a ball flying along +Z.
                ModelKit.Glow(model, "Flame", PrimitiveMesh.Cone, new Vector3(0f, 0f, -0.4f), new Vector3(0.42f, 0.6f, 0.42f), outer.WithAlpha(0.8f), new Vector3(-90f, 0f, 0f));
                break;
            case 1:
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Cone, new Vector3(0f, 0f, 0.14f), new Vector3(0.3f, 0.46f, 0.3f), core, new Vector3(90f, 0f, 0f));
                // The front cone is turned 90 degrees and this shorter one -90, so they meet base
                // to base as a crystal with its long point forward.
                ModelKit.Glow(model, "Back", PrimitiveMesh.Cone, new Vector3(0f, 0f, -0.18f), new Vector3(0.3f, 0.2f, 0.3f), outer, new Vector3(-90f, 45f, 0f));
                ModelKit.Glow(model, "Frost", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.46f, 0.46f, 0.66f), outer.WithAlpha(0.25f));
                break;
            case 2:
                // A zig-zag bolt: three thick bars bent up and down along the flight, in a yellow glow.
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Cube, new Vector3(0f, 0.06f, 0.2f), new Vector3(0.12f, 0.12f, 0.3f), core, new Vector3(-35f, 0f, 0f));
                ModelKit.Glow(model, "Bolt", PrimitiveMesh.Cube, new Vector3(0f, 0f, 0f), new Vector3(0.12f, 0.12f, 0.3f), core, new Vector3(35f, 0f, 0f));
                ModelKit.Glow(model, "Bolt", PrimitiveMesh.Cube, new Vector3(0f, 0.06f, -0.2f), new Vector3(0.12f, 0.12f, 0.3f), core, new Vector3(-35f, 0f, 0f));
                // One stretched sphere, 0.66 long and at 30% opacity, wraps all three bars, whose
                // centres span z = -0.2 to 0.2.
                ModelKit.Glow(model, "Spark", PrimitiveMesh.Sphere, new Vector3(0f, 0.03f, 0f), new Vector3(0.36f, 0.36f, 0.66f), outer.WithAlpha(0.3f));
                break;
            case 3:
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.42f), outer);
                // The cone points backward, giving a drop with its round end leading.
                ModelKit.Glow(model, "Tip", PrimitiveMesh.Cone, new Vector3(0f, 0f, -0.28f), new Vector3(0.36f, 0.36f, 0.36f), outer, new Vector3(-90f, 0f, 0f));
                ModelKit.Glow(model, "Shine", PrimitiveMesh.Sphere, new Vector3(0.08f, 0.1f, 0.1f), new Vector3(0.12f), core);
                break;
            case 4:
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.42f), outer);
                ModelKit.Glow(model, "Core", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.26f), core);
                for (int i = 0; i < 4; i++)
                {
                    // Quarter turns put the four sparkles at 0, 90, 180 and 270 degrees on a ring
                    // of radius 0.3 that faces along the flight; i = 1, for example, lands at (0,
                    // 0.3).
                    float rad = i * MathF.PI * 0.5f;
                    ModelKit.Glow(model, "Sparkle", PrimitiveMesh.Cube, new Vector3(MathF.Cos(rad) * 0.3f, MathF.Sin(rad) * 0.3f, 0f), new Vector3(0.08f), core, new Vector3(45f, 45f, 0f));
                }
                break;
            // Only kind 5 gets here, because CheckType has already turned unknown ids into 0.
            default:
                ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.5f), outer.WithAlpha(0.7f));
                // Made with Part where the other cores use Glow. Its colour is darker than the
                // outer one, so this orb is dark in the middle with a bright shell.
                ModelKit.Part(model, "Core", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.32f), core);
                ModelKit.Glow(model, "Wisp", PrimitiveMesh.Cone, new Vector3(0f, 0f, -0.36f), new Vector3(0.36f, 0.5f, 0.36f), outer.WithAlpha(0.6f), new Vector3(-90f, 0f, 0f));
                break;
        }
        return root;
    }

    /// <summary>The burst where a projectile of that kind lands: a cluster of glowing balls in its colours.</summary>
    public static GameObject BuildHit(int projectileType)
    {
        // The same check as for projectiles, so an unknown kind logs a warning and bursts in the
        // fireball's colours.
        projectileType = CheckType(projectileType);
        var (core, outer) = _colours[projectileType];
        return Puff("Hit", core, outer);
    }

    /// <summary>The puff a monster (purple and green) or a pet (white and gold) leaves when it bursts.</summary>
    public static GameObject BuildDeathPuff(bool monster)
    {
        // The first colour fills the centre ball and the second the ring: green inside purple for
        // a monster, white inside gold for a pet.
        return monster ? Puff("EvilDeath", Palette.MonsterGreen, Palette.MonsterPurple) : Puff("Death", Palette.DangerWhite, Palette.Gold);
    }

    /// <summary>
    /// Shared by hits and deaths: one ball in the core colour, ringed by six slightly see-through
    /// ones in the outer colour.
    /// </summary>
    private static GameObject Puff(string name, Color core, Color outer)
    {
        var root = ModelKit.Root(name, out var model);
        ModelKit.Glow(model, ModelNodes.BODY, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.6f), core);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees close the ring exactly with six balls, at radius 0.38 around the
            // vertical axis; i = 1 gives x = 0.19 and z of about 0.33.
            float yaw = i * 60f * Mathf.DEG_TO_RAD;
            // Even balls sit high and are larger (0.42), odd ones low and smaller (0.34), which
            // breaks up the flat ring into a cluster.
            float y = i % 2 == 0 ? 0.18f : -0.15f;
            var position = new Vector3(MathF.Cos(yaw) * 0.38f, y, MathF.Sin(yaw) * 0.38f);
            ModelKit.Glow(model, "Puff", PrimitiveMesh.Sphere, position, new Vector3(i % 2 == 0 ? 0.42f : 0.34f), outer.WithAlpha(0.85f));
        }
        return root;
    }

    /// <summary>
    /// Returns an id that is valid for the tables: 0 to 5 pass unchanged, while -1 or 6 logs a
    /// warning and becomes 0, so a bad id still shows something instead of throwing.
    /// </summary>
    private static int CheckType(int type)
    {
        if (type >= 0 && type < PROJECTILE_COUNT) return type;
        Log.Warning($"No projectile model for kind {type}; showing the fireball.");
        return 0;
    }
}
