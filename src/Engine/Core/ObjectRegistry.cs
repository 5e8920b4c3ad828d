using System.Buffers;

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
    private readonly PhaseList _updates = new(LifecycleFlags.Update);
    private readonly PhaseList _fixedUpdates = new(LifecycleFlags.FixedUpdate);
    private readonly PhaseList _lateUpdates = new(LifecycleFlags.LateUpdate);
    private int _listedCount;
    private int _colliderCount;
    private int _rendererCount;
    private int _particleSystemCount;
    private int _animatorCount;
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _startBatch = new();
    private bool _runningStarts;
    private List<EngineObject> _pendingDestroy = new();
    private List<EngineObject> _destroyBatch = new();
    private bool _flushingDestroys;
    private readonly List<Component> _deferredAwake = new();
    private int _sequence;
    private int _buildDepth;

    internal ObjectRegistry(Host host) => _host = host;

    /// <summary>Components with a per-frame call (Update, FixedUpdate or LateUpdate) currently enabled on active objects.</summary>
    public int ActiveComponentCount => _listedCount;

    /// <summary>
    /// The current layout epoch: UI changes are stamped with it, and each layout pass moves it on, so a canvas
    /// stamped later than its last layout has changed since.
    /// </summary>
    internal int LayoutEpoch { get; private set; } = 1;

    /// <summary>Ends the current layout epoch (called by the UI system after each layout pass).</summary>
    internal void AdvanceLayoutEpoch() => LayoutEpoch++;

    /// <summary>
    /// While building (templates, scenes), Awake and OnEnable of new components wait until the build ends,
    /// so a builder can set fields first.
    /// </summary>
    public IDisposable BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    /// <summary>Colliders made and not destroyed, on active objects or not (pooled copies come back).</summary>
    internal int ColliderCount => _colliderCount;

    /// <summary>Mesh renderers made and not destroyed, on active objects or not.</summary>
    internal int RendererCount => _rendererCount;

    private void EndBuild()
    {
        if (--_buildDepth > 0) return;
        using var scope = _host.Enter();
        // Room for every collider and renderer made, so that showing pooled copies later never grows the lists
        // that keep the enabled ones.
        _host.FindModule<PhysicsWorld>()?.Reserve(_colliderCount);
        _host.FindModule<RendererRegistry>()?.Reserve(_rendererCount);
        _host.FindModule<ParticleModule>()?.Reserve(_particleSystemCount);
        _host.FindModule<AnimationModule>()?.Reserve(_animatorCount);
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
        if (c is Collider) _colliderCount++;
        else if (c is MeshRenderer) _rendererCount++;
        else if (c is ParticleSystem) _particleSystemCount++;
        else if (c is AnimationStateMachine) _animatorCount++;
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
        c.GameObject.Transform.NoteLayoutChange();
        var (flags, order) = c.Lifecycle;
        if ((flags & LifecycleFlags.PerFrame) != 0)
        {
            ++_sequence;
            if ((flags & LifecycleFlags.Update) != 0) _updates.Add(c, order, _sequence);
            if ((flags & LifecycleFlags.FixedUpdate) != 0) _fixedUpdates.Add(c, order, _sequence);
            if ((flags & LifecycleFlags.LateUpdate) != 0) _lateUpdates.Add(c, order, _sequence);
            _listedCount++;
        }
        if (!c.IsStarted) _startQueue.Add(c);
        Invoke(c, static x => x.OnEnable(), "OnEnable");
    }

    private void CallDisable(Component c)
    {
        c.IsEnableCalled = false;
        c.GameObject.Transform.NoteLayoutChange();
        var (flags, order) = c.Lifecycle;
        if ((flags & LifecycleFlags.PerFrame) != 0)
        {
            if ((flags & LifecycleFlags.Update) != 0) _updates.Remove(c, order);
            if ((flags & LifecycleFlags.FixedUpdate) != 0) _fixedUpdates.Remove(c, order);
            if ((flags & LifecycleFlags.LateUpdate) != 0) _lateUpdates.Remove(c, order);
            _listedCount--;
        }
        Invoke(c, static x => x.OnDisable(), "OnDisable");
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

    internal void RunUpdate() => _updates.Run(_sequence);

    internal void RunFixedUpdate() => _fixedUpdates.Run(_sequence);

    internal void RunLateUpdate() => _lateUpdates.Run(_sequence);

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
        if (_flushingDestroys)
        {
            // Asked for from a callback of a flush outside a frame: the outer flush's list is in use.
            while (_pendingDestroy.Count > 0)
            {
                var batch = _pendingDestroy.ToArray();
                _pendingDestroy.Clear();
                foreach (var obj in batch) DestroyNow(obj);
            }
            return;
        }
        _flushingDestroys = true;
        try
        {
            FlushDestroyRounds();
        }
        finally
        {
            _flushingDestroys = false;
        }
    }

    private void FlushDestroyRounds()
    {
        while (_pendingDestroy.Count > 0)
        {
            // Destroys asked for by the destroyed objects' own callbacks wait for the next round.
            (_pendingDestroy, _destroyBatch) = (_destroyBatch, _pendingDestroy);
            try
            {
                for (int i = 0; i < _destroyBatch.Count; i++) DestroyNow(_destroyBatch[i]);
            }
            finally
            {
                _destroyBatch.Clear();
            }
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
        // Copies, as OnDestroy may change the lists; rented, so destroying makes no garbage.
        int childCount = go.Transform.Children.Count;
        var children = ArrayPool<Transform>.Shared.Rent(childCount);
        int componentCount = go.Components.Count;
        var components = ArrayPool<Component>.Shared.Rent(componentCount);
        try
        {
            for (int i = 0; i < childCount; i++) children[i] = go.Transform.Children[i];
            for (int i = 0; i < componentCount; i++) components[i] = go.Components[i];
            for (int i = 0; i < componentCount; i++)
            {
                var c = components[i];
                if (c is Transform) continue;
                _host.Routines.StopAll(c);
                if (c.IsAwake) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
                Forget(c);
                c.IsDestroyed = true;
            }
            for (int i = 0; i < childCount; i++) TearDown(children[i].GameObject);
        }
        finally
        {
            ArrayPool<Transform>.Shared.Return(children, clearArray: true);
            ArrayPool<Component>.Shared.Return(components, clearArray: true);
        }
        go.Transform.IsDestroyed = true;
        go.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsEnableCalled) CallDisable(c);
        _host.Routines.StopAll(c);
        if (c.IsAwake) Invoke(c, static x => x.OnDestroy(), "OnDestroy");
        // Counted by the registry of the object it was added to, which need not be this one.
        (c.GameObject.HostOrNull?.Objects ?? this).Forget(c);
        c.IsDestroyed = true;
        c.GameObject.DetachComponent(c);
    }

    private void Forget(Component c)
    {
        if (c is Collider) _colliderCount = Math.Max(0, _colliderCount - 1);
        else if (c is MeshRenderer) _rendererCount = Math.Max(0, _rendererCount - 1);
        else if (c is ParticleSystem) _particleSystemCount = Math.Max(0, _particleSystemCount - 1);
        else if (c is AnimationStateMachine) _animatorCount = Math.Max(0, _animatorCount - 1);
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
