/*
 * Computes the offsets that move a model's parts, from nothing but the kind, the part's role, the
 * point of the pass and the amplitude. A table of functions is filled once when the type loads; Of
 * looks a kind up in it, AddState hands the result to the state machine, and each function calls
 * Evaluate when played. Evaluate picks the motion first and the role second, and a role the motion
 * doesn't name stays at rest. Run leans all through its pass and Die ends fallen; the other
 * motions start and end at the rest pose.
 */
using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// The game's procedural motions. Each maps a part and a point of the pass (u, 0 to 1) to an offset from the
/// part's rest pose, sized for models about one unit tall; the amplitude scales every movement.
/// </summary>
public static class PoseLibrary
{
    private const float TAU = MathF.PI * 2f;

    // One shared function per kind, made once (a state holds the function, not the kind).
    private static readonly PoseFunction?[] _functions = MakeFunctions();

    /// <summary>The motion of <paramref name="kind"/> for an animation state; null (the rest pose) for none.</summary>
    public static PoseFunction? Of(PoseKind kind) => (uint)kind < (uint)_functions.Length ? _functions[(int)kind] : null;

    /// <summary>Adds a state that plays one of the game's motions.</summary>
    public static AnimationState AddState(this AnimationStateMachine machine, string name, float duration, bool loop = false, PoseKind pose = PoseKind.None, float amplitude = 1f) =>
        machine.AddState(name, duration, loop, Of(pose), amplitude);

    private static PoseFunction?[] MakeFunctions()
    {
        var kinds = Enum.GetValues<PoseKind>();
        // The table is sized by the number of kinds but indexed by their values, so the values
        // must run from 0 without gaps. Today Jump is 11 in a table of 12; a kind given the value
        // 20 would throw here while the type loads.
        var functions = new PoseFunction?[kinds.Length];
        foreach (var kind in kinds)
        {
            // The loop variable is new in each round, so each function keeps its own kind. The
            // slot of None stays null, which is what Of returns for the rest pose.
            if (kind != PoseKind.None) functions[(int)kind] = (role, u, _, amplitude) => Evaluate(kind, role, u, amplitude);
        }
        return functions;
    }

