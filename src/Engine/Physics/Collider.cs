namespace PetCart.Engine;

/// <summary>
/// Base of the physics shapes. A collider takes part in physics while it is enabled on an active object:
/// it registers with the host's <see cref="PhysicsWorld"/> on enable and leaves it on disable, which ends
/// its contacts (exit callbacks follow before the next fixed step). A trigger reports overlaps instead of
/// blocking. Its world size follows the transform's position, rotation and lossy scale.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private int _parameterVersion;
    private int _shapeParameterVersion = -1;
    private int _shapeTransformVersion = -1;
    private int _bodyGeneration = -1;
    private int _bodyTransformVersion = -1;
    private Rigidbody? _body;

    internal WorldShape Shape;
    internal PhysicsWorld? World;
    internal int WorldIndex = -1;

    /// <summary>A trigger reports enter, stay and exit with any collider and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>The enabled rigid body on this object or its nearest ancestor that has one, else null.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            ResolveBody();
            return _body;
        }
    }

    /// <summary>The world-space box around the collider, as of now.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshShape();
            return Bounds.FromMinMax(Shape.Min, Shape.Max);
        }
    }

    /// <summary>
    /// The world shape as of now, for drawing and debug overlays; the body it names is the one physics found
    /// last (read in the drawing pass, after this frame's physics). Reading it changes nothing.
    /// </summary>
    public ColliderOutline Outline
    {
        get
        {
            RefreshShape();
            return new ColliderOutline(Shape, IsTrigger, _body is not null && !_body.IsKinematic);
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        RefreshShape();
        if (Shape.Kind == ShapeKind.Box) return ShapeContact.ClosestPointOnBox(Shape, position);
        var axis = ShapeContact.ClosestPointOnSegment(position, Shape.P0, Shape.P1);
        var offset = position - axis;
        float length = offset.Length();
        return length <= Shape.Radius ? position : axis + offset / length * Shape.Radius;
    }

    /// <summary>A ray against this collider alone (layers and trigger flag are not looked at).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        RefreshShape();
        if (ShapeCast.Ray(Shape, ray.Origin, ray.Direction, maxDistance, out float distance, out var normal))
        {
            hit = new RaycastHit(this, ray.GetPoint(distance), normal, distance);
            return true;
        }
        hit = default;
        return false;
    }

    protected internal sealed override void OnEnable() => Host.GetModule<PhysicsWorld>().AddCollider(this);

    protected internal sealed override void OnDisable() => World?.RemoveCollider(this);

    /// <summary>Subclasses call this when a size or offset changes.</summary>
    private protected void MarkShapeChanged() => _parameterVersion++;

    private protected abstract WorldShape ComputeShape(Transform transform);

    /// <summary>Recomputes the world shape if the transform or a size changed; true when it did.</summary>
    internal bool RefreshShape()
    {
        var t = Transform;
        if (t.Version == _shapeTransformVersion && _parameterVersion == _shapeParameterVersion) return false;
        Shape = ComputeShape(t);
        ShapeVersion++;
        _shapeTransformVersion = t.Version;
        _shapeParameterVersion = _parameterVersion;
        return true;
    }

    /// <summary>Changes each time <see cref="Shape"/> is worked out again.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The body found by the last <see cref="ResolveBody"/> (kept for callbacks after the collider left).</summary>
    internal Rigidbody? CachedBody => _body;

    internal void ResolveBody()
    {
        int generation = World?.BodyGeneration ?? Host.GetModule<PhysicsWorld>().BodyGeneration;
        int version = Transform.Version;
        if (generation == _bodyGeneration && version == _bodyTransformVersion && (_body is null || !_body.IsDestroyed)) return;
        _bodyGeneration = generation;
        _bodyTransformVersion = version;
        _body = null;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody body && !body.IsDestroyed && body.Enabled)
                {
                    _body = body;
                    return;
                }
            }
        }
    }

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
