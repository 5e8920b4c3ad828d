namespace PetCart.Engine;

/// <summary>
/// The parts a state machine moves, with the rest pose of each, captured when the part is bound. Poses are
/// written as offsets from that rest pose, so nothing drifts over time.
/// </summary>
internal sealed class PoseRig
{
    public const int ROLE_COUNT = 6;

    // The parts' names, by role: looked up as written, so binding a rig makes no garbage.
    private static readonly string[] _roleNames = Enum.GetNames<PoseRole>();

    private readonly Transform?[] _parts = new Transform?[ROLE_COUNT];
    private readonly bool[] _explicit = new bool[ROLE_COUNT];
    private readonly Vector3[] _restPosition = new Vector3[ROLE_COUNT];
    private readonly Quaternion[] _restRotation = new Quaternion[ROLE_COUNT];
    private readonly Vector3[] _restScale = new Vector3[ROLE_COUNT];

    public Transform? Get(PoseRole role) => _parts[(int)role];

    public bool HasParts
    {
        get
        {
            foreach (var p in _parts)
            {
                if (p is not null && !p.IsDestroyed) return true;
            }
            return false;
        }
    }

    public void Bind(PoseRole role, Transform? part, bool isExplicit)
    {
        int i = (int)role;
        RestoreOne(i);
        _parts[i] = part;
        _explicit[i] = isExplicit && part is not null;
        if (part is null) return;
        _restPosition[i] = part.LocalPosition;
        _restRotation[i] = part.LocalRotation;
        _restScale[i] = part.LocalScale;
    }

    /// <summary>Binds every role not bound by hand to the descendant of that name, if there is one.</summary>
    public void AutoBind(Transform root)
    {
        for (int i = 0; i < ROLE_COUNT; i++)
        {
            if (_explicit[i]) continue;
            var current = _parts[i];
            if (current is not null && !current.IsDestroyed) continue;
            var found = FindDescendant(root, _roleNames[i]);
            if (found is not null) Bind((PoseRole)i, found, false);
        }
    }

    public void Apply(PoseRole role, in PoseOffset offset)
    {
        int i = (int)role;
        var part = _parts[i];
        if (part is null || part.IsDestroyed) return;
        part.SetLocalPositionAndRotation(_restPosition[i] + offset.Position, _restRotation[i] * offset.Rotation);
        part.LocalScale = _restScale[i] * offset.Scale;
    }

    public void RestoreAll()
    {
        for (int i = 0; i < ROLE_COUNT; i++) RestoreOne(i);
    }

    private void RestoreOne(int i)
    {
        var part = _parts[i];
        if (part is null || part.IsDestroyed) return;
        part.SetLocalPositionAndRotation(_restPosition[i], _restRotation[i]);
        part.LocalScale = _restScale[i];
    }

    /// <summary>Depth-first search of the subtree below <paramref name="root"/> (not the root itself).</summary>
    public static Transform? FindDescendant(Transform root, string name)
    {
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed) continue;
            if (child.GameObject.Name == name) return child;
            var deeper = FindDescendant(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
