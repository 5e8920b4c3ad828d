using PetCart.Engine;

namespace PetCart.Game.Framework;

/// <summary>
/// The drawn shapes under a node (the player with its cart and pet) and the world box round the shown ones,
/// shared by everything that keeps the player in view: the shapes are listed again only when something joins
/// or leaves the node, and the box is worked out once a frame however many ask for it.
/// </summary>
public sealed class ShapesUnder
{
    private static readonly HostLocal<Dictionary<Transform, ShapesUnder>> _byRoot = new(static () => new());

    private readonly Transform _root;
    // Hidden parts are listed too and skipped when the box is made, so showing or hiding one needs no look-up.
    private readonly List<MeshRenderer> _renderers = new(INITIAL_ROOM);
    private int _listedVersion = -1;
    private int _boxFrame = -1;
    private Vector3 _min;
    private Vector3 _max;
    private bool _hasBox;

    // Room for the shapes of a player with a full cart from the start, so listing them again as the cart grows
    // makes no garbage mid-run.
    private const int INITIAL_ROOM = 4096;

    private ShapesUnder(Transform root) => _root = root;

    /// <summary>The shared shapes of a node on the current host.</summary>
    public static ShapesUnder Of(Transform root)
    {
        var byRoot = _byRoot.Value;
        if (!byRoot.TryGetValue(root, out var shapes))
        {
            shapes = new ShapesUnder(root);
            byRoot[root] = shapes;
        }
        return shapes;
    }

    /// <summary>Every drawn shape under the node, shown or hidden.</summary>
    public IReadOnlyList<MeshRenderer> Renderers
    {
        get
        {
            if (_listedVersion != _root.SubtreeVersion)
            {
                _renderers.Clear();
                _root.GameObject.GetComponentsInChildren(_renderers, includeInactive: true);
                _listedVersion = _root.SubtreeVersion;
            }
            return _renderers;
        }
    }

    /// <summary>The world box round the shapes shown this frame; false when none is shown.</summary>
    public bool TryGetBox(out Vector3 min, out Vector3 max)
    {
        int frame = Time.FrameCount;
        if (_boxFrame != frame)
        {
            _boxFrame = frame;
            var lo = new Vector3(float.MaxValue);
            var hi = new Vector3(float.MinValue);
            var renderers = Renderers;
            for (int i = 0; i < renderers.Count; i++)
            {
                var renderer = renderers[i];
                if (!EngineObject.IsAlive(renderer) || !renderer.IsActiveAndEnabled) continue;
                var bounds = renderer.Bounds;
                lo = Vector3.Min(lo, bounds.Min);
                hi = Vector3.Max(hi, bounds.Max);
            }
            _hasBox = lo.X <= hi.X;
            _min = lo;
            _max = hi;
        }
        min = _min;
        max = _max;
        return _hasBox;
    }
}
