/*
 * Builds the arena's fighters as object trees. Player and Enemy each give Template a factory that
 * picks and scales a figure, then passes it to Assemble, which puts it under a new root with the
 * controller, agent, aim points, animation and health bar. The order inside Assemble matters: the
 * figure must be scaled and parented before it is measured, because the aim points and the bar are
 * placed from its height. An attack travels from the Attack state's hit event to the animation
 * controller, whose onAttackEvent has the monster's OnAttack as a listener.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.Arena;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Content;

/// <summary>
/// The arena's monster templates: a pet's figure as a player monster, a road monster's figure as an enemy.
/// Each walks on a navigation agent, has idle, move and attack animations (the attack's hit frame strikes),
/// a health bar over its head, a point its shots leave from and a point shots aimed at it fly to.
/// </summary>
internal static class ArenaMonsterTemplates
{
    public const float ATTACK_SECONDS = 0.6f;
    public const float HIT_FRAME = 0.55f;
    public const float AGENT_SPEED = 4f;

    /// <summary>
    /// Only the figure is scaled by size; the root is left alone, so the auras, the health bar and
    /// the take-damage point keep their own proportions at any size.
    /// </summary>
    public static Template<AutoPetFightController> Player(string name, int species, int stage, float size) => new(name, () =>
    {
        var model = PetModels.BuildPet(species, stage);
        model.Transform.LocalScale = new Vector3(size);
        var monster = Assemble<PlayerAutoPetFightController>(name, model);
        monster.monsterModel = model;
        monster.powerEffect = Aura(monster.Transform, "Power Effect", new Color(1f, 0.55f, 0.2f), 0.25f);
        monster.healthEffect = Aura(monster.Transform, "Health Effect", new Color(0.35f, 1f, 0.45f), 0.55f);
        return monster;
    });

    public static Template<AutoPetFightController> Enemy(string name, int kind, int level, float size) => new(name, () =>
    {
        // Kind 0 is a bat and 1 a worm; any other number, negative ones included, gives a spider
        // instead of failing.
        var model = kind switch
        {
            0 => MonsterModels.BuildBat(level),
            1 => MonsterModels.BuildWorm(level),
            _ => MonsterModels.BuildSpider(level),
        };
        model.Transform.LocalScale = new Vector3(size);
        return Assemble<EnemyAutoPetFightController>(name, model);
    });

    private static T Assemble<T>(string name, GameObject model) where T : AutoPetFightController, new()
    {
        ArenaLayers.EnsureRegistered();
        var root = new GameObject(name) { Layer = ArenaLayers.MONSTER_3D };
        model.Transform.SetParent(root.Transform, false);
        // Reaches only the objects that exist now. Whatever is added later, such as the auras,
        // must set its own layer.
        SetLayer(model.Transform, ArenaLayers.MONSTER_3D);
        var monster = root.AddComponent<T>();
        var agent = root.AddComponent<NavAgent>();
        agent.Speed = AGENT_SPEED;
        agent.Radius = 0.8f;
        agent.AngularSpeed = 540f;
        // The agent starts disabled, so assembling a monster does not set it walking.
        agent.Enabled = false;
        monster.navMeshAgent = agent;

        var (min, max) = ModelBounds.Measure(root);
        // Only the top of the bounds counts, with a floor of 0.8 for flat figures. A top at 2 puts
        // the damage point at 1, the fallback shot point at 1.2 and the bar at 2.5; a top at 0.5
        // is treated as 0.8.
        float height = MathF.Max(0.8f, max.Y);
        var shoot = FindDeep(model.Transform, ModelNodes.SHOOT_POINT);
        // A shoot point inside the figure wins, and it moves with the figure; otherwise a fixed
        // point hangs from the root, slightly in front.
        monster.projectileSpawnPoint = shoot ?? new GameObject("Projectile Spawn", root.Transform) { Transform = { LocalPosition = new Vector3(0f, height * 0.6f, 0.5f) } }.Transform;
        monster.takeDamagePoint = new GameObject("Take Damage Point", root.Transform) { Transform = { LocalPosition = new Vector3(0f, height * 0.5f, 0f) } }.Transform;

        var animation = model.AddComponent<AutoMonsterAnimationController>();
        var machine = model.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 1.4f, loop: true, PoseKind.Bob);
        machine.AddState("Move", 0.45f, loop: true, PoseKind.Run);
        // Attack plays once and falls back to Idle through Next, so no trigger is needed to end
        // it.
        machine.AddState("Attack", ATTACK_SECONDS, loop: false, PoseKind.Lunge).AddEvent(HIT_FRAME, _ => animation.OnAttackAnim(), name: "Hit").Next = "Idle";
        machine.AddTransition(null, animation.idleParam, "Idle");
        machine.AddTransition(null, animation.moveParam, "Move");
        // Lets a new attack trigger restart the swing while one is still playing.
        machine.AddTransition(null, animation.attackParam, "Attack").CanTransitionToSelf = true;
        machine.DefaultState = "Idle";
        // All three triggers once, so the trigger set has its room before the first fight.
        foreach (var trigger in new[] { animation.idleParam, animation.moveParam, animation.attackParam }) machine.SetTrigger(trigger);
        // Clears what the line above has set; a trigger left pending would pull the machine out of
        // Idle at the start.
        foreach (var trigger in new[] { animation.idleParam, animation.moveParam, animation.attackParam }) machine.ResetTrigger(trigger);
        animation.animator = machine;
        animation.onAttackEvent.AddListener(monster.OnAttack);
        monster.autoMonsterAnimController = animation;

        monster.uiWorldSpace = HealthBar(root.Transform, height + 0.5f);
        _ = min;
        return monster;
    }

    private static readonly HealthBarLook _healthBarLook = new()
    {
        Name = "Health Bar",
        BoardSize = new Vector2(70f, 26f),
        WorldUnitsPerCanvasUnit = 1f,
        Track = new Color(0.1f, 0.08f, 0.12f),
        Fill = Color.Green,
        BarPosition = new Vector2(0f, -6f),
        BarSize = new Vector2(66f, 12f),
        EdgeRadius = 6f,
        EdgeWidth = 1.5f,
        AnimatedBar = false,
        LabelPosition = new Vector2(0f, 7f),
        LabelSize = new Vector2(70f, 16f),
        FontSize = 14f,
        LabelOutline = 2f,
    };

    private static AutoMonsterUIWorldSpace HealthBar(Transform parent, float height)
    {
        var parts = HealthBarBuilder.Build(parent, height, _healthBarLook);
        var ui = parts.Canvas.GameObject.AddComponent<AutoMonsterUIWorldSpace>();
        ui.canvas = parts.Canvas;
        ui.heath = parts.Label;
        ui.healthBar = parts.Bar;
        ui.barImage = parts.Bar.FillImage;
        ui.barEdgeImage = parts.Edge;
        return ui;
    }

    /// <summary>A soft ring of sparks at the monster's feet, shown when the pet has attack (or health) levels.</summary>
    private static GameObject Aura(Transform parent, string name, Color color, float height)
    {
        var ps = RunnerEffects.Loop(name, parent, new Vector3(0f, height, 0f), color, color with { A = 0f }, 12f,
            ParticleShape.Sphere, 0.7f, 0.4f, 0.14f, 0.8f, gravity: -0.3f);
        ps.GameObject.Layer = ArenaLayers.MONSTER_3D;
        ps.GameObject.SetActive(false);
        return ps.GameObject;
    }

    /// <summary>
    /// Depth-first search that tests the node itself before its children, so the first match in
    /// child order wins. Gives null when no name matches.
    /// </summary>
    private static Transform? FindDeep(Transform node, string name)
    {
        if (node.GameObject.Name == name) return node;
        for (int i = 0; i < node.ChildCount; i++)
        {
            var found = FindDeep(node.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }

    private static void SetLayer(Transform node, int layer)
    {
        node.GameObject.Layer = layer;
        for (int i = 0; i < node.ChildCount; i++) SetLayer(node.GetChild(i), layer);
    }
}
