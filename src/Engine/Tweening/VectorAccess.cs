/*
 * Gives vector tweens one way to reach their value, whether a transform property or a pair of
 * delegates holds it. An Of factory picks the channel and fills only the fields that channel uses;
 * Read and Write then switch on the same channel to find the property or cast the delegates back.
 * Instances must come from a factory, since a default one has channel Position but no transform.
 */
namespace PetCart.Engine;

/// <summary>
/// Reads and writes one vector for a tween: a transform property, or a getter and setter pair (a 2D value
/// is carried with z = 0). Holding the transform itself instead of closures keeps transform tweens free of
/// extra allocations.
/// </summary>
internal readonly struct VectorAccess
{
    private readonly VectorChannel _channel;
    private readonly Transform? _transform;
    private readonly object? _state;
    /// <summary>
    /// Untyped so that one pair of fields serves three delegate signatures; the casts in Read and
    /// Write hold only while the channel matches the factory that stored them.
    /// </summary>
    private readonly Delegate? _getter;
    private readonly Delegate? _setter;

    private VectorAccess(VectorChannel channel, Transform? transform, object? state, Delegate? getter, Delegate? setter)
    {
        _channel = channel;
        _transform = transform;
        _state = state;
        _getter = getter;
        _setter = setter;
    }

    /// <summary>
    /// Needs one of the four transform channels, because the others call delegates, which stay null
    /// here.
    /// </summary>
    public static VectorAccess Of(Transform transform, VectorChannel channel)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new VectorAccess(channel, transform, null, null, null);
    }

    public static VectorAccess Of(Func<Vector3> getter, Action<Vector3> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new VectorAccess(VectorChannel.Vector3Value, null, null, getter, setter);
    }

    public static VectorAccess Of(Func<Vector2> getter, Action<Vector2> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new VectorAccess(VectorChannel.Vector2Value, null, null, getter, setter);
    }

    public static VectorAccess Of(object state, Func<object, Vector3> getter, Action<object, Vector3> setter)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new VectorAccess(VectorChannel.Vector3State, null, state, getter, setter);
    }

    public bool IsRotation => _channel == VectorChannel.LocalRotation;

    /// <summary>
    /// Stays false for delegate-backed values, so Vector3Tweener then depends on its base check
    /// alone.
    /// </summary>
    public bool IsGone => _transform is not null && _transform.IsDestroyed;

    public Vector3 Read()
    {
        switch (_channel)
        {
            case VectorChannel.Position: return _transform!.Position;
            case VectorChannel.LocalPosition: return _transform!.LocalPosition;
            case VectorChannel.LocalScale: return _transform!.LocalScale;
            case VectorChannel.LocalRotation: return _transform!.LocalEulerAngles;
            case VectorChannel.Vector3Value: return ((Func<Vector3>)_getter!)();
            case VectorChannel.Vector3State: return ((Func<object, Vector3>)_getter!)(_state!);
            default:
                // Only Vector2Value gets here; the 2D value (3, 4) is read as (3, 4, 0).
                var v = ((Func<Vector2>)_getter!)();
                return new Vector3(v.X, v.Y, 0f);
        }
    }

    public void Write(Vector3 value)
    {
        switch (_channel)
        {
            case VectorChannel.Position: _transform!.Position = value; break;
            case VectorChannel.LocalPosition: _transform!.LocalPosition = value; break;
            case VectorChannel.LocalScale: _transform!.LocalScale = value; break;
            case VectorChannel.LocalRotation: _transform!.LocalEulerAngles = value; break;
            case VectorChannel.Vector3Value: ((Action<Vector3>)_setter!)(value); break;
            case VectorChannel.Vector3State: ((Action<object, Vector3>)_setter!)(_state!, value); break;
            // Drops z, so (3, 4, 5) reaches the setter as (3, 4).
            default: ((Action<Vector2>)_setter!)(new Vector2(value.X, value.Y)); break;
        }
    }

    /// <summary>
    /// Skips the channel switch and goes straight to the transform's quaternion, so it needs a
    /// transform-backed instance; IsRotation tells whether the channel is the rotation one.
    /// </summary>
    public Quaternion ReadRotation() => _transform!.LocalRotation;

    public void WriteRotation(Quaternion rotation) => _transform!.LocalRotation = rotation;
}
