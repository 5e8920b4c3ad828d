using VexoTemplate.Patterns;

namespace PetCart.Game.Data;

/// <summary>Pool config of the road monsters.</summary>
public sealed class MonsterOnRoadPoolSO : BaseObjectPoolDataSO<MonsterOnRoadType>
{
    public SerializableDictionaryPoolDataBase<MonsterOnRoadType> MonsterOnRoadDictionary => serializableDictionaryPoolData;
}
