/*
 * Runs the stage's short road to its end and checks what changes when the player passes from road
 * to island: phase, camera, stick, collider, cart body, sounds, stored level and coins. One test
 * follows a single arrival from the StartEndgame event to the Running phase; the other finishes an
 * island, claims, and arrives again on the rebuilt level. The test runner creates a new instance
 * per test, so the stage is never shared, and Dispose shuts its host down.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

public sealed class IslandHandOverTests : IDisposable
{
    private readonly IslandStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_road_end_hands_the_player_to_the_island_once()
    {
        var entry = _stage.Endgame.endgameEntryPoint!;
        Assert.False(_stage.Hud.playerJoyStick!.ActiveSelf);
        Assert.False(_stage.Endgame.endgameCamera!.IsLive);

        _stage.TapScreen();
        _stage.Until("the road ends", () => _stage.Events.Count(IngameEventType.StartEndgame) == 1, 300);
        // The stage stores level 0 before loading, so 1 means the level already advances at the
        // road's end, before the island is finished.
        Assert.Equal(1, PrefsManager.Level);
        Assert.Equal(IslandPhase.Arriving, _stage.Endgame.Phase);
        Assert.True(_stage.Endgame.confettiStartEndgameParticles1!.ActiveSelf);
        Assert.True(_stage.Endgame.confettiStartEndgameParticles2!.ActiveSelf);
        Assert.Contains(_stage.Events.Sounds, s => s.audioEventType == AudioMainEventType.Finish);
        // More than one unit still separates player and entry here, so the 0.1 limit after arrival
        // proves the player was moved there.
        float startDistance = Vector3.Distance(_stage.Player.Transform.Position, entry.Position);
        Assert.True(startDistance > 1f);

        _stage.Until("the player reaches the island", () => _stage.Endgame.Phase == IslandPhase.Running, 150);
        Assert.InRange(Vector3.Distance(_stage.Player.Transform.Position, entry.Position), 0f, 0.1f);
        Assert.True(_stage.Movement.IsActiveAndEnabled);
        Assert.True(_stage.Player.endgameCollider!.IsActiveAndEnabled);
        Assert.False(_stage.Player.cartRigidBody!.IsKinematic);
        Assert.True(_stage.Hud.playerJoyStick.ActiveSelf);
        Assert.True(_stage.Hud.comepleteButton!.GameObject.ActiveSelf);
        _stage.Step(30);
        Assert.Same(_stage.Endgame.endgameCamera, _stage.Camera.GetComponent<CameraBrain>()!.ActiveCamera);
        // The player stands on the island's ground instead of falling through it.
        Assert.InRange(_stage.Player.Transform.Position.Y, -0.05f, 0.05f);

        // Three more seconds on the island would expose a repeated StartEndgame or a second level
        // increase.
        _stage.StepSeconds(3f);
        Assert.Equal(1, _stage.Events.Count(IngameEventType.StartEndgame));
        Assert.Equal(1, PrefsManager.Level);
    }

    [Fact]
    public void After_a_claim_the_next_level_prepares_the_island_afresh()
    {
        _stage.FinishWithClaimsShown(items: 2);
        _stage.Tap(_stage.Hud.buttonClaim!);
        _stage.Until("the next level is built", () => _stage.Endgame.Phase == IslandPhase.Prepared, 200);

        Assert.Equal(1, _stage.Events.Count(IngameEventType.RestartGame));
        Assert.False(_stage.Hud.IsCompletePanelShown);
        Assert.True(_stage.Hud.buttonClaim!.Enabled);
        Assert.True(_stage.Hud.buttonx3Claim!.Enabled);
        Assert.False(_stage.Movement.Enabled);
        Assert.True(_stage.Player.cartRigidBody!.IsKinematic);
        Assert.False(_stage.Endgame.endgameCamera!.IsLive);
        Assert.Equal(102, PrefsManager.Coin);

        _stage.ArriveOnIsland();
        // The recorder is not cleared between levels: one event per arrival gives 2, and the
        // stored level likewise goes 0, 1, 2.
        Assert.Equal(2, _stage.Events.Count(IngameEventType.StartEndgame));
        Assert.Equal(2, PrefsManager.Level);
    }
}
