/*
 * Redraws the coin text from the stored balance on enable and on every HUD event, whose own values
 * are ignored.
 */
using PetCart.Engine.UI;
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>The coin balance on the arena HUD; follows money events and every set-up.</summary>
public sealed class ArenaCoinLabel : Component, EventListener<HUDEvent>
{
    public Label? text;

    protected override void OnEnable()
    {
        this.EventStartListening<HUDEvent>();
        // Catches up on balance changes whose events were missed while the label was disabled.
        Refresh();
    }

    protected override void OnDisable() => this.EventStopListening<HUDEvent>();

    public void OnEvent(HUDEvent e) => Refresh();

    public void Refresh()
    {
        if (text is not null) text.Text = NumberTexts.Text(PrefsManager.Coin);
    }
}
