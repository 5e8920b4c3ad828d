/*
 * Uses reflection to find which callbacks a component type overrides and its execution order,
 * caching the pair per type so that ObjectRegistry can list a component only in the phases it
 * needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PetCart.Engine;

/// <summary>Which per-frame and physics callbacks a component type overrides, looked up once per type.</summary>
[Flags]
internal enum LifecycleFlags
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    /// <summary>
    /// A mask of 1 | 2 | 4 = 7, tested with a non-zero AND, so one matching phase is enough.
    /// </summary>
    PerFrame = Update | FixedUpdate | LateUpdate,
    Triggers = 8,
    Collisions = 16,
}

internal static class LifecycleInfo
{
    private static readonly ConcurrentDictionary<Type, (LifecycleFlags Flags, int Order)> _cache = new();

    /// <summary>
    /// Threads racing on a new type may each run Compute, but all get the one stored pair.
    /// </summary>
    public static (LifecycleFlags Flags, int Order) For(Type type) => _cache.GetOrAdd(type, Compute);

    private static (LifecycleFlags, int) Compute(Type type)
    {
        var flags = LifecycleFlags.None;
        if (Overrides(type, nameof(Component.Update))) flags |= LifecycleFlags.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) flags |= LifecycleFlags.FixedUpdate;
        if (Overrides(type, nameof(Component.LateUpdate))) flags |= LifecycleFlags.LateUpdate;
        if (Overrides(type, nameof(Component.OnTriggerEnter), typeof(Collider)) || Overrides(type, nameof(Component.OnTriggerStay), typeof(Collider)) ||
            Overrides(type, nameof(Component.OnTriggerExit), typeof(Collider))) flags |= LifecycleFlags.Triggers;
        if (Overrides(type, nameof(Component.OnCollisionEnter), typeof(Collision)) || Overrides(type, nameof(Component.OnCollisionExit), typeof(Collision)))
            flags |= LifecycleFlags.Collisions;
        // Base types are searched too; with no attribute the order is 0, and PhaseList runs lower
        // orders first.
        int order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        return (flags, order);
    }

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        // An override inherited from an intermediate base class counts, as its declaring type is
        // that class, not Component.
        return info is not null && info.DeclaringType != typeof(Component);
    }
}
