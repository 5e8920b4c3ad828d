/*
 * Step makes two passes over the bodies: kinematic ones first, so that dynamic ones then meet them
 * at their new poses with known velocities. Each dynamic body updates its velocity, turns, gathers
 * nearby solids once, then alternates sub-step moves with Resolve, which parts overlaps through
 * Separate. The gathered list is scratch space for the body being moved, while the grid is filled
 * at its first need in a step and serves the bodies after it. Contact tests read collider shapes,
 * which RefreshColliders brings up to date after a move.
 */
namespace PetCart.Engine;

/// <summary>
/// Moves the bodies of one fixed step. Kinematic bodies take their new pose and report the speed it took;
/// dynamic bodies gain gravity and forces, move (in smaller sub-steps when they are fast against their own
/// size, so they do not pass through thin walls) and are pushed out of the solid colliders they sink into,
/// losing the speed that pointed into them and some sliding speed to friction. Dynamic bodies push each
/// other by their masses.
/// </summary>
internal sealed class BodySolver
{
    private const int ITERATIONS = 4;
    private const int MAXIMUM_SUBSTEPS = 8;
    private const float MINIMUM_THICKNESS = 0.05f;
    // Below this many body-to-solid checks a step, looking at every solid is cheaper than keeping the grid.
    internal const long GRID_FROM_CHECKS = 16384;

    private readonly PhysicsWorld _world;
    private readonly List<Collider> _nearby = new();
    private readonly SolidGrid _grid = new();
    private bool _gridReady;
    /// <summary>
    /// Decided once per step from bodies times solids: 64 bodies and 256 solids make 16384 checks,
    /// which reaches the default threshold.
    /// </summary>
    private bool _useGrid;

    /// <summary>How many body-to-solid checks a step takes before the grid is used (tests set it to compare both ways).</summary>
    internal long GridFromChecks { get; set; } = GRID_FROM_CHECKS;

    public BodySolver(PhysicsWorld world) => _world = world;

    /// <summary>
    /// For a dynamic body this is the velocity saved before contacts reduced it; a null body, or
    /// one outside a world, counts as still.
    /// </summary>
    public static Vector3 ImpactVelocity(Rigidbody? body)
    {
        if (body is null || body.World is null) return Vector3.Zero;
        return body.IsKinematic ? body.KinematicVelocity : body.ImpactVelocity;
    }

