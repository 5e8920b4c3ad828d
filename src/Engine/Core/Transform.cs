namespace PetCart.Engine;

/// <summary>
/// Position, rotation and scale in a parent's space. Left-handed like the rest of the engine: +X right,
/// +Y up, +Z forward. World values are derived on demand and cached until this node or an ancestor moves.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _worldPosition;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;
    private bool _worldDirty = true;
    private int _version;
    private int _subtreeVersion;

    /// <summary>The object's rect transform when it is a UI element (so layout finds it without a look-up).</summary>
    internal UI.RectTransform? UiElement { get; set; }

    /// <summary>The layout epoch in which this UI node or something below it last changed.</summary>
    internal int LayoutStamp { get; private set; }

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Makes room for <paramref name="count"/> children, so objects moved under this one later grow nothing.</summary>
    public void EnsureChildCapacity(int count) => _children.EnsureCapacity(count);

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    /// <summary>
    /// Changes whenever this node's world pose may have changed (own or an ancestor's move) since it was last
    /// read; reading it works out the world pose when a move is pending.
    /// </summary>
    public int Version
    {
        get { RefreshWorld(); return _version; }
    }

    /// <summary>
    /// Changes at once whenever an object joins or leaves this subtree or a component is added to or removed
    /// from one in it (moves and activation leave it alone), so a look-up of components under a node can be
    /// kept until it changes.
    /// </summary>
    public int SubtreeVersion => _subtreeVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Mathf.ToEuler(_localRotation);
        set => LocalRotation = Mathf.Euler(value);
    }

    public Vector3 Position
    {
        get { RefreshWorld(); return _worldPosition; }
        set
        {
            if (_parent is null) { LocalPosition = value; return; }
            LocalPosition = _parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        get { RefreshWorld(); return _worldRotation; }
        set
        {
            if (_parent is null) { LocalRotation = value; return; }
            LocalRotation = Quaternion.Inverse(_parent.Rotation) * value;
        }
    }

    public Vector3 EulerAngles
    {
        get => Mathf.ToEuler(Rotation);
        set => Rotation = Mathf.Euler(value);
    }

    /// <summary>The world scale (product of the ancestors' scales, ignoring skew).</summary>
    public Vector3 LossyScale
    {
        get { RefreshWorld(); return _worldScale; }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Mathf.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Mathf.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Mathf.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>World matrix (scale, then rotation, then translation; row-vector convention).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            RefreshWorld();
            return Matrix4x4.CreateScale(_worldScale) * Matrix4x4.CreateFromQuaternion(_worldRotation) * Matrix4x4.CreateTranslation(_worldPosition);
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (_parent is null)
        {
            _localPosition = position;
            _localRotation = Quaternion.Normalize(rotation);
        }
        else
        {
            _localPosition = _parent.InverseTransformPoint(position);
            _localRotation = Quaternion.Normalize(Quaternion.Inverse(_parent.Rotation) * rotation);
        }
        MarkDirty();
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>
    /// Re-parents this node (null makes it a root of its scene). With <paramref name="worldPositionStays"/>
    /// the world pose is kept; otherwise the local values are kept. Activation follows the new parent at once.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        if (parent is not null && (parent == this || parent.IsChildOf(this)))
        {
            Log.Error($"Cannot parent '{Name}' under its own descendant '{parent.Name}'.");
            return;
        }
        Vector3 position = Position;
        Quaternion rotation = Rotation;
        Vector3 scale = LossyScale;

        var oldScene = GameObject.Scene;
        _parent?.NoteLayoutChange();
        _parent?._children.Remove(this);
        _parent?.NoteSubtreeChange();
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.NoteSubtreeChange();
            Host.Scenes.OnBecameChild(GameObject, oldScene);
        }
        else
        {
            Host.Scenes.OnBecameRoot(GameObject, oldScene);
        }

        if (worldPositionStays)
        {
            if (parent is null)
            {
                _localPosition = position;
                _localRotation = rotation;
                _localScale = scale;
            }
            else
            {
                _localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation);
                var ps = parent.LossyScale;
                _localScale = new Vector3(Mathf.SafeDivide(scale.X, ps.X), Mathf.SafeDivide(scale.Y, ps.Y), Mathf.SafeDivide(scale.Z, ps.Z));
                _localPosition = parent.InverseTransformPoint(position);
            }
        }
        MarkDirty();
        Host.Objects.RefreshActivation(GameObject);
    }

    internal void RemoveChildInternal(Transform child)
    {
        _children.Remove(child);
        NoteLayoutChange();
        NoteSubtreeChange();
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, ancestor)) return true;
        }
        return false;
    }

    public int GetSiblingIndex()
    {
        if (_parent is not null) return _parent._children.IndexOf(this);
        return GameObject.Scene?.RootIndexOf(GameObject) ?? 0;
    }

    /// <summary>Moves this node among its siblings; the last sibling draws on top in UI.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.Scene?.SetRootIndex(GameObject, index);
            return;
        }
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.NoteLayoutChange();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
            {
                if (c.Name == part) { next = c; break; }
            }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        RefreshWorld();
        return _worldPosition + Vector3.Transform(local * _worldScale, _worldRotation);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        RefreshWorld();
        var local = Vector3.Transform(world - _worldPosition, Quaternion.Inverse(_worldRotation));
        return new Vector3(Mathf.SafeDivide(local.X, _worldScale.X), Mathf.SafeDivide(local.Y, _worldScale.Y), Mathf.SafeDivide(local.Z, _worldScale.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, bool inWorldSpace = false) =>
        Position += inWorldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler degrees, about the local axes by default.</summary>
    public void Rotate(Vector3 eulerDegrees, bool inWorldSpace = false)
    {
        var q = Mathf.Euler(eulerDegrees);
        if (inWorldSpace) Rotation = q * Rotation;
        else LocalRotation = _localRotation * q;
    }

    /// <summary>Turns so that forward points at the target, keeping the given up direction as close as possible.</summary>
    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 up)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = Mathf.LookRotation(dir, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    private void RefreshWorld()
    {
        if (!_worldDirty) return;
        if (_parent is null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _parent.RefreshWorld();
            _worldScale = _parent._worldScale * _localScale;
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
            _worldPosition = _parent._worldPosition + Vector3.Transform(_localPosition * _parent._worldScale, _parent._worldRotation);
        }
        _worldDirty = false;
        _version++;
    }

    // A dirty node's whole subtree is dirty already (a node is only cleaned after its ancestors), so the walk
    // stops there; the version moves when the pose is next worked out.
    private void MarkDirty()
    {
        MarkSubtreeDirty();
        if (UiElement is not null) NoteLayoutChange();
    }

    private void MarkSubtreeDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        var children = _children;
        for (int i = 0; i < children.Count; i++) children[i].MarkSubtreeDirty();
    }

    internal void NoteSubtreeChange()
    {
        for (var t = this; t is not null; t = t._parent) t._subtreeVersion++;
    }

    /// <summary>
    /// Tells the canvas above that its layout must be worked out again: stamps this UI node and its UI
    /// ancestors with the current layout epoch, stopping at one stamped already in this epoch.
    /// </summary>
    internal void NoteLayoutChange()
    {
        if (UiElement is null || HostOrNull is not { } host) return;
        int epoch = host.Objects.LayoutEpoch;
        for (var t = this; t is not null && t.UiElement is not null; t = t._parent)
        {
            if (t.LayoutStamp == epoch) return;
            t.LayoutStamp = epoch;
        }
    }
}
