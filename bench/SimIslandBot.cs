using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Island;
using PetCart.Scripting;

namespace PetCart.Bench;

/// <summary>
/// Plays the island the way a player finishes it: feeds the riding pet at its nest, uses one stand of each
/// kind on land 1 and spins the prize wheel, walks into the open nest's food zone and stands there
/// while the cart feeds the pet, walks about with the stick, presses the complete button,
/// waits for the claims and takes one (the multiplied one on every other level, falling back to the plain
/// one when no ad pays), then waits for the next level that the claim starts.
/// </summary>
internal sealed class SimIslandBot(BenchGame game)
{
    private const int PANEL_FRAMES = 400;
    private const int AD_FRAMES = 600;
    private const int REBUILD_FRAMES = 400;
    private const int RING_FRAMES = 400;

    private readonly FightBot _fightBot = new(game, new Random(77));
    private readonly IslandWalker _walker = new(game.Script);
    private readonly SimStationsBot _stations = new(game.Script);
    private int _islands;

    private FrameScript Script => game.Script;

    /// <summary>Paid stand uses (packs, exchanges, speed-ups, doublings) over every visit.</summary>
    public int ShopBuys => _stations.ShopBuys;

    public int WheelSpins => _stations.WheelSpins;

    /// <summary>Items the riding pet ate at its nest over every visit.</summary>
    public int FollowPetFeeds => _stations.FollowPetFeeds;

    /// <summary>The outcome of the last island's trainer battle: win, lose, none, or "-" when it had no guarded nest to fight.</summary>
    public string LastBattle { get; private set; } = "-";

    public int BattleWins { get; private set; }

    /// <summary>Lands raised by won battles.</summary>
    public int LandUnlocks { get; private set; }

    /// <summary>Levels the open nest's pet gained (evolution, health and attack) over every visit.</summary>
    public int PetLevelUps { get; private set; }

    /// <summary>Plays the island the player stands on; true when a claim was paid and the next level has been built.</summary>
    public bool PlayIsland()
    {
        var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
        var hud = endgame?.endgameHUD;
        if (endgame is null || hud is null || endgame.Phase != IslandPhase.Running) return false;
        bool multiplied = _islands++ % 2 == 1;

        var arrival = endgame.Player?.Transform.Position ?? Vector3.Zero;
        _stations.FeedFollowPet(endgame);
        _stations.UseStations(endgame);
        FeedOpenNest(endgame);
        FightGuardedNest(endgame, arrival);
        _walker.WalkAbout();
        CloseOpenPopups();
        _walker.Tap("press complete", hud.comepleteButton);
        var claimGroup = hud.completePanel?.claim;
        if (!Script.TryUntil("the claims show", () => claimGroup is not null && claimGroup.GameObject.ActiveInHierarchy, PANEL_FRAMES)) return false;

        if (multiplied)
        {
            _walker.Tap("claim multiplied", hud.buttonx3Claim);
            Script.TryUntil("the multiplied claim is paid", () => endgame.Phase == IslandPhase.Claimed, AD_FRAMES);
        }
        if (endgame.Phase != IslandPhase.Claimed) _walker.Tap("claim", hud.buttonClaim);
        if (endgame.Phase != IslandPhase.Claimed) return false;
        return Script.TryUntil("the next level is built", () => endgame.Phase == IslandPhase.Prepared, REBUILD_FRAMES);
    }

    /// <summary>Walks into the food zone of land 1's first nest with a hatched pet and stays while its pet eats.</summary>
    private void FeedOpenNest(EndgameController endgame)
    {
        var player = endgame.Player;
        var cart = player?.playerCartController;
        var nests = (endgame.land1.endgamePetNestController as EndgamePetNestController)?.dragonNests;
        var nest = nests?.FirstOrDefault(n => n.dragonSO is { IsPetUnlock: true } && n.feedInteraction is { } zone && zone.GameObject.ActiveInHierarchy);
        if (player is null || cart is null || nest?.dragonSO is not { } pet) return;
        int before = pet.CurrentLevelPet + pet.CurrentLevelHealthDragon + pet.CurrentLevelAttackDragon;
        _walker.WalkTo(player, nest.feedInteraction!.Transform.Position);
        _walker.StayWhileFed(cart, () => nest.IsUpgrading);
        PetLevelUps += pet.CurrentLevelPet + pet.CurrentLevelHealthDragon + pet.CurrentLevelAttackDragon - before;
    }

    /// <summary>Walks into the fight zone of land 1's guarded nest, if it has one, and plays the battle its ring starts; then walks back to <paramref name="clear"/>.</summary>
    private void FightGuardedNest(EndgameController endgame, Vector3 clear)
    {
        LastBattle = "-";
        var player = endgame.Player;
        var nests = (endgame.land1.endgamePetNestController as EndgamePetNestController)?.dragonNests;
        var nest = nests?.FirstOrDefault(n => n.fightInteraction is { } zone && zone.GameObject.ActiveInHierarchy);
        var manager = Game.App.SingletonSceneManager.Instance;
        if (player is null || nest is null || manager is null) return;
        bool land2 = Game.Data.PrefsManager.Land2Unlock, land3 = Game.Data.PrefsManager.Land3Unlock;
        _walker.WalkTo(player, nest.fightInteraction!.Transform.Position);
        if (!Script.TryUntil("the battle loads", () => manager.State == Game.App.AdditiveSceneState.Loaded, RING_FRAMES)) return;
        LastBattle = _fightBot.Play().Outcome;
        if (LastBattle == "win") BattleWins++;
        if (!land2 && Game.Data.PrefsManager.Land2Unlock) LandUnlocks++;
        if (!land3 && Game.Data.PrefsManager.Land3Unlock) LandUnlocks++;
        // Out of the zone before its ring fills again, to where the island was entered (no zone there); a raised land first plays its quake.
        _walker.WalkTo(player, clear);
        if (LastBattle == "win") Script.TryUntil("the raised land settles", () => !endgame.land2.IsRising && !endgame.land3.IsRising, 900);
    }

    /// <summary>Closes what a walk opened (an egg's offer, say) the way a player would, so the complete button is reachable.</summary>
    private void CloseOpenPopups()
    {
        foreach (var popup in EngineObject.FindObjectsOfType<BasePopup>())
        {
            if (popup.IsOpen) popup.Close();
        }
        Script.Step("the popups close", 40);
    }
}
