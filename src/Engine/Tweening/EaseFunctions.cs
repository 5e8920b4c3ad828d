/*
 * Maps a tween's linear progress to shaped progress. Evaluate settles both ends first, then picks
 * one formula per ease. The power eases share In, Out and InOut, which rest on Pow, and the bounce
 * eases all reuse BounceOut. Nothing is stored between calls, so the same input gives the same
 * result in any order.
 */
namespace PetCart.Engine;

/// <summary>The curves behind <see cref="Ease"/>: progress in 0..1 mapped to an eased value.</summary>
public static class EaseFunctions
{
    private const float BACK_OVERSHOOT = 1.70158f;
    private const float BACK_IN_OUT_OVERSHOOT = BACK_OVERSHOOT * 1.525f;
    /// <summary>
    /// Multiplied by 10t, this makes one full swing every 0.3 of progress; the in-out constant,
    /// multiplied by 20t, every 0.225.
    /// </summary>
    private const float ELASTIC_PERIOD = 2f * MathF.PI / 3f;
    private const float ELASTIC_IN_OUT_PERIOD = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// The eased value of <paramref name="t"/> (clamped to 0..1). Exactly 0 at 0 and exactly 1 at 1 for every
    /// ease, so a finished tween lands on its end value; Back and Elastic leave 0..1 in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negated test so that NaN also gives 0. These two returns are what make the
        // ends exact: the InExpo formula alone would give about 0.001 at 0.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            case Ease.InQuad: return In(t, 2);
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, 10f - 20f * t);
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (1f + MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)));
            // Negative until t reaches about 0.63, dipping to about -0.1 near t = 0.42.
            case Ease.InBack: return t * t * ((BACK_OVERSHOOT + 1f) * t - BACK_OVERSHOOT);
            case Ease.OutBack:
            {
                // Runs from -1 to 0, which makes this InBack mirrored in both time and value.
                float u = t - 1f;
                return 1f + u * u * ((BACK_OVERSHOOT + 1f) * u + BACK_OVERSHOOT);
            }
            case Ease.InOutBack:
            {
                const float K = BACK_IN_OUT_OVERSHOOT;
                float u = 2f * t;
                if (u < 1f) return 0.5f * u * u * ((K + 1f) * u - K);
                u -= 2f;
                return 0.5f * (u * u * ((K + 1f) * u + K) + 2f);
            }
            case Ease.InElastic:
                return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ELASTIC_PERIOD);
            case Ease.OutElastic:
                return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ELASTIC_PERIOD) + 1f;
            case Ease.InOutElastic:
            {
                // Shared by both halves. At t = 0.5 it is -1, so both formulas give 0.5 and the
                // curve has no jump.
                float s = MathF.Sin((20f * t - 11.125f) * ELASTIC_IN_OUT_PERIOD);
                return t < 0.5f
                    ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * s
                    : 0.5f * MathF.Pow(2f, 10f - 20f * t) * s + 1f;
            }
            case Ease.InBounce: return 1f - BounceOut(1f - t);
            case Ease.OutBounce: return BounceOut(t);
            case Ease.InOutBounce:
                return t < 0.5f ? 0.5f * (1f - BounceOut(1f - 2f * t)) : 0.5f * (1f + BounceOut(2f * t - 1f));
            // An undefined enum value plays as Linear.
            default: return t;
        }
    }

    private static float In(float t, int power) => Pow(t, power);

    private static float Out(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// Each half is a power curve squeezed to half size: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? 0.5f * Pow(2f * t, power) : 1f - 0.5f * Pow(2f - 2f * t, power);

    private static float Pow(float x, int power)
    {
        // Starting at x leaves power - 1 multiplications, so power must be at least 1.
        float r = x;
        for (int i = 1; i < power; i++) r *= x;
        return r;
    }

    // Four parabolic arcs, each lower than the one before, landing on 1.
    private static float BounceOut(float t)
    {
        // K is D squared, so the first arc reaches 1 at t = 1 / D. Each later arc is centred on
        // its span and raised so that it meets its neighbours at 1; changing one number alone
        // makes the curve jump.
        const float K = 7.5625f;
        const float D = 2.75f;
        if (t < 1f / D) return K * t * t;
        if (t < 2f / D)
        {
            t -= 1.5f / D;
            return K * t * t + 0.75f;
        }
        if (t < 2.5f / D)
        {
            t -= 2.25f / D;
            return K * t * t + 0.9375f;
        }
        // At t = 1 this leaves 0.125 / D, giving 0.015625 + 0.984375 = 1.
        t -= 2.625f / D;
        return K * t * t + 0.984375f;
    }
}
