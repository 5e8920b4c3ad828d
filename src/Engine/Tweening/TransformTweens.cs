namespace PetCart.Engine;

/// <summary>
/// Tweens of a transform: move, rotate, scale, jump, shake and punch. Each returns a playing tween whose
/// target is the transform (so <c>Tweens.Kill(transform)</c> stops it); it starts from the value at the end
/// of its delay and is killed quietly if the transform is destroyed. Shakes and punches work in local space.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Vector3Tweener TweenMove(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, VectorChannel.Position, end, duration);

    /// <summary>Moves the world position's x only; y and z stay free for others to change.</summary>
    public static AxisTweener TweenMoveX(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.Position, 0, end, duration);

    /// <summary>Moves the world position's y only.</summary>
    public static AxisTweener TweenMoveY(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.Position, 1, end, duration);

    /// <summary>Moves the world position's z only.</summary>
    public static AxisTweener TweenMoveZ(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.Position, 2, end, duration);

    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static Vector3Tweener TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, VectorChannel.LocalPosition, end, duration);

    /// <summary>Moves the local position's x only; y and z stay free for others to change.</summary>
    public static AxisTweener TweenLocalMoveX(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.LocalPosition, 0, end, duration);

    /// <summary>Moves the local position's y only.</summary>
    public static AxisTweener TweenLocalMoveY(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.LocalPosition, 1, end, duration);

    /// <summary>Moves the local position's z only.</summary>
    public static AxisTweener TweenLocalMoveZ(this Transform transform, float end, float duration) =>
        Axis(transform, VectorChannel.LocalPosition, 2, end, duration);

    /// <summary>Turns the world rotation to Euler angles <paramref name="end"/>, the shortest way or beyond 360.</summary>
    public static RotationTweener TweenRotate(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.Register(new RotationTweener(Tweens.Manager, NotNull(transform), local: false, end, mode, duration), transform);

    /// <summary>Turns the world rotation to <paramref name="end"/> the shortest way.</summary>
    public static RotationTweener TweenRotate(this Transform transform, Quaternion end, float duration) =>
        Tweens.Register(new RotationTweener(Tweens.Manager, NotNull(transform), local: false, end, duration), transform);

    /// <summary>Turns the local rotation to Euler angles <paramref name="end"/>, the shortest way or beyond 360.</summary>
    public static RotationTweener TweenLocalRotate(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens.Register(new RotationTweener(Tweens.Manager, NotNull(transform), local: true, end, mode, duration), transform);

    /// <summary>Turns the local rotation to <paramref name="end"/> the shortest way.</summary>
    public static RotationTweener TweenLocalRotate(this Transform transform, Quaternion end, float duration) =>
        Tweens.Register(new RotationTweener(Tweens.Manager, NotNull(transform), local: true, end, duration), transform);

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static Vector3Tweener TweenScale(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, VectorChannel.LocalScale, end, duration);

    /// <summary>Scales the local scale to <paramref name="end"/> on every axis.</summary>
    public static Vector3Tweener TweenScale(this Transform transform, float end, float duration) =>
        Vector(transform, VectorChannel.LocalScale, new Vector3(end), duration);

    /// <summary>Jumps the world position to <paramref name="end"/>: a straight move with <paramref name="jumps"/> arcs of <paramref name="power"/> in y.</summary>
    public static JumpTweener TweenJump(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Register(new JumpTweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), VectorChannel.Position), end, power, jumps, duration), transform);

    /// <summary>Jumps the local position to <paramref name="end"/>, arcs in local y.</summary>
    public static JumpTweener TweenLocalJump(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Register(new JumpTweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), VectorChannel.LocalPosition), end, power, jumps, duration), transform);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on every axis.</summary>
    public static ShakeTweener TweenShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalPosition, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> per axis.</summary>
    public static ShakeTweener TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalPosition, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees about every axis.</summary>
    public static ShakeTweener TweenShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalRotation, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees per axis.</summary>
    public static ShakeTweener TweenShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalRotation, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> on every axis.</summary>
    public static ShakeTweener TweenShakeScale(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalScale, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> per axis.</summary>
    public static ShakeTweener TweenShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, VectorChannel.LocalScale, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Punches the local position by <paramref name="punch"/> and springs it back.</summary>
    public static PunchTweener TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, VectorChannel.LocalPosition, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local scale by <paramref name="punch"/> and springs it back.</summary>
    public static PunchTweener TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, VectorChannel.LocalScale, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local rotation by <paramref name="punch"/> Euler degrees and springs it back.</summary>
    public static PunchTweener TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, VectorChannel.LocalRotation, punch, duration, vibrato, elasticity);

    private static Vector3Tweener Vector(Transform transform, VectorChannel channel, Vector3 end, float duration) =>
        Tweens.Register(new Vector3Tweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), channel), end, duration), transform);

    private static AxisTweener Axis(Transform transform, VectorChannel channel, int axis, float end, float duration) =>
        Tweens.Register(new AxisTweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), channel), axis, end, duration), transform);

    private static ShakeTweener Shake(Transform transform, VectorChannel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut) =>
        Tweens.Register(new ShakeTweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), channel), duration, strength, vibrato, randomness, fadeOut, flat: false), transform);

    private static PunchTweener Punch(Transform transform, VectorChannel channel, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Tweens.Register(new PunchTweener(Tweens.Manager, VectorAccess.Of(NotNull(transform), channel), punch, duration, vibrato, elasticity), transform);

    private static Transform NotNull(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform;
    }
}
