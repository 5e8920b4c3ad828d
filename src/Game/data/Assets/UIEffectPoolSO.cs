using VexoTemplate.Patterns;

namespace PetCart.Game.Data;

/// <summary>Pool config of the flying HUD coins.</summary>
public sealed class UIEffectPoolSO : BaseObjectPoolDataSO<UIEffectType>
{
    public SerializableDictionaryPoolDataBase<UIEffectType> UIEffectDictionary => serializableDictionaryPoolData;
}
