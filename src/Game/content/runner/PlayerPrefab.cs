/*
 * Assembles the player as one object tree and wires its components to each other, so that every
 * spawned player starts in the same road-running state. Create instantiates Template, whose
 * factory is Build. Build works in a fixed order: components on the root, then nested nodes and
 * models, then colliders and effects, and last the fields that point from one to another, because
 * those references exist only by then. Island walking, the island collider, the magnet and the
 * effects are all built up front but switched off. CartLayerTemplate is a separate template handed
 * to the cart controller for its stack.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// The player: the kid pushing its cart, with every component that drives it on the road and on the island.
/// Tree: root (controller, path follower, steering, cart stack, body) → "ModelHolder" (steered sideways, yaw
/// follower) → "Rocking" (shaken by hits) → "CartModel" (lifted by jumps) → the kid ("PlayerModel"), the cart
/// with its stack ("StackRoot"), the pet's seat ("PetMount"), the colliders and the effects.
/// </summary>
public static class PlayerPrefab
{
    /// <summary>
    /// Has to equal the number of entries in _slots: the layer template sizes itself from that
    /// array, not from this constant.
    /// </summary>
    public const int LAYER_SLOTS = 6;
    public const float JUMP_HEIGHT = 5f;
    /// <summary>Half width of the magnet's reach: the whole road.</summary>
    public const float MAGNET_HALF_WIDTH = 4.5f;

    // Slot layout of one stack layer, in stack units (0.6 m): two columns of three.
    private static readonly Vector3[] _slots =
    {
        new(-0.5f, 0f, -0.8f), new(0.5f, 0f, -0.8f),
        new(-0.5f, 0f, 0f), new(0.5f, 0f, 0f),
        new(-0.5f, 0f, 0.8f), new(0.5f, 0f, 0.8f),
    };

    /// <summary>
    /// Build reads CartLayerTemplate, a static initialised after this one, so it is passed as a
    /// lambda. Calling Build directly in this initialiser would give the cart a null layer
    /// template.
    /// </summary>
    public static Template<PlayerController> Template { get; } = new("Player", () => Build());

    public static PlayerController Create(Transform? parent = null) => Template.Instantiate(parent);

    /// <summary>One layer of the cart's stack with its item slots.</summary>
    public static Template<CartLayer> CartLayerTemplate { get; } = new("CartLayer", () =>
    {
        var go = new GameObject("CartLayer");
        var layer = go.AddComponent<CartLayer>();
        layer.itemPositions = new Transform[_slots.Length];
        // The index ties a slot's name, its offset and its place in itemPositions together. Slots
        // fill the rear row first, left before right: slot 0 is at (-0.5, -0.8) in X and Z, slot 5
        // at (0.5, 0.8), which is 0.3 m right and 0.48 m forward.
        for (int i = 0; i < _slots.Length; i++)
        {
            var slot = new GameObject($"Slot{i}", go.Transform);
            slot.Transform.LocalPosition = _slots[i];
            layer.itemPositions[i] = slot.Transform;
        }
        return layer;
    });

    private static PlayerController Build()
    {
        // Must come before the layer values are read for the root and the colliders.
        RunnerLayers.EnsureRegistered();
        var root = new GameObject("Player") { Layer = RunnerLayers.PLAYER };
        var player = root.AddComponent<PlayerController>();
        var follow = root.AddComponent<PlayerFollowPath>();
        follow.endOfPathInstruction = EndOfPathInstruction.Stop;
        var steering = root.AddComponent<PlayerMovementXAxis>();
        var cart = root.AddComponent<PlayerCartController>();
        var animation = root.AddComponent<PlayerAnimation>();
        var tween = root.AddComponent<PlayerTweenAnimation>();
        var effects = root.AddComponent<PlayerCartEffect>();
        var body = root.AddComponent<Rigidbody>();
        // Kinematic, so forces do not push the cart while the path follower and steering place it.
        // The island movement and the player controller share this same body.
        body.IsKinematic = true;
        body.Friction = 0f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var walking = root.AddComponent<EndgamePlayerMovement>();
        walking.playerAnimation = animation;
        walking.playerRigidBody = body;
        // The player starts on the road, so island walking is off here, as is its capsule further
        // down.
        walking.Enabled = false;

        // Each motion gets its own nested node, so steering, hit shake and jump lift add up
        // instead of overwriting one another's local transform.
        var holder = Node("ModelHolder", root.Transform, Vector3.Zero);
        var yaw = holder.GameObject.AddComponent<PlayerModelRotateYFollowXPos>();
        var rocking = Node("Rocking", holder, Vector3.Zero);
        var cartNode = Node("CartModel", rocking, Vector3.Zero);

        var kid = Node("PlayerModel", cartNode, Vector3.Zero);
        var skins = root.AddComponent<PlayerSkins>();
        skins.playerAnimation = animation;
        skins.skinModels = new GameObject[CharacterModels.SKIN_COUNT];
        // All skins are built at once and bound to the one PlayerAnimation; only skin 0 is
        // visible. A skin's number is its index in skinModels.
        for (int skin = 0; skin < CharacterModels.SKIN_COUNT; skin++)
        {
            var figure = CharacterModels.BuildCharacter(skin);
            figure.Transform.SetParent(kid, false);
            RunnerAnimators.Character(figure, animation);
            figure.SetActive(skin == 0);
            skins.skinModels[skin] = figure;
        }
        // Has to follow the loop that fills skinModels, and must name the same skin that the loop
        // left active.
        animation.animator = skins.skinModels[0].GetComponent<AnimationStateMachine>();

        var cartModel = CartModels.BuildCart();
        cartModel.Transform.SetParent(cartNode, false);
        cartModel.Transform.LocalPosition = new Vector3(0f, 0f, CartModels.CART_OFFSET_Z);
        var stack = ModelNodes.Find(cartModel.Transform, ModelNodes.STACK_ROOT) ?? cartModel.Transform;
        var seat = ModelNodes.Find(cartModel.Transform, CartModels.PET_SEAT);
        // The seat lies inside the cart model but the mount hangs on the cart node, so the seat's
        // world position is converted into that node's space. The cart must already be parented
        // and offset for this to come out right. A model without a seat gets a fixed point ahead
        // of the kid.
        var petMount = Node("PetMount", cartNode, seat is not null ? cartNode.InverseTransformPoint(seat.Position) : new Vector3(0f, 0.8f, 2.5f));

        // Spans X -0.7 to 0.7, Y 0 to 1.6 and Z -0.6 to 2.4 around the cart node, and rises with
        // it in a jump.
        var cartCollider = Trigger<BoxCollider>("CartCollider", cartNode, RunnerLayers.PLAYER);
        cartCollider.Center = new Vector3(0f, 0.8f, 0.9f);
        cartCollider.Size = new Vector3(1.4f, 1.6f, 3f);
        var magnetCollider = Trigger<BoxCollider>("MagnetCollider", cartNode, RunnerLayers.MAGNET);
        magnetCollider.Center = new Vector3(0f, 0.8f, 3f);
        magnetCollider.Size = new Vector3(MAGNET_HALF_WIDTH * 2f, 2.4f, 7f);
        magnetCollider.GameObject.AddComponent<CartMagnet>().playerCart = player;
        // Only the collider is off; CartMagnet itself stays enabled. The player holds this
        // collider as magneticCartCollider.
        magnetCollider.Enabled = false;
        // Sits on the root, so steering, shake and jump lift do not move it. Unlike the two boxes
        // it is not made a trigger.
        var islandCollider = new GameObject("EndgameCollider", root.Transform) { Layer = RunnerLayers.PLAYER }.AddComponent<CapsuleCollider>();
        islandCollider.Center = new Vector3(0f, 0.9f, 0.8f);
        islandCollider.Radius = 0.8f;
        islandCollider.Height = 1.8f;
        islandCollider.Enabled = false;

        // Must run before the next two lines, which attach components to the hit and death effects
        // it creates.
        BuildEffects(effects, cartNode);
        effects.hitEffect!.AddComponent<HitKick>().flashRoot = holder;
        KnockOutStandIns(effects.deathEffect!, kid, skins);

        steering.modelHolder = holder;
        // The same limit as RoadShapes.STEER_BOUND, written out again. With the cart box's half
        // width of 0.7 it reaches 3.7, inside the road's half width of 4.
        steering.minXBound = -3f;
        steering.maxXBound = 3f;
        // The component sits on the steered holder but is given the kid's node to turn, not the
        // cart's.
        yaw.playerModelTransform = kid;
        yaw.rotationInterval = new Vector2(-28f, 28f);
        yaw.positionStepInterval = new Vector2(-0.2f, 0.2f);
        yaw.stepSnapThreshHold = 1f;
        yaw.rotateTargetAngleStep = 10f;
        tween.cartModel = cartNode;
        tween.rockingModel = rocking;
        tween.jumpHeight = JUMP_HEIGHT;
        tween.rockingDuration = 0.4f;
        tween.rockingStrength = 25f;
        tween.rockingVibration = 10;
        tween.rockingRandomness = 90f;
        cart.layerHolderTransform = stack;
        cart.cartLayerTemplate = CartLayerTemplate;

        player.playerCartController = cart;
        player.playerAnimation = animation;
        player.playerCartFollowPath = follow;
        player.playerMovementXAxis = steering;
        player.playerRotateYFollowXPos = yaw;
        player.endgameMovement = walking;
        player.playerSkins = skins;
        player.playerTweenAnimation = tween;
        player.playerCartEffect = effects;
        player.playerModelTrans = kid;
        player.playerPetFollowTrans = petMount;
        player.cartCollider = cartCollider;
        player.endgameCollider = islandCollider;
        player.magneticCartCollider = magnetCollider;
        player.cartRigidBody = body;
        return player;
    }

    /// <summary>
    /// Parents the effects to the cart node, so they follow steering and jumps, and stores their
    /// game objects so that each is switched as a whole, children included.
    /// </summary>
    private static void BuildEffects(PlayerCartEffect effects, Transform cartNode)
    {
        var fade = Color.White with { A = 0f };
        effects.normalRunEffect = RunnerEffects.Loop("RunDust", cartNode, new Vector3(0f, 0.1f, -0.3f), Palette.Deck, fade, 14f,
            ParticleShape.Hemisphere, 0.5f, 1.2f, 0.3f, 0.5f).GameObject;
        effects.boostedSmokeEffect = RunnerEffects.Loop("BoostSmoke", cartNode, new Vector3(0f, 0.3f, -0.5f), Palette.Stone, fade, 30f,
            ParticleShape.Hemisphere, 0.4f, 2f, 0.45f, 0.7f, gravity: -0.2f).GameObject;
        effects.stunEffect = RunnerEffects.Loop("StunStars", cartNode, new Vector3(0f, 2.2f, 0f), Palette.WarningYellow, Palette.GoldLight with { A = 0f }, 10f,
            ParticleShape.Hemisphere, 0.4f, 0.6f, 0.18f, 0.8f).GameObject;
        effects.magnetizeEffect = RunnerEffects.Loop("MagnetSparks", cartNode, new Vector3(0f, 0.8f, 1.5f), Color.FromHex("#4FC8FF") ?? Color.Blue, fade, 24f,
            ParticleShape.Sphere, 1.6f, 0.8f, 0.16f, 0.6f).GameObject;
        effects.hitEffect = RunnerEffects.Burst("HitBurst", cartNode, new Vector3(0f, 1f, 1.2f), Palette.DangerRed, Palette.DangerWhite with { A = 0f }, 24,
            0.4f, 4f, 0.22f, 0.5f, gravity: 0.6f).GameObject;
        effects.collectItemEffect = RunnerEffects.Burst("CollectBurst", cartNode, new Vector3(0f, 1f, 1.5f), Palette.GoldLight, fade, 24,
            0.5f, 3f, 0.2f, 0.6f).GameObject;
        effects.deathEffect = RunnerEffects.Burst("DeathPuff", cartNode, new Vector3(0f, 1f, 0.5f), Palette.MonsterPurple, Palette.MonsterGreen with { A = 0f }, 48,
            0.8f, 5f, 0.35f, 1.1f, gravity: 0.3f).GameObject;
        // An effect added above must be listed here too, or it starts out active.
        foreach (var effect in new[] { effects.normalRunEffect, effects.boostedSmokeEffect, effects.stunEffect, effects.magnetizeEffect,
                     effects.hitEffect, effects.collectItemEffect, effects.deathEffect })
        {
            effect.SetActive(false);
        }
    }

    /// <summary>The death burst's knocked-out stand-ins of the pusher, one per skin, and the stars over his head.</summary>
    private static void KnockOutStandIns(GameObject deathEffect, Transform kid, PlayerSkins skins)
    {
        var knockOut = deathEffect.AddComponent<KnockOut>();
        knockOut.skins = skins;
        // The kid's position in the burst's own space, where the figures live. With the burst
        // unrotated at (0, 1, 0.5) and the kid at the cart node's origin, this is (0, -1, -0.5).
        knockOut.start = deathEffect.Transform.InverseTransformPoint(kid.Position);
        knockOut.figures = new GameObject[CharacterModels.SKIN_COUNT];
        // Indexed by skin like PlayerSkins.skinModels. Each figure is inactive in its own right,
        // so activating the death effect alone shows none of them.
        for (int skin = 0; skin < CharacterModels.SKIN_COUNT; skin++)
        {
            var figure = CharacterModels.BuildCharacter(skin);
            figure.Name = $"KnockedOut{skin}";
            figure.Transform.SetParent(deathEffect.Transform, false);
            figure.SetActive(false);
            knockOut.figures[skin] = figure;
        }
        var stars = Node("DizzyStars", deathEffect.Transform, Vector3.Zero);
        for (int i = 0; i < 3; i++)
        {
            // Spaces the three stars evenly on a flat circle: 0, 120 and 240 degrees. Star 1 lands
            // at about (0.87, 0, -0.5) times the radius.
            float angle = i * 120f * Mathf.DEG_TO_RAD;
            ModelKit.Glow(stars, "Star", PrimitiveMesh.Sphere, new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * KnockOut.STAR_RADIUS,
                new Vector3(0.22f), Palette.WarningYellow, strength: 0.9f);
        }
        stars.GameObject.SetActive(false);
        knockOut.stars = stars;
    }

    /// <summary>
    /// Gives each trigger its own child object, because the layer belongs to the object and the
    /// cart and magnet need different ones.
    /// </summary>
    private static T Trigger<T>(string name, Transform parent, int layer) where T : Collider, new()
    {
        var go = new GameObject(name, parent) { Layer = layer };
        var collider = go.AddComponent<T>();
        collider.IsTrigger = true;
        return collider;
    }

    private static Transform Node(string name, Transform parent, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        return go.Transform;
    }
}