    /// <summary>The offset of <paramref name="role"/> for <paramref name="kind"/> at pass point <paramref name="u"/>.</summary>
    public static PoseOffset Evaluate(PoseKind kind, PoseRole role, float u, float amplitude)
    {
        float a = amplitude;
        switch (kind)
        {
            case PoseKind.Idle:
            {
                // One full sine per pass, zero at both ends, so a loop has no seam. At u = 0.25
                // and amplitude 1 the body is 1.035 tall and 0.985 wide: it narrows as it rises,
                // which keeps its volume nearly the same.
                float breath = MathF.Sin(TAU * u);
                return role switch
                {
                    PoseRole.Body => new PoseOffset(Vector3.Zero, Quaternion.Identity, new Vector3(1f - 0.015f * a * breath, 1f + 0.035f * a * breath, 1f - 0.015f * a * breath)),
                    PoseRole.Head => PoseOffset.Move(0f, 0.02f * a * breath, 0f),
                    PoseRole.LeftArm => PoseOffset.Turn(0f, 0f, -4f * a * breath),
                    PoseRole.RightArm => PoseOffset.Turn(0f, 0f, 4f * a * breath),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Bob:
                // The shifted cosine runs 0, 1, 0 over the pass, so with a positive amplitude the
                // body rises 0.12 at u = 0.5 and doesn't dip below its rest height.
                return role == PoseRole.Body ? PoseOffset.Move(0f, 0.12f * a * (0.5f - 0.5f * MathF.Cos(TAU * u)), 0f) : PoseOffset.Identity;
            case PoseKind.Run:
            {
                // Each arm turns against the leg on its own side: at u = 0.25 the left leg is at
                // 35 degrees and the left arm at -30. The absolute value in the body's lift gives
                // two bounces per pass, one for each step.
                float swing = MathF.Sin(TAU * u);
                return role switch
                {
                    PoseRole.Body => new PoseOffset(new Vector3(0f, 0.07f * a * MathF.Abs(swing), 0f), Mathf.Euler(8f * a, 0f, 0f), Vector3.One),
                    PoseRole.LeftLeg => PoseOffset.Turn(35f * a * swing, 0f, 0f),
                    PoseRole.RightLeg => PoseOffset.Turn(-35f * a * swing, 0f, 0f),
                    PoseRole.LeftArm => PoseOffset.Turn(-30f * a * swing, 0f, 0f),
                    PoseRole.RightArm => PoseOffset.Turn(30f * a * swing, 0f, 0f),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Lunge:
            {
                // The strike takes the first 0.3 of the pass and the return the other 0.7, so it
                // hits fast and recovers slowly. The peak given to Pulse must lie between 0 and 1,
                // both excluded, since it divides by the peak and by one minus the peak.
                float e = Pulse(u, 0.3f);
                return role switch
                {
                    PoseRole.Body => new PoseOffset(new Vector3(0f, 0f, 0.6f * a * e), Mathf.Euler(15f * a * e, 0f, 0f), Vector3.One),
                    PoseRole.RightArm => PoseOffset.Turn(-95f * a * e, 0f, 0f),
                    PoseRole.LeftArm => PoseOffset.Turn(25f * a * e, 0f, 0f),
                    PoseRole.Head => PoseOffset.Turn(-10f * a * e, 0f, 0f),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Spin:
                // The amplitude is left out on purpose of a full turn: only 360 degrees brings the
                // body back to its rest facing, while half of that would end it backwards.
                return role == PoseRole.Body ? PoseOffset.Turn(0f, 360f * SmoothStep(u), 0f) : PoseOffset.Identity;
            case PoseKind.Squash:
            {
                // Three half waves that fade out. At u = 1/6, s is 0.83 and the body is squashed
                // to 0.77 of its height; at u = 0.5, s is -0.5 and it stretches to 1.14; at u = 1
                // the fade makes it zero.
                float s = MathF.Sin(TAU * u * 1.5f) * (1f - u) * a;
                return role == PoseRole.Body
                    ? new PoseOffset(Vector3.Zero, Quaternion.Identity, new Vector3(1f + 0.18f * s, 1f - 0.28f * s, 1f + 0.18f * s))
                    : PoseOffset.Identity;
            }
            case PoseKind.Wave:
            {
                // Raises the arm in the first fifth of the pass, holds it, and lowers it in the
                // last fifth. While it is held, the arm swings three times between 125 and 175
                // degrees at amplitude 1.
                float raise = SmoothStep(Mathf.Clamp01(u * 5f)) * SmoothStep(Mathf.Clamp01((1f - u) * 5f));
                return role switch
                {
                    PoseRole.RightArm => PoseOffset.Turn(0f, 0f, (150f + 25f * MathF.Sin(TAU * u * 3f)) * a * raise),
                    PoseRole.Head => PoseOffset.Turn(0f, 0f, -8f * a * raise),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Throw:
            {
                // Wind back until 0.4, swing through until 0.6, then settle.
                float arm = u < 0.4f ? 70f * SmoothStep(u / 0.4f)
                    : u < 0.6f ? Mathf.LerpUnclamped(70f, -110f, SmoothStep((u - 0.4f) / 0.2f))
                    : -110f * (1f - SmoothStep((u - 0.6f) / 0.4f));
                // The body turns along with the arm, in proportion: at the end of the swing the
                // arm is at -110 and the twist at -20, which turns the body by 20 degrees. The
                // arm's three pieces meet at 70 and -110, so change those numbers in both
                // neighbouring pieces.
                float twist = arm / 110f * 20f;
                return role switch
                {
                    PoseRole.RightArm => PoseOffset.Turn(arm * a, 0f, 0f),
                    PoseRole.Body => PoseOffset.Turn(0f, -twist * a, 0f),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Hit:
            {
                // The same pulse as the lunge with an earlier peak: the jolt is complete at 0.15
                // and the rest of the pass recovers from it.
                float e = Pulse(u, 0.15f);
                return role switch
                {
                    PoseRole.Body => new PoseOffset(new Vector3(0f, 0f, -0.25f * a * e), Mathf.Euler(-14f * a * e, 0f, 0f), Vector3.One),
                    PoseRole.Head => PoseOffset.Turn(-18f * a * e, 0f, 0f),
                    PoseRole.LeftArm => PoseOffset.Turn(0f, 0f, -30f * a * e),
                    PoseRole.RightArm => PoseOffset.Turn(0f, 0f, 30f * a * e),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Die:
            {
                // The fall is complete at u = 0.7 and then stays at 1, so the body lies still for
                // the end of the pass. Squaring makes it start slowly: at u = 0.35 it has tipped
                // 22.5 of its 90 degrees.
                float fall = EaseInQuad(Mathf.Clamp01(u / 0.7f));
                return role switch
                {
                    PoseRole.Body => new PoseOffset(new Vector3(0f, -0.25f * a * fall, 0f), Mathf.Euler(0f, 0f, 90f * a * fall), Vector3.One),
                    PoseRole.Head => PoseOffset.Turn(0f, 0f, 20f * a * fall),
                    _ => PoseOffset.Identity,
                };
            }
            case PoseKind.Jump:
            {
                // Two separate dips, the take-off with its deepest point at u = 0.1 and the
                // landing at 0.925.
                float crouch = u < 0.2f ? MathF.Sin(MathF.PI * u / 0.2f) : u > 0.85f ? MathF.Sin(MathF.PI * (u - 0.85f) / 0.15f) : 0f;
                // The flight fills the gap between the dips and peaks at u = 0.525. Both curves
                // are zero at 0.2 and 0.85, so the body passes from crouch to air without a jump;
                // move these limits in both lines together.
                float air = u < 0.2f || u > 0.85f ? 0f : MathF.Sin(MathF.PI * (u - 0.2f) / 0.65f);
                return role switch
                {
                    PoseRole.Body => new PoseOffset(new Vector3(0f, 0.9f * a * air, 0f), Quaternion.Identity,
                        new Vector3(1f + 0.15f * a * crouch, 1f - 0.22f * a * crouch + 0.08f * a * air, 1f + 0.15f * a * crouch)),
                    PoseRole.LeftLeg or PoseRole.RightLeg => PoseOffset.Turn(-40f * a * air, 0f, 0f),
                    PoseRole.LeftArm => PoseOffset.Turn(0f, 0f, -60f * a * air),
                    PoseRole.RightArm => PoseOffset.Turn(0f, 0f, 60f * a * air),
                    _ => PoseOffset.Identity,
                };
            }
            default:
                return PoseOffset.Identity;
        }
    }

    /// <summary>
    /// The curve is flat at both ends, so joined pieces don't jerk where they meet. The clamp holds
    /// inputs outside 0 to 1 at the nearer end.
    /// </summary>
    private static float SmoothStep(float t)
    {
        t = Mathf.Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Doesn't clamp, so the caller has to.
    /// </summary>
    private static float EaseInQuad(float t) => t * t;

    /// <summary>Rises smoothly to 1 at <paramref name="peak"/>, then falls back to 0 at the end of the pass.</summary>
    private static float Pulse(float u, float peak) =>
        u < peak ? SmoothStep(u / peak) : 1f - SmoothStep((u - peak) / (1f - peak));
}
