namespace PetCart.Engine;

/// <summary>Two colliders (indices into the world's list) whose bounds overlap.</summary>
internal readonly record struct CandidatePair(int First, int Second);

/// <summary>
/// Sweep and prune: colliders sorted by where their bounds start along the axis on which they are most spread
/// out, so each one is only compared with those whose extent reaches it. The order is kept between steps
/// and re-sorted by insertion (things move little from step to step), and fully sorted again only when
/// colliders join or leave or the axis changes; nothing is allocated in steady stepping.
/// </summary>
internal sealed class BroadPhase
{
    private float[] _keys = new float[64];
    private int[] _order = new int[64];
    // Bounds copied out of the colliders, by collider and then in sweep order, so the sweep reads memory in a row.
    private Vector3[] _min = new Vector3[64];
    private Vector3[] _max = new Vector3[64];
    private Vector3[] _sweepMin = new Vector3[64];
    private Vector3[] _sweepMax = new Vector3[64];
    private int _sortedCount = -1;
    private int _sortedMembership = -1;
    private int _sortedAxis = -1;

    /// <summary>Pairs of overlapping bounds; <paramref name="membership"/> changes whenever colliders join or leave.</summary>
    public void FindPairs(List<Collider> colliders, int membership, List<CandidatePair> pairs)
    {
        pairs.Clear();
        int n = colliders.Count;
        if (n < 2) return;
        if (_keys.Length < n) Reserve(Math.Max(n, _keys.Length * 2));
        for (int i = 0; i < n; i++)
        {
            ref readonly var shape = ref colliders[i].Shape;
            _min[i] = shape.Min;
            _max[i] = shape.Max;
        }
        int axis = WidestAxis(n);
        if (n != _sortedCount || membership != _sortedMembership || axis != _sortedAxis)
        {
            for (int i = 0; i < n; i++)
            {
                _keys[i] = Pick(_min[i], axis);
                _order[i] = i;
            }
            Array.Sort(_keys, _order, 0, n);
            _sortedCount = n;
            _sortedMembership = membership;
            _sortedAxis = axis;
        }
        else
        {
            for (int s = 0; s < n; s++) _keys[s] = Pick(_min[_order[s]], axis);
            InsertionSort(n);
        }
        for (int s = 0; s < n; s++)
        {
            _sweepMin[s] = _min[_order[s]];
            _sweepMax[s] = _max[_order[s]];
        }
        for (int s = 0; s < n; s++)
        {
            var aMin = _sweepMin[s];
            var aMax = _sweepMax[s];
            float end = Pick(aMax, axis);
            for (int u = s + 1; u < n && _keys[u] <= end; u++)
            {
                var bMin = _sweepMin[u];
                var bMax = _sweepMax[u];
                if (aMin.X <= bMax.X && aMax.X >= bMin.X && aMin.Y <= bMax.Y && aMax.Y >= bMin.Y && aMin.Z <= bMax.Z && aMax.Z >= bMin.Z)
                    pairs.Add(new CandidatePair(_order[s], _order[u]));
            }
        }
    }

    /// <summary>Makes room for this many colliders, keeping the sweep order (so ties stay in the order they had).</summary>
    public void Reserve(int size)
    {
        if (_keys.Length >= size) return;
        Array.Resize(ref _keys, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _min, size);
        Array.Resize(ref _max, size);
        Array.Resize(ref _sweepMin, size);
        Array.Resize(ref _sweepMax, size);
    }

    private void InsertionSort(int n)
    {
        for (int i = 1; i < n; i++)
        {
            float key = _keys[i];
            if (_keys[i - 1] <= key) continue;
            int item = _order[i];
            int j = i - 1;
            while (j >= 0 && _keys[j] > key)
            {
                _keys[j + 1] = _keys[j];
                _order[j + 1] = _order[j];
                j--;
            }
            _keys[j + 1] = key;
            _order[j + 1] = item;
        }
    }

    private int WidestAxis(int count)
    {
        var sum = Vector3.Zero;
        var sumSquares = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            var c = (_min[i] + _max[i]) * 0.5f;
            sum += c;
            sumSquares += c * c;
        }
        float n = count;
        var variance = sumSquares / n - sum / n * (sum / n);
        return variance.X >= variance.Y && variance.X >= variance.Z ? 0 : variance.Y >= variance.Z ? 1 : 2;
    }

    private static float Pick(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