    public void Step(List<Rigidbody> bodies, float dt)
    {
        if (dt <= 0f) return;
        // The grid still holds last step's layout, so the first gather that needs it must prepare
        // it again.
        _gridReady = false;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsKinematic) MoveKinematic(body, dt);
        }
        // The kinematic bodies have moved: from here on only dynamic bodies' solids move this step.
        _useGrid = (long)bodies.Count * _world.Solids.Count >= GridFromChecks;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.IsKinematic) MoveDynamic(body, dt);
        }
    }

    private void MoveKinematic(Rigidbody body, float dt)
    {
        var t = body.Transform;
        if (ApplyTargets(body, t)) RefreshColliders(body);
        var position = t.Position;
        // Measured from the change in position, so moving 0.1 units in 0.02 seconds reads as 5
        // units per second.
        body.KinematicVelocity = (position - body.LastPosition) / dt;
        body.LastPosition = position;
    }

    private void MoveDynamic(Rigidbody body, float dt)
    {
        var t = body.Transform;
        // For a dynamic body a move target is a jump: it changes the pose but adds no velocity.
        if (ApplyTargets(body, t)) RefreshColliders(body);
        var constraints = body.Constraints;
        var v = body.DynamicVelocity + (body.PendingAcceleration + (body.UseGravity ? _world.Gravity : Vector3.Zero)) * dt;
        // Accumulated acceleration is used up here, so a force must be applied again to act in the
        // next step.
        body.PendingAcceleration = Vector3.Zero;
        // Dividing keeps the direction however large the drag: drag 2 over 0.5 seconds halves the
        // speed, and it cannot reverse it.
        if (body.Drag > 0f) v *= 1f / (1f + body.Drag * dt);
        v = Freeze(v, constraints, position: true);
        // Saved before Resolve alters DynamicVelocity, so ImpactVelocity can still report the
        // speed of the hit.
        body.ImpactVelocity = v;
        body.DynamicVelocity = v;
        Turn(body, t, dt);

        float travel = v.Length() * dt;
        int substeps = Substeps(body, travel);
        float h = dt / substeps;
        // One gather serves all the sub-steps, which is why the search box grows by the travel of
        // the whole step.
        GatherNearby(body, travel);
        for (int s = 0; s < substeps; s++)
        {
            // Velocity is read afresh each sub-step, so a body stopped by a wall does not keep
            // driving into it.
            var step = body.DynamicVelocity * h;
            if (step != Vector3.Zero)
            {
                t.Position += step;
                RefreshColliders(body);
            }
            // Runs even when the body did not move, since another body may have moved into it.
            Resolve(body);
        }
        body.LastPosition = t.Position;
    }

    /// <summary>
    /// Clears each target as it is applied, so it acts once, and returns whether the pose changed
    /// so the caller can refresh shapes.
    /// </summary>
    private bool ApplyTargets(Rigidbody body, Transform t)
    {
        bool moved = false;
        if (body.HasMoveTarget)
        {
            body.HasMoveTarget = false;
            t.Position = body.MoveTarget;
            moved = true;
        }
        if (body.HasRotationTarget)
        {
            body.HasRotationTarget = false;
            t.Rotation = body.RotationTarget;
            moved = true;
        }
        return moved;
    }

    /// <summary>The solid colliders this body could reach during the step (its bounds grown by the travel).</summary>
    private void GatherNearby(Rigidbody body, float travel)
    {
        _nearby.Clear();
        var colliders = body.Colliders;
        if (colliders.Count == 0) return;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsTrigger) continue;
            min = Vector3.Min(min, colliders[i].Shape.Min);
            max = Vector3.Max(max, colliders[i].Shape.Max);
        }
        // The bounds are still inverted when all the colliders are triggers, so there is nothing
        // to collide.
        if (min.X > max.X) return;
        // Pushes by other bodies can move it a little further than its own travel.
        var margin = new Vector3(travel + 0.5f);
        min -= margin;
        max += margin;
        if (!_useGrid)
        {
            SolidGrid.FindByScan(_world.Solids, min, max, body, _nearby);
            return;
        }
        if (!_gridReady)
        {
            _grid.Prepare(_world.Solids, _world);
            _gridReady = true;
        }
        _grid.Find(_world, min, max, body, _nearby);
    }

    private static void Turn(Rigidbody body, Transform t, float dt)
    {
        var w = Freeze(body.AngularVelocity, body.Constraints, position: false);
        if (body.AngularDrag > 0f) w *= 1f / (1f + body.AngularDrag * dt);
        body.AngularVelocity = w;
        float speed = w.Length();
        // Avoids dividing by a speed near zero when forming the axis.
        if (speed < 1e-6f) return;
        // Multiplying on the left turns about world axes; the angle is in radians, so 2 per second
        // for 0.5 seconds turns 1 radian.
        t.Rotation = Quaternion.CreateFromAxisAngle(w / speed, speed * dt) * t.Rotation;
    }

    /// <summary>
    /// Keeps a sub-step to half the thinnest bounds dimension: travel 1 with thickness 0.5 gives 4
    /// sub-steps. Beyond the cap of 8, the sub-steps grow longer instead.
    /// </summary>
    private static int Substeps(Rigidbody body, float distance)
    {
        if (distance <= 0f || body.Colliders.Count == 0) return 1;
        float thickness = float.MaxValue;
        for (int i = 0; i < body.Colliders.Count; i++)
        {
            var c = body.Colliders[i];
            if (c.IsTrigger) continue;
            var size = c.Shape.Max - c.Shape.Min;
            thickness = MathF.Min(thickness, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        }
        if (thickness == float.MaxValue) return 1;
        // Keeps a flat collider from causing a division by zero.
        thickness = MathF.Max(thickness, MINIMUM_THICKNESS);
        return Math.Clamp((int)MathF.Ceiling(distance / (thickness * 0.5f)), 1, MAXIMUM_SUBSTEPS);
    }

    /// <summary>
    /// Pushing out of one solid can press the body into another, so passes repeat until one finds
    /// nothing to push or the limit is reached.
    /// </summary>
    private void Resolve(Rigidbody body)
    {
        var solids = _nearby;
        var colliders = body.Colliders;
        for (int iteration = 0; iteration < ITERATIONS; iteration++)
        {
            bool pushed = false;
            for (int k = 0; k < colliders.Count; k++)
            {
                var c = colliders[k];
                if (c.IsTrigger || c.World is null) continue;
                for (int j = 0; j < solids.Count; j++)
                {
                    var s = solids[j];
                    if (s.World is null) continue;
                    // The cheap bounds and layer tests come first, to spare the exact shape test.
                    if (!c.Shape.BoundsOverlap(s.Shape) || !_world.LayersCollide(c, s)) continue;
                    if (!ShapeContact.Penetrate(c.Shape, s.Shape, out var normal, out float depth, out _)) continue;
                    if (depth <= PhysicsWorld.PENETRATION_SLOP) continue;
                    Separate(body, s.CachedBody, normal, depth - PhysicsWorld.PENETRATION_SLOP);
                    pushed = true;
                }
            }
            if (!pushed) break;
        }
    }

    /// <summary>
    /// The normal points from the other collider towards this body, so moving along it separates
    /// them.
    /// </summary>
    private void Separate(Rigidbody body, Rigidbody? other, Vector3 normal, float depth)
    {
        bool otherDynamic = _world.IsDynamic(other);
        // The lighter body moves more: masses 1 and 3 give this body 0.75 of the correction and
        // the other 0.25. Anything not dynamic leaves the full share here.
        float share = otherDynamic ? other!.Mass / (body.Mass + other.Mass) : 1f;
        Translate(body, normal * (depth * share));
        if (otherDynamic) Translate(other!, -normal * (depth * (1f - share)));

        var v = body.DynamicVelocity;
        var otherVelocity = other is null || other.World is null ? Vector3.Zero
            : otherDynamic ? other.DynamicVelocity : other.KinematicVelocity;
        var relative = v - otherVelocity;
        float approach = Vector3.Dot(relative, normal);
        // Bodies already parting need no velocity change; cancelling that motion would hold them
        // together.
        if (approach >= 0f) return;
        var tangent = relative - normal * approach;
        float tangentSpeed = tangent.Length();
        // Approach is negative here, so this points along the normal: an approach of -4 adds 4,
        // which stops the closing speed without a bounce.
        var change = -normal * approach;
        if (tangentSpeed > 1e-6f)
        {
            // Friction grows with closing speed but stops at the sliding speed, so it cannot
            // reverse the slide: friction 0.5 and approach -4 remove at most 2.
            float drop = MathF.Min(tangentSpeed, body.Friction * -approach);
            change -= tangent / tangentSpeed * drop;
        }
        // Splitting by the same shares gives both bodies equal and opposite momentum changes,
        // unless a frozen axis discards part of one.
        body.DynamicVelocity = Freeze(v + change * share, body.Constraints, position: true);
        if (otherDynamic) other!.DynamicVelocity = Freeze(other.DynamicVelocity - change * (1f - share), other.Constraints, position: true);
    }

    private void Translate(Rigidbody body, Vector3 delta)
    {
        // A push along a frozen axis is dropped, so some overlap may remain.
        delta = Freeze(delta, body.Constraints, position: true);
        if (delta == Vector3.Zero) return;
        body.Transform.Position += delta;
        RefreshColliders(body);
    }

    private void RefreshColliders(Rigidbody body)
    {
        var colliders = body.Colliders;
        for (int i = 0; i < colliders.Count; i++) colliders[i].RefreshShape();
        // Before the grid is prepared there is nothing to update; afterwards it must hear of moves
        // so later searches find these colliders.
        if (_gridReady) _grid.Moved(colliders);
    }

    /// <summary>
    /// The flag selects position or rotation locks, which act on world axes by zeroing components.
    /// </summary>
    private static Vector3 Freeze(Vector3 v, RigidbodyConstraints constraints, bool position)
    {
        if (constraints == RigidbodyConstraints.None) return v;
        var x = position ? RigidbodyConstraints.FreezePositionX : RigidbodyConstraints.FreezeRotationX;
        var y = position ? RigidbodyConstraints.FreezePositionY : RigidbodyConstraints.FreezeRotationY;
        var z = position ? RigidbodyConstraints.FreezePositionZ : RigidbodyConstraints.FreezeRotationZ;
        if ((constraints & x) != 0) v.X = 0f;
        if ((constraints & y) != 0) v.Y = 0f;
        if ((constraints & z) != 0) v.Z = 0f;
        return v;
    }
}
