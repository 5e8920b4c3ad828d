using VexoTemplate.Patterns;

namespace PetCart.Game.Data;

/// <summary>Pool config of the pet and monster projectiles.</summary>
public sealed class MonsterProjectilePoolSO : BaseObjectPoolDataSO<MonsterProjectileType>
{
    public SerializableDictionaryPoolDataBase<MonsterProjectileType> MonsterProjectileDictionary => serializableDictionaryPoolData;
}
