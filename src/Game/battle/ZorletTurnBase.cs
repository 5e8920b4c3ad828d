using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace Zorlet.Fight;

/// <summary>
/// The two rosters of a battle: the player's pets still to send in and the enemy's. Filled when the battle
/// starts, consumed as trainers throw their balls (a wild pet is placed directly), extended by a revive.
/// </summary>
public class ZorletTurnBase : Component
{
    public const string THROW_TRIGGER = "throw";
    public const string VICTORY_STATE = "Victory";
    public const string DEFEAT_STATE = "Defeat";
    public const float END_FADE = 0.1f;
    public const float BALL_RELEASE_DELAY = 0.11f;

    public bool randomData;
    public bool hasEnemyTrainer = true;
    public ZorletTrainer? playerTrainer;
    public ZorletTrainer? enemyTrainer;
    public List<ZorletConfig> playerIds = new();
    /// <summary>The enemy's whole roster, for the queue display; never consumed.</summary>
    public List<ZorletConfig> enemyIds = new();
    /// <summary>The enemy's pets not yet sent in.</summary>
    public List<ZorletConfig> enemyIds2 = new();

    public void OnInit()
    {
        if (randomData) LoadRandomData();
        else LoadData();
        WarmPets();
        if (enemyTrainer is not null)
        {
            enemyTrainer.GameObject.SetActive(hasEnemyTrainer);
            var trainerSO = SingletonSceneManager.Instance?.currentNestSO?.trainerSO;
            if (hasEnemyTrainer && trainerSO is not null) enemyTrainer.GetComponent<ZorletTrainerColor>()?.LoadOutfitTrainer(trainerSO);
        }
        TryNextEnemyZorlet();
    }

    public void LoadData()
    {
        playerIds.Clear();
        var config = GameConfigsSO.Instance;
        if (config is not null)
        {
            foreach (var pet in config.petDatas)
            {
                if (pet.CanUseBattle) playerIds.Add(new ZorletConfig(pet.petID, pet.CurrentLevelPet));
            }
        }
        enemyIds.Clear();
        enemyIds2.Clear();
        var manager = SingletonSceneManager.Instance;
        if (manager is not null && manager.IsTrainer)
        {
            hasEnemyTrainer = true;
            foreach (var entry in manager.currentNestSO!.trainerSO?.zorletConfigs ?? Array.Empty<ZorletConfig>())
            {
                if (!FightRoster.IsKnownPet(entry.id, entry.level))
                {
                    Log.Error($"Battle: trainer of nest '{manager.currentNestSO.id}' names pet {entry.id} at level {entry.level}, which has no battle form; it is left out.");
                    continue;
                }
                enemyIds.Add(new ZorletConfig(entry.id, entry.level));
                enemyIds2.Add(new ZorletConfig(entry.id, entry.level));
            }
            if (enemyIds.Count == 0) Log.Error($"Battle: the trainer of nest '{manager.currentNestSO.id}' has no team.");
            return;
        }
        hasEnemyTrainer = false;
        var wild = manager?.currentPetSO;
        if (wild is null)
        {
            Log.Error("Battle: no opponent is set (neither a nest nor a wild pet).");
            return;
        }
        int level = wild.CurrentLevelPet;
        if (!FightRoster.IsKnownPet(wild.petID, level))
        {
            // A wild pet still in its egg fights in its first form.
            level = FightRoster.IsKnownPet(wild.petID, 1) ? 1 : level;
            Log.Info($"Battle: wild pet '{wild.petName}' has no form at level {wild.CurrentLevelPet}; it fights at level {level}.");
        }
        enemyIds.Add(new ZorletConfig(wild.petID, level));
        enemyIds2.Add(new ZorletConfig(wild.petID, level));
    }

