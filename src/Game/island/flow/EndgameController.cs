using PetCart.Engine;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>
/// Drives the island, the second phase of every level: prepares it when the level is built, takes the player
/// over when the road ends, switches the lands' nests and shops on, pays the cart out at the finish and turns
/// the complete panel's claims into coins and the next level. Each visit pays its finish once and one claim
/// once. The multiplied claim pays the multiplier shown when it was tapped (the pointer stops there), and
/// only on the visit that asked for it: a reward that arrives when its panel is gone, a claim was already
/// paid or a later visit is under way does nothing.
/// </summary>
public class EndgameController : Component
{
    public const float CAMERA_HEIGHT = 20f;
    public const float CAMERA_DISTANCE = 20f;
    public const int MAX_FLYING_COINS = 6;
    public const int CLAIM_COINS = 100;
    public const int CLAIM_FLYING_COINS = 9;
    public const int MULTIPLIED_CLAIM_FLYING_COINS = 6;
    public const float RESTART_DELAY = 2f;

    public IEndgameTutorials? endgameTutorials;
    public Transform? endgameEntryPoint;
    public float transactionTime = 1.5f;
    public VirtualCamera? endgameCamera;
    public VirtualCamera? land2Camera;
    public VirtualCamera? land3Camera;
    public EndgameHUDController? endgameHUD;
    public IPetFollowNest? petFollowNestController;
    public Land land1 = new();
    public Land land2 = new();
    public Land land3 = new();
    public GameObject? confettiParticles;
    public GameObject? confettiStartEndgameParticles1;
    public GameObject? confettiStartEndgameParticles2;

    private PlayerController? _playerCartController;
    private IslandPhase _phase;
    private Routine? _completePanelCall;
    private Routine? _restartCall;
    // Bumped each time the island is prepared for a level, so a late reward knows whether its visit is over.
    private int _visit;

    public IslandPhase Phase => _phase;

    public PlayerController? Player => _playerCartController;

    /// <summary>True from the player's arrival on the island until the next level is built.</summary>
    public bool IsOnIsland => _phase >= IslandPhase.Running;

    /// <summary>Prepares the island for a new level: HUD and tutorials reset, cameras and confetti off, lands shown by their unlocks.</summary>
    public void InitEndgame(PlayerController playerCartController)
    {
        StopCall(ref _completePanelCall);
        StopCall(ref _restartCall);
        _visit++;
        if (endgameCamera is not null) endgameCamera.FollowOffset = new Vector3(0f, CAMERA_HEIGHT, 0f) - CAMERA_DISTANCE * Transform.Forward;
        _playerCartController = playerCartController;
        endgameHUD?.Init();
        endgameTutorials?.Init();
        SetCamera(endgameCamera, false);
        SetCamera(land2Camera, false);
        SetCamera(land3Camera, false);
        confettiParticles?.SetActive(false);
        confettiStartEndgameParticles1?.SetActive(false);
        confettiStartEndgameParticles2?.SetActive(false);
        petFollowNestController?.Init();
        petFollowNestController?.InitPlayerCart(playerCartController);
        land1.SetShown(true);
        land1.InitContent();
        PrepareLockedLand(land2, PrefsManager.Land2Unlock);
        PrepareLockedLand(land3, PrefsManager.Land3Unlock);
        _phase = IslandPhase.Prepared;
    }

