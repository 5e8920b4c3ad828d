using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Shops;

/// <summary>
/// Random fingers on the island's stations, the way the road's random-input test plays the road: presses,
/// drags and Esc anywhere, the player dropped into any stand, nest or wild pet, ads watched or closed at
/// random, a wild pet's battle entered by touch, R pressed while a battle loads or plays (and ignored).
/// Nothing logs an error, coins never go below zero, and the visit can always be finished.
/// </summary>
public sealed class IslandMonkeyTests
{
    private const int FRAMES = 2400;

    [Theory]
    [InlineData(5)]
    [InlineData(77)]
    public void Random_play_on_the_stations_logs_no_error_and_never_gets_stuck(int seed)
    {
        var random = new Random(seed);
        using var shop = new ShopStage(() =>
        {
            PrefsManager.Coin = 1500;
            PrefsManager.Land2Unlock = true;
        });
        var stage = shop.Stage;
        stage.ArriveOnIsland();
        stage.Load(8);
        var spots = Spots(shop);
        var battle = SingletonSceneManager.Instance!;
        var finger = new RandomFinger(stage.Script, random, 60)
            .Or(() => stage.Player.Transform.Position = spots[random.Next(spots.Count)].Position)
            .Or(() => stage.HeldAd.Showing, () => stage.HeldAd.End(random.Next(3) == 0 ? AdOutcome.ClosedEarly : AdOutcome.Watched))
            .Or(() => stage.Host.Input.QueueKeyDown(Key.Escape))
            .Or(() => stage.Host.Input.QueueKeyUp(Key.Escape));
        bool restartKey = false;
        int restarts = 0;
        finger.Play("a frame", FRAMES, before: _ =>
        {
            restartKey = battle.IsBusy ? random.Next(2) == 0 : battle.IsInBattle && random.Next(100) == 0;
            if (restartKey) stage.Host.Input.QueueKeyDown(Key.R);
            restarts = stage.Events.Count(IngameEventType.RestartGame);
        }, after: frame =>
        {
            Assert.True(PrefsManager.Coin >= 0, $"Coins went below zero at frame {frame}.");
            if (!restartKey) return;
            stage.Host.Input.QueueKeyUp(Key.R);
            Assert.True(restarts == stage.Events.Count(IngameEventType.RestartGame), $"R restarted the level under a battle at frame {frame}.");
        });
        finger.Lift();
        if (stage.HeldAd.Showing) stage.HeldAd.End(AdOutcome.Watched);
        stage.Step(2);

        // A wild pet's battle the fingers started is left without a result.
        if (battle.IsInBattle)
        {
            stage.Until("the battle is loaded", () => !battle.IsBusy, 600);
            battle.battleStatus = SingletonSceneManager.BATTLE_NONE;
            battle.UnloadAdditiveZorletScene();
            stage.Until("the island is back", () => !battle.IsInBattle && stage.Endgame.GameObject.ActiveInHierarchy, 600);
        }

        // Whatever was left open can be closed or claimed, and the visit finished.
        for (int i = 0; i < 6 && shop.Wheel.IsBusy; i++)
        {
            stage.Until("the wheel stops", () => !shop.Wheel.isSpining, 400);
            stage.Host.Input.QueueKeyDown(Key.Escape);
            stage.Step();
            stage.Host.Input.QueueKeyUp(Key.Escape);
            stage.StepSeconds(0.6f);
        }
        Assert.False(shop.Wheel.IsBusy);
        Assert.True(stage.Player.GameObject.ActiveSelf, "The player stayed hidden behind the wheel.");
        Assert.False(shop.Wheel.blockPanel!.ActiveInHierarchy);
        stage.Endgame.FinishEndgameEvent();
        stage.Until("the complete panel opens", () => stage.Hud.IsCompletePanelShown, 120);
        Assert.Empty(stage.Game.Errors);
    }

    private static List<Transform> Spots(ShopStage shop)
    {
        var spots = new List<Transform>();
        foreach (int land in new[] { 1, 2 })
        {
            var shops = shop.Shops(land);
            foreach (var zone in shops.GetComponentsInChildren<BaseInteraction>(includeInactive: true)) spots.Add(zone.Transform);
            foreach (var pet in shops.freePetFollows) spots.Add(pet.Transform);
        }
        var nest = (PetNestController)shop.Stage.Endgame.petFollowNestController!;
        foreach (var zone in nest.GetComponentsInChildren<BaseInteraction>(includeInactive: true)) spots.Add(zone.Transform);
        return spots;
    }
}
