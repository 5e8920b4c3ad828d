namespace PetCart.Engine;

/// <summary>
/// Puts an object under physics. A dynamic body falls with gravity, takes forces and is pushed out of the
/// solid colliders it runs into, moving its transform on each fixed step. A kinematic body goes where its
/// transform is put (or <see cref="MovePosition"/> sends it) and pushes dynamic bodies aside. Colliders on
/// this object and on children without a body of their own belong to it.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float MINIMUM_MASS = 1e-4f;

    private float _mass = 1f;
    private bool _isKinematic;
    private Vector3 _velocity;

    internal readonly List<Collider> Colliders = new(2);
    internal PhysicsWorld? World;
    internal int WorldIndex = -1;
    internal Vector3 PendingAcceleration;
    internal Vector3 LastPosition;
    internal Vector3 KinematicVelocity;
    /// <summary>The velocity a dynamic body had before this step's pushes (what a contact reports).</summary>
    internal Vector3 ImpactVelocity;
    internal bool HasMoveTarget;
    internal Vector3 MoveTarget;
    internal bool HasRotationTarget;
    internal Quaternion RotationTarget = Quaternion.Identity;

    /// <summary>Mass in kilograms (at least a tiny positive amount).</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = float.IsNaN(value) ? 1f : MathF.Max(MINIMUM_MASS, value);
    }

    /// <summary>Linear damping per second (0: none).</summary>
    public float Drag { get; set; }

    /// <summary>Angular damping per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body follows its transform; switching either way clears the velocity.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            _velocity = Vector3.Zero;
            AngularVelocity = Vector3.Zero;
            PendingAcceleration = Vector3.Zero;
            KinematicVelocity = Vector3.Zero;
            LastPosition = Transform.Position;
        }
    }

    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>
    /// Units per second. A dynamic body moves by it on the next fixed step; a kinematic body reports how fast
    /// its transform moved over the last step, and setting it does nothing.
    /// </summary>
    public Vector3 Velocity
    {
        get => _isKinematic ? KinematicVelocity : _velocity;
        set
        {
            if (_isKinematic) return;
            _velocity = Sanitize(value);
        }
    }

    /// <summary>Radians per second about each world axis (dynamic bodies only).</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Friction against the surfaces it rests on (0: ice, 1: sticky).</summary>
    public float Friction { get; set; } = 0.6f;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Pushes a dynamic body: forces and accelerations act over the next fixed step, impulses and velocity changes at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        force = Sanitize(force);
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            case ForceMode.VelocityChange: _velocity += force; break;
        }
    }

    /// <summary>Moves the body to a position on the next fixed step (a kinematic body then reports the speed it took).</summary>
    public void MovePosition(Vector3 position)
    {
        HasMoveTarget = true;
        MoveTarget = position;
    }

    /// <summary>Turns the body to a rotation on the next fixed step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        HasRotationTarget = true;
        RotationTarget = Quaternion.Normalize(rotation);
    }

    internal Vector3 DynamicVelocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    protected internal override void OnEnable()
    {
        LastPosition = Transform.Position;
        KinematicVelocity = Vector3.Zero;
        Host.GetModule<PhysicsWorld>().AddBody(this);
    }

    protected internal override void OnDisable() => World?.RemoveBody(this);

    private static Vector3 Sanitize(Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) ? v : Vector3.Zero;
}
