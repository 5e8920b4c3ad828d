namespace PetCart.Engine;

/// <summary>
/// A cylinder with round ends along a local axis. <see cref="Height"/> is end to end (never less than the
/// diameter); the radius grows with the larger of the two other axes of the lossy scale.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.YAxis;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = MathF.Max(0f, value); MarkShapeChanged(); }
    }

    public float Height
    {
        get => _height;
        set { _height = MathF.Max(0f, value); MarkShapeChanged(); }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; MarkShapeChanged(); }
    }

    private protected override WorldShape ComputeShape(Transform transform)
    {
        var s = Vector3.Abs(transform.LossyScale);
        Vector3 axis;
        float along, across;
        switch (_direction)
        {
            case CapsuleDirection.XAxis:
                axis = Vector3.UnitX; along = s.X; across = MathF.Max(s.Y, s.Z);
                break;
            case CapsuleDirection.ZAxis:
                axis = Vector3.UnitZ; along = s.Z; across = MathF.Max(s.X, s.Y);
                break;
            default:
                axis = Vector3.UnitY; along = s.Y; across = MathF.Max(s.X, s.Z);
                break;
        }
        float radius = _radius * across;
        float half = MathF.Max(_height * along * 0.5f, radius);
        var centre = transform.TransformPoint(_center);
        var offset = Vector3.Transform(axis, transform.Rotation) * (half - radius);
        return WorldShape.Capsule(centre - offset, centre + offset, radius);
    }
}
