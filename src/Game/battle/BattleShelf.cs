using PetCart.Engine;
using PetCart.Game.Framework;

namespace Zorlet.Fight;

/// <summary>
/// A hidden holder outside every battle scene for the copies returned to the battle's store. A pet, ball,
/// effect or number given back is parked here, so it outlives its battle scene and the next battle reuses it
/// instead of building it again; copies still out when a battle scene goes are destroyed with it as before.
/// A copy handed out again goes back under its pool, where it was made.
/// </summary>
public static class BattleShelf
{
    private static readonly HostLocal<GameObject?> _holder = new();

    /// <summary>The holder, made (hidden, surviving scene loads) on first use.</summary>
    public static Transform Holder
    {
        get
        {
            var holder = _holder.Value;
            if (holder is null || !EngineObject.IsAlive(holder))
            {
                holder = new GameObject("BattlePoolShelf");
                holder.SetActive(false);
                EngineObject.DontDestroyOnLoad(holder);
                _holder.Value = holder;
            }
            return holder.Transform;
        }
    }

    /// <summary>Parks a returned copy on the shelf; anything that is not a live component is left alone.</summary>
    public static void Park(object item)
    {
        if (item is not Component component || !EngineObject.IsAlive(component)) return;
        var holder = Holder;
        if (!ReferenceEquals(component.Transform.Parent, holder)) component.Transform.SetParent(holder, false);
    }

    /// <summary>Puts a copy taken from the store back under its pool if it was parked; returns it.</summary>
    public static T? Unpark<T>(T? copy, Transform home) where T : Component
    {
        if (copy is null) return null;
        var parent = copy.Transform.Parent;
        if (parent is not null && ReferenceEquals(parent.GameObject, _holder.Value)) copy.Transform.SetParent(home, false);
        return copy;
    }
}
