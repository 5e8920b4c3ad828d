/*
 * Supplies the templates of the pooled road objects, each a name with a delegate that builds the
 * object in code. Most builders make a root, add the gameplay component, hang a model under it,
 * fit a trigger and hand the parts to the component's fields. Barriers and pillars pass their
 * model to RoadObjectTemplates.Arm instead. Monsters also get an animator from RunnerAnimators and
 * a health bar, and projectiles a trail from RunnerEffects. The colour table is shared with the
 * hit effects.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using Barrier = PetCart.Game.Runner.Barrier;

namespace PetCart.Game.Content;

/// <summary>The templates of every pooled road object: items, coins, magnets, barriers, pillars, monsters and projectiles.</summary>
public static class RunnerTemplates
{
    /// <summary>
    /// Indexed by the numeric value of MonsterProjectileType, so the order must follow that enum.
    /// The named colours are used only if a hex string fails to parse. ProjectileColor clamps its
    /// index, so a number past the end gives the last colour rather than an exception.
    /// </summary>
    private static readonly Color[] _projectileColors =
    {
        Color.FromHex("#FF6A1E") ?? Color.Red,
        Color.FromHex("#3FC2FF") ?? Color.Blue,
        Color.FromHex("#FFC400") ?? Color.Yellow,
        Color.FromHex("#2F8FFF") ?? Color.Blue,
        Color.FromHex("#E05CFF") ?? Color.Red,
        Color.FromHex("#8E3CFF") ?? Color.Blue,
    };

    /// <summary>The glow colour of a projectile kind.</summary>
    public static Color ProjectileColor(int type) => _projectileColors[Math.Clamp(type, 0, _projectileColors.Length - 1)];

    /// <summary>A road item of a kind: the road model turning slowly, a second copy shown in the cart, a pickup trigger.</summary>
    public static Template<PoolItem> Item(CartItemType type) => new(type.ToString(), () =>
    {
        // Layers are registered before the root is put on one; the coin, magnet and monster
        // builders keep the same order.
        RunnerLayers.EnsureRegistered();
        var root = new GameObject(type.ToString()) { Layer = RunnerLayers.ITEM };
        var item = root.AddComponent<CartItem>();
        item.CurrentItemType = type;
        // The two piece types get the item sound and all other types the fruit sound.
        item.collideFood = new AudioMainEvent(type is CartItemType.HealthPiece or CartItemType.AttackPiece ? AudioMainEventType.EatItem : AudioMainEventType.EatFruit, false);
        var road = ItemModels.BuildItem((int)type);
        road.Name = "OnRoad";
        road.Transform.SetParent(root.Transform, false);
        // Turns the inner model node where there is one, leaving the road copy's own transform
        // still; otherwise the whole copy turns.
        Spin<SpinY>(road.Transform.Find(ModelNodes.MODEL_ROOT) ?? road.Transform, 3f);
        var cart = ItemModels.BuildItem((int)type);
        cart.Name = "InCart";
        cart.Transform.SetParent(root.Transform, false);
        // The cart copy starts hidden, so a newly built item shows only its road model. Both
        // copies are handed to the item below.
        cart.SetActive(false);
        var trigger = root.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        // With a radius of 0.7 the sphere reaches from 0.25 below the root to 1.15 above it.
        trigger.Center = new Vector3(0f, 0.45f, 0f);
        trigger.Radius = 0.7f;
        item.fruitCollider = trigger;
        item.foodOnRoadModel = road;
        item.foodInCartModel = cart;
        return item;
    });

    /// <summary>A coin standing on its edge and spinning.</summary>
    public static Template<PoolItem> Money(int value = 1) => new("Money", () =>
    {
        RunnerLayers.EnsureRegistered();
        var root = new GameObject("Money") { Layer = RunnerLayers.COIN };
        var money = root.AddComponent<Money>();
        // The value is captured by the template, so each coin built from it is worth the same.
        money.money = value;
        var model = ItemModels.BuildCoin();
        model.Transform.SetParent(root.Transform, false);
        Spin<SpinY>(model.Transform, 1.2f);
        var trigger = root.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0.45f, 0f);
        trigger.Radius = 0.6f;
        money.moneyCollider = trigger;
        money.moneyModel = model;
        return money;
    });

    /// <summary>The magnet pickup, turning over the road.</summary>
    public static Template<PoolItem> Magnet() => new("Magnet", () =>
    {
        RunnerLayers.EnsureRegistered();
        var root = new GameObject("Magnet") { Layer = RunnerLayers.ROAD_OBJECT };
        var magnet = root.AddComponent<Magnet>();
        var model = ItemModels.BuildMagnet();
        model.Transform.SetParent(root.Transform, false);
        // Only the model is enlarged. The trigger sits on the unscaled root, so its 1.4 box is in
        // root units and, centred at 0.7, stands exactly on the root's level.
        model.Transform.LocalScale = new Vector3(1.4f);
        Spin<SpinY>(model.Transform, 2f);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0.7f, 0f);
        trigger.Size = new Vector3(1.4f, 1.4f, 1.4f);
        return magnet;
    });

    /// <summary>A pooled barrier of a road-object kind (Barrier, BarrierSpin or Barrier2), narrower than the fixed ones.</summary>
    public static Template<PoolItem> Barrier(DynamicObjectType kind) => new(kind.ToString(), () =>
    {
        // Any kind other than the two named, Barrier included, gets the plain barrier.
        var model = kind switch
        {
            DynamicObjectType.BarrierSpin => ObstacleModels.BuildSpinningBarrier(2.6f),
            DynamicObjectType.Barrier2 => ObstacleModels.BuildBarricade(2.6f),
            _ => ObstacleModels.BuildBarrier(2.6f),
        };
        // The path must match the model's node names. Models without a spinner node give null here
        // and stay still.
        var spinner = model.Transform.Find($"{ModelNodes.MODEL_ROOT}/{ModelNodes.SPINNER}");
        if (spinner is not null) Spin<SpinY>(spinner, 2f);
        return RoadObjectTemplates.Arm<Barrier>(model, kind.ToString());
    });

    public static Template<PoolItem> Pillar() => new("Pillar", () => RoadObjectTemplates.Arm<Pillar>(ObstacleModels.BuildPillar(), "Pillar"));

    /// <summary>A road monster: its model, a trigger that kills the cart, an animator and a health bar over its head.</summary>
    public static Template<PoolItem> Monster(MonsterOnRoadType type) => new($"Monster {type}", () =>
    {
        RunnerLayers.EnsureRegistered();
        var root = new GameObject($"Monster {type}") { Layer = RunnerLayers.MONSTER };
        var monster = root.AddComponent<MonsterOnRoad>();
        // The enum number packs kind and level, so its members must be ordered by kind, then by
        // level. If LEVEL_COUNT were 3, type 5 would be kind 1, level 2, with 1 + 1 + 2 = 4
        // health.
        int level = (int)type % MonsterModels.LEVEL_COUNT;
        int kind = (int)type / MonsterModels.LEVEL_COUNT;
        monster.health = 1 + kind + level;
        var model = MonsterModels.BuildRoadMonster((int)type);
        model.Transform.SetParent(root.Transform, false);
        // Measured before the health bar is hung under the model, so the bar has no part in the
        // trigger or the effect offset.
        var (min, max) = ModelBounds.Measure(model);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // The size below is floored at 0.8 on each axis separately: bounds of 1 by 1.5 by 3 give
        // 0.8 by 1.5 by 1.5, because 0.45 of the width falls under the floor.
        trigger.Center = (min + max) * 0.5f;
        // The body, not the spread of legs and wings: a monster in the next lane must not reach the cart.
        trigger.Size = Vector3.Max((max - min) * new Vector3(0.45f, 1f, 0.5f), new Vector3(0.8f));
        monster.monsterCollider = trigger;
        // Half the model's height range, centred on the root sideways, so the death effect appears
        // at mid-body.
        monster.deathEffectOffset = new Vector3(0f, (min.Y + max.Y) * 0.5f, 0f);
        // Grows with level but not with kind: 0.8 at level 0, 1.05 at level 1.
        monster.deathEffectScale = new Vector3(0.8f + 0.25f * level);
        var animation = root.AddComponent<MonsterOnRoadAnimation>();
        // Puts the state machine on the model and stores it in the trigger component on the root,
        // so the poses act on the figure and not on the root that carries the collider.
        RunnerAnimators.Monster(model, animation);
        monster.monsterOnRoadAnimation = animation;
        // A model without an anchor node carries the bar at its own origin.
        var anchor = model.Transform.Find(ModelNodes.HEALTH_BAR_ANCHOR) ?? model.Transform;
        monster.monsterOnRoadUI = HealthBar(anchor);
        return monster;
    });

    /// <summary>A pet's projectile of a kind.</summary>
    public static Template<PoolItem> Projectile(MonsterProjectileType type) => new($"Projectile {type}", () =>
    {
        var root = new GameObject($"Projectile {type}");
        var projectile = root.AddComponent<MonsterProjectile>();
        var model = EffectModels.BuildProjectile((int)type);
        model.Transform.SetParent(root.Transform, false);
        // At 30 particles a second, each living 0.21 to 0.3 seconds, a trail holds roughly six to
        // nine at once.
        RunnerEffects.Loop("Trail", root.Transform, Vector3.Zero, ProjectileColor((int)type), Color.White with { A = 0f }, 30f,
            ParticleShape.Sphere, 0.15f, 0.3f, 0.18f, 0.3f);
        return projectile;
    });

    /// <summary>
    /// One look shared by the bars of all monsters, so a change here affects every one. Sizes are
    /// in canvas units: the 170 by 70 board is 1.7 by 0.7 world units before any scale from its
    /// parents.
    /// </summary>
    private static readonly HealthBarLook _healthBarLook = new()
    {
        Name = "HealthBar",
        BoardSize = new Vector2(170f, 70f),
        WorldUnitsPerCanvasUnit = 0.01f,
        Track = new Color(0.1f, 0.08f, 0.12f),
        Fill = Color.Red,
        BarPosition = new Vector2(0f, -14f),
        BarSize = new Vector2(160f, 30f),
        EdgeRadius = 14f,
        EdgeWidth = 3f,
        AnimatedBar = false,
        LabelPosition = new Vector2(0f, 18f),
        LabelSize = new Vector2(160f, 40f),
        FontSize = 34f,
    };

    /// <summary>
    /// Builds the bar at the anchor, adds the monster's UI component to the canvas object and gives
    /// it the parts it drives, including the fill image taken from the bar.
    /// </summary>
    private static MonsterOnRoadUIWorldSpace HealthBar(Transform anchor)
    {
        var parts = HealthBarBuilder.Build(anchor, 0.25f, _healthBarLook);
        var ui = parts.Canvas.GameObject.AddComponent<MonsterOnRoadUIWorldSpace>();
        ui.canvas = parts.Canvas;
        ui.heath = parts.Label;
        ui.healthBar = parts.Bar;
        ui.barImage = parts.Bar.FillImage;
        ui.barEdgeImage = parts.Edge;
        return ui;
    }

    /// <summary>
    /// The type argument chooses the axis component, and a smaller duration turns faster: the
    /// coin's 1.2 against the road item's 3.
    /// </summary>
    internal static T Spin<T>(Transform node, float secondsPerTurn) where T : SpinAxis, new()
    {
        var spin = node.GameObject.AddComponent<T>();
        spin.rotateDuration = secondsPerTurn;
        return spin;
    }
}
