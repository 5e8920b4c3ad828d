/*
 * Assembles the arena in code: Register hands Build to the scene list, and Build creates the
 * objects and cross-links their controllers through public fields. The order follows the
 * arguments: the drag controller goes into the HUD builder, then both it and the HUD's toast go
 * into the player slots. The slot controller and the palette are each shared by more than one
 * controller, so those links must point at the same instance.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Arena;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// Builds "ArenaScene", loaded over the hidden gameplay scene: the stage, six player slots facing six enemy
/// slots, the two arena cameras and the shake, the palette with its drag controller, the HUD with its result
/// panels, the arena's sounds and the conductor. Everything sits under one root, so leaving the arena takes
/// all of it away.
/// </summary>
public static class ArenaScene
{
    public const float SLOT_SPACING_X = 5f;
    /// <summary>
    /// Player rows are negative and enemy rows positive, which puts the sides across zero from each
    /// other; the nearest rows, -4 and 4.5, are 8.5 apart.
    /// </summary>
    public static readonly float[] PLAYER_ROWS = { -4f, -8.5f };
    public static readonly float[] ENEMY_ROWS = { 4.5f, 9f };

    public static void Register(Host host) => host.Scenes.Register(Constants.ARENA_SCENE_NAME, _ => Build());

    /// <summary>The arena's root with everything under it.</summary>
    public static AutoArenaController Build()
    {
        ArenaLayers.EnsureRegistered();
        var root = new GameObject("Arena");
        var arena = root.AddComponent<AutoArenaController>();
        var slots = root.AddComponent<SlotController>();
        arena.slotController = slots;

        var sun = new GameObject("Arena Sun", root.Transform).AddComponent<Light>();
        sun.Color = new Color(1f, 0.93f, 0.82f);
        sun.Transform.Rotation = Mathf.Euler(55f, -25f, 0f);
        ArenaStage.Build(root.Transform);

        var cameras = ArenaCameras.Build(root.Transform);
        arena.vcamDefault = cameras.Default;
        arena.vcamFight = cameras.Fight;

        var monsters = new GameObject("Monsters", root.Transform).Transform;
        var drag = new GameObject("Drag And Drop", root.Transform).AddComponent<DragAndDropController>();
        drag.dragHolder = monsters;
        drag.slotController = slots;
        arena.dragAndDropController = drag;
        slots.enemyMonstersHolder = new GameObject("Enemy Monsters", root.Transform).Transform;

        // The HUD takes the drag controller while it is built, and the drag controller needs the
        // HUD's tutorial, so that link back can only be made afterwards.
        var hud = ArenaHudBuilder.Build(root.Transform, drag);
        slots.selectAutoMonsterPaletteController = hud.Palette;
        arena.SelectAutoMonsterPaletteController = hud.Palette;
        drag.tut5Controller = hud.Tutorial;
        hud.Palette.dragAndDropController = drag;
        var pool = new GameObject("Player Monster Pool", root.Transform).AddComponent<PlayerAutoPetPool>();
        // Whatever hangs at the pool's own position lies 500 units below the arena's origin, far
        // away from the fight.
        pool.Transform.Position = new Vector3(0f, -500f, 0f);
        hud.Palette.autoMonsterPool = pool;

        slots.playerMonsterSlots = ArenaSlots.BuildPlayerSlots(root.Transform, drag, hud.Toast);
        slots.enemyMonsterSlot = ArenaSlots.BuildEnemySlots(root.Transform);

        arena.winConfettiEffect = IslandEffects.Confetti("Win Confetti", root.Transform, new Vector3(0f, 1f, 0f), new Color(1f, 0.85f, 0.2f), new Color(0.3f, 0.8f, 1f), 120, 4f);
        // Switched off here so the confetti does not burst as the arena opens.
        arena.winConfettiEffect.SetActive(false);

        BuildAudio(root.Transform);
        return arena;
    }

    private static void BuildAudio(Transform parent)
    {
        // Moved under the arena's root after creation, so it goes away together with the arena.
        var autoArena = GameplayServices.CreateArenaAudio();
        autoArena.Transform.SetParent(parent, false);
        var go = new GameObject("Audio Arena", parent);
        var audio = go.AddComponent<AudioArenaController>();
        // This source gets no clip of its own, while the charge source below carries its clip and
        // loops.
        audio.sourceOneShot = SoundSources.Child(go.Transform, "One Shot", null, loop: false);
        audio.sourceCharge = SoundSources.Child(go.Transform, "Charge", SoundLibrary.Evolve, loop: true);
        audio.soundSummon = SoundLibrary.Unlock;
        audio.soundFireFireball = audio.soundFireFrostball = audio.soundFireWater = audio.soundFireLightning = audio.soundFireShadow = SoundLibrary.Fly;
        audio.soundExplosionFire = audio.soundExplosionFrost = audio.soundExplosionWater = audio.soundExplosionLightning = audio.soundExplosionShadow = SoundLibrary.Hit;
        // Runs after the shared clips above are set, so a field it also assigns ends up with its
        // clip.
        ArenaSoundClips.Assign(audio);
    }
}
