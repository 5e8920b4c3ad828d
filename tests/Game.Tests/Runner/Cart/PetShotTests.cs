/*
 * Fires the riding pet's shots from a cart that stays parked, because no test taps to start the
 * run. Monsters are taken from the shared pool and set at a measured distance from the pet's
 * muzzle, so flight times can be checked in frames. Shots, monsters and bursts are pooled, and
 * IsInUsed tells a live copy from one waiting in its pool. The last test drives the pet through
 * its attack animation instead of firing directly.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class PetShotTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new test class instance per test, so each test has its own scene and Dispose
    /// closes it.
    /// </summary>
    private readonly RoadRun _run = new(Module("Parked"), Module("Parked"));

    public void Dispose() => _run.Dispose();

    private PlayerPetFollowController Pet => _run.Player.playerPetFollowController!;

    private Vector3 Muzzle => Pet.attackPointTransform!.Position;

    /// <summary>
    /// Takes a copy from the pool and puts the centre of its collider, not its origin, at the given
    /// distance along the pet's forward direction. A negative distance places it behind the muzzle.
    /// InitOnRoad comes last, once the monster stands in its place.
    /// </summary>
    private MonsterOnRoad PlaceMonster(MonsterOnRoadType type, float distanceAhead)
    {
        var monster = (MonsterOnRoad)SingletonMonsterOnRoadPool.Instance!.GetItemFromPool(type)!;
        monster.GetItemFromPool(null);
        var ahead = Pet.Transform.Forward;
        var centreOffset = monster.monsterCollider!.Bounds.Center - monster.Transform.Position;
        monster.Transform.Position = Muzzle + ahead * distanceAhead - centreOffset;
        monster.InitOnRoad();
        return monster;
    }

    /// <summary>
    /// Gives the first burst in use whose name ends with the effect type, or null when none is
    /// playing.
    /// </summary>
    private PooledEffect? Burst(EffectType type) =>
        EngineObject.FindObjectsOfType<PooledEffect>().FirstOrDefault(e => e.IsInUsed && e.Name.EndsWith(type.ToString(), StringComparison.Ordinal));

    [Fact]
    public void A_shot_reaches_a_monster_twenty_units_ahead_in_half_a_second_and_bursts_on_it()
    {
        var monster = PlaceMonster(MonsterOnRoadType.Spider1, 20f);
        // These frames come before the shot so that its cast can find the collider at the new
        // position.
        _run.Step("let the physics see the monster where it stands", 2);
        Pet.OnAttack();
        var explosion = Pet.petFollowData.explosionType;
        // A shot covers 80 units in 120 frames, or two thirds of a unit per frame. 20 units would
        // take 30 frames, and 26 frames correspond to about 17.3 units.
        int flight = _run.Until("the shot lands", () => monster.CurrentHealth < monster.health, 60);
        // The cast touches the near side of the monster's box, a little short of 20 units.
        Assert.InRange(flight, 26, 31);
        var burst = Burst(explosion);
        Assert.NotNull(burst);
        Assert.True(monster.monsterCollider!.Bounds.Contains(burst!.Transform.Position) || Vector3.Distance(monster.monsterCollider.ClosestPoint(burst.Transform.Position), burst.Transform.Position) < 1.1f);
        Assert.Equal(new Vector3(Pet.petFollowData.explosionScale), burst.Transform.LocalScale);
        Assert.All(EngineObject.FindObjectsOfType<MonsterProjectile>(), p => Assert.False(p.IsInUsed));
    }

    [Fact]
    public void With_nothing_ahead_a_shot_flies_the_full_eighty_units_in_two_seconds_and_bursts_in_the_air()
    {
        // The end point is worked out before firing, from the muzzle position the shot starts at.
        var end = Muzzle + Pet.Transform.Forward * PlayerPetFollowController.ATTACK_RANGE;
        Pet.OnAttack();
        var shot = EngineObject.FindObjectsOfType<MonsterProjectile>().Single(p => p.IsInUsed);
        Assert.Equal(new Vector3(Pet.petFollowData.projectileScale), shot.Transform.LocalScale);
        int flight = _run.Until("the shot bursts", () => !shot.IsInUsed, 130);
        Assert.InRange(flight, 119, 121);
        var burst = Burst(Pet.petFollowData.explosionType);
        Assert.NotNull(burst);
        Assert.True(Vector3.Distance(end, burst!.Transform.Position) < 0.01f);
    }

    /// <summary>
    /// Both shots are fired at the bat before it dies. The first kills it, and the second must not
    /// harm the same object after it has been reused elsewhere.
    /// </summary>
    [Fact]
    public void A_late_shot_does_not_hurt_the_monster_copy_once_it_stands_somewhere_else()
    {
        var bat = PlaceMonster(MonsterOnRoadType.Bat1, 20f);
        Assert.Equal(1, bat.health);
        _run.Step("let the physics see the bat", 2);
        Pet.OnAttack();
        _run.Step("a frame between the shots", 1);
        Pet.OnAttack();
        _run.Until("the first shot kills the bat", () => !bat.IsInUsed, 40);
        // The pool hands the same copy to the next module before the second shot arrives.
        var again = PlaceMonster(MonsterOnRoadType.Bat1, -30f);
        // Confirms that the pool really reused the object. With a different copy the health check
        // below would prove nothing.
        Assert.Same(bat, again);
        // The second shot left one frame after the first, so ten frames are enough for it to land.
        _run.Step("the second shot lands where the bat was", 10);
        Assert.True(again.IsInUsed);
        Assert.Equal(1, again.CurrentHealth);
        Assert.Single(EngineObject.FindObjectsOfType<PooledEffect>(), e => e.IsInUsed && e.Name.EndsWith(nameof(EffectType.EvilDeath), StringComparison.Ordinal));
    }

    [Fact]
    public void An_attacking_pet_fires_one_shot_per_attack_pass_and_a_second_attack_order_changes_nothing()
    {
        var animation = Pet.playerPetFollowAnimation!;
        var machine = animation.petAnimator!;
        int attacks = 0;
        // Counts entries into the Attack state. Two passes with one entry show that the animation
        // loops inside the state and that the repeated order did not restart it.
        machine.StateEntered += state => { if (state.Name == "Attack") attacks++; };
        Pet.DoAttack();
        _run.Step("the attack starts", 2);
        Pet.DoAttack();
        _run.Step("two attack passes", 60);
        Assert.True(animation.IsAttack);
        Assert.Equal(1, attacks);
        Assert.Equal(2, Pet.ShotCount);

        Pet.DoMove();
        _run.Step("the pet runs", 60);
        Assert.False(animation.IsAttack);
        Assert.Equal(2, Pet.ShotCount);
    }
}
