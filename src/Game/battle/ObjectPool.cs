using PetCart.Engine;
using PetCart.Game.Framework;

namespace Zorlet.Fight;

/// <summary>
/// The battle's object store: one stack per object type (the last returned is handed out first) and one
/// queue per string key (the oldest first). It outlives the battle scene, so an object handed out may have
/// been destroyed with an earlier scene: such objects are dropped as they come out and count as none.
/// Copies returned are parked on the <see cref="BattleShelf"/>, so they live on into the next battle.
/// </summary>
public static class ObjectPool
{
    private static readonly HostLocal<Dictionary<Type, Stack<object>>> _byType = new(static () => new());
    private static readonly HostLocal<Dictionary<string, Queue<object>>> _byKey = new(static () => new(StringComparer.Ordinal));

    public static Dictionary<Type, Stack<object>> PoolDictionary => _byType.Value;

    public static Dictionary<string, Queue<object>> PoolDictionaryStr => _byKey.Value;

    /// <summary>The most recently returned live object of type T, or none.</summary>
    public static T? Get<T>() where T : class
    {
        if (!PoolDictionary.TryGetValue(typeof(T), out var stack)) return null;
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            if (IsLive(item)) return (T)item;
        }
        return null;
    }

    public static void Set<T>(T? obj) where T : class
    {
        if (obj is null) return;
        if (!PoolDictionary.TryGetValue(typeof(T), out var stack)) PoolDictionary[typeof(T)] = stack = new Stack<object>();
        stack.Push(obj);
        BattleShelf.Park(obj);
    }

    /// <summary>The oldest live object returned under <paramref name="key"/>, or none.</summary>
    public static T? Get<T>(string key) where T : class
    {
        if (!PoolDictionaryStr.TryGetValue(key, out var queue)) return null;
        while (queue.Count > 0)
        {
            var item = queue.Dequeue();
            if (IsLive(item) && item is T typed) return typed;
        }
        return null;
    }

    /// <summary>True when a live object waits under <paramref name="key"/>; nothing is taken out.</summary>
    public static bool Holds(string key)
    {
        if (!PoolDictionaryStr.TryGetValue(key, out var queue)) return false;
        foreach (var item in queue)
        {
            if (IsLive(item)) return true;
        }
        return false;
    }

    public static void Set<T>(string key, T? obj) where T : class
    {
        if (obj is null) return;
        if (!PoolDictionaryStr.TryGetValue(key, out var queue)) PoolDictionaryStr[key] = queue = new Queue<object>();
        queue.Enqueue(obj);
        BattleShelf.Park(obj);
    }

    public static void Clear()
    {
        PoolDictionary.Clear();
        PoolDictionaryStr.Clear();
    }

    private static bool IsLive(object item) => item is not EngineObject engineObject || EngineObject.IsAlive(engineObject);
}
