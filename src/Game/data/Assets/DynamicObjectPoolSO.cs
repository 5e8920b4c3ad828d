using VexoTemplate.Patterns;

namespace PetCart.Game.Data;

/// <summary>Pool config of the road objects.</summary>
public sealed class DynamicObjectPoolSO : BaseObjectPoolDataSO<DynamicObjectType>
{
    public SerializableDictionaryPoolDataBase<DynamicObjectType> DynamicObjectDictionary => serializableDictionaryPoolData;
}
