using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Island;

/// <summary>A speed stand: for a rewarded ad the player walks the island at the buffed step for the rest of the level; once per visit.</summary>
public class ShopSpeed : ShopStand
{
    public BaseInteraction? speedInteraction;
    public SpeedX3Popup? speedx3Popup;

    /// <summary>Speed-ups paid so far.</summary>
    public int BuffsGiven { get; private set; }

    public void OnStartEndgame() => StartEndgame();

    /// <summary>The zone is full: the offer's popup, whose claim asks for the ad.</summary>
    public void BuffSpeed(PlayerController player)
    {
        var popup = speedx3Popup;
        if (popup is null) return;
        popup.Init(() => RequestAd(() =>
        {
            if (!IsSelling) return;
            AnalyticsManager.PushEvenX3Speed();
            if (EngineObject.IsAlive(player) && player.endgameMovement is { } movement) movement.CurrentMovementStep = movement.buffMovementStep;
            BuffsGiven++;
            popup.Close();
            interacableCanvas?.SetActive(false);
        }));
        popup.Show();
    }

    protected override void BindZones() => Bind(speedInteraction, BuffSpeed);

    protected override BasePopup? OfferPopup => speedx3Popup;
}
