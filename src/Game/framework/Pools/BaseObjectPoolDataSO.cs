namespace VexoTemplate.Patterns;

/// <summary>Base of a pool config asset: per key, the template, the amount made up front and the mode.</summary>
public abstract class BaseObjectPoolDataSO<T> where T : notnull
{
    public SerializableDictionaryPoolDataBase<T> serializableDictionaryPoolData = new();
}
