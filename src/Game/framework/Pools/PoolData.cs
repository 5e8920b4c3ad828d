using PetCart.Engine;

namespace VexoTemplate.Patterns;

/// <summary>One key of a pool: its template, the copies made up front (also what a clean keeps) and its mode.</summary>
[Serializable]
public struct PoolData
{
    public Template<PoolItem>? poolItem;
    public int poolAmmount;
    public PoolMode poolMode;

    public PoolData(Template<PoolItem>? poolItem, int poolAmmount, PoolMode poolMode)
    {
        this.poolItem = poolItem;
        this.poolAmmount = poolAmmount;
        this.poolMode = poolMode;
    }
}
