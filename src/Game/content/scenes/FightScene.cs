/*
 * Creates two separate trees: a stage that is live at once and a battle root that is switched on
 * only when complete. Register makes BuildInto the scene's builder. BuildInto passes the portrait
 * camera to the screens and the pool to the battle cameras, then adds the roster and gameplay
 * components; BuildEffects fills the holder of sounds and effect templates under the battle root.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>
/// Builds "Zorlet-Fight-Scene", loaded additively over the paused gameplay scene: the battle root (driver and
/// rosters, pools, cameras, trainers), the stage, the battle camera and the screens.
/// </summary>
public static class FightScene
{
    public static void Register(Host host) => host.Scenes.Register(Constants.FIGHT_GAME_SCENE_NAME, _ => BuildInto());

    /// <summary>Builds the battle's objects into the scene being built (the battle scene, or a developer scene showing it).</summary>
    public static void BuildInto()
    {
        var stage = new GameObject("Battle Stage");
        FightStage.BuildGround(stage.Transform);
        FightScreens.Build(FightStage.BuildPortraitCamera(stage.Transform));

        var root = new GameObject("Battle");
        // Inactive during assembly, so the components below have their trainers, sounds and camera
        // in place before the battle runs.
        root.SetActive(false);
        var pool = FightStage.BuildPool(root.Transform);
        FightStage.BuildCameras(root.Transform, pool);
        BuildEffects(root.Transform);
        var roster = root.AddComponent<ZorletTurnBase>();
        roster.playerTrainer = FightFigures.Trainer("PlayerTrainer", root.Transform, FightStage.PLAYER_TRAINER, 20f,
            new Color(0.2f, 0.14f, 0.1f), new Color(0.25f, 0.55f, 0.95f), new Color(0.2f, 0.22f, 0.3f), colourable: false);
        // The enemy's figure is built all white and marked colourable, while the player's keeps
        // the fixed colours given above.
        roster.enemyTrainer = FightFigures.Trainer("EnemyTrainer", root.Transform, FightStage.ENEMY_TRAINER, FightStage.ENEMY_TRAINER_YAW,
            Color.White, Color.White, Color.White, colourable: true);
        var gameplay = root.AddComponent<ZorletGameplay>();
        // The main camera hangs under the stage, so switching the battle root off does not switch
        // the camera off with it.
        gameplay.cameraMain = FightStage.BuildMainCamera(stage.Transform);
        root.SetActive(true);
    }

    private static ZorletEffectPool BuildEffects(Transform parent)
    {
        var go = new GameObject("ZorletEffectPool", parent);
        var effects = go.AddComponent<ZorletEffectPool>();
        effects.bgMusic = SoundSources.Child(go.Transform, "Music", BattleSounds.Music, loop: true);
        // No clip is set on this source; the single sounds are kept in the fields below.
        effects.audioSource = SoundSources.Child(go.Transform, "OneShot", null, loop: false);
        effects.hitSound = BattleSounds.Hit;
        effects.attackSound = BattleSounds.Attack;
        effects.explosionSound = BattleSounds.BallOpen;
        effects.winBattleSound = BattleSounds.Win;
        effects.loseBattleSound = BattleSounds.Lose;
        effects.normalHitTemplate = FightFigures.HitSparks();
        effects.zorletDeathFxTemplate = FightFigures.DeathPuff();
        effects.zorletBallTemplate = FightFigures.Ball();
        effects.healthFxTemplate = FightFigures.DamageNumber();
        return effects;
    }
}
