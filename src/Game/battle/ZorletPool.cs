using System.Collections.Concurrent;
using System.Globalization;
using PetCart.Engine;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>Hands out battle pets by pet id and level, reusing those returned, and holds the two stand points.</summary>
public class ZorletPool : Component
{
    public const string ZORLET_POOL_REF = "ZORLET_{0}_{1}";

    public Transform? playerTransform;
    public Transform? enemyTransform;

    // Keys are made once per id and level: a pet sent in or returned formats nothing.
    private static readonly ConcurrentDictionary<(int Id, int Level), string> _keys = new();

    public static string Key(int id, int level) =>
        _keys.GetOrAdd((id, level), static k => string.Format(CultureInfo.InvariantCulture, ZORLET_POOL_REF, k.Id, k.Level));

    /// <summary>A pet of that id and level, reused or made from its battle template; none when the pet has no form there.</summary>
    public ZorletController? GetZorletWithID(int id, int level)
    {
        var pet = BattleShelf.Unpark(ObjectPool.Get<ZorletController>(Key(id, level)), Transform);
        if (pet is null)
        {
            var template = FightRoster.IsKnownPet(id, level) ? GameConfigsSO.Instance?.GetZorlet(id, level) : null;
            var made = template?.Instantiate(Transform);
            pet = made?.GetComponent<ZorletController>();
            if (pet is null)
            {
                Log.Error($"ZorletPool: pet {id} at level {level} has no battle figure.");
                if (made is not null) Destroy(made);
                return null;
            }
        }
        pet.ID = id;
        pet.Level = level;
        pet.GameObject.SetActive(true);
        return pet;
    }

    /// <summary>
    /// Builds a pet of that id and level, and its skill, ahead of the fight when none waits in the store, so
    /// sending it in later builds nothing. Pets with no battle figure are left for the send-in to report.
    /// </summary>
    public void Warm(int id, int level)
    {
        if (!FightRoster.IsKnownPet(id, level) || ObjectPool.Holds(Key(id, level))) return;
        var pet = GetZorletWithID(id, level);
        if (pet is not null)
        {
            pet.PrepareMoves();
            ZorletGameplay.Instance?.zorletEffectPool?.WarmSkill(pet.specialSkillTemplate);
        }
        SetZorlet(pet);
    }

    public void SetZorlet(ZorletController? pet)
    {
        if (pet is null) return;
        pet.GameObject.SetActive(false);
        ObjectPool.Set(Key(pet.ID, pet.Level), pet);
    }

    public Transform? GetPoint(bool isPlayer) => isPlayer ? playerTransform : enemyTransform;
}
