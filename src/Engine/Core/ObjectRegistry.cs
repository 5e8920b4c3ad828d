namespace PetCart.Engine;

/// <summary>
/// Runs the component lifecycle: activation, enable and disable, Start, the per-frame calls in execution
/// order, and deferred destroys. An exception thrown by a component is logged and the frame goes on.
/// Work that reaches the registry from outside a frame (activating, enabling, adding, destroying) enters
/// its host first, so the calls it makes run with the object's own host current whoever asked.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly Host _host;
    private readonly List<Component> _updatable = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _startBatch = new();
    private bool _runningStarts;
    private readonly List<EngineObject> _pendingDestroy = new();
    private readonly List<Component> _deferredAwake = new();
    private Component[] _iteration = new Component[64];
    private int _sequence;
    private int _buildDepth;

    internal ObjectRegistry(Host host) => _host = host;

    /// <summary>Components currently enabled on active objects.</summary>
    public int ActiveComponentCount => _updatable.Count;

    /// <summary>
    /// While building (templates, scenes), Awake and OnEnable of new components wait until the build ends,
    /// so a builder can set fields first.
    /// </summary>
    public IDisposable BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    private void EndBuild()
    {
        if (--_buildDepth > 0) return;
        using var scope = _host.Enter();
        var pending = _deferredAwake.ToArray();
        _deferredAwake.Clear();
        foreach (var c in pending)
        {
            if (c.IsDestroyed || c.IsAwake || !c.GameObject.ActiveInHierarchy) continue;
            CallAwake(c);
        }
        foreach (var c in pending)
        {
            if (c.IsDestroyed || !c.IsAwake || c.IsEnableCalled) continue;
            if (c.Enabled && c.GameObject.ActiveInHierarchy) CallEnable(c);
        }
    }

    internal void OnObjectCreated(GameObject go)
    {
        go.SetActiveInHierarchyFlag(true);
        _host.Scenes.OnObjectCreated(go);
    }

    internal void OnComponentAdded(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy) return;
        if (_buildDepth > 0)
        {
            _deferredAwake.Add(c);
            return;
        }
        using var scope = _host.Enter();
        CallAwake(c);
        if (c.Enabled && c.GameObject.ActiveInHierarchy && !c.IsDestroyed && !c.IsEnableCalled) CallEnable(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.IsDestroyed || !c.IsAwake || !c.GameObject.ActiveInHierarchy) return;
        using var scope = _host.Enter();
        if (c.Enabled && !c.IsEnableCalled) CallEnable(c);
        else if (!c.Enabled && c.IsEnableCalled) CallDisable(c);
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="go"/> and runs the calls that follow.</summary>
    internal void RefreshActivation(GameObject go)
    {
        var parent = go.Transform.Parent;
        bool shouldBeActive = go.ActiveSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (shouldBeActive == go.ActiveInHierarchy) return;
        using var scope = _host.Enter();
        if (shouldBeActive) Activate(go);
        else Deactivate(go);
    }

    private void Activate(GameObject go)
    {
        if (go.IsDestroyed || !go.ActiveSelf) return;
        go.SetActiveInHierarchyFlag(true);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (!c.IsAwake)
            {
                if (_buildDepth > 0) { _deferredAwake.Add(c); continue; }
                CallAwake(c);
                if (!go.ActiveInHierarchy) return;
            }
            if (c.Enabled && !c.IsEnableCalled && !c.IsDestroyed) CallEnable(c);
            if (!go.ActiveInHierarchy) return;
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.ActiveInHierarchy) Activate(child);
        }
    }

    private void Deactivate(GameObject go)
    {
        go.SetActiveInHierarchyFlag(false);
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveInHierarchy) Deactivate(child);
        }
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsEnableCalled) CallDisable(c);
            _host.Routines.StopAll(c);
        }
    }

    private void CallAwake(Component c)
    {
        c.IsAwake = true;
        Invoke(c, static x => x.Awake(), "Awake");
    }

    private void CallEnable(Component c)
    {
        c.IsEnableCalled = true;
        var (flags, order) = LifecycleInfo.For(c.GetType());
        if (flags != LifecycleFlags.None || !c.IsStarted)
        {
            c.UpdateSequence = ++_sequence;
            InsertUpdatable(c, order);
        }
        if (!c.IsStarted) _startQueue.Add(c);
        Invoke(c, static x => x.OnEnable(), "OnEnable");
    }

    private void CallDisable(Component c)
    {
        c.IsEnableCalled = false;
        _updatable.Remove(c);
        Invoke(c, static x => x.OnDisable(), "OnDisable");
    }

    private void InsertUpdatable(Component c, int order)
    {
        int index = _updatable.Count;
        while (index > 0 && LifecycleInfo.For(_updatable[index - 1].GetType()).Order > order) index--;
        _updatable.Insert(index, c);
    }

    internal void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        // The batch list is kept between frames (a pooled copy shown for the first time makes no garbage);
        // a start pass run from inside a Start gets a list of its own.
        bool nested = _runningStarts;
        var batch = nested ? new List<Component>(_startQueue.Count) : _startBatch;
        batch.AddRange(_startQueue);
        _startQueue.Clear();
        _runningStarts = true;
        try
        {
            RunStartBatch(batch);
        }
        finally
        {
            batch.Clear();
            _runningStarts = nested;
        }
    }

    private void RunStartBatch(List<Component> batch)
    {
        for (int i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (c.IsStarted || c.IsDestroyed) continue;
            if (!c.IsEnableCalled)
            {
                continue;
            }
            c.IsStarted = true;
            Invoke(c, static x => x.Start(), "Start");
        }
    }

    internal void RunUpdate() => RunPerFrame(LifecycleFlags.Update);

    internal void RunFixedUpdate() => RunPerFrame(LifecycleFlags.FixedUpdate);

    internal void RunLateUpdate() => RunPerFrame(LifecycleFlags.LateUpdate);

    private void RunPerFrame(LifecycleFlags which)
    {
        int count = _updatable.Count;
        if (_iteration.Length < count) _iteration = new Component[Math.Max(count, _iteration.Length * 2)];
        _updatable.CopyTo(_iteration);
        for (int i = 0; i < count; i++)
        {
            var c = _iteration[i];
            _iteration[i] = null!;
            if (!c.IsEnableCalled || c.IsDestroyed || !c.IsStarted) continue;
            if ((LifecycleInfo.For(c.GetType()).Flags & which) == 0) continue;
            c.CheckOwnHostIsCurrent();
            try
            {
                switch (which)
                {
                    case LifecycleFlags.Update: c.Update(); break;
                    case LifecycleFlags.FixedUpdate: c.FixedUpdate(); break;
                    case LifecycleFlags.LateUpdate: c.LateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{which} of {c.GetType().Name} on '{c.GameObject.Name}'");
            }
        }
    }

    /// <summary>Calls an action on every live component of every loaded scene (quit, pause, focus).</summary>
    internal void Broadcast(Action<Component> call)
    {
        using var scope = _host.Enter();
        foreach (var c in _host.Scenes.FindAll<Component>(includeInactive: true))
        {
            if (c is Transform || !c.IsAwake) continue;
            try { call(c); }
            catch (Exception e) { Log.Exception(e, $"Notification of {c.GetType().Name}"); }
        }
    }

    internal void RequestDestroy(EngineObject obj)
    {
        if (obj.IsDestroyRequested) return;
        if (obj is Transform t)
        {
            Log.Error($"Cannot destroy the transform of '{t.GameObject.Name}'; destroy the object instead.");
            return;
        }
        obj.IsDestroyRequested = true;
        _pendingDestroy.Add(obj);
        if (!_host.InFrame) FlushDestroys();
    }

    internal void FlushDestroys()
    {
        if (_pendingDestroy.Count == 0) return;
        using var scope = _host.Enter();
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        using var scope = _host.Enter();
        obj.IsDestroyRequested = true;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.GameObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        if (go.ActiveInHierarchy) Deactivate(go);
        go.SetActiveInHierarchyFlag(false);
        TearDown(go);
        var parent = go.Transform.Parent;
        if (parent is not null) parent.GameObject.Transform.RemoveChildInternal(go.Transform);
        else go.RootScene?.RemoveRoot(go);
    }

    private void TearDown(GameObject go)
    {
        var children = go.Transform.Children.ToArray();
        foreach (var components in go.Components.ToArray())
        {
            if (components is Transform) continue;
            _host.Routines.StopAll(components);
            if (components.IsAwake) Invoke(components, static x => x.OnDestroy(), "OnDestroy");
            components.IsDestroyed = true;
        }
        foreach (var child in children) TearDown(child.GameObject);
        go.Transform.IsDestroyed = true;
        go.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsEnableCalled) CallDisable(c);
        _host.Routines.StopAll(c);
        if (c.IsAwake) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
        c.IsDestroyed = true;
        c.GameObject.DetachComponent(c);
    }

    private static void Invoke(Component c, Action<Component> call, string what)
    {
        c.CheckOwnHostIsCurrent();
        try { call(c); }
        catch (Exception e) { Log.Exception(e, $"{what} of {c.GetType().Name} on '{c.GameObject?.Name}'"); }
    }

    private sealed class BuildScope(ObjectRegistry owner) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            owner.EndBuild();
        }
    }
}
