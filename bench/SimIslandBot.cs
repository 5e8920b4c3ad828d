using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;

namespace PetCart.Bench;

/// <summary>
/// Plays the island the way a player finishes it: feeds the riding pet at its nest, uses one stand of each
/// kind on land 1 and spins the prize wheel, walks into the open nest's food zone and stands there
/// while the cart feeds the pet, walks about with the stick, presses the complete button,
/// waits for the claims and takes one (the multiplied one on every other level, falling back to the plain
/// one when no ad pays), then waits for the next level that the claim starts.
/// </summary>
internal sealed partial class SimIslandBot(BenchGame game)
{
    private const int WALK_FRAMES = 90;
    private const int PANEL_FRAMES = 400;
    private const int AD_FRAMES = 600;
    private const int REBUILD_FRAMES = 400;
    private static readonly Vector2 _stick = new(540f, 700f);

    private const int WALK_TO_FRAMES = 600;
    private const int FEED_FRAMES = 3000;
    /// <summary>Frames without an item fed (and no level-up playing) after which the bot stops waiting at the nest.</summary>
    private const int FEED_IDLE_FRAMES = 100;

    private const int RING_FRAMES = 400;

    private readonly FightBot _fightBot = new(game, new Random(77));
    private int _islands;

    private FrameScript Script => game.Script;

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
        FeedFollowPet(endgame);
        UseStations(endgame);
        FeedOpenNest(endgame);
        FightGuardedNest(endgame, arrival);
        Walk();
        CloseOpenPopups();
        Tap("press complete", hud.comepleteButton);
        var claimGroup = hud.completePanel?.claim;
        if (!Script.TryUntil("the claims show", () => claimGroup is not null && claimGroup.GameObject.ActiveInHierarchy, PANEL_FRAMES)) return false;

        if (multiplied)
        {
            Tap("claim multiplied", hud.buttonx3Claim);
            Script.TryUntil("the multiplied claim is paid", () => endgame.Phase == IslandPhase.Claimed, AD_FRAMES);
        }
        if (endgame.Phase != IslandPhase.Claimed) Tap("claim", hud.buttonClaim);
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
        WalkTo(player, nest.feedInteraction!.Transform.Position);
        StayWhileFed(cart, () => nest.IsUpgrading);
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
        WalkTo(player, nest.fightInteraction!.Transform.Position);
        if (!Script.TryUntil("the battle loads", () => manager.State == Game.App.AdditiveSceneState.Loaded, RING_FRAMES)) return;
        LastBattle = _fightBot.Play().Outcome;
        if (LastBattle == "win") BattleWins++;
        if (!land2 && Game.Data.PrefsManager.Land2Unlock) LandUnlocks++;
        if (!land3 && Game.Data.PrefsManager.Land3Unlock) LandUnlocks++;
        // Out of the zone before its ring fills again, to where the island was entered (no zone there); a raised land first plays its quake.
        WalkTo(player, clear);
        if (LastBattle == "win") Script.TryUntil("the raised land settles", () => !endgame.land2.IsRising && !endgame.land3.IsRising, 900);
    }

    /// <summary>Holds the stick toward a point of the ground until the player stands on it.</summary>
    private void WalkTo(PlayerController player, Vector3 target)
    {
        var camera = player.endgameMovement?.gameCamera;
        Script.Press("hold the stick", _stick);
        for (int i = 0; i < WALK_TO_FRAMES; i++)
        {
            var away = target - player.Transform.Position;
            away.Y = 0f;
            if (away.Length() < 0.3f) break;
            // The stick turns the walk by the camera's yaw; undo that to head for the target.
            float yaw = MathF.Atan2(away.X, away.Z) - (camera is null ? 0f : camera.Transform.EulerAngles.Y * Mathf.DEG_TO_RAD);
            float reach = Math.Clamp(away.Length() * 60f, 40f, 160f);
            Script.Move("walk to the target", _stick + new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)) * reach);
        }
        Script.Release("let go of the stick", _stick);
    }

    private void Walk()
    {
        Script.Press("hold the stick", _stick);
        for (int i = 0; i < WALK_FRAMES; i++)
        {
            float angle = -0.8f + i * 0.02f;
            Script.Move("walk about", _stick + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 160f);
        }
        Script.Release("let go of the stick", _stick);
    }

    /// <summary>Stands still while the cart hands items over (or the pet levels up), until nothing has moved for a while.</summary>
    private void StayWhileFed(PlayerCartController cart, Func<bool> upgrading)
    {
        int items = cart.TotalItemCount, idle = 0;
        Script.While("stay while the pet eats", () =>
        {
            bool busy = upgrading() || cart.TotalItemCount != items;
            items = cart.TotalItemCount;
            idle = busy ? 0 : idle + 1;
            return idle < FEED_IDLE_FRAMES;
        }, FEED_FRAMES);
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

    // A button the island did not show (no ad to pay the multiplied claim, say) is passed over.
    private void Tap(string label, Component? element)
    {
        if (element is not null && element.GameObject.ActiveInHierarchy) Script.TapOn(label, element);
    }
}
