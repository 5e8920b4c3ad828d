using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>A first module library and three short levels built from it; the road's real layouts come with the runner.</summary>
internal static class LevelContent
{
    public static ModuleSO[] CreateModules() => new[]
    {
        Module("Start Straight", m => m.dynamicObjectDatas = Row(DynamicObjectType.Money, 0f, 10f, 6)),
        Module("Food Lane", m => m.dynamicObjectDatas = Concat(
            Row(DynamicObjectType.Meat, -1.5f, 8f, 4), Row(DynamicObjectType.Fish, 0f, 18f, 4), Row(DynamicObjectType.Pig, 1.5f, 28f, 4))),
        Module("Barrier Left", m =>
        {
            m.staticObjectLeft1 = StaticObject.Barrier;
            m.dynamicObjectDatas = Row(DynamicObjectType.Meat, 1.5f, 10f, 5);
        }),
        Module("Health Gate", m =>
        {
            m.staticFullRoad1 = StaticObjectFullRoad.GateHealth;
            m.dynamicObjectDatas = Row(DynamicObjectType.Fish, 0f, 30f, 4);
        }),
        Module("Attack Gate", m =>
        {
            m.staticFullRoad1 = StaticObjectFullRoad.GateDamage;
            m.dynamicObjectDatas = Row(DynamicObjectType.Pig, 0f, 30f, 4);
        }),
        Module("Jump", m =>
        {
            m.hasJumpPad = true;
            m.jumpDistance = 20f;
            m.dynamicObjectDatas = Row(DynamicObjectType.Money, 0f, 5f, 4);
        }),
        Module("Monsters", m =>
        {
            m.monsterOnRoadDatas = new[]
            {
                new MonsterOnRoadData(MonsterOnRoadType.Bat1, new Vector3(-1.5f, 1f, 25f)),
                new MonsterOnRoadData(MonsterOnRoadType.Worm1, new Vector3(1.5f, 0f, 35f)),
            };
            m.dynamicObjectDatas = Row(DynamicObjectType.Money, 0f, 8f, 5);
        }),
    };

    public static LevelSO[] CreateLevels(ModuleSO[] modules)
    {
        ModuleSO M(string name) => modules.First(m => m.name == name);
        return new[]
        {
            Level("Level 1", M("Start Straight"), M("Food Lane"), M("Barrier Left"), M("Health Gate"), M("Food Lane")),
            Level("Level 2", M("Start Straight"), M("Barrier Left"), M("Monsters"), M("Attack Gate"), M("Jump"), M("Food Lane")),
            Level("Level 3", M("Start Straight"), M("Food Lane"), M("Monsters"), M("Barrier Left"), M("Health Gate"), M("Jump"), M("Food Lane")),
        };
    }

    private static LevelSO Level(string name, params ModuleSO[] road) => new()
    {
        name = name,
        moduleSOs = road,
        endgamePosition = new Vector3(0f, 0f, (road.Length + 1) * Constants.MODULE_LENGTH),
    };

    private static ModuleSO Module(string name, Action<ModuleSO> author)
    {
        var module = new ModuleSO { name = name };
        author(module);
        return module;
    }

    private static DynamicObjectData[] Row(DynamicObjectType type, float x, float startZ, int count)
    {
        var row = new DynamicObjectData[count];
        for (int i = 0; i < count; i++) row[i] = new DynamicObjectData(type, new Vector3(x, 0.5f, startZ + 2.5f * i));
        return row;
    }

    private static DynamicObjectData[] Concat(params DynamicObjectData[][] rows) => rows.SelectMany(r => r).ToArray();
}
