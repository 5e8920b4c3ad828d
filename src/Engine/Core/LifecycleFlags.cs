using System.Collections.Concurrent;
using System.Reflection;

namespace PetCart.Engine;

/// <summary>Which per-frame methods a component type overrides, looked up once per type.</summary>
[Flags]
internal enum LifecycleFlags
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class LifecycleInfo
{
    private static readonly ConcurrentDictionary<Type, (LifecycleFlags Flags, int Order)> _cache = new();

    public static (LifecycleFlags Flags, int Order) For(Type type) => _cache.GetOrAdd(type, Compute);

    private static (LifecycleFlags, int) Compute(Type type)
    {
        var flags = LifecycleFlags.None;
        if (Overrides(type, nameof(Component.Update))) flags |= LifecycleFlags.Update;
        if (Overrides(type, nameof(Component.FixedUpdate))) flags |= LifecycleFlags.FixedUpdate;
        if (Overrides(type, nameof(Component.LateUpdate))) flags |= LifecycleFlags.LateUpdate;
        int order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        return (flags, order);
    }

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return info is not null && info.DeclaringType != typeof(Component);
    }
}
