namespace PetCart.Engine;

/// <summary>
/// A uniform grid over the solid colliders, so a body only looks at the solids in the cells its reach covers.
/// Solids that stand still while the dynamic bodies move (static ones and those of kinematic bodies) are
/// filed by their bounds, and the filing is kept between steps until a solid joins, leaves, changes kind or
/// moves. Solids of dynamic bodies are filed afresh each step with a quarter cell's room around them; once one moves
/// beyond its room, the rest of the step looks at every such solid. Solids too large for the cells are
/// always looked at.
/// Results come out in the world's collider order, as a scan of every solid would give them.
/// </summary>
internal sealed class SolidGrid
{
    // A solid spanning more cells than this (the ground) is looked at by every body instead.
    private const int MAX_CELLS_PER_SOLID = 64;
    // A reach spanning more cells than this is answered by a scan of every solid.
    private const int MAX_CELLS_PER_QUERY = 512;
    private const float MIN_CELL_SIZE = 0.5f;
    private const float MAX_CELL_SIZE = 16f;
    // How far (in cells) a moving solid may go in a step before the grid stops trusting where it filed it.
    private const float MOBILE_ROOM = 0.25f;

    private readonly CellTable _standingCells = new();
    private readonly CellTable _mobileCells = new();
    private readonly List<Collider> _large = new();
    private readonly List<Collider> _mobile = new();
    private readonly List<int> _candidates = new();
    private readonly List<Collider> _standing = new();
    private Collider[] _builtSolids = new Collider[64];
    private int[] _builtVersions = new int[64];
    private bool[] _builtMobile = new bool[64];
    private int _builtCount = -1;
    private int[] _mobileSlot = new int[64];
    private Vector3[] _mobileMin = new Vector3[16];
    private Vector3[] _mobileMax = new Vector3[16];
    private bool _mobileEscaped;
    private int[] _seen = new int[64];
    private int _query;
    private float _cellSize = 1f;

    /// <summary>Builds the grid again if the solids changed since it was built (cheap when nothing moved).</summary>
    public void Prepare(List<Collider> solids, PhysicsWorld world)
    {
        if (!IsCurrent(solids, world)) Build(solids, world);
        FileMobile(world.Colliders.Count);
    }

