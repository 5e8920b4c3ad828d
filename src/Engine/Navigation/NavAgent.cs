namespace PetCart.Engine;

/// <summary>
/// Walks its object over flat ground to a destination, in Update on scaled time: it speeds up and brakes at
/// <see cref="Acceleration"/>, stops within <see cref="StoppingDistance"/>, turns towards where it goes at
/// <see cref="AngularSpeed"/> and keeps <see cref="Radius"/> away from other agents, steering around those
/// that stand still. An agent that reaches the stopping distance settles. One that makes no headway for a
/// moment while it stands against an agent nearer to the same destination settles there, so a crowd comes
/// to rest around its target instead of pushing forever; it walks on again when that neighbour leaves or the
/// destination moves. Its height is left as it is. Paths are straight lines, so no path is ever pending.
/// </summary>
public sealed class NavAgent : Component
{
    private const float ARRIVE_EPSILON = 0.01f;
    private const float TOUCH_MARGIN = 0.1f;
    private const float MINIMUM_TURN_SPEED = 0.05f;
    private const float STALL_TIME = 0.3f;
    private const float STALL_PROGRESS = 0.2f;

    private Vector3 _destination;
    private Vector2 _velocity;
    private Vector2 _settledDestination;
    private bool _hasPath;
    private bool _settled;
    private bool _settledByCrowd;
    private float _stallTime;
    private NavigationWorld? _world;

    /// <summary>Top speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it gains or loses speed, units per second squared.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Turning rate in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>How close to the destination counts as there.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Half the room it takes among other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Slows down so as to stop at the stopping distance rather than overshoot it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Whether it turns its transform towards where it moves.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds it in place (it brakes) while keeping its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The point it walks to (kept inside the ground's bounds); its own position when it has none.</summary>
    public Vector3 Destination
    {
        get => _hasPath ? _destination : Transform.Position;
        set => SetDestination(value);
    }

    public bool HasPath => _hasPath;

    /// <summary>Always false: the straight path is known at once.</summary>
    public bool PathPending => false;

    /// <summary>Distance left to the destination over the ground (0 without one).</summary>
    public float RemainingDistance => _hasPath ? Vector2.Distance(Flat(Transform.Position), Target) : 0f;

    /// <summary>True while it stands settled at its destination (or against agents that crowd it).</summary>
    public bool HasArrived => _hasPath && _settled;

    /// <summary>Its current velocity over the ground.</summary>
    public Vector3 Velocity
    {
        get => new(_velocity.X, 0f, _velocity.Y);
        set => _velocity = new Vector2(value.X, value.Z);
    }

