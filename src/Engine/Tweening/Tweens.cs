namespace PetCart.Engine;

/// <summary>
/// Entry points for tweens on the current host: value tweens through a getter and a setter, jumps, shakes
/// and punches of any vector, sequences, and kill/complete by target or id. A tween starts playing as
/// soon as it is made and advances with the frame (after Update and routines). Transform and camera
/// tweens are extension methods (<c>transform.TweenMove(...)</c>).
/// </summary>
public static class Tweens
{
    /// <summary>The current host's tween runner (created on first use).</summary>
    public static TweenManager Manager => Host.Current.GetModule<TweenManager>();

    /// <summary>The ease of new tweens that set none; OutQuad unless changed. Sequences are Linear.</summary>
    public static Ease DefaultEase
    {
        get => Manager.DefaultEase;
        set => Manager.DefaultEase = value;
    }

    /// <summary>Free-running tweens and sequences alive now (tweens inside sequences not counted).</summary>
    public static int ActiveCount => Manager.ActiveCount;

    /// <summary>Reserves room for this many tweens and sequences; call once at start-up.</summary>
    public static void SetCapacity(int tweens, int sequences) => Manager.SetCapacity(tweens, sequences);

    /// <summary>Tweens a float from the getter's value (read when the delay is over) to <paramref name="end"/>; the setter runs every frame.</summary>
    public static FloatTweener To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Register(new FloatTweener(Manager, new ValueAccess<float>(getter, setter), end, duration));

    /// <summary>Tweens an integer (rounded every frame) from the getter's value to <paramref name="end"/>.</summary>
    public static IntTweener To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Register(new IntTweener(Manager, new ValueAccess<int>(getter, setter), end, duration));

    /// <summary>Tweens a 2D vector from the getter's value to <paramref name="end"/>; the setter runs every frame.</summary>
    public static Vector2Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Register(new Vector2Tweener(Manager, new ValueAccess<Vector2>(getter, setter), end, duration));

    /// <summary>Tweens a 3D vector from the getter's value to <paramref name="end"/>; the setter runs every frame.</summary>
    public static Vector3Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Register(new Vector3Tweener(Manager, VectorAccess.Of(getter, setter), end, duration));

    /// <summary>Tweens a colour from the getter's value to <paramref name="end"/>; the setter runs every frame.</summary>
    public static ColorTweener To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Register(new ColorTweener(Manager, new ValueAccess<Color>(getter, setter), end, duration));

    /// <summary>
    /// Tweens a float of <paramref name="target"/>, which also becomes the tween's target. The getter and setter
    /// are handed the target, so static lambdas work and nothing is allocated for them.
    /// </summary>
    public static FloatTweener To(object target, Func<object, float> getter, Action<object, float> setter, float end, float duration) =>
        Register(new FloatTweener(Manager, new ValueAccess<float>(target, getter, setter), end, duration), target);

    /// <summary>Tweens an integer of <paramref name="target"/> through getter and setter handed the target.</summary>
    public static IntTweener To(object target, Func<object, int> getter, Action<object, int> setter, int end, float duration) =>
        Register(new IntTweener(Manager, new ValueAccess<int>(target, getter, setter), end, duration), target);

    /// <summary>Tweens a 2D vector of <paramref name="target"/> through getter and setter handed the target.</summary>
    public static Vector2Tweener To(object target, Func<object, Vector2> getter, Action<object, Vector2> setter, Vector2 end, float duration) =>
        Register(new Vector2Tweener(Manager, new ValueAccess<Vector2>(target, getter, setter), end, duration), target);

    /// <summary>Tweens a 3D vector of <paramref name="target"/> through getter and setter handed the target.</summary>
    public static Vector3Tweener To(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3 end, float duration) =>
        Register(new Vector3Tweener(Manager, VectorAccess.Of(target, getter, setter), end, duration), target);

    /// <summary>Tweens a colour of <paramref name="target"/> through getter and setter handed the target.</summary>
    public static ColorTweener To(object target, Func<object, Color> getter, Action<object, Color> setter, Color end, float duration) =>
        Register(new ColorTweener(Manager, new ValueAccess<Color>(target, getter, setter), end, duration), target);

    /// <summary>Jumps a 2D value (a UI element's anchored position) to <paramref name="end"/> with arcs of <paramref name="power"/> in y.</summary>
    public static JumpTweener Jump(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float power, int jumps, float duration) =>
        Register(new JumpTweener(Manager, VectorAccess.Of(getter, setter), new Vector3(end, 0f), power, jumps, duration));

    /// <summary>Jumps a 3D value to <paramref name="end"/> with arcs of <paramref name="power"/> in y.</summary>
    public static JumpTweener Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration) =>
        Register(new JumpTweener(Manager, VectorAccess.Of(getter, setter), end, power, jumps, duration));

    /// <summary>Shakes a 2D value around its value at the start (see <see cref="ShakeTweener"/>).</summary>
    public static ShakeTweener Shake(Func<Vector2> getter, Action<Vector2> setter, float duration, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Register(new ShakeTweener(Manager, VectorAccess.Of(getter, setter), duration, new Vector3(strength, 0f), vibrato, randomness, fadeOut, flat: true));

    /// <summary>Shakes a 3D value around its value at the start (see <see cref="ShakeTweener"/>).</summary>
    public static ShakeTweener Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Register(new ShakeTweener(Manager, VectorAccess.Of(getter, setter), duration, strength, vibrato, randomness, fadeOut, flat: false));

    /// <summary>Punches a 2D value by <paramref name="punch"/> and springs it back (see <see cref="PunchTweener"/>).</summary>
    public static PunchTweener Punch(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Register(new PunchTweener(Manager, VectorAccess.Of(getter, setter), new Vector3(punch, 0f), duration, vibrato, elasticity));

    /// <summary>Punches a 3D value by <paramref name="punch"/> and springs it back (see <see cref="PunchTweener"/>).</summary>
    public static PunchTweener Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Register(new PunchTweener(Manager, VectorAccess.Of(getter, setter), punch, duration, vibrato, elasticity));

    /// <summary>A new empty sequence; it starts playing with the frame like any tween, so fill it at once.</summary>
    public static Sequence Sequence() => Register(new Sequence(Manager));

    /// <summary>Kills the tweens with this target (also inside sequences); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    /// <summary>Kills the tweens with this id (also inside sequences); returns how many.</summary>
    public static int KillById(object id, bool complete = false) => Manager.KillById(id, complete);

    /// <summary>Kills every tween of the current host; returns how many.</summary>
    public static int KillAll(bool complete = false) => Manager.KillAll(complete);

    /// <summary>Completes at once the free-running tweens with this target; returns how many.</summary>
    public static int Complete(object target) => Manager.Complete(target);

    /// <summary>True when a free-running tween with this target is playing.</summary>
    public static bool IsTweening(object target) => Manager.IsTweening(target);

    internal static T Register<T>(T tween, object? target = null) where T : Tween
    {
        tween.Target = target;
        tween.Manager.Add(tween);
        return tween;
    }
}
