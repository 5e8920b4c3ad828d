using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// Lays a module's road monsters from their pool and gives them back when the slot is reused. A killed monster
/// returns itself and stays listed (the slot still counts as holding monsters); like the road objects, each is
/// kept with its hand-out number so a copy handed to another module meanwhile is left alone.
/// </summary>
public sealed class MonsterOnRoadController : Component
{
    public Transform? dynamicObjectHolder;
    private const int CAPACITY = 8;

    public readonly List<MonsterOnRoad> monsterOnRoadList = new(CAPACITY);

    private readonly List<int> _monsterHandouts = new(CAPACITY);
    private MonsterOnRoadData[]? _monsterOnRoadDatas;

    /// <summary>The module's entries as last laid.</summary>
    public MonsterOnRoadData[]? MonsterOnRoadDatas => _monsterOnRoadDatas;

    /// <summary>Whether the listed monster at that index is still out for this module.</summary>
    public bool IsMonsterStillLaid(int index) => monsterOnRoadList[index].IsHandout(_monsterHandouts[index]);

    public void SetupMonsterOnRoads(MonsterOnRoadData[]? datas)
    {
        ClearAllMonsterOnRoad();
        _monsterOnRoadDatas = datas;
        if (datas is null) return;
        var pool = SingletonMonsterOnRoadPool.Instance;
        if (pool is null) return;
        for (int i = 0; i < datas.Length; i++)
        {
            ref readonly var data = ref datas[i];
            if (pool.GetItemFromPool(data.monsterOnRoadType) is not MonsterOnRoad monster) continue;
            int handout = monster.GetItemFromPool(dynamicObjectHolder ?? Transform);
            if (handout == 0) continue;
            var t = monster.Transform;
            t.LocalPosition = data.monsterLocalPos;
            t.LocalRotation = data.monsterLocalRotation;
            t.LocalScale = data.monsterLocalScale;
            monsterOnRoadList.Add(monster);
            _monsterHandouts.Add(handout);
            monster.InitOnRoad();
        }
    }

    public void ClearAllMonsterOnRoad()
    {
        for (int i = 0; i < monsterOnRoadList.Count; i++) monsterOnRoadList[i].ReturnItemToPool(_monsterHandouts[i]);
        monsterOnRoadList.Clear();
        _monsterHandouts.Clear();
    }
}
