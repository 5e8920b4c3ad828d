/*
 * Describes which pooled monster a module wants and its local position, rotation and scale.
 */
namespace PetCart.Game.Data;

/// <summary>One road monster placed relative to its module.</summary>
[Serializable]
public struct MonsterOnRoadData
{
    public MonsterOnRoadType monsterOnRoadType;
    public Vector3 monsterLocalPos;
    public Quaternion monsterLocalRotation;
    public Vector3 monsterLocalScale;

    /// <summary>
    /// Sets identity rotation and unit scale; a default struct would have scale zero.
    /// </summary>
    public MonsterOnRoadData(MonsterOnRoadType type, Vector3 localPos)
    {
        monsterOnRoadType = type;
        monsterLocalPos = localPos;
        monsterLocalRotation = Quaternion.Identity;
        monsterLocalScale = Vector3.One;
    }
}
