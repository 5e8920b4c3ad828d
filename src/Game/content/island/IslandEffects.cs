/*
 * Builds a one-shot particle object in a single call: placement first, then emission, then the
 * look of each bit. No state is kept between calls, so bursts are independent, and the caller
 * receives the object.
 */
using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>The island's confetti: bright paper bits that burst up and flutter down.</summary>
internal static class IslandEffects
{
    /// <summary>One burst of confetti from a point, thrown up in a cone.</summary>
    public static GameObject Confetti(string name, Transform parent, Vector3 localPosition, Color first, Color second, int count = 80, float radius = 0.5f)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalRotation = Mathf.Euler(-90f, 0f, 0f);
        var system = go.AddComponent<ParticleSystem>();
        system.Looping = false;
        system.Duration = 2.5f;
        system.MaxParticles = count;
        // With no steady rate, the burst at time zero is the only source, and it fits whole
        // because MaxParticles equals the same count.
        system.EmissionRate = 0f;
        system.AddBurst(0f, count);
        system.Shape = ParticleShape.Cone;
        system.ConeAngle = 35f;
        system.ShapeRadius = radius;
        system.StartSpeed = new FloatRange(6f, 11f);
        system.StartLifetime = new FloatRange(1.8f, 2.6f);
        system.StartSize = new FloatRange(0.14f, 0.26f);
        system.StartColor = first;
        system.StartColorVariant = second;
        system.GravityModifier = 0.45f;
        system.Drag = 1.4f;
        system.ColorOverLife = ColorGradient.Of(Color.White, Color.White, new Color(1f, 1f, 1f, 0f), 0.75f);
        return go;
    }
}
