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
    private int _sortedCount = -1;
    private int _sortedMembership = -1;
    private int _sortedAxis = -1;

    /// <summary>Pairs of overlapping bounds; <paramref name="membership"/> changes whenever colliders join or leave.</summary>
    public void FindPairs(List<Collider> colliders, int membership, List<CandidatePair> pairs)
    {
        pairs.Clear();
        int n = colliders.Count;
        if (n < 2) return;
        if (_keys.Length < n)
        {
            int size = Math.Max(n, _keys.Length * 2);
            _keys = new float[size];
            _order = new int[size];
        }
        int axis = WidestAxis(colliders);
        if (n != _sortedCount || membership != _sortedMembership || axis != _sortedAxis)
        {
            for (int i = 0; i < n; i++)
            {
                _keys[i] = Pick(colliders[i].Shape.Min, axis);
                _order[i] = i;
            }
            Array.Sort(_keys, _order, 0, n);
            _sortedCount = n;
            _sortedMembership = membership;
            _sortedAxis = axis;
        }
        else
        {
            for (int s = 0; s < n; s++) _keys[s] = Pick(colliders[_order[s]].Shape.Min, axis);
            InsertionSort(n);
        }
        for (int s = 0; s < n; s++)
        {
            int i = _order[s];
            ref readonly var a = ref colliders[i].Shape;
            float end = Pick(a.Max, axis);
            for (int u = s + 1; u < n && _keys[u] <= end; u++)
            {
                int j = _order[u];
                if (a.BoundsOverlap(colliders[j].Shape)) pairs.Add(new CandidatePair(i, j));
            }
        }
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

    private static int WidestAxis(List<Collider> colliders)
    {
        var sum = Vector3.Zero;
        var sumSquares = Vector3.Zero;
        for (int i = 0; i < colliders.Count; i++)
        {
            ref readonly var shape = ref colliders[i].Shape;
            var c = (shape.Min + shape.Max) * 0.5f;
            sum += c;
            sumSquares += c * c;
        }
        float n = colliders.Count;
        var variance = sumSquares / n - sum / n * (sum / n);
        return variance.X >= variance.Y && variance.X >= variance.Z ? 0 : variance.Y >= variance.Z ? 1 : 2;
    }

    private static float Pick(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
