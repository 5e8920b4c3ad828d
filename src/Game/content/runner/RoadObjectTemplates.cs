using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Runner;
using Barrier = PetCart.Game.Runner.Barrier;

namespace PetCart.Game.Content;

/// <summary>
/// The fixed objects of a module slot: side obstacles (one half of the road, centred on their origin), full-road
/// obstacles and gates, and the jump pad. Each faces +Z and reacts to the cart through a trigger on the road-object layer.
/// </summary>
public static class RoadObjectTemplates
{
    public const float ROAD_WIDTH = 8f;

    public static GameObject Barrier() => Arm<Barrier>(ObstacleModels.BuildBarrier(), "Barrier").GameObject;

    public static GameObject Barrier2() => Arm<Barrier>(ObstacleModels.BuildBarricade(), "Barrier2").GameObject;

    public static GameObject Pillar() => Arm<Pillar>(ObstacleModels.BuildPillar(), "Pillar").GameObject;

    /// <summary>A striped bar turning on a post; the bar itself is what hits.</summary>
    public static GameObject SpinBarrier() => Spinning(ObstacleModels.BuildSpinningBarrier(), 2.2f, "SpinBarrier");

    /// <summary>A long turning bar across the whole road.</summary>
    public static GameObject BarrierSpin(float width = ROAD_WIDTH) => Spinning(ObstacleModels.BuildSpinningBarrier(width - 0.6f), 3f, "BarrierSpin");

    /// <summary>A mallet swinging across one lane; its head hits.</summary>
    public static GameObject Hammer()
    {
        var root = TrapModels.BuildHammer();
        var swing = Node(root, ModelNodes.SWING);
        var wing = swing.GameObject.AddComponent<HammerSwing>();
        wing.fromRotateSwing = new Vector3(0f, 0f, -55f);
        wing.targetRotateSwing = new Vector3(0f, 0f, 55f);
        wing.swingDuration = 1.1f;
        var head = Node(root, "HammerHead");
        HitBox<Hammer>(head, Vector3.Zero, new Vector3(1.5f, 1f, 1f));
        return root;
    }

