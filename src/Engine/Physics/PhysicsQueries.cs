/*
 * Answers each query by a linear walk over the world's collider list. Prepare first rejects
 * unusable input and normalises the direction, so distances are in world units. Each collider then
 * passes Accepts, for layer and trigger rules, and CastOne, which refreshes its shape, tries a
 * cheap box test and only then the exact ShapeCast. Overlap queries follow the same pattern with a
 * probe sphere in place of a ray.
 */
namespace PetCart.Engine;

/// <summary>
/// Ray, sphere-cast and overlap queries over the registered colliders, as they stand at the moment of the
/// call (a collider moved this frame is seen where it is now).
/// </summary>
internal readonly struct PhysicsQueries
{
    private readonly PhysicsWorld _world;
    /// <summary>
    /// The list passed in, not a copy, so later changes to it are seen by the next query.
    /// </summary>
    private readonly List<Collider> _colliders;

    public PhysicsQueries(PhysicsWorld world, List<Collider> colliders)
    {
        _world = world;
        _colliders = colliders;
    }

    /// <summary>The nearest hit of a ray, or of a sphere when <paramref name="radius"/> is above zero.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, out RaycastHit hit)
    {
        hit = default;
        if (!Prepare(origin, ref direction, maxDistance)) return false;
        float best = float.PositiveInfinity;
        bool found = false;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Accepts(c, layerMask, triggers)) continue;
            // The range shrinks to the best hit so far, letting the box test discard farther
            // colliders early.
            if (!CastOne(c, origin, radius, direction, MathF.Min(maxDistance, best), out var candidate)) continue;
            // Strictly less, so on equal distances the collider earlier in the list wins.
            if (candidate.Distance < best)
            {
                best = candidate.Distance;
                hit = candidate;
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every hit of a ray, nearest first, into <paramref name="results"/>; the count.</summary>
    public int CastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, List<RaycastHit> results)
    {
        results.Clear();
        if (!Prepare(origin, ref direction, maxDistance)) return 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (Accepts(c, layerMask, triggers) && CastOne(c, origin, radius, direction, maxDistance, out var hit)) results.Add(hit);
        }
        // List.Sort is not stable, so hits at equal distance come in no guaranteed order.
        results.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return results.Count;
    }

    /// <summary>Hits into a caller's buffer (the nearest ones when it is too small), nearest first; the count.</summary>
    public int CastNonAlloc(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, RaycastHit[] results)
    {
        if (results.Length == 0 || !Prepare(origin, ref direction, maxDistance)) return 0;
        int count = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Accepts(c, layerMask, triggers) || !CastOne(c, origin, radius, direction, maxDistance, out var hit)) continue;
            // When the buffer is full, a hit no nearer than the last is dropped; otherwise the
            // last gives up its place. With two slots holding distances 1 and 4, a hit at 3 lowers
            // count to 1, goes into slot 1 and leaves 1 and 3.
            if (count == results.Length)
            {
                if (hit.Distance >= results[count - 1].Distance) continue;
                count--;
            }
            int slot = count++;
            // Insertion step: farther hits shift one slot up, keeping the buffer sorted after each
            // hit without allocating.
            while (slot > 0 && results[slot - 1].Distance > hit.Distance)
            {
                results[slot] = results[slot - 1];
                slot--;
            }
            results[slot] = hit;
        }
        return count;
    }

    /// <summary>Colliders overlapping a sphere, into a list or a buffer (up to its length); the count.</summary>
    public int OverlapSphere(Vector3 centre, float radius, int layerMask, QueryTriggerInteraction triggers, List<Collider>? list, Collider[]? buffer)
    {
        list?.Clear();
        // Adding the components tests all three at once, since a NaN or infinity in any of them
        // makes the sum non-finite. A radius of zero is allowed.
        if (!float.IsFinite(radius) || radius < 0f || !float.IsFinite(centre.X + centre.Y + centre.Z)) return 0;
        var probe = WorldShape.Sphere(centre, radius);
        int count = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Accepts(c, layerMask, triggers)) continue;
            c.RefreshShape();
            if (!probe.BoundsOverlap(c.Shape) || !ShapeContact.Overlaps(probe, c.Shape)) continue;
            // With neither list nor buffer the overlaps are only counted; a full buffer ends the
            // search.
            if (buffer is not null)
            {
                if (count >= buffer.Length) break;
                buffer[count] = c;
            }
            list?.Add(c);
            count++;
        }
        return count;
    }

    private bool Accepts(Collider c, int layerMask, QueryTriggerInteraction triggers)
    {
        // The layer is wrapped to 0 to 31 and its bit looked up: layer 2 against a mask of 4
        // passes, layer 3 does not.
        if ((layerMask & (1 << (c.GameObject.Layer & 31))) == 0) return false;
        if (!c.IsTrigger) return true;
        return triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && _world.QueriesHitTriggers);
    }

    private static bool Prepare(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (float.IsNaN(maxDistance) || maxDistance < 0f || !float.IsFinite(origin.X + origin.Y + origin.Z)) return false;
        float length = direction.Length();
        // Written as a negated comparison so that a NaN length fails too. A direction of (0, 3, 4)
        // has length 5 and becomes (0, 0.6, 0.8). An infinite maxDistance is accepted.
        if (!(length > 1e-8f) || !float.IsFinite(length)) return false;
        direction /= length;
        return true;
    }

    private static bool CastOne(Collider c, Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        // Must run before Shape is read, or a collider moved since the last refresh would be
        // tested at its old place.
        c.RefreshShape();
        ref readonly var shape = ref c.Shape;
        // Growing the box by the radius lets the sphere's centre be tested as a plain ray. The
        // grown box may pass a near miss at its corners, which the exact test then settles.
        if (!RayMeetsBox(origin, direction, shape.Min - new Vector3(radius), shape.Max + new Vector3(radius), maxDistance)) return false;
        if (radius > 0f)
        {
            if (!ShapeCast.Sphere(shape, origin, radius, direction, maxDistance, out float d, out var n, out var p)) return false;
            hit = new RaycastHit(c, p, n, d);
            return true;
        }
        if (!ShapeCast.Ray(shape, origin, direction, maxDistance, out float distance, out var normal)) return false;
        hit = new RaycastHit(c, origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>
    /// Intersects the ray's distance interval with the one it spends between each pair of box
    /// faces; an empty result means a miss. From x = 0 along +X, a box from 2 to 5 gives 2 to 5, so
    /// a maxDistance of 1 fails. An origin inside the box passes.
    /// </summary>
    private static bool RayMeetsBox(Vector3 o, Vector3 d, Vector3 min, Vector3 max, float maxDistance)
    {
        float tMin = 0f, tMax = maxDistance;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float lo = i == 0 ? min.X : i == 1 ? min.Y : min.Z;
            float hi = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            // Nearly parallel to these faces: dividing would blow up, so the origin must already
            // lie between them.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < lo || oi > hi) return false;
                continue;
            }
            float t1 = (lo - oi) / di, t2 = (hi - oi) / di;
            // A negative direction meets the high face first, so the two are put in order.
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        return true;
    }
}
