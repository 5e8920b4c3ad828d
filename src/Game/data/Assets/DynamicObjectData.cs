/*
 * Describes which pooled object a module wants and its local position, rotation and scale.
 */
namespace PetCart.Game.Data;

/// <summary>One pooled road object placed relative to its module.</summary>
[Serializable]
public struct DynamicObjectData
{
    public DynamicObjectType dynamicObjectType;
    public Vector3 objectLocalPos;
    public Quaternion objectLocalRotation;
    public Vector3 objectLocalScale;

    /// <summary>
    /// Sets identity rotation and unit scale; a default struct would have scale zero.
    /// </summary>
    public DynamicObjectData(DynamicObjectType type, Vector3 localPos)
    {
        dynamicObjectType = type;
        objectLocalPos = localPos;
        objectLocalRotation = Quaternion.Identity;
        objectLocalScale = Vector3.One;
    }
}