    /// <summary>The road has ended: finish cue, start confetti, and the player's walk to the island.</summary>
    public void PreStartEndgame()
    {
        if (_phase != IslandPhase.Prepared || _playerCartController is null)
        {
            Log.Warning($"PreStartEndgame ignored: the island is {_phase}.");
            return;
        }
        _phase = IslandPhase.Arriving;
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Finish, false));
        confettiStartEndgameParticles1?.SetActive(true);
        confettiStartEndgameParticles2?.SetActive(true);
        MovePlayerToEndgameFarm();
    }

    /// <summary>The player has reached the island: HUD, nests, shops, tutorial and camera on; the riding pet goes home.</summary>
    public void StartEndgame()
    {
        if (_phase != IslandPhase.Arriving && _phase != IslandPhase.Prepared) return;
        _phase = IslandPhase.Running;
        endgameHUD?.StartEndgame();
        land1.endgamePetNestController?.StartEndgame();
        land1.endgameShopController?.StartEndgame();
        if (PrefsManager.Land2Unlock) StartLockedLand(land2);
        if (PrefsManager.Land3Unlock) StartLockedLand(land3);
        endgameTutorials?.StartTut2();
        SetCamera(endgameCamera, true);
        petFollowNestController?.ReturnPetToNest();
    }

    /// <summary>The player finishes the island: one coin per cart item, the cart emptied, nests and shops closed, walking stopped, the complete panel 1 s later.</summary>
    public void FinishEndgameEvent()
    {
        if (_phase != IslandPhase.Running || _playerCartController is null) return;
        _phase = IslandPhase.Finished;
        var player = _playerCartController;
        endgameHUD?.FinishEndgame();
        endgameTutorials?.CompleteTut2();
        confettiParticles?.SetActive(true);

        var cart = player.playerCartController;
        int items = cart is not null ? Math.Max(0, cart.TotalItemCount) : 0;
        PrefsManager.AddCoins(items);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoney3D, player.Transform.Position, Math.Clamp(items, 0, MAX_FLYING_COINS)));
        if (items > 0) AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.EatCoin, false));
        cart?.ResetItemFromCart();
        AdvancedObserver.TriggerEvent(new AudioMainEvent(AudioMainEventType.Finish, false));

        land1.endgamePetNestController?.FinishEndgame();
        petFollowNestController?.FinishEndgame();
        if (PrefsManager.Land2Unlock) land2.endgamePetNestController?.FinishEndgame();
        if (PrefsManager.Land3Unlock) land3.endgamePetNestController?.FinishEndgame();
        // The shops close with the visit too, so nothing is sold into a cart that was just paid out.
        land1.endgameShopController?.FinishEndgame();
        if (PrefsManager.Land2Unlock) land2.endgameShopController?.FinishEndgame();
        if (PrefsManager.Land3Unlock) land3.endgameShopController?.FinishEndgame();
        player.FinishEndgame();
        _completePanelCall = this.CallWithDelayTime(Constants.MAIN_ENDGAME_DELAY_PANEL, () =>
        {
            _completePanelCall = null;
            endgameHUD?.SetActiveCompletePanel();
        });
    }

    /// <summary>The plain claim: 100 coins and the next level.</summary>
    public void ClaimEndgame()
    {
        if (!CanClaim()) return;
        var ads = AdsController.instance;
        if (ads is not null && !ads.IsDestroyed) ads.ShowInter(PayClaim, true);
        else PayClaim();
    }

    /// <summary>
    /// The multiplied claim: the multiplier under the pointer at the tap times 100 coins, paid when the
    /// rewarded ad's reward arrives. The pointer stops at the tap while the ad plays.
    /// </summary>
    public void ClaimX3Endgame()
    {
        if (!CanClaim()) return;
        var ads = AdsController.instance;
        if (ads is null || ads.IsDestroyed) return;
        var panel = endgameHUD!.completePanel!;
        int multiplier = panel.CurrentWheelMulValue;
        int visit = _visit;
        if (ads.ShowReward(() => PayMultipliedClaim(visit, multiplier))) panel.StopPointer();
    }

    public void UnlockLand2() => UnlockLand(land2, PrefsManager.LAND_2_UNLOCK, land2Camera);

    public void UnlockLand3() => UnlockLand(land3, PrefsManager.LAND_3_UNLOCK, land3Camera);

    protected override void OnDisable()
    {
        StopCall(ref _completePanelCall);
        StopCall(ref _restartCall);
    }

    private void MovePlayerToEndgameFarm()
    {
        var player = _playerCartController!;
        petFollowNestController?.ConfigDisplay();
        player.PreEndgameAction();
        player.DoStablelizeXPos(() =>
        {
            if (_phase != IslandPhase.Arriving || player.IsDestroyed) return;
            var entry = endgameEntryPoint ?? Transform;
            player.DoMoveToEndgame(entry, transactionTime, StartEndgame);
        });
    }

    private bool CanClaim() =>
        !IsDestroyed && _phase == IslandPhase.Finished && endgameHUD is not null && endgameHUD.IsCompletePanelShown;

    private void PayClaim()
    {
        if (!CanClaim()) return;
        PrefsManager.AddCoins(CLAIM_COINS);
        CompleteClaim(endgameHUD!.buttonClaim, CLAIM_FLYING_COINS);
    }

    private void PayMultipliedClaim(int visit, int multiplier)
    {
        // The reward may come long after the press: pay only if the visit that asked is still waiting for a claim.
        if (visit != _visit || !CanClaim()) return;
        PrefsManager.AddCoins(CompletePanel.COINS_PER_MULTIPLIER.MultiplySaturated(multiplier));
        CompleteClaim(endgameHUD!.buttonx3Claim, MULTIPLIED_CLAIM_FLYING_COINS);
    }

    private void CompleteClaim(Engine.UI.Button? button, int flyingCoins)
    {
        _phase = IslandPhase.Claimed;
        endgameHUD!.completePanel?.StopPointer();
        endgameHUD!.OnClaimMoney();
        var from = button is not null ? button.Transform.Position : Vector3.Zero;
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.ClaimUpdateMoneyUI, from, flyingCoins));
        _restartCall = this.CallWithDelayTime(RESTART_DELAY, () =>
        {
            _restartCall = null;
            AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
        });
    }

    private void UnlockLand(Land land, string key, VirtualCamera? camera)
    {
        if (land.IsRising) return;
        StoredSettings.SetInt(key, 1);
        land.SetShown(true);
        land.InitContent();
        StartLockedLand(land);
        endgameHUD?.SetActiveBlockPanel(true);
        SetCamera(camera, true);
        land.MoveLandUp(() =>
        {
            SetCamera(camera, false);
            endgameHUD?.SetActiveBlockPanel(false);
        });
    }

    private static void PrepareLockedLand(Land land, bool unlocked)
    {
        land.SetShown(unlocked);
        if (unlocked) land.InitContent();
    }

    // Lands opened later start their shops before their nests.
    private static void StartLockedLand(Land land)
    {
        land.endgameShopController?.StartEndgame();
        land.endgamePetNestController?.StartEndgame();
    }

    private static void SetCamera(VirtualCamera? camera, bool on) => camera?.GameObject.SetActive(on);

    private void StopCall(ref Routine? call)
    {
        if (call is not null) StopRoutine(call);
        call = null;
    }
}
