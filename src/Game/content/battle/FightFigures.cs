/*
 * Builds the models, effects and trainers of a battle and wires their components. Pets, skills,
 * the ball and the pooled effects come as Templates, each wrapping a builder function under a
 * name, while Trainer builds its figure at once under the parent it is given. In a pet, the state
 * machine on the model raises attack events, a relay beside it receives them, and the controller
 * on the root holds that relay, the hit and fire points, the skill template and the health bar.
 * Order matters there: the model is scaled before it is measured, and the measured height places
 * the rest.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.UI;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>
/// The battle's figures: each pet's battle form per level (its island model, larger at every level, with its
/// own ranged skill), the two trainers with their throw, victory and defeat motions, the ball, and the
/// pooled effects (hit sparks, death puff, damage number).
/// </summary>
internal static class FightFigures
{
    /// <summary>
    /// How big a battle form stands at each level, as a share of its species' base figure: larger at every
    /// level, but never so large that the overview camera cannot show both pets above the attack panel.
    /// </summary>
    private static readonly float[] _battleSize = { 1.1f, 1.25f, 1.4f, 1.55f };

    /// <summary>
    /// Clamps instead of throwing: level 0 gives 1.1 and level 3 gives 1.55, while level 9 also
    /// gives 1.55 and a negative level 1.1.
    /// </summary>
    public static float BattleSize(int level) => _battleSize[Math.Clamp(level, 0, _battleSize.Length - 1)];
    public const float SKILL_SPEED = 12f;
    /// <summary>
    /// Names the template and is also stored as uniqueID on the effects built from it, so one
    /// constant keeps the two equal. DEATH_KEY works the same way.
    /// </summary>
    public const string HIT_KEY = "Normal_Hit";
    public const string DEATH_KEY = "Normal_Death";

    /// <summary>The battle form of pet <paramref name="petIndex"/> at <paramref name="level"/>.</summary>
    public static Template<GameObject> Pet(int petIndex, string petName, bool isFollow, int level) =>
        new($"{petName} Battle {level}", () => BuildPet(petIndex, petName, isFollow, level));

    private static GameObject BuildPet(int petIndex, string petName, bool isFollow, int level)
    {
        int species = PetModelContent.SpeciesOf(petIndex);
        // Model stages start at 1, so levels 0 and 1 share the first model and differ in size, 1.1
        // against 1.25. Levels above STAGE_COUNT keep the last stage.
        int stage = Math.Clamp(isFollow ? level : level, 1, PetModels.STAGE_COUNT);
        var root = new GameObject($"{petName} Battle {level}");
        var model = PetModels.BuildPet(species, stage);
        model.Transform.SetParent(root.Transform, false);
        // Dividing by the stage's own scale cancels it, so growth comes from BattleSize alone and
        // not from both multiplied. If a stage had a scale of 2, a level 1 form would be scaled by
        // 1.25 / 2 = 0.625.
        model.Transform.LocalScale = new Vector3(BattleSize(level) / PetModels.StageScale(stage));
        // Taken after scaling, because the points and the bar below hang on the unscaled root and
        // need the height of the model as it finally stands.
        float height = ModelBounds.Measure(model).Max.Y;

        var machine = model.AddComponent<AnimationStateMachine>();
        var relay = model.AddComponent<ZorletAnimatorController>();
        relay.animator = machine;
        machine.AddState("Idle", 1.6f, loop: true, PoseKind.Idle);
        // Event times are shares of the state's length: Hit at 0.45 comes 0.36 s into the 0.8 s
        // lunge, and Done at 0.95 comes at 0.76 s. Hit has to stay before Done, so that the blow
        // is reported before the attack is over.
        machine.AddState(ZorletAnimatorController.NORMAL_ATTACK_TRIGGER, 0.8f, loop: false, PoseKind.Lunge, amplitude: 1.2f)
            .AddEvent(0.45f, _ => relay.OnNormalAttackEvent(), name: "Hit")
            .AddEvent(0.95f, _ => relay.OnDoneAttack(), name: "Done");
        // Fire comes about 0.5 s into the squash (0.55 * 0.9). Unlike the lunge, this state has no
        // Done event, so it does not call OnDoneAttack.
        machine.AddState(ZorletAnimatorController.RANGE_ATTACK_TRIGGER, 0.9f, loop: false, PoseKind.Squash, amplitude: 1.3f)
            .AddEvent(0.55f, _ => relay.OnRangeAttackEvent(), name: "Fire");
        // No source state is named, so the attack is not tied to Idle. The same constant names
        // both the trigger and the target state, here and for the ranged attack, so renaming one
        // side alone would break the link.
        machine.AddTransition(null, ZorletAnimatorController.NORMAL_ATTACK_TRIGGER, ZorletAnimatorController.NORMAL_ATTACK_TRIGGER, 0.05f);
        machine.AddTransition(null, ZorletAnimatorController.RANGE_ATTACK_TRIGGER, ZorletAnimatorController.RANGE_ATTACK_TRIGGER, 0.05f);
        machine.DefaultState = "Idle";

        var pet = root.AddComponent<ZorletController>();
        pet.animatorController = relay;
        pet.hitPoint = ModelKit.Node(root.Transform, "HitPoint", new Vector3(0f, height * 0.5f, 0f));
        // Lies in front of the body and moves out with its size: at a height of 2 it is 1.2 up and
        // 2 * 0.45 + 0.3 = 1.2 forward. The fixed 0.3 keeps some distance even for a very low pet.
        pet.firePoint = ModelKit.Node(root.Transform, "FirePoint", new Vector3(0f, height * 0.6f, height * 0.45f + 0.3f));
        pet.specialSkillTemplate = Skill(petIndex, level);
        pet.zorletHealthBar = HealthBar(root.Transform, height + 0.7f);
        return root;
    }

    /// <summary>A pet's ranged skill: its own projectile, charge and burst in its colours, bigger at higher levels.</summary>
    public static Template<ZorletSpecialSkill> Skill(int petIndex, int level)
    {
        // The second remainder is for negative indexes, since % in C# keeps the sign of the left
        // operand. With a count of 6, for example, index -1 gives -1, then 5, then 5, and index 7
        // gives 1, then 7, then 1.
        int kind = ((petIndex % EffectModels.PROJECTILE_COUNT) + EffectModels.PROJECTILE_COUNT) % EffectModels.PROJECTILE_COUNT;
        // One key per pet and level, such as Skill_3_2, serves as template name, object name and
        // uniqueID, so the same pet's skills at two levels stay apart.
        string key = $"Skill_{petIndex}_{level}";
        return new Template<ZorletSpecialSkill>(key, () =>
        {
            var root = new GameObject(key);
            var skill = root.AddComponent<ZorletSpecialSkill>();
            skill.uniqueID = key;
            skill.speed = SKILL_SPEED;
            var body = EffectModels.BuildProjectile(kind);
            body.Transform.SetParent(root.Transform, false);
            // Grows by 0.2 a level, from 1.4 at level 0 to 2.0 at level 3. The level is not
            // clamped as in BattleSize, so the body keeps growing beyond that.
            body.Transform.LocalScale = new Vector3(1.4f + 0.2f * level);
            skill.body = body;
            // Looked up by species, whereas the projectile's shape above follows petIndex, so two
            // pets of one species share colours but can differ in projectile.
            var colour = PetModels.Colours[PetModelContent.SpeciesOf(petIndex)].Main;
            skill.powerUpFx = RunnerEffects.Loop("PowerUp", root.Transform, Vector3.Zero, colour, Color.White.WithAlpha(0f), 40f, ParticleShape.Sphere, 0.9f, -1.5f, 0.18f, 0.5f);
            skill.idleFx = RunnerEffects.Loop("Trail", root.Transform, Vector3.Zero, colour.WithAlpha(0.8f), colour.WithAlpha(0f), 30f, ParticleShape.Sphere, 0.2f, 0.4f, 0.22f, 0.4f);
            skill.explosionFx = RunnerEffects.Burst("Burst", root.Transform, Vector3.Zero, Color.White, colour.WithAlpha(0f), 40, 0.3f, 6f, 0.35f, 0.6f);
            // Keeps the three effects quiet until they are played on purpose: with PlayOnAwake off
            // they do not start when the root is activated, and Stop ends anything that began
            // during building.
            foreach (var fx in new[] { skill.powerUpFx, skill.idleFx, skill.explosionFx })
            {
                fx.PlayOnAwake = false;
                fx.Stop(true);
            }
            skill.powerUpSound = BattleSounds.PowerUp;
            skill.shotSound = BattleSounds.Shot;
            skill.explosionSound = BattleSounds.Boom;
            root.SetActive(false);
            return skill;
        });
    }

    /// <summary>
    /// Sizes are in canvas units and become world units through the factor 0.0075: the 320 by 90
    /// board measures 2.4 by 0.675 in the world, and the 300 wide bar 2.25. The pets' bars share
    /// this one object, so a change affects them at every level.
    /// </summary>
    private static readonly HealthBarLook _healthBarLook = new()
    {
        Name = "HealthBar",
        BoardSize = new Vector2(320f, 90f),
        WorldUnitsPerCanvasUnit = 0.0075f,
        Track = new Color(0.15f, 0.12f, 0.18f, 0.85f),
        Fill = new Color(0.35f, 0.88f, 0.35f),
        BarAnchor = new Vector2(0.5f, 0f),
        BarPosition = new Vector2(0f, 18f),
        BarSize = new Vector2(300f, 34f),
        LabelAnchor = new Vector2(0.5f, 1f),
        LabelPosition = new Vector2(0f, -22f),
        LabelSize = new Vector2(320f, 44f),
        FontSize = 34f,
        Text = "0 / 0",
    };

    /// <summary>The pet's bar above its head: "health / max" over a green bar.</summary>
    private static ZorletHealthBar HealthBar(Transform pet, float height)
    {
        // BuildPet passes the model's top plus 0.7, so the gap above the head is the same for
        // small and large pets. The CanvasGroup is added first, so it is already present when
        // ZorletHealthBar arrives.
        var parts = HealthBarBuilder.Build(pet, height, _healthBarLook);
        parts.Canvas.GameObject.AddComponent<CanvasGroup>();
        var health = parts.Canvas.GameObject.AddComponent<ZorletHealthBar>();
        health.healthText = parts.Label;
        return health;
    }

    /// <summary>The floating damage number.</summary>
    public static Template<ZorletHealthFx> DamageNumber() => new("DamageNumber", () =>
    {
        // At 0.012 the 300 unit board is 3.6 world units wide. It is created without a parent, so
        // whoever takes it from the template has to place it.
        var canvas = Ui.CreateWorldCanvas("DamageNumber", null, new Vector2(300f, 300f), 0.012f, faceCamera: true);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        var label = Ui.CreateLabel("Value", canvas.Transform, "-0", 110f);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 130f));
        label.OutlineWidth = 8f;
        var fx = canvas.GameObject.AddComponent<ZorletHealthFx>();
        fx.canvasGroup = group;
        fx.healthText = label;
        // One colour for each multiplier of the attack bar. These values are separate from the
        // Zone colours in FightScreens, so recolouring the bar leaves the numbers as they are.
        fx.x1Color = Color.White;
        fx.x1_5Color = new Color(1f, 0.82f, 0.2f);
        fx.x2Color = new Color(1f, 0.32f, 0.22f);
        // A number rising over a pet seen close up stays inside the view.
        canvas.GameObject.AddComponent<StayInView>().content = label.RectTransform;
        canvas.GameObject.SetActive(false);
        return fx;
    });

    /// <summary>Hit sparks where a blow lands.</summary>
    public static Template<ZorletNormalSkill> HitSparks() => new(HIT_KEY, () =>
    {
        // This root is returned active, as is the death puff's, while the skill, the ball and the
        // damage number are switched off before they are returned.
        var root = EffectModels.BuildHit(2);
        root.Transform.LocalScale = new Vector3(1.6f);
        RunnerEffects.Burst("Sparks", root.Transform, Vector3.Zero, new Color(1f, 0.95f, 0.6f), new Color(1f, 0.5f, 0.1f, 0f), 26, 0.2f, 5f, 0.16f, 0.45f, 1f);
        var fx = root.AddComponent<ZorletNormalSkill>();
        fx.uniqueID = HIT_KEY;
        fx.lifeTime = 0.5f;
        return fx;
    });

    /// <summary>The white and gold puff a beaten pet leaves.</summary>
    public static Template<ZorletNormalSkill> DeathPuff() => new(DEATH_KEY, () =>
    {
        var root = EffectModels.BuildDeathPuff(false);
        root.Transform.LocalScale = new Vector3(2.4f);
        RunnerEffects.Burst("Stars", root.Transform, new Vector3(0f, 0.5f, 0f), Palette.Gold, Palette.DangerWhite.WithAlpha(0f), 40, 0.5f, 3.5f, 0.25f, 0.9f, -0.3f);
        var fx = root.AddComponent<ZorletNormalSkill>();
        fx.uniqueID = DEATH_KEY;
        fx.lifeTime = 1.2f;
        return fx;
    });

    /// <summary>The battle ball that opens in a burst of light.</summary>
    public static Template<ZorletBall> Ball() => new("ZorletBall", () =>
    {
        var root = new GameObject("ZorletBall");
        var ball = root.AddComponent<ZorletBall>();
        var model = IslandModels.BuildBattleBall();
        model.Transform.SetParent(root.Transform, false);
        model.Transform.LocalScale = new Vector3(0.7f);
        // The model is a child beside the burst and not the root itself, so it can be hidden while
        // the burst still plays.
        ball.ball = model;
        var burst = RunnerEffects.Burst("Boom", root.Transform, new Vector3(0f, 0.35f, 0f), Color.White, new Color(1f, 0.85f, 0.3f, 0f), 50, 0.3f, 7f, 0.3f, 0.6f);
        burst.PlayOnAwake = false;
        ball.boomFx = burst;
        root.SetActive(false);
        return ball;
    });

    /// <summary>A trainer on the field: throw, victory and defeat motions; the enemy's outfit takes its trainer's colours.</summary>
    public static ZorletTrainer Trainer(string name, Transform parent, Vector3 position, float yaw, Color hair, Color cloth1, Color cloth2, bool colourable)
    {
        var figure = CharacterModels.BuildTrainer(hair, cloth1, cloth2);
        figure.Name = name;
        figure.Transform.SetParent(parent, false);
        figure.Transform.LocalPosition = position;
        figure.Transform.LocalRotation = Mathf.Euler(0f, yaw, 0f);
        figure.Transform.LocalScale = new Vector3(1.5f);
        var machine = figure.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 2f, loop: true, PoseKind.Idle);
        machine.AddState("Throw", 0.6f, loop: false, PoseKind.Throw);
        machine.AddState(ZorletTurnBase.VICTORY_STATE, 0.8f, loop: true, PoseKind.Wave);
        // Does not loop and holds its last pose, so a beaten trainer stays in it. No transition
        // leads here or to the victory state, so both have to be started by state name, unlike the
        // throw with its trigger.
        machine.AddState(ZorletTurnBase.DEFEAT_STATE, 1.2f, loop: false, PoseKind.Die).HoldAtEnd = true;
        machine.AddTransition(null, ZorletTurnBase.THROW_TRIGGER, "Throw", 0.05f);
        machine.DefaultState = "Idle";
        var trainer = figure.AddComponent<ZorletTrainer>();
        trainer.animator = machine;
        trainer.rightHand = ModelNodes.Find(figure.Transform, ModelNodes.RIGHT_HAND);
        if (colourable) OutfitSlots(figure);
        return trainer;
    }

    /// <summary>Gives the figure's hair, jacket and trousers one material each, in outfit slots 0, 4 and 8.</summary>
    private static void OutfitSlots(GameObject figure)
    {
        var colour = figure.AddComponent<ZorletTrainerColor>();
        // The slot numbers run up to 8, so nine places are needed although only three are matched
        // by name.
        var slots = new Material?[9];
        foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            int slot = renderer.Material.Name switch
            {
                ModelNodes.HAIR => ZorletTrainerColor.HAIR_SLOT,
                ModelNodes.SHIRT => ZorletTrainerColor.CLOTH1_SLOT,
                ModelNodes.PANTS => ZorletTrainerColor.CLOTH2_SLOT,
                _ => -1,
            };
            if (slot < 0) continue;
            // The first renderer of a kind clones its material and later ones take that clone.
            // With two hair meshes, recolouring the hair slot changes both, but leaves other
            // figures with the same source material untouched.
            slots[slot] ??= renderer.Material.Clone();
            renderer.Material = slots[slot]!;
        }
        // Fills the unmatched slots so that the list holds no nulls and its index equals the slot
        // number. Dropping the gaps would move the clothes from 4 and 8 to lower positions.
        for (int i = 0; i < slots.Length; i++) slots[i] ??= new Material { Name = $"Outfit {i}" };
        colour.outfitReneder.AddRange(slots);
    }
}
