/*
 * Builds particle emitters in code and the templates of the pooled effects. Emitters take their
 * common look from Configure, after which the caller sets looping, emission rate or burst count.
 * Pooled wraps BuildPooled in a template named after the kind; BuildPooled then picks colours,
 * counts and lifetimes for that kind and may add a popping model. Hit effects take their colour
 * from RunnerTemplates, whose projectiles in turn use Loop for their trails. No state is kept
 * between calls.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>The runner's particle effects: the cart's own (switched on and off on the player) and the pooled one-shots.</summary>
internal static class RunnerEffects
{
    /// <summary>A looping emitter, for effects shown for as long as their object is active.</summary>
    public static ParticleSystem Loop(string name, Transform parent, Vector3 localPosition, Color color, Color fade, float rate,
        ParticleShape shape, float radius, float speed, float size, float lifetime, float gravity = 0f)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        return Loop(go, color, fade, rate, shape, radius, speed, size, lifetime, gravity);
    }

    /// <summary>A looping emitter added to an existing object.</summary>
    public static ParticleSystem Loop(GameObject owner, Color color, Color fade, float rate,
        ParticleShape shape, float radius, float speed, float size, float lifetime, float gravity = 0f)
    {
        var ps = Configure(owner.AddComponent<ParticleSystem>(), color, fade, shape, radius, speed, size, lifetime, gravity);
        // With no burst added here, particles come only from the steady rate, so a rate of zero
        // would show nothing.
        ps.Looping = true;
        ps.EmissionRate = rate;
        return ps;
    }

    /// <summary>A burst that plays once each time its object is activated.</summary>
    public static ParticleSystem Burst(string name, Transform parent, Vector3 localPosition, Color color, Color fade, int count,
        float radius, float speed, float size, float lifetime, float gravity = 0f)
    {
        var ps = Emitter(name, parent, localPosition, color, fade, ParticleShape.Sphere, radius, speed, size, lifetime, gravity);
        ps.Looping = false;
        ps.EmissionRate = 0f;
        // The particles leave at time 0 and live at most this long, so the duration spans the
        // whole burst.
        ps.Duration = lifetime;
        ps.AddBurst(0f, count);
        return ps;
    }

    /// <summary>The effect pool's template of a kind: a burst with a popping model, back in the pool when done.</summary>
    public static Template<PoolItem> Pooled(EffectType type) => new($"Effect {type}", () => BuildPooled(type));

    /// <summary>
    /// Assembles one effect object from its root down. Each kind keeps lifeTime above its burst's
    /// particle lifetime: 0.9 against 0.8, 0.6 against 0.5 or 0.45, and 0.5 against 0.4 for hits.
    /// Keep that margin when changing either number.
    /// </summary>
    private static PoolItem BuildPooled(EffectType type)
    {
        var root = new GameObject($"Effect {type}");
        var effect = root.AddComponent<PooledEffect>();
        effect.lifeTime = 0.9f;
        switch (type)
        {
            case EffectType.Death:
            case EffectType.EvilDeath:
                // Both deaths share one layout; the flag selects the puff model and the spark
                // colours.
                bool monster = type == EffectType.EvilDeath;
                Pop(effect, EffectModels.BuildDeathPuff(monster), 1.2f);
                Burst("Sparks", root.Transform, Vector3.Zero, monster ? Palette.MonsterPurple : Color.White, monster ? Palette.MonsterGreen : Palette.Gold,
                    30, 0.4f, 4f, 0.25f, 0.8f, gravity: 0.4f);
                break;
            case EffectType.EatMoney:
                effect.lifeTime = 0.6f;
                Burst("Sparkle", root.Transform, new Vector3(0f, 0.5f, 0f), Palette.Gold, Color.White with { A = 0f }, 16, 0.2f, 3f, 0.18f, 0.5f);
                root.AddComponent<CoinToCounter>();
                break;
            case EffectType.EatItem:
                effect.lifeTime = 0.6f;
                Burst("Pop", root.Transform, new Vector3(0f, 0.4f, 0f), Color.White, Palette.WarningYellow with { A = 0f }, 14, 0.2f, 2.5f, 0.2f, 0.45f);
                break;
            case EffectType.AttributeBonus:
                // The gravity is opposite in sign to that of the death sparks, so these are pushed
                // the other way.
                Burst("Bonus", root.Transform, new Vector3(0f, 0.5f, 0f), Palette.BoostLight, Palette.Gold with { A = 0f }, 24, 0.5f, 2f, 0.22f, 0.8f, gravity: -0.5f);
                break;
            default:
                // Any kind without its own case above is built as a projectile hit, so a new kind
                // that is not a hit needs a case of its own.
                int projectile = HitToProjectile(type);
                Pop(effect, EffectModels.BuildHit(projectile), 1f);
                Burst("Sparks", root.Transform, Vector3.Zero, RunnerTemplates.ProjectileColor(projectile), Color.White with { A = 0f }, 18, 0.2f, 5f, 0.16f, 0.4f);
                effect.lifeTime = 0.5f;
                break;
        }
        return effect;
    }

    /// <summary>
    /// Hangs the model under the effect, keeping its local placement, and hands its transform and
    /// target scale to the component.
    /// </summary>
    private static void Pop(PooledEffect effect, GameObject model, float scale)
    {
        model.Transform.SetParent(effect.Transform, false);
        effect.popModel = model.Transform;
        effect.popScale = scale;
    }

    /// <summary>
    /// The number returned indexes both the hit model and the projectile colour. Kinds not listed,
    /// HitShadow or otherwise, become Shadow.
    /// </summary>
    private static int HitToProjectile(EffectType type) => type switch
    {
        EffectType.HitFire => (int)MonsterProjectileType.Fire,
        EffectType.HitFrost => (int)MonsterProjectileType.Frost,
        EffectType.HitLiquid => (int)MonsterProjectileType.Liquid,
        EffectType.HitLightning => (int)MonsterProjectileType.Lightning,
        EffectType.HitMagic => (int)MonsterProjectileType.Magic,
        _ => (int)MonsterProjectileType.Shadow,
    };

    /// <summary>
    /// Leaves looping and emission unset, so the caller must set them, as Burst does.
    /// </summary>
    private static ParticleSystem Emitter(string name, Transform parent, Vector3 localPosition, Color color, Color fade,
        ParticleShape shape, float radius, float speed, float size, float lifetime, float gravity)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        return Configure(go.AddComponent<ParticleSystem>(), color, fade, shape, radius, speed, size, lifetime, gravity);
    }

    private static ParticleSystem Configure(ParticleSystem ps, Color color, Color fade,
        ParticleShape shape, float radius, float speed, float size, float lifetime, float gravity)
    {
        // Nothing here calls Play, so the emitters rely on this to start.
        ps.PlayOnAwake = true;
        ps.Shape = shape;
        ps.ShapeRadius = radius;
        // The speed, size and lifetime passed in are upper limits: a speed of 5 gives particles
        // between 3 and 5.
        ps.StartSpeed = new FloatRange(speed * 0.6f, speed);
        ps.StartSize = new FloatRange(size * 0.7f, size);
        ps.StartLifetime = new FloatRange(lifetime * 0.7f, lifetime);
        ps.StartColor = color;
        ps.ColorOverLife = ColorGradient.Of(Color.White, fade);
        ps.SizeOverLife = new Vector2(1f, 0.3f);
        ps.GravityModifier = gravity;
        return ps;
    }
}
