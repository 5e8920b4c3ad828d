/*
 * Holds the model builders to what game code expects of them. BuildCases fills one static table
 * that maps a readable name to a builder, a footing and the nodes needed; the main theory gets
 * just the name and looks the case up. The table keeps delegates, not models, because building
 * happens inside a test, on the host its fixture has entered. The other tests cover pet growth,
 * the hand on the cart handle, unknown ids and outfit colours.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Tests.Models;

/// <summary>What the game logic relies on from every model: named nodes, where the model stands, how pets grow.</summary>
public sealed class ModelContractTests : IDisposable
{
    private enum Footing
    {
        /// <summary>Lowest point on y = 0.</summary>
        Ground,
        /// <summary>Hovers: nothing below y = 0.</summary>
        Air,
        /// <summary>Flies and bursts around its origin.</summary>
        Centred,
        /// <summary>The top of the named surface part is y = 0.</summary>
        Surface,
    }

    /// <summary>
    /// Build is called by the test, never while the table is filled. SurfacePart must be set for
    /// Footing.Surface, since the test looks that part up without a null check.
    /// </summary>
    private sealed record Case(Func<GameObject> Build, Footing Footing, string[] Nodes, string? SurfacePart = null);

    private static readonly string[] _person = { "Body", "Head", "LeftArm", "RightArm", "RightHand", "LeftLeg", "RightLeg" };
    private static readonly string[] _pet = { "Body", "Head", "Mouth", "ShootPoint", "HealthBarAnchor" };
    private static readonly string[] _monster = { "Body", "Head", "Mouth", "HealthBarAnchor" };

    /// <summary>
    /// Must stay below the three node arrays. Static fields are initialised in textual order, so if
    /// this came first, BuildCases would store null arrays and the node loop would throw.
    /// </summary>
    private static readonly Dictionary<string, Case> _cases = BuildCases();

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case builds its
    /// models on a fresh host with an empty log.
    /// </summary>
    private readonly ModelHostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Passes the keys alone, so a test is listed under a readable name and the delegate stays in
    /// the table.
    /// </summary>
    public static IEnumerable<object[]> CaseNames => _cases.Keys.Select(k => new object[] { k });

    public static IEnumerable<object[]> Species => Enumerable.Range(0, PetModels.SpeciesCount).Select(s => new object[] { s });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Model_has_its_named_nodes_and_stands_where_promised(string name)
    {
        var c = _cases[name];
        var model = c.Build();

        Assert.NotNull(model.Transform.Find(ModelNodes.MODEL_ROOT));
        foreach (var node in c.Nodes) Assert.True(ModelNodes.Find(model.Transform, node) is not null, $"{name} has no \"{node}\"");

        var (min, max) = ModelBounds.Measure(model);
        // Comes before the footing checks, which say nothing useful about a model without visible
        // height.
        Assert.True(max.Y > min.Y, $"{name} shows nothing");
        switch (c.Footing)
        {
            case Footing.Ground:
                // Leaves a little room around y = 0: the lowest point may sink by 0.03 or float by
                // 0.06.
                Assert.InRange(min.Y, -0.03f, 0.06f);
                break;
            case Footing.Air:
                // Stricter than merely staying above the ground: the lowest point must clear it by
                // more than 0.1.
                Assert.True(min.Y > 0.1f, $"{name} dips to {min.Y}");
                break;
            case Footing.Centred:
                // The bounds must reach to both sides of the origin in height and in depth; width
                // is not checked.
                Assert.True(min.Y < 0f && max.Y > 0f && min.Z < 0f && max.Z > 0f, $"{name} is not around its origin");
                break;
            case Footing.Surface:
                // Measures the named part alone, so whatever else the model carries may rise above
                // y = 0 without failing the case.
                var surface = ModelNodes.Find(model.Transform, c.SurfacePart!)!.GameObject;
                Assert.InRange(ModelBounds.Measure(surface).Max.Y, -0.01f, 0.01f);
                break;
        }

        // Applies to whichever model has the anchor, whatever its footing. It compares with the
        // top of the whole model, so a taller hat or horn means the anchor has to move up too.
        if (ModelNodes.Find(model.Transform, ModelNodes.HEALTH_BAR_ANCHOR) is { } anchor)
        {
            Assert.True(anchor.Position.Y > max.Y, $"{name}'s health bar at {anchor.Position.Y} sits inside the model (top {max.Y})");
        }
        // Forward is +Z, so the muzzle needs the larger Z. A model with a shoot point must also
        // have a mouth, as the lookup below takes it for granted.
        if (ModelNodes.Find(model.Transform, ModelNodes.SHOOT_POINT) is { } muzzle)
        {
            var mouth = ModelNodes.Find(model.Transform, ModelNodes.MOUTH)!;
            Assert.True(muzzle.Position.Z > mouth.Position.Z, $"{name} shoots from behind its mouth");
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void Each_pet_stage_stands_taller_than_the_last(int species)
    {
        // Starting from zero, stage 1 only needs a top above the ground. Each later stage must be
        // over 10 % taller: after a stage of 1.0 the next has to exceed 1.1. Comparing tops is
        // enough because pets stand on y = 0.
        float previous = 0f;
        for (int stage = 1; stage <= PetModels.STAGE_COUNT; stage++)
        {
            var (_, max) = ModelBounds.Measure(PetModels.BuildPet(species, stage));
            Assert.True(max.Y > previous * 1.1f, $"{PetModels.SpeciesNames[species]} stage {stage} is {max.Y} m, not taller than {previous} m");
            previous = max.Y;
        }
    }

    [Fact]
    public void The_kid_holds_the_cart_handle_and_items_stack_inside_the_basket()
    {
        var player = CharacterModels.BuildPlayerWithCart(0);
        var hand = ModelNodes.Find(player.Transform, ModelNodes.RIGHT_HAND)!.Position;
        var handle = ModelNodes.Find(player.Transform, ModelNodes.HANDLE)!;
        var (handleMin, handleMax) = ModelBounds.Measure(handle.GameObject);
        // Across the cart the hand must lie within the handle's own width, while height and depth
        // get 0.1 of slack because a hand wraps around the bar.
        Assert.InRange(hand.X, handleMin.X, handleMax.X);
        Assert.InRange(hand.Y, handleMin.Y - 0.1f, handleMax.Y + 0.1f);
        Assert.InRange(hand.Z, handleMin.Z - 0.1f, handleMax.Z + 0.1f);

        var cart = player.Transform.Find("Cart")!;
        var (cartMin, cartMax) = ModelBounds.Measure(cart.GameObject);
        // The stack root must lie within the cart's outline seen from above, and between 0.05
        // below and 0.1 above the basket floor, so that items neither sink through nor hover.
        var stack = ModelNodes.Find(cart, ModelNodes.STACK_ROOT)!.Position;
        Assert.InRange(stack.X, cartMin.X, cartMax.X);
        Assert.InRange(stack.Z, cartMin.Z, cartMax.Z);
        Assert.InRange(stack.Y, CartModels.FLOOR_Y - 0.05f, CartModels.FLOOR_Y + 0.1f);
    }

    [Theory]
    [InlineData("item", 99)]
    [InlineData("skin", -1)]
    [InlineData("monster", 9)]
    [InlineData("projectile", 6)]
    [InlineData("pet", 8)]
    public void An_unknown_id_logs_a_warning_and_still_gives_a_model(string kind, int id)
    {
        // The last arm serves "pet". It asks for stage 1, so the species is the only unknown
        // argument.
        GameObject model = kind switch
        {
            "item" => ItemModels.BuildItem(id),
            "skin" => CharacterModels.BuildCharacter(id),
            "monster" => MonsterModels.BuildRoadMonster(id),
            "projectile" => EffectModels.BuildProjectile(id),
            _ => PetModels.BuildPet(id, 1),
        };

        Assert.NotEmpty(model.GetComponentsInChildren<MeshRenderer>());
        // The warning must contain the id itself, so that the log shows which value was asked for.
        Assert.Contains(_fixture.Host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(id.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Painting_a_trainer_recolours_hair_clothes_and_nothing_else()
    {
        var trainer = CharacterModels.BuildTrainer(0);
        // Three different colours, so that paint landing on the wrong part shows up in the
        // asserts.
        var hair = new Color(0.1f, 0.2f, 0.3f);
        var cloth1 = new Color(0.4f, 0.5f, 0.6f);
        var cloth2 = new Color(0.7f, 0.8f, 0.9f);
        CharacterModels.PaintOutfit(trainer, hair, cloth1, cloth2);

        Color ColourOf(string node) => ModelNodes.Find(trainer.Transform, node)!.GameObject.GetComponent<MeshRenderer>()!.Material.Color;
        Assert.Equal(hair, ColourOf("HairCap"));
        Assert.Equal(cloth1, ColourOf(ModelNodes.BODY));
        Assert.Equal(cloth2, ColourOf("Hips"));
        Assert.Equal(cloth2, ColourOf("CapCrown"));
        // The face is compared with the first cloth colour only.
        Assert.NotEqual(cloth1, ColourOf("Face"));
    }

    /// <summary>
    /// Reads the number of skins, monsters, projectiles, species and stages from the model classes,
    /// so a new one gets its case without an edit here. Names must be unique: the indexer
    /// overwrites an entry with the same key silently, and a case would be lost.
    /// </summary>
    private static Dictionary<string, Case> BuildCases()
    {
        // A builder is given directly when it takes no parameters. One with parameters, even
        // optional ones, needs a lambda, because a method group must fit Func<GameObject> as it
        // is.
        var cases = new Dictionary<string, Case>
        {
            ["meat"] = new(ItemModels.BuildMeat, Footing.Ground, new[] { "Body" }),
            ["fish"] = new(ItemModels.BuildFish, Footing.Ground, new[] { "Body", "Tail" }),
            ["pig"] = new(ItemModels.BuildPig, Footing.Ground, new[] { "Body", "Tail" }),
            ["health piece"] = new(ItemModels.BuildHealthPiece, Footing.Ground, new[] { "Body" }),
            ["attack piece"] = new(ItemModels.BuildAttackPiece, Footing.Ground, new[] { "Body" }),
            ["coin"] = new(ItemModels.BuildCoin, Footing.Ground, new[] { "Body" }),
            ["magnet"] = new(ItemModels.BuildMagnet, Footing.Ground, new[] { "Body" }),
            ["cart"] = new(CartModels.BuildCart, Footing.Ground, new[] { "Body", "StackRoot", "Handle", CartModels.PET_SEAT }),
            ["trainer"] = new(() => CharacterModels.BuildTrainer(2), Footing.Ground, _person),
            ["barrier"] = new(() => ObstacleModels.BuildBarrier(), Footing.Ground, new[] { "Body" }),
            ["barricade"] = new(() => ObstacleModels.BuildBarricade(), Footing.Ground, new[] { "Body" }),
            ["spinning barrier"] = new(() => ObstacleModels.BuildSpinningBarrier(), Footing.Ground, new[] { "Spinner" }),
            ["pillar"] = new(() => ObstacleModels.BuildPillar(), Footing.Ground, new[] { "Body" }),
            ["chop barrier"] = new(() => ObstacleModels.BuildChopBarrier(), Footing.Ground, new[] { "Swing", "Blade" }),
            ["hammer"] = new(() => TrapModels.BuildHammer(), Footing.Ground, new[] { "Swing" }),
            ["punch glove"] = new(TrapModels.BuildPunchGlove, Footing.Ground, new[] { "Punch" }),
            ["saw"] = new(() => TrapModels.BuildSaw(), Footing.Ground, new[] { "Slider", "Blade" }),
            ["jump pad"] = new(GateModels.BuildJumpPad, Footing.Ground, new[] { "Body" }),
            ["nest"] = new(IslandBuildingModels.BuildNest, Footing.Ground, new[] { "Body", ModelNodes.PET_POINT }),
            ["shop stand"] = new(() => IslandBuildingModels.BuildShopStand(1), Footing.Ground, new[] { IslandBuildingModels.COUNTER_TOP, IslandBuildingModels.SIGN_ANCHOR }),
            ["palm tree"] = new(IslandModels.BuildPalmTree, Footing.Ground, new[] { "Body" }),
            ["rock"] = new(() => IslandModels.BuildRock(2), Footing.Ground, new[] { "Body" }),
            ["battle ball"] = new(IslandModels.BuildBattleBall, Footing.Ground, new[] { "Body" }),
            ["end ramp"] = new(() => IslandModels.BuildEndRamp(), Footing.Ground, new[] { "Body" }),
            ["island ground"] = new(() => IslandModels.BuildIslandGround(), Footing.Surface, Array.Empty<string>(), "Grass"),
            ["road deck"] = new(() => RoadModels.BuildDeckSegment(6f, 8f), Footing.Surface, Array.Empty<string>(), "Deck"),
            ["hit puff"] = new(() => EffectModels.BuildHit(3), Footing.Centred, new[] { "Body" }),
            ["death puff"] = new(() => EffectModels.BuildDeathPuff(true), Footing.Centred, new[] { "Body" }),
        };
        for (int skin = 0; skin < CharacterModels.SKIN_COUNT; skin++)
        {
            // A for loop has one variable for all its rounds, and the lambda runs long after the
            // loop. Without this copy every skin case would build id SKIN_COUNT, which is past the
            // last skin.
            int s = skin;
            cases[$"character skin {s}"] = new(() => CharacterModels.BuildCharacter(s), Footing.Ground, _person);
        }
        foreach (var kind in Enum.GetValues<GateKind>())
        {
            // Here the lambda may capture the loop variable itself, as foreach makes a new one
            // each round.
            cases[$"{kind} gate"] = new(() => GateModels.BuildGate(kind), Footing.Ground, new[] { "Wall" });
        }
        for (int type = 0; type < MonsterModels.TYPE_COUNT; type++)
        {
            int t = type;
            // Types below LEVEL_COUNT hover and the others stand on the ground. The footing is
            // settled now, while the builder runs later and therefore needs the copy of the index.
            cases[$"road monster {t}"] = new(() => MonsterModels.BuildRoadMonster(t), t < MonsterModels.LEVEL_COUNT ? Footing.Air : Footing.Ground, _monster);
        }
        for (int type = 0; type < EffectModels.PROJECTILE_COUNT; type++)
        {
            int t = type;
            cases[$"projectile {t}"] = new(() => EffectModels.BuildProjectile(t), Footing.Centred, new[] { "Body" });
        }
        for (int species = 0; species < PetModels.SpeciesCount; species++)
        {
            int s = species;
            cases[$"{PetModels.SpeciesNames[s]} egg"] = new(() => PetModels.BuildEgg(s), Footing.Ground, new[] { "Body", "Mouth" });
            for (int stage = 1; stage <= PetModels.STAGE_COUNT; stage++)
            {
                // Both indexes are copied for the lambda. Stages count from 1 up to and including
                // STAGE_COUNT, unlike species, which start at 0.
                int st = stage;
                cases[$"{PetModels.SpeciesNames[s]} stage {st}"] = new(() => PetModels.BuildPet(s, st), Footing.Ground, _pet);
            }
        }
        return cases;
    }
}