    /// <summary>A spring box at the lane's edge throwing a glove across it.</summary>
    public static GameObject PunchGlove()
    {
        var root = TrapModels.BuildPunchGlove();
        var punch = Node(root, ModelNodes.PUNCH);
        var slide = punch.GameObject.AddComponent<MoveX>();
        slide.fromX = punch.LocalPosition.X;
        slide.toX = punch.LocalPosition.X + TrapModels.PUNCH_REACH;
        slide.moveDuration = 0.7f;
        var hit = new GameObject("GloveHit", punch);
        hit.Transform.LocalPosition = new Vector3(0.9f, 0f, 0f);
        HitBox<PunchGlove>(hit.Transform, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f));
        return root;
    }

    /// <summary>A saw sliding across the whole road; <paramref name="saw"/> is the part the module re-arms.</summary>
    public static GameObject SawHolder(out Saw saw, float width = ROAD_WIDTH)
    {
        var root = TrapModels.BuildSaw(width);
        var slider = Node(root, ModelNodes.SLIDER);
        var slide = slider.GameObject.AddComponent<MoveX>();
        slide.fromX = -(width * 0.5f - 0.9f);
        slide.toX = width * 0.5f - 0.9f;
        slide.moveDuration = 2f;
        var blade = Node(root, ModelNodes.BLADE);
        RunnerTemplates.Spin<SpinZ>(blade, 0.4f);
        var hit = new GameObject("SawHit", slider);
        hit.Transform.LocalPosition = blade.LocalPosition;
        saw = HitBox<Saw>(hit.Transform, Vector3.Zero, new Vector3(1.4f, 1.4f, 0.5f));
        saw.moveX = slide;
        return root;
    }

    public static GameObject SawHolder(float width = ROAD_WIDTH) => SawHolder(out _, width);

    /// <summary>A gantry across the road with an axe blade rocking under it.</summary>
    public static GameObject BarrierChop(float width = ROAD_WIDTH)
    {
        var root = ObstacleModels.BuildChopBarrier(width);
        var swing = Node(root, ModelNodes.SWING);
        var pendulum = swing.GameObject.AddComponent<Pendulum>();
        pendulum.rotateFrom = new Vector3(0f, 0f, -50f);
        pendulum.rotateTo = new Vector3(0f, 0f, 50f);
        pendulum.timeRotate = 1.3f;
        var blade = Node(root, ModelNodes.BLADE);
        var hit = new GameObject("BladeHit", swing);
        hit.Transform.LocalPosition = blade.LocalPosition;
        HitBox<Hammer>(hit.Transform, Vector3.Zero, new Vector3(1.7f, 1.2f, 0.6f));
        return root;
    }

    public static GameObject GateFood(float width = ROAD_WIDTH) => Gate(GateKind.Food, DynamicObjectItemMode.Food, width);

    public static GameObject GateHealth(float width = ROAD_WIDTH) => Gate(GateKind.Health, DynamicObjectItemMode.Health, width);

    /// <summary>The attack-piece gate (the module's "damage" or "weapon" gate).</summary>
    public static GameObject GateDamage(float width = ROAD_WIDTH) => Gate(GateKind.Attack, DynamicObjectItemMode.Attack, width);

    /// <summary>A gate that turns the road's items into the given mode; its glowing wall goes out once passed.</summary>
    public static GameObject Gate(GateKind kind, DynamicObjectItemMode mode, float width)
    {
        var root = GateModels.BuildGate(kind, width);
        var gate = Arm<GateSwitchItem>(root, $"Gate{kind}", boxFromModel: false);
        gate.itemSwitch = mode;
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, GateModels.GATE_HEIGHT * 0.5f, 0f);
        trigger.Size = new Vector3(width - 0.6f, GateModels.GATE_HEIGHT, 0.6f);
        var wall = Node(root, ModelNodes.WALL);
        var glow = kind switch
        {
            GateKind.Health => Palette.GateHealthPanel,
            GateKind.Attack => Palette.GateAttackPanel,
            _ => Palette.GateFoodPanel,
        };
        // The sparkle lives on the wall node itself, so switching the effect off hides the glowing panel with it.
        var sparkle = RunnerEffects.Loop(wall.GameObject, glow, Color.White with { A = 0f }, 14f,
            ParticleShape.Hemisphere, width * 0.4f, 0.8f, 0.16f, 1.4f, gravity: -0.1f);
        gate.wallEffect = sparkle;
        return root;
    }

    /// <summary>The orange launch ramp.</summary>
    public static GameObject JumpPad()
    {
        var root = GateModels.BuildJumpPad();
        var pad = Arm<JumpPad>(root, "JumpPad", boxFromModel: false);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0.5f, -0.6f);
        trigger.Size = new Vector3(2.6f, 1f, 1.8f);
        pad.moduleDistanceJump = 1f;
        return root;
    }

    /// <summary>Puts the reacting component on a model's root, on the road-object layer, with a trigger around the model.</summary>
    internal static T Arm<T>(GameObject model, string name, bool boxFromModel = true) where T : Component, new()
    {
        RunnerLayers.EnsureRegistered();
        model.Name = name;
        model.Layer = RunnerLayers.ROAD_OBJECT;
        var component = model.AddComponent<T>();
        if (!boxFromModel) return component;
        var (min, max) = ModelBounds.Measure(model);
        var trigger = model.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = (min + max) * 0.5f;
        // A little inside the posts, so grazing a lamp does not count as a hit.
        trigger.Size = Vector3.Max((max - min) * new Vector3(0.9f, 1f, 1f), new Vector3(0.4f));
        return component;
    }

    private static GameObject Spinning(GameObject model, float secondsPerTurn, string name)
    {
        model.Name = name;
        var spinner = Node(model, ModelNodes.SPINNER);
        RunnerTemplates.Spin<SpinY>(spinner, secondsPerTurn);
        var (min, max) = ModelBounds.Measure(model);
        HitBox<Barrier>(spinner, Vector3.Zero, new Vector3(max.X - min.X, 0.5f, 0.4f));
        return model;
    }

    private static T HitBox<T>(Transform node, Vector3 center, Vector3 size) where T : Component, new()
    {
        RunnerLayers.EnsureRegistered();
        node.GameObject.Layer = RunnerLayers.ROAD_OBJECT;
        var component = node.GameObject.AddComponent<T>();
        var trigger = node.GameObject.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = center;
        trigger.Size = size;
        return component;
    }

    private static Transform Node(GameObject root, string name)
    {
        var node = ModelNodes.Find(root.Transform, name);
        if (node is null) throw new InvalidOperationException($"Model '{root.Name}' has no node '{name}'.");
        return node;
    }
}