    // Every pet either side may send is built now, with the battle, rather than when its ball opens.
    private void WarmPets()
    {
        var pool = ZorletGameplay.Instance?.zorletPool;
        if (pool is null) return;
        foreach (var entry in playerIds) Warm(pool, entry);
        foreach (var entry in enemyIds) Warm(pool, entry);
        // Copies kept from earlier battles come back under the pools: room for all of them now, not mid-battle.
        int shelved = BattleShelf.Holder.ChildCount;
        pool.Transform.EnsureChildCapacity(pool.Transform.ChildCount + shelved);
        var effects = ZorletGameplay.Instance?.zorletEffectPool;
        effects?.Transform.EnsureChildCapacity(effects.Transform.ChildCount + shelved);
        ZorletCanvas.Instance?.ingameScreen?.WarmSelections(playerIds.Count);
        ZorletCanvas.Instance?.Prepare();
        ZorletGameplay.Instance?.zorletCamera?.Prepare();
    }

    private static void Warm(ZorletPool pool, ZorletConfig entry)
    {
        pool.Warm(entry.id, entry.level);
        var config = GameConfigsSO.Instance;
        if (config is not null && FightRoster.IsKnownPet(entry.id, entry.level))
            ZorletHealthBar.PrepareTexts(ZorletController.BattleHealth(entry.id, config.GetZorletData(entry.id, entry.level)));
    }

    public void LoadRandomData()
    {
        enemyIds2.Clear();
        foreach (var entry in enemyIds) enemyIds2.Add(new ZorletConfig(entry.id, entry.level));
    }

    /// <summary>Sends in the enemy's next pet; false when none is left.</summary>
    public bool TryNextEnemyZorlet()
    {
        if (enemyIds2.Count == 0) return false;
        var next = GetFirstIdEnemy();
        if (hasEnemyTrainer && enemyTrainer is not null) enemyTrainer.Throw(false, next.id, next.level);
        else ZorletGameplay.Instance?.SpawnZorlet(false, next.id, next.level);
        ZorletCanvas.Instance?.ingameScreen?.zorletEnemyPanel?.DequeueEnemy();
        return true;
    }

    /// <summary>The player's trainer throws the first queued pet of that id; false when the queue holds none.</summary>
    public bool TryNextPlayerZorlet(int id)
    {
        int index = -1;
        for (int i = 0; i < playerIds.Count && index < 0; i++)
        {
            if (playerIds[i].id == id) index = i;
        }
        if (index < 0) return false;
        var entry = playerIds[index];
        playerIds.RemoveAt(index);
        if (playerTrainer is not null) playerTrainer.Throw(true, entry.id, entry.level);
        else ZorletGameplay.Instance?.SpawnZorlet(true, entry.id, entry.level);
        return true;
    }

    /// <summary>Queues the pet at its saved level for the revive and resets the trainers' poses; false for a pet id not in the pet list.</summary>
    public bool ReviveZorlet(int id)
    {
        var pet = FightRoster.Pet(id);
        if (pet is null || !FightRoster.IsKnownPet(id, pet.CurrentLevelPet)) return false;
        playerIds.Add(new ZorletConfig(id, pet.CurrentLevelPet));
        playerTrainer?.OnRebind();
        if (hasEnemyTrainer) enemyTrainer?.OnRebind();
        return true;
    }

    public void Endgame(bool isWin)
    {
        playerTrainer?.SetEndgame(isWin);
        if (hasEnemyTrainer) enemyTrainer?.SetEndgame(!isWin);
    }

    public bool PlayerHasZorlet() => playerIds.Count > 0;

    public bool EnemyHasZorlet() => enemyIds2.Count > 0;

    public ZorletConfig GetFirstIdPlayer()
    {
        var first = playerIds[0];
        playerIds.RemoveAt(0);
        return first;
    }

    public ZorletConfig GetFirstIdEnemy()
    {
        var first = enemyIds2[0];
        enemyIds2.RemoveAt(0);
        return first;
    }

    /// <summary>One battle pet of a roster (also a trainer's team entry): its pet index and evolution level.</summary>
    [Serializable]
    public sealed class ZorletConfig
    {
        public int id;
        public int level;

        public ZorletConfig()
        {
        }

        public ZorletConfig(int id, int level)
        {
            this.id = id;
            this.level = level;
        }
    }
}
