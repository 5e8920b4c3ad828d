namespace PetCart.Game.Data;

/// <summary>One road module: its shape, fixed objects, jump pad, pooled road objects and monsters.</summary>
public sealed class ModuleSO
{
    public string name = "";
    public PlaneType planeType = PlaneType.Straight;
    public StaticObject staticObjectLeft1;
    public StaticObject staticObjectRight1;
    public StaticObjectFullRoad staticFullRoad1;
    public bool hasJumpPad;
    public float jumpDistance;
    public DynamicObjectData[] dynamicObjectDatas = Array.Empty<DynamicObjectData>();
    public MonsterOnRoadData[] monsterOnRoadDatas = Array.Empty<MonsterOnRoadData>();

    /// <summary>Authoring action: clears the road objects and fixed objects; keeps the jump pad and the monsters.</summary>
    public void ResetModuleSO()
    {
        dynamicObjectDatas = Array.Empty<DynamicObjectData>();
        planeType = PlaneType.Straight;
        staticObjectLeft1 = StaticObject.None;
        staticObjectRight1 = StaticObject.None;
        staticFullRoad1 = StaticObjectFullRoad.None;
    }
}
