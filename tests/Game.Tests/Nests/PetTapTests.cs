/*
 * Checks when a tap on a pet counts: a grown pet at home pulses and is reported through
 * GameplayController.DragonClickAction, while a level 0 pet or a drag gives no pulse. Taps go
 * through the scripted pointer at the spot the camera sees, so the pet must have stopped walking
 * home before it is aimed at. Clickable.Pulses counts the accepted taps and is the main evidence
 * in both tests.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Nests;

public sealed class PetTapTests
{
    /// <summary>A press and release on the screen point where the camera sees the pet's tap area.</summary>
    private static void TapPet(NestStage stage, Clickable pet) => stage.Stage.Script.TapOn("tap the pet", pet.tapCollider!);

    private static Clickable TapAreaOf(PetNestController nest) => nest.dragonEvolutionController!.GetComponent<Clickable>()!;

    [Fact]
    public void Tapping_a_pet_at_home_pulses_it_and_reports_it_on_every_tap()
    {
        using var stage = new NestStage();
        var tapped = new List<PetSO>();
        // The event is static and outlives the stage, so the handler is kept in a variable and
        // removed at the end of the test.
        Action<PetSO> onTap = tapped.Add;
        GameplayController.DragonClickAction += onTap;
        stage.ArriveOnIsland();
        var nest = (PetFollowNestController)stage.Endgame.petFollowNestController!;
        stage.Until("the riding pet is home", () => !nest.IsWalkingHome, 120);
        stage.WalkAway();
        var pet = TapAreaOf(nest);

        TapPet(stage, pet);
        Assert.Equal(1, pet.Pulses);
        // Read just after the tap, while the pulse is under way: the scale must have grown by at
        // least 5 percent and not passed the peak, with 1e-4 allowed for float rounding.
        Assert.InRange(pet.Transform.LocalScale.X, pet.originScale * 1.05f, pet.originScale * Clickable.PULSE_SCALE + 1e-4f);
        stage.StepSeconds(Clickable.PULSE_TIME + 0.05f);
        Assert.Equal(pet.originScale, pet.Transform.LocalScale.X, 3);
        TapPet(stage, pet);

        Assert.Equal(2, pet.Pulses);
        Assert.Equal(new[] { nest.dragonSO!, nest.dragonSO! }, tapped);
        Assert.True(stage.Stage.Game.Logged(LogLevel.Info, "CLICK TO DRAGON: " + nest.dragonSO!.petID));
        GameplayController.DragonClickAction -= onTap;
    }

    [Fact]
    public void An_egg_and_a_drag_across_a_pet_do_nothing()
    {
        using var stage = new NestStage();
        stage.ArriveOnIsland();
        var egg = TapAreaOf(stage.Nest(NestStage.EGG));
        // Level 0 is the condition under test for both nests, so it is asserted first; a changed
        // starting level would otherwise make the checks below misleading.
        Assert.Equal(0, stage.Nest(NestStage.EGG).dragonSO!.CurrentLevelPet);
        var starter = stage.Nest(NestStage.STARTER);
        Assert.Equal(0, starter.dragonSO!.CurrentLevelPet);
        var nest = (PetFollowNestController)stage.Endgame.petFollowNestController!;
        stage.Until("the riding pet is home", () => !nest.IsWalkingHome, 120);

        // Called directly, without the pointer, so a missed aim cannot be the reason that nothing
        // pulses.
        egg.OnTap();
        Assert.Equal(0, egg.Pulses);
        TapAreaOf(starter).OnTap();
        Assert.Equal(0, TapAreaOf(starter).Pulses);

        // A drag that starts on the pet is walking, not a tap.
        var pet = TapAreaOf(nest);
        var screen = Camera.Main!.WorldToScreenPoint(pet.Transform.TransformPoint(((SphereCollider)pet.tapCollider!).Center));
        var start = new Vector2(screen.X, screen.Y);
        stage.Host.Input.QueuePointerDown(start);
        stage.Step();
        stage.Host.Input.QueuePointerMove(start + new Vector2(120f, 0f));
        stage.Step();
        // The pointer goes 120 pixels away and returns, so press and release share one point. Only
        // the travel in between tells this drag from a tap; comparing the end points would not.
        stage.Host.Input.QueuePointerMove(start);
        stage.Step();
        stage.Host.Input.QueuePointerUp(start);
        stage.Step();
        Assert.Equal(0, pet.Pulses);
    }
}