    /// <summary>
    /// The solver moved these colliders: a moving solid that left the room it was filed with sends the rest
    /// of the step's look-ups through every moving solid.
    /// </summary>
    public void Moved(List<Collider> colliders)
    {
        if (_mobileEscaped) return;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            int index = c.WorldIndex;
            if (c.IsTrigger || (uint)index >= (uint)_mobileSlot.Length) continue;
            int slot = _mobileSlot[index];
            if (slot < 0) continue;
            ref readonly var shape = ref c.Shape;
            if (!Inside(shape.Min, shape.Max, _mobileMin[slot], _mobileMax[slot]))
            {
                _mobileEscaped = true;
                return;
            }
        }
    }

    /// <summary>Files the moving solids for this step by their bounds grown by a quarter cell, the room they may move in unnoticed.</summary>
    private void FileMobile(int colliderCount)
    {
        _mobileCells.Clear();
        _mobileEscaped = false;
        if (_mobileSlot.Length < colliderCount) _mobileSlot = new int[Math.Max(colliderCount, _mobileSlot.Length * 2)];
        Array.Fill(_mobileSlot, -1, 0, colliderCount);
        if (_mobileMin.Length < _mobile.Count)
        {
            _mobileMin = new Vector3[Math.Max(_mobile.Count, _mobileMin.Length * 2)];
            _mobileMax = new Vector3[_mobileMin.Length];
        }
        var room = new Vector3(_cellSize * MOBILE_ROOM);
        for (int k = 0; k < _mobile.Count; k++)
        {
            var m = _mobile[k];
            var min = m.Shape.Min - room;
            var max = m.Shape.Max + room;
            _mobileMin[k] = min;
            _mobileMax[k] = max;
            _mobileSlot[m.WorldIndex] = k;
            if (CellSpan(min, max) > MAX_CELLS_PER_SOLID)
            {
                // Too large to file: the look-ups go through every moving solid this step.
                _mobileEscaped = true;
                continue;
            }
            var lo = Cell(min);
            var hi = Cell(max);
            for (int x = lo.X; x <= hi.X; x++)
            for (int y = lo.Y; y <= hi.Y; y++)
            for (int z = lo.Z; z <= hi.Z; z++) _mobileCells.Add(Key(x, y, z), m);
        }
    }

    private static bool Inside(Vector3 min, Vector3 max, Vector3 roomMin, Vector3 roomMax) =>
        min.X >= roomMin.X && min.Y >= roomMin.Y && min.Z >= roomMin.Z && max.X <= roomMax.X && max.Y <= roomMax.Y && max.Z <= roomMax.Z;

    /// <summary>
    /// The solids whose bounds meet the box, in collider order, leaving out those of <paramref name="body"/>;
    /// solids that move during the step are tested with their bounds as they are now.
    /// </summary>
    public void Find(PhysicsWorld world, Vector3 min, Vector3 max, Rigidbody body, List<Collider> found)
    {
        if (CellSpan(min, max) > MAX_CELLS_PER_QUERY)
        {
            FindByScan(world.Solids, min, max, body, found);
            return;
        }
        _query++;
        _candidates.Clear();
        var lo = Cell(min);
        var hi = Cell(max);
        bool mobileFiled = !_mobileEscaped;
        for (int x = lo.X; x <= hi.X; x++)
        for (int y = lo.Y; y <= hi.Y; y++)
        for (int z = lo.Z; z <= hi.Z; z++)
        {
            long key = Key(x, y, z);
            for (int e = _standingCells.First(key); e >= 0; e = _standingCells.Next(e)) Consider(_standingCells.At(e));
            if (!mobileFiled) continue;
            for (int e = _mobileCells.First(key); e >= 0; e = _mobileCells.Next(e)) Consider(_mobileCells.At(e));
        }
        for (int i = 0; i < _large.Count; i++) Consider(_large[i]);
        // Candidates are places in the world's collider list, whose order the solids list keeps.
        _candidates.Sort();
        var colliders = world.Colliders;
        _standing.Clear();
        for (int i = 0; i < _candidates.Count; i++)
        {
            var s = colliders[_candidates[i]];
            if (Meets(s, min, max, body)) _standing.Add(s);
        }
        if (mobileFiled)
        {
            found.AddRange(_standing);
            return;
        }
        // The moving solids are kept in collider order too: merge the two.
        int next = 0;
        for (int i = 0; i < _mobile.Count; i++)
        {
            var m = _mobile[i];
            if (!Meets(m, min, max, body)) continue;
            while (next < _standing.Count && _standing[next].WorldIndex < m.WorldIndex) found.Add(_standing[next++]);
            found.Add(m);
        }
        while (next < _standing.Count) found.Add(_standing[next++]);
    }

    /// <summary>The same answer as <see cref="Find"/>, from a look at every solid (for few bodies or a very long reach).</summary>
    public static void FindByScan(List<Collider> solids, Vector3 min, Vector3 max, Rigidbody body, List<Collider> found)
    {
        for (int j = 0; j < solids.Count; j++)
        {
            if (Meets(solids[j], min, max, body)) found.Add(solids[j]);
        }
    }

    private static bool Meets(Collider s, Vector3 min, Vector3 max, Rigidbody body)
    {
        if (ReferenceEquals(s.CachedBody, body)) return false;
        ref readonly var shape = ref s.Shape;
        return shape.Min.X <= max.X && shape.Max.X >= min.X && shape.Min.Y <= max.Y && shape.Max.Y >= min.Y &&
               shape.Min.Z <= max.Z && shape.Max.Z >= min.Z;
    }

    private void Consider(Collider s)
    {
        int index = s.WorldIndex;
        if (_seen.Length <= index) Array.Resize(ref _seen, Math.Max(index + 1, _seen.Length * 2));
        if (_seen[index] == _query) return;
        _seen[index] = _query;
        _candidates.Add(index);
    }

    private bool IsCurrent(List<Collider> solids, PhysicsWorld world)
    {
        if (_builtCount != solids.Count) return false;
        for (int j = 0; j < solids.Count; j++)
        {
            var s = solids[j];
            if (!ReferenceEquals(_builtSolids[j], s)) return false;
            bool mobile = world.IsDynamic(s.CachedBody);
            if (_builtMobile[j] != mobile) return false;
            if (!mobile && _builtVersions[j] != s.ShapeVersion) return false;
        }
        return true;
    }

    private void Build(List<Collider> solids, PhysicsWorld world)
    {
        int n = solids.Count;
        if (_builtSolids.Length < n)
        {
            int size = Math.Max(n, _builtSolids.Length * 2);
            _builtSolids = new Collider[size];
            _builtVersions = new int[size];
            _builtMobile = new bool[size];
        }
        else
        {
            Array.Clear(_builtSolids, n, _builtSolids.Length - n);
        }
        _standingCells.Clear();
        _large.Clear();
        _mobile.Clear();
        _cellSize = ChooseCellSize(solids);
        for (int j = 0; j < n; j++)
        {
            var s = solids[j];
            bool mobile = world.IsDynamic(s.CachedBody);
            _builtSolids[j] = s;
            _builtVersions[j] = s.ShapeVersion;
            _builtMobile[j] = mobile;
            if (mobile)
            {
                _mobile.Add(s);
                continue;
            }
            if (CellSpan(s.Shape.Min, s.Shape.Max) > MAX_CELLS_PER_SOLID)
            {
                _large.Add(s);
                continue;
            }
            var lo = Cell(s.Shape.Min);
            var hi = Cell(s.Shape.Max);
            for (int x = lo.X; x <= hi.X; x++)
            for (int y = lo.Y; y <= hi.Y; y++)
            for (int z = lo.Z; z <= hi.Z; z++) _standingCells.Add(Key(x, y, z), s);
        }
        _builtCount = n;
    }

    /// <summary>About twice the typical solid's width, so most solids sit in a few cells.</summary>
    private static float ChooseCellSize(List<Collider> solids)
    {
        if (solids.Count == 0) return 1f;
        float sum = 0f;
        for (int j = 0; j < solids.Count; j++)
        {
            var size = solids[j].Shape.Max - solids[j].Shape.Min;
            sum += Math.Clamp(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), MIN_CELL_SIZE, MAX_CELL_SIZE);
        }
        return Math.Clamp(2f * sum / solids.Count, MIN_CELL_SIZE, MAX_CELL_SIZE);
    }

    private long CellSpan(Vector3 min, Vector3 max)
    {
        if (!float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z)) return long.MaxValue;
        var lo = Cell(min);
        var hi = Cell(max);
        return (long)(hi.X - lo.X + 1) * (hi.Y - lo.Y + 1) * (hi.Z - lo.Z + 1);
    }

    private (int X, int Y, int Z) Cell(Vector3 p)
    {
        float inverse = 1f / _cellSize;
        return (Clamp(p.X * inverse), Clamp(p.Y * inverse), Clamp(p.Z * inverse));
    }

    // Far-off coordinates share the edge cells, which only makes those cells fuller, never a solid missed.
    private static int Clamp(float v) => (int)MathF.Floor(Math.Clamp(v, -1_000_000f, 1_000_000f));

    private static long Key(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);
}