    /// <summary>Sets where to walk; false (with a warning) when the agent is not active.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"SetDestination on the inactive agent of '{GameObject.Name}' was ignored.");
            return false;
        }
        if (!float.IsFinite(target.X) || !float.IsFinite(target.Z))
        {
            Log.Warning($"SetDestination with a non-finite point on '{GameObject.Name}' was ignored.");
            return false;
        }
        _destination = target;
        _hasPath = true;
        // A settled agent learns at once whether the new point sends it walking again.
        if (_settled) UpdateSettled(Flat(Transform.Position));
        return true;
    }

    /// <summary>Forgets the destination; the agent brakes to a stop.</summary>
    public void ResetPath()
    {
        _hasPath = false;
        _settled = false;
        _settledByCrowd = false;
        _stallTime = 0f;
    }

    /// <summary>Puts the agent at a point at once, standing still and without a destination.</summary>
    public bool Warp(Vector3 position)
    {
        var flat = _world?.Clamp(Flat(position), Radius) ?? Flat(position);
        Transform.Position = new Vector3(flat.X, position.Y, flat.Y);
        _velocity = Vector2.Zero;
        ResetPath();
        return true;
    }

    protected internal override void OnEnable()
    {
        _world = Host.GetModule<NavigationWorld>();
        _world.Add(this);
        _velocity = Vector2.Zero;
        ResetPath();
    }

    protected internal override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
        _velocity = Vector2.Zero;
        ResetPath();
    }

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f || _world is null) return;
        var position = Transform.Position;
        var here = Flat(position);
        bool walking = _hasPath && !IsStopped;
        if (walking) UpdateSettled(here);

        if (walking && _settled)
        {
            _velocity = Vector2.Zero;
            if (!_settledByCrowd) return;
            // A crowd gives way to the one nearer the goal that squeezes in, and evens out its own overlaps.
            var eased = _world.Clamp(Separate(here), Radius);
            if (eased != here) Transform.Position = new Vector3(eased.X, position.Y, eased.Y);
            return;
        }
        if (!walking)
        {
            _velocity = MoveTowards(_velocity, Vector2.Zero, Acceleration * dt);
            if (_velocity != Vector2.Zero) Place(position, here, here + _velocity * dt, dt);
            return;
        }

        var target = Target;
        var toTarget = target - here;
        float distance = toTarget.Length();
        var direction = distance > 1e-6f ? toTarget / distance : Vector2.Zero;
        _velocity = MoveTowards(_velocity, Steer(here, direction, distance), Acceleration * dt);
        var step = _velocity * dt;
        float reach = distance - StoppingDistance;
        if (reach <= Vector2.Dot(step, direction))
        {
            // This step gets it there: stop exactly at the stopping distance.
            step = direction * MathF.Max(0f, reach);
            Settle(crowd: false);
        }
        var placed = Place(position, here, here + step, dt);
        if (_settled) return;
        float progress = distance - Vector2.Distance(placed, target);
        _stallTime = progress < STALL_PROGRESS * Speed * dt ? _stallTime + dt : 0f;
    }

    private Vector2 Place(Vector3 position, Vector2 from, Vector2 to, float dt)
    {
        to = Separate(to);
        to = _world!.Clamp(to, Radius);
        Transform.Position = new Vector3(to.X, position.Y, to.Y);
        var moved = (to - from) / dt;
        if (moved.LengthSquared() < _velocity.LengthSquared()) _velocity = moved;
        if (UpdateRotation && moved.Length() >= MINIMUM_TURN_SPEED)
        {
            var facing = Mathf.LookRotation(new Vector3(moved.X, 0f, moved.Y));
            Transform.Rotation = Mathf.RotateTowards(Transform.Rotation, facing, AngularSpeed * dt);
        }
        return to;
    }

    private void UpdateSettled(Vector2 here)
    {
        var target = Target;
        float distance = Vector2.Distance(here, target);
        if (_settled)
        {
            if (!_settledByCrowd)
            {
                if (distance > StoppingDistance + UnsettleMargin) _settled = false;
            }
            else if (distance <= StoppingDistance + ARRIVE_EPSILON) _settledByCrowd = false;
            else if (Vector2.Distance(target, _settledDestination) > Radius || !TouchesNeighbourAhead(here, distance, TOUCH_MARGIN * 2f))
            {
                _settled = false;
                _stallTime = 0f;
            }
        }
        if (_settled) return;
        if (distance <= StoppingDistance + ARRIVE_EPSILON) Settle(crowd: false);
        else if (_stallTime >= STALL_TIME && TouchesNeighbourAhead(here, distance, TOUCH_MARGIN)) Settle(crowd: true);
    }

    private float UnsettleMargin => MathF.Max(0.1f, Radius * 0.5f);

    private void Settle(bool crowd)
    {
        _settled = true;
        _settledByCrowd = crowd;
        _settledDestination = Target;
    }

    /// <summary>The destination on the ground, inside the bounds.</summary>
    private Vector2 Target => _world?.Clamp(Flat(_destination), Radius) ?? Flat(_destination);

    /// <summary>Whether it stands against an agent that is ahead of it on the way to the same destination.</summary>
    private bool TouchesNeighbourAhead(Vector2 here, float distance, float margin)
    {
        var agents = _world!.Agents;
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (ReferenceEquals(other, this) || !IsAheadOfMe(other, distance)) continue;
            if (Vector2.Distance(Flat(other.Transform.Position), here) <= Radius + other.Radius + margin) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether another agent bound for the same destination counts as ahead: arrived, or nearer to the goal
    /// (at equal distances the older agent, so two that meet head-on never wait for each other).
    /// </summary>
    private bool IsAheadOfMe(NavAgent other, float myDistance)
    {
        if (!other._hasPath || other.IsStopped) return false;
        var target = Target;
        if (Vector2.Distance(other.Target, target) > Radius + other.Radius) return false;
        if (other._settled && !other._settledByCrowd) return true;
        float otherDistance = Vector2.Distance(Flat(other.Transform.Position), target);
        return otherDistance < myDistance - 1e-3f || (otherDistance <= myDistance + 1e-3f && other.InstanceId < InstanceId);
    }

    /// <summary>The wanted velocity: towards the target, braking, bending around agents close by.</summary>
    private Vector2 Steer(Vector2 here, Vector2 direction, float distance)
    {
        float speed = Speed;
        if (AutoBraking) speed = MathF.Min(speed, MathF.Sqrt(2f * Acceleration * MathF.Max(0f, distance - StoppingDistance)));
        var wanted = direction * speed;
        var agents = _world!.Agents;
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (ReferenceEquals(other, this) || IsMyTarget(other)) continue;
            var away = here - Flat(other.Transform.Position);
            float gap = away.Length();
            float room = Radius + other.Radius;
            float range = room * 0.5f;
            if (gap >= room + range) continue;
            away = gap > 1e-5f ? away / gap : Spread(other);
            float closeness = Math.Clamp(1f - (gap - room) / range, 0f, 1f);
            if (other.IsHolding)
            {
                // Only what stands ahead is in the way; slide past it on the side the target lies.
                if (Vector2.Dot(direction, away) > 0f) continue;
                var side = new Vector2(-away.Y, away.X);
                if (Vector2.Dot(side, direction) < 0f) side = -side;
                wanted += (side + away * 0.5f) * (Speed * closeness * 0.5f);
            }
            else
            {
                wanted += away * (Speed * closeness * 0.5f);
            }
        }
        float length = wanted.Length();
        return length > Speed ? wanted / length * Speed : wanted;
    }

    /// <summary>
    /// Pushes a position out of the agents it would overlap. A walking agent takes half of an overlap with
    /// another walker and all of it with one standing still, except with crowd members it is ahead of, which
    /// give way; a settled crowd member takes half of overlaps within the crowd and gives way to walkers ahead.
    /// </summary>
    private Vector2 Separate(Vector2 position)
    {
        var agents = _world!.Agents;
        float distance = Vector2.Distance(position, Target);
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (ReferenceEquals(other, this) || IsMyTarget(other)) continue;
            var away = position - Flat(other.Transform.Position);
            float room = Radius + other.Radius;
            float gapSquared = away.LengthSquared();
            if (gapSquared >= room * room) continue;
            float share = Share(other, distance);
            if (share <= 0f) continue;
            float gap = MathF.Sqrt(gapSquared);
            away = gap > 1e-5f ? away / gap : Spread(other);
            position += away * ((room - gap) * share);
        }
        return position;
    }

    private float Share(NavAgent other, float myDistance)
    {
        bool crowd = _settled && _settledByCrowd;
        bool otherCrowd = other._settled && other._settledByCrowd && other._hasPath && !other.IsStopped;
        if (crowd)
        {
            if (!other.IsHolding) return IsAheadOfMe(other, myDistance) ? 0.5f : 0f;
            return otherCrowd ? 0.5f : 1f;
        }
        if (!other.IsHolding) return 0.5f;
        if (otherCrowd && other.IsAheadOfMe(this, Vector2.Distance(Flat(other.Transform.Position), other.Target))) return 0.5f;
        return 1f;
    }

    /// <summary>
    /// An agent bound elsewhere that stands where this one is going (the one it chases) is no obstacle, so a
    /// chaser gets within its stopping distance even when that is less than their two radii.
    /// </summary>
    private bool IsMyTarget(NavAgent other)
    {
        if (!_hasPath) return false;
        var target = Target;
        float room = Radius + other.Radius;
        // Bound for (nearly) the same point: a fellow member of the crowd, not the quarry.
        if (other._hasPath && Vector2.Distance(other.Target, target) <= room * 0.25f) return false;
        return Vector2.Distance(Flat(other.Transform.Position), target) <= room;
    }

    /// <summary>Standing still on purpose: settled, stopped, or without a destination.</summary>
    private bool IsHolding => _settled || !_hasPath || IsStopped;

    /// <summary>A fixed direction between two agents on the same spot, so they part the same way every run.</summary>
    private Vector2 Spread(NavAgent other)
    {
        float angle = Math.Min(InstanceId, other.InstanceId) * 2.39996f;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return InstanceId < other.InstanceId ? direction : -direction;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var delta = target - current;
        float length = delta.Length();
        return length <= maxDelta || length == 0f ? target : current + delta / length * maxDelta;
    }
}
