/*
 * Starts a run on a curved first module and checks which way the kid and the pet face before and
 * after the tap. Directions are compared by dot product, where 1 means the same way and -1 the
 * opposite way.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class RunStartTests
{
    [Fact]
    public void On_a_curved_first_module_the_kid_and_the_pet_face_along_the_road_once_the_run_starts()
    {
        var curve = Module("Curve");
        curve.planeType = PlaneType.Right90;
        using var run = new RoadRun(curve, Module("Run Out"), Module("Run Out"));
        var player = run.Player;
        var path = run.Level.ModuleList[run.Level.CurrentModuleIndex].pathController!.CurrentPath!;
        // The spawn setting is a fraction of the path's length, so the expected point is measured
        // along the curve.
        float spawn = path.Length * Constants.PLAYER_SPAWN_LOCATION;
        Assert.True(Vector3.Distance(path.GetPointAtDistance(spawn, EndOfPathInstruction.Stop), player.Transform.Position) < 0.01f);
        // Before the tap the kid turns round to face the camera.
        Assert.True(Vector3.Dot(player.playerModelTrans!.Forward, player.Transform.Forward) < -0.99f);

        run.Tap();
        var pet = player.playerPetFollowController!;
        // Guards the test itself: below 0.5 the road points more than 60 degrees away from +Z, so
        // a figure left facing +Z could not pass the checks that follow.
        Assert.True(Vector3.Dot(player.Transform.Forward, Vector3.UnitZ) < 0.5f, "the road's start should point away from world +Z");
        // 0.95 allows the kid about 18 degrees of error, and 0.99 below allows the pet about 8.
        Assert.True(Vector3.Dot(player.playerModelTrans.Forward, player.Transform.Forward) > 0.95f);
        Assert.True(Vector3.Dot(pet.Transform.Forward, player.Transform.Forward) > 0.99f);
    }
}
