using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Arena;

/// <summary>An enemy slot: at each set-up it may build one enemy of the level, destroyed at the next set-up.</summary>
public sealed class EnemyAutoPetFightSlot : Component
{
    public AutoPetFightSO? autoMonsterSO;
    public EnemyAutoPetFightController? enemyAutoMonsterOnSlot;

    public bool IsContainEnemy => autoMonsterSO is not null;

    public void Init()
    {
        GameObject.SetActive(true);
        if (enemyAutoMonsterOnSlot is not null && EngineObject.IsAlive(enemyAutoMonsterOnSlot)) Destroy(enemyAutoMonsterOnSlot.GameObject);
        enemyAutoMonsterOnSlot = null;
        autoMonsterSO = null;
    }

    /// <summary>Builds the enemy under the holder, on this slot, Waiting at full health with its bar shown; none when the config has no usable template.</summary>
    public EnemyAutoPetFightController? AddMonsterToSlot(AutoPetFightSO so, Transform? enemyMonsterHolder)
    {
        autoMonsterSO = so;
        var built = so.autoMonsterController?.Instantiate(enemyMonsterHolder);
        if (built is not EnemyAutoPetFightController enemy)
        {
            Log.Error($"Arena: '{so.name}' has no enemy monster template; its slot stays empty.");
            if (built is not null) Destroy(built.GameObject);
            autoMonsterSO = null;
            return null;
        }
        enemy.Transform.LocalEulerAngles = so.ThreeDRotation;
        enemy.Transform.LocalScale = so.ThreeDScale;
        enemy.Transform.Position = Transform.Position;
        enemy.SetupData(so.monsterData, 0, 0, false);
        enemyAutoMonsterOnSlot = enemy;
        return enemy;
    }

    public void PreStartBattle(Action<AutoPetFightController>? onDeathAction, List<AutoPetFightController> listTargetPlayers)
    {
        enemyAutoMonsterOnSlot?.PreStartBattle(onDeathAction, listTargetPlayers);
        GameObject.SetActive(false);
    }

    public void StartBattle() => enemyAutoMonsterOnSlot?.StartBattle();
}
