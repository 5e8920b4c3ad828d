using VexoTemplate.Patterns;

namespace PetCart.Game.Data;

/// <summary>Pool config of the particle effects.</summary>
public sealed class EffectPoolSO : BaseObjectPoolDataSO<EffectType>
{
    public SerializableDictionaryPoolDataBase<EffectType> EffectDictionary => serializableDictionaryPoolData;
}
