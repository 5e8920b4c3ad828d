namespace PetCart.Engine;

/// <summary>A ball around a local centre; its radius grows with the largest axis of the lossy scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    /// <summary>Local offset of the centre.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    /// <summary>Local radius (negative values count as zero).</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = MathF.Max(0f, value); MarkShapeChanged(); }
    }

    private protected override WorldShape ComputeShape(Transform transform)
    {
        var s = transform.LossyScale;
        return WorldShape.Sphere(transform.TransformPoint(_center), _radius * MaxAbs(s.X, MaxAbs(s.Y, s.Z)));
    }
}
