/*
 * Builds the scene that the monster tests fight in and gives them hand-placed monsters. The
 * constructor loads a scene, adds a holder and runs one step; a test then makes monsters with
 * Player and Enemy, pairs them through Fight and lets game time pass with Seconds. The lab is
 * itself the listener for camera events, so shakes raised by its monsters gather in Shakes in the
 * order they were posted. Disposing the lab disposes the game host it owns.
 */
using PetCart.Engine;
using PetCart.Game.Arena;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Arena;

/// <summary>
/// A bare floor with a camera and (optionally) the game's effect and projectile pools, where arena monsters
/// are built from the arena templates and placed by hand. Counts the camera shakes posted.
/// </summary>
internal sealed class MonsterLab : IDisposable, EventListener<BattleCameraEvent>
{
    /// <summary>
    /// Passing false leaves the scene with only its camera, which lets a test see what monsters do
    /// when no effect or projectile pool is there.
    /// </summary>
    public MonsterLab(bool withPools = true)
    {
        Game.LoadScene("Monster Lab", () =>
        {
            var camera = new GameObject("Camera") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 20f, -20f);
            camera.Transform.LookAt(Vector3.Zero);
            if (!withPools) return;
            new GameObject("Effects").AddComponent<SingletonEffectPool>().poolDataSO = Resources.Load<EffectPoolSO>(nameof(EffectPoolSO));
            new GameObject("Shots").AddComponent<SingletonMonsterProjectilePool>().poolDataSO = Resources.Load<MonsterProjectilePoolSO>(nameof(MonsterProjectilePoolSO));
        });
        Holder = new GameObject("Holder").Transform;
        AdvancedObserver.AddListener<BattleCameraEvent>(this);
        Game.Script.Step("the lab is built");
    }

    public GameHost Game { get; } = new();

    public HeadlessHost Host => Game.Host;

    public Transform Holder { get; }

    public List<BattleCameraEvent> Shakes { get; } = new();

    /// <summary>
    /// The defaults are part of the tests: 10 damage against 100 health makes ten hits to a kill,
    /// and the Fire projectile type is named in a warning that one test looks for.
    /// </summary>
    public static AutoMonsterData Data(MonsterAttackRageType range = MonsterAttackRageType.Melee, int damage = 10, int health = 100, float reach = 2f) => new()
    {
        rangeType = range,
        attackRange = reach,
        attackDamage = damage,
        totalHealth = health,
        attackSpan = 1f,
        projectileType = MonsterProjectileType.Fire,
        explosionType = EffectType.HitFire,
        hitType = EffectType.HitMagic,
        deathEffect = EffectType.Death,
    };

    public PlayerAutoPetFightController Player(Vector3 at, AutoMonsterData data, int healthLevel = 0, int attackLevel = 0)
    {
        // The cast throws if the template's root component is not the player controller, so a
        // wrong template fails here and not later in a test.
        var monster = (PlayerAutoPetFightController)ArenaMonsterTemplates.Player("Player", 0, 2, 1f).Instantiate(Holder);
        monster.SetUpData(data, healthLevel, attackLevel, null, null, 0);
        monster.Transform.Position = at;
        return monster;
    }

    public EnemyAutoPetFightController Enemy(Vector3 at, AutoMonsterData data)
    {
        var monster = (EnemyAutoPetFightController)ArenaMonsterTemplates.Enemy("Enemy", 0, 1, 1f).Instantiate(Holder);
        monster.SetupData(data, 0, 0, false);
        monster.Transform.Position = at;
        return monster;
    }

    /// <summary>Hands both sides their opponents and starts them, as the slots do at Start.</summary>
    public void Fight(List<AutoPetFightController> players, List<AutoPetFightController> enemies)
    {
        // Each monster of both sides gets its opponents before any monster starts, so none begins
        // fighting an enemy that has not been prepared. The caller's own list objects are handed
        // over, not copies made here.
        foreach (var p in players) p.PreStartBattle(enemies);
        foreach (var e in enemies) e.PreStartBattle(players);
        foreach (var p in players) p.StartBattle();
        foreach (var e in enemies) e.StartBattle();
    }

    public void Seconds(float seconds) => Game.Script.Seconds($"{seconds} s of the fight", seconds);

    public void OnEvent(BattleCameraEvent e) => Shakes.Add(e);

    public void Dispose() => Game.Dispose();
}
