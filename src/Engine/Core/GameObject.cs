namespace PetCart.Engine;

/// <summary>
/// A scene object: a name, an active flag, a layer, a transform and an ordered list of components.
/// New objects go into the active scene (or the scene being built) as roots.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject") : base(name)
    {
        Transform = new Transform { GameObject = this, Name = name };
        _components.Add(Transform);
        Host.Objects.OnObjectCreated(this);
    }

    public GameObject(string name, Transform? parent) : this(name)
    {
        if (parent is not null) Transform.SetParent(parent, false);
    }

    public Transform Transform { get; }

    /// <summary>The layer (0 to 31) used by camera culling and the physics collision matrix.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "Untagged";

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>The scene this object's root belongs to.</summary>
    public Scene? Scene => Transform.Root.GameObject.RootScene;

    internal Scene? RootScene { get; set; }

    internal IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>
    /// Activates or deactivates the object. Deactivation disables the subtree's components (OnDisable) and
    /// stops every routine hosted there; activation awakes and enables them, parents before children.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        Host.Objects.RefreshActivation(this);
    }

    /// <summary>Adds a component; when the object is active, Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.GameObject = this;
        component.Name = Name;
        component.JoinHost(Host);
        _components.Add(component);
        ComponentsVersion++;
        Transform.NoteSubtreeChange();
        if ((component.Lifecycle.Flags & CONTACT_CALLBACKS) != 0) ContactReceivers++;
        if (component is UI.RectTransform element && Transform.UiElement is null) Transform.UiElement = element;
        Transform.NoteLayoutChange();
        Host.Objects.OnComponentAdded(component);
    }

    internal void DetachComponent(Component component)
    {
        if (_components.Remove(component) && (component.Lifecycle.Flags & CONTACT_CALLBACKS) != 0) ContactReceivers--;
        ComponentsVersion++;
        Transform.NoteSubtreeChange();
        Transform.NoteLayoutChange();
        if (ReferenceEquals(Transform.UiElement, component)) Transform.UiElement = GetComponent<UI.RectTransform>();
    }

    private const LifecycleFlags CONTACT_CALLBACKS = LifecycleFlags.Triggers | LifecycleFlags.Collisions;

    /// <summary>How many of the components have trigger or collision callbacks (contact delivery skips objects with none).</summary>
    internal int ContactReceivers { get; private set; }

    /// <summary>Changes whenever a component is added or removed (cached look-ups check it).</summary>
    internal int ComponentsVersion { get; private set; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) result.Add(t);
        }
        return result;
    }

    /// <summary>Appends this object's components of type T to <paramref name="results"/> without allocating; the list is not cleared first.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) results.Add(t);
        }
    }

    /// <summary>Depth first, this object first; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // By index: a foreach over the read-only list would box its enumerator at every level.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    /// <summary>As the listing form, into <paramref name="results"/> (cleared first), so a caller that keeps its list makes no garbage.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    internal void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return;
        if (this is T self) result.Add(self);
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) result.Add(t);
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.CollectInChildren(result, includeInactive);
    }

    /// <summary>The first match <see cref="CollectInChildren"/> would list, found without listing the rest.</summary>
    internal T? FindFirstInChildren<T>(bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return null;
        if (this is T self) return self;
        foreach (var c in _components)
        {
            if (!c.IsDestroyed && c is T t) return t;
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.FindFirstInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>This object first, then each ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void SetActiveInHierarchyFlag(bool value)
    {
        if (ActiveInHierarchy == value) return;
        ActiveInHierarchy = value;
        Transform.NoteLayoutChange();
    }
}
