namespace VexoTemplate.Patterns;

/// <summary>A pool config's entries: key to <see cref="PoolData"/>, in authored order.</summary>
[Serializable]
public class SerializableDictionaryPoolDataBase<T> : SerializableDictionary<T, PoolData> where T : notnull
{
}
