/*
 * Assembles the game config from the content builders and registers it, the pools and the catalog
 * with a host. Register builds the config first, because the catalog's nests are made from its
 * trainers. The keys are type names taken with nameof, except for the catalog's own constant, so
 * renaming a type also changes the name its asset is looked up by.
 */
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Registers the game's config assets in the host's resources under their names. Every host gets fresh
/// copies, since the pet assets carry the pets' run-time progress.
/// </summary>
public static class GameContent
{
    public static void Register(Host host)
    {
        var resources = host.Resources;
        var config = CreateGameConfig();
        resources.Register(nameof(GameConfigsSO), config);
        resources.Register(nameof(LinksConfigSO), new LinksConfigSO());
        resources.Register(nameof(DebugOptionsSO), new DebugOptionsSO());
        resources.Register(nameof(DynamicObjectPoolSO), PoolContent.CreateDynamicObjects());
        resources.Register(nameof(EffectPoolSO), PoolContent.CreateEffects());
        resources.Register(nameof(MonsterOnRoadPoolSO), PoolContent.CreateMonsters());
        resources.Register(nameof(MonsterProjectilePoolSO), PoolContent.CreateProjectiles());
        resources.Register(nameof(UIEffectPoolSO), PoolContent.CreateUIEffects());
        // The nests point at the very trainer objects held by the registered config. CreateNests
        // reads trainers 0 to 2, so the config must hold at least three.
        resources.Register(ContentCatalog.RESOURCE_NAME, new ContentCatalog
        {
            nests = BattleContent.CreateNests(config.trainerDatas),
            arenaSlots = ArenaContent.CreateSlots(),
        });
    }

    /// <summary>A fresh copy of the default game config.</summary>
    public static GameConfigsSO CreateGameConfig()
    {
        // Kept in a local so that the levels are built from the same module array the config
        // exposes.
        var modules = LevelContent.CreateModules();
        var config = new GameConfigsSO
        {
            moduleDatas = modules,
            levelDatas = LevelContent.CreateLevels(modules),
            moduleControllerTemplate = ModuleSlotTemplate.Create(),
            petDatas = PetContent.Create(),
            trainerDatas = BattleContent.CreateTrainers(),
            levelAutoPetFightDatas = ArenaContent.CreateLevels(),
            skinDatas = SkinContent.Create(),
            playerBarColor = new Color(0.3f, 0.85f, 0.35f),
            playerEdgeBarColor = new Color(0.1f, 0.35f, 0.12f),
            enemyBarColor = new Color(0.9f, 0.25f, 0.2f),
            enemyEdgeBarColor = new Color(0.4f, 0.08f, 0.06f),
            autoMonsterLayer3D = ArenaLayers.MONSTER_3D_NAME,
            autoMonsterLayerUI = ArenaLayers.MONSTER_UI_NAME,
        };
        // Must follow the initializer, since it fills in autoPetFightSO on the pets created there.
        ArenaContent.AddPetForms(config.petDatas);
        return config;
    }
}
