namespace PetCart.Engine;

/// <summary>
/// The host's physics: registered colliders and bodies, the layer collision matrix, gravity and the contact
/// callbacks. Each fixed step, after the components' FixedUpdate: kinematic bodies take their new poses,
/// dynamic bodies fall, move and are pushed out of solid colliders, then contacts are found and the enter,
/// stay and exit callbacks are delivered. Exits caused by disabling, deactivating or destroying a collider
/// are delivered at the next hook of the frame (after Update, after LateUpdate, at the frame's end, or at
/// the next input or fixed step), whichever comes first.
/// </summary>
public sealed class PhysicsWorld : EngineModule
{
    /// <summary>How deep a resting body may sink into what carries it, so the contact stays steady.</summary>
    public const float PENETRATION_SLOP = 0.005f;

    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Collider> _solids = new();
    private readonly List<CandidatePair> _candidates = new();
    private readonly uint[] _collisionMasks = new uint[32];
    private readonly BroadPhase _broadPhase = new();
    private readonly ContactTracker _contacts = new();
    private readonly BodySolver _solver;
    private int _membership;

    public PhysicsWorld()
    {
        Array.Fill(_collisionMasks, uint.MaxValue);
        _solver = new BodySolver(this);
    }

    public override int Order => ModuleOrder.PHYSICS;

    /// <summary>Acceleration of every dynamic body that uses gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries see triggers when they do not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Colliders taking part now (enabled on active objects).</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    /// <summary>Contacts currently remembered (trigger overlaps and solid touches).</summary>
    public int ContactCount => _contacts.PairCount;

    /// <summary>Fixed steps run so far.</summary>
    public int StepCount { get; private set; }

    internal LayerNames LayerNames { get; } = new();

    internal int BodyGeneration { get; private set; }

    internal List<Collider> Solids => _solids;

    internal PhysicsQueries Queries => new(this, _colliders);

    internal BodySolver Solver => _solver;

    public bool AreTouching(Collider a, Collider b) => _contacts.AreTouching(a, b);

    /// <summary>Makes two layers pass through each other (or collide again): contacts, triggers and body pushes.</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 > 31 || (uint)layer2 > 31)
        {
            Log.Error($"IgnoreLayerCollision: layers must be 0 to 31 (got {layer1} and {layer2}).");
            return;
        }
        if (ignore)
        {
            _collisionMasks[layer1] &= ~(1u << layer2);
            _collisionMasks[layer2] &= ~(1u << layer1);
        }
        else
        {
            _collisionMasks[layer1] |= 1u << layer2;
            _collisionMasks[layer2] |= 1u << layer1;
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        (uint)layer1 <= 31 && (uint)layer2 <= 31 && (_collisionMasks[layer1] & (1u << layer2)) == 0;

    internal bool LayersCollide(Collider a, Collider b)
    {
        int la = a.GameObject.Layer & 31, lb = b.GameObject.Layer & 31;
        return (_collisionMasks[la] & (1u << lb)) != 0;
    }

    /// <summary>Makes room for this many colliders (called after builds, with every collider the host has made).</summary>
    internal void Reserve(int colliders)
    {
        if (_colliders.Capacity >= colliders) return;
        _colliders.EnsureCapacity(colliders);
        _solids.EnsureCapacity(_colliders.Capacity);
        _broadPhase.Reserve(_colliders.Capacity);
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.World is not null) return;
        if (_colliders.Count == _colliders.Capacity) Reserve(Math.Max(_colliders.Count * 2, Host.Objects.ColliderCount));
        collider.World = this;
        collider.WorldIndex = _colliders.Count;
        _colliders.Add(collider);
        _membership++;
    }

    internal void RemoveCollider(Collider collider)
    {
        if (!ReferenceEquals(collider.World, this)) return;
        int last = _colliders.Count - 1;
        var moved = _colliders[last];
        _colliders[collider.WorldIndex] = moved;
        moved.WorldIndex = collider.WorldIndex;
        _colliders.RemoveAt(last);
        _membership++;
        collider.World = null;
        collider.WorldIndex = -1;
        _contacts.RemoveCollider(collider);
    }

    internal void AddBody(Rigidbody body)
    {
        if (body.World is not null) return;
        body.World = this;
        body.WorldIndex = _bodies.Count;
        _bodies.Add(body);
        BodyGeneration++;
    }

    internal void RemoveBody(Rigidbody body)
    {
        if (!ReferenceEquals(body.World, this)) return;
        int last = _bodies.Count - 1;
        var moved = _bodies[last];
        _bodies[body.WorldIndex] = moved;
        moved.WorldIndex = body.WorldIndex;
        _bodies.RemoveAt(last);
        body.World = null;
        body.WorldIndex = -1;
        body.Colliders.Clear();
        BodyGeneration++;
    }

    public override void OnInput() => _contacts.Dispatch();

    public override void OnAfterUpdate() => _contacts.Dispatch();

    public override void OnLateUpdate() => _contacts.Dispatch();

    public override void OnEndOfFrame() => _contacts.Dispatch();

    public override void OnFixedStep(float fixedDelta) => Step(fixedDelta);

    /// <summary>One physics step: bodies, then contacts, then callbacks.</summary>
    internal void Step(float dt)
    {
        _contacts.Dispatch();
        StepCount++;
        GatherColliders();
        _solver.Step(_bodies, dt);
        FindContacts();
        _contacts.Dispatch();
    }

    private void GatherColliders()
    {
        _solids.Clear();
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].Colliders.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            c.RefreshShape();
            c.ResolveBody();
            var body = c.CachedBody;
            if (body is not null && ReferenceEquals(body.World, this)) body.Colliders.Add(c);
            if (!c.IsTrigger) _solids.Add(c);
        }
    }

    private void FindContacts()
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.RefreshShape()) c.ResolveBody();
        }
        _contacts.BeginStep();
        _broadPhase.FindPairs(_colliders, _membership, _candidates);
        for (int i = 0; i < _candidates.Count; i++)
        {
            var pair = _candidates[i];
            var a = _colliders[pair.First];
            var b = _colliders[pair.Second];
            if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
            var bodyA = a.CachedBody;
            var bodyB = b.CachedBody;
            if (bodyA is not null && ReferenceEquals(bodyA, bodyB)) continue;
            bool isTrigger = a.IsTrigger || b.IsTrigger;
            if (!isTrigger && !IsDynamic(bodyA) && !IsDynamic(bodyB)) continue;
            if (!LayersCollide(a, b)) continue;
            if (!ShapeContact.Penetrate(a.Shape, b.Shape, out var normal, out float depth, out var point) || depth <= 0f) continue;
            if (a.InstanceId > b.InstanceId)
            {
                (a, b) = (b, a);
                (bodyA, bodyB) = (bodyB, bodyA);
                normal = -normal;
            }
            var relative = BodySolver.ImpactVelocity(bodyA) - BodySolver.ImpactVelocity(bodyB);
            _contacts.Touch(a, b, isTrigger, point, normal, relative);
        }
        _contacts.EndStep();
    }

    internal bool IsDynamic(Rigidbody? body) => body is not null && !body.IsKinematic && ReferenceEquals(body.World, this);
}
