using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Authoring steps for one road module: objects are placed by distance along the module's road and by their
/// side offset from its centre line, so they lie on the deck whatever the module's shape.
/// </summary>
internal sealed class ModuleAuthor
{
    public const float LEFT = -RoadShapes.LANE_OFFSET;
    public const float CENTRE = 0f;
    public const float RIGHT = RoadShapes.LANE_OFFSET;

    private readonly ModuleSO _module;
    private readonly List<DynamicObjectData> _objects = new();
    private readonly List<MonsterOnRoadData> _monsters = new();

    public ModuleAuthor(string name, PlaneType shape) => _module = new ModuleSO { name = name, planeType = shape };

    public PlaneType Shape => _module.planeType;

    /// <summary>One road object at a distance into the module.</summary>
    public ModuleAuthor Put(DynamicObjectType type, float side, float distance)
    {
        _objects.Add(new DynamicObjectData
        {
            dynamicObjectType = type,
            objectLocalPos = RoadShapes.LocalPoint(Shape, distance, side),
            objectLocalRotation = RoadShapes.LocalRotation(Shape, distance),
            objectLocalScale = Vector3.One,
        });
        return this;
    }

    /// <summary>A line of road objects along a lane.</summary>
    public ModuleAuthor Row(DynamicObjectType type, float side, float from, int count, float spacing = 2.5f)
    {
        for (int i = 0; i < count; i++) Put(type, side, from + spacing * i);
        return this;
    }

    /// <summary>A line that drifts from one side to another, for steering.</summary>
    public ModuleAuthor Weave(DynamicObjectType type, float fromSide, float toSide, float from, int count, float spacing = 2.5f)
    {
        for (int i = 0; i < count; i++)
        {
            float t = count > 1 ? (float)i / (count - 1) : 0f;
            Put(type, fromSide + (toSide - fromSide) * t, from + spacing * i);
        }
        return this;
    }

    public ModuleAuthor Monster(MonsterOnRoadType type, float side, float distance)
    {
        _monsters.Add(new MonsterOnRoadData
        {
            monsterOnRoadType = type,
            monsterLocalPos = RoadShapes.LocalPoint(Shape, distance, side),
            // Monsters face the cart coming towards them.
            monsterLocalRotation = RoadShapes.LocalRotation(Shape, distance) * RoadShapes.YawRotation(180f),
            monsterLocalScale = Vector3.One,
        });
        return this;
    }

    /// <summary>The fixed objects in the middle of the module, one per side lane.</summary>
    public ModuleAuthor Sides(StaticObject left, StaticObject right)
    {
        _module.staticObjectLeft1 = left;
        _module.staticObjectRight1 = right;
        return this;
    }

    /// <summary>The fixed object across the whole road in the middle of the module.</summary>
    public ModuleAuthor Across(StaticObjectFullRoad across)
    {
        _module.staticFullRoad1 = across;
        return this;
    }

    /// <summary>A jump pad near the module's end throwing the cart over <paramref name="modules"/> module lengths.</summary>
    public ModuleAuthor JumpPad(float modules)
    {
        _module.hasJumpPad = true;
        _module.jumpDistance = modules;
        return this;
    }

    public ModuleSO Build()
    {
        _module.dynamicObjectDatas = _objects.ToArray();
        _module.monsterOnRoadDatas = _monsters.ToArray();
        return _module;
    }
}
