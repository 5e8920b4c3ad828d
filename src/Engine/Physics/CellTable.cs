namespace PetCart.Engine;

/// <summary>Colliders filed by grid cell: a chain of entries per cell, kept in arrays that are reused.</summary>
internal sealed class CellTable
{
    private readonly Dictionary<long, int> _heads = new();
    private Collider[] _colliders = new Collider[256];
    private int[] _next = new int[256];
    private int _count;

    public void Clear()
    {
        _heads.Clear();
        Array.Clear(_colliders, 0, _count);
        _count = 0;
    }

    public void Add(long cell, Collider collider)
    {
        if (_count == _colliders.Length)
        {
            Array.Resize(ref _colliders, _count * 2);
            Array.Resize(ref _next, _count * 2);
        }
        _colliders[_count] = collider;
        _next[_count] = _heads.TryGetValue(cell, out int head) ? head : -1;
        _heads[cell] = _count;
        _count++;
    }

    /// <summary>The first entry of a cell, or -1; walk on with <see cref="Next"/>.</summary>
    public int First(long cell) => _heads.TryGetValue(cell, out int head) ? head : -1;

    public int Next(int entry) => _next[entry];

    public Collider At(int entry) => _colliders[entry];
}
