/*
 * Checks what the player sees on the parked cart and on an evolving pet: the chosen skin, the
 * pickup burst and the pet's auras. Skin changes go through the stored preference first and then
 * the static skin event, which is the order the tests follow. Restarted particle bursts are
 * recognised by their cycle time falling below an earlier reading.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using static PetCart.Game.Tests.Runner.Cart.RoadRun;

namespace PetCart.Game.Tests.Runner.Cart;

public sealed class PresentationTests : IDisposable
{
    private readonly RoadRun _run = new(Module("Parked"), Module("Parked"));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Single throws unless exactly one figure is active, so every use also checks that the old
    /// figure was hidden when the new one was shown.
    /// </summary>
    private GameObject ShownFigure => _run.Player.playerSkins!.skinModels.Single(f => f.ActiveSelf);

    [Fact]
    public void A_skin_picked_while_the_player_shows_redresses_it_at_once_and_one_picked_while_hidden_on_its_return()
    {
        var skins = _run.Player.playerSkins!;
        Assert.Same(skins.skinModels[0], ShownFigure);

        PrefsManager.CurrentSkin = 2;
        GameplayController.RaiseSkinChanged();
        Assert.Same(skins.skinModels[2], ShownFigure);
        // The player's animation must switch to the new figure's state machine together with the
        // figure, or it would go on driving a hidden one.
        Assert.Same(ShownFigure.GetComponent<AnimationStateMachine>(), _run.Player.playerAnimation!.animator);

        _run.Player.GameObject.SetActive(false);
        PrefsManager.CurrentSkin = 1;
        GameplayController.RaiseSkinChanged();
        // The event was raised while the player was inactive, so the old figure stays. The stored
        // skin is picked up when the player becomes active again.
        Assert.Same(skins.skinModels[2], ShownFigure);
        _run.Player.GameObject.SetActive(true);
        Assert.Same(skins.skinModels[1], ShownFigure);
    }

    [Fact]
    public void A_magnet_picked_up_during_the_pickup_burst_restarts_it_and_leaves_the_hit_burst_alone()
    {
        var effects = _run.Player.playerCartEffect!;
        _run.Player.StartMagnetize(10f);
        _run.Step("the pickup burst plays", 10);
        var burst = effects.collectItemEffect!.GetComponent<ParticleSystem>()!;
        // Ten frames bring the burst past zero, so a smaller reading after the second pickup can
        // only come from a restart.
        float played = burst.CycleTime;
        Assert.True(played > 0f);
        Assert.False(effects.hitEffect!.ActiveSelf);

        _run.Player.StartMagnetize(10f);
        Assert.True(burst.CycleTime < played);
        Assert.False(effects.hitEffect.ActiveSelf);
    }

    [Fact]
    public void Pet_forms_show_only_the_auras_of_their_raised_stats_and_replay_the_eat_burst_per_item()
    {
        var evolution = PetModelContent.Evolution(3, "Mossback", isFollow: false).Instantiate();
        var egg = Assert.IsType<EggController>(evolution.petControllers[0]);
        var form = Assert.IsType<PetController>(evolution.petControllers[2]);
        Assert.NotNull(egg.eatTransform);
        Assert.NotNull(form.eatTransform);

        // The egg's aura calls have no state check of their own. They must run without throwing,
        // and the error list is checked at the end.
        egg.SetHealth(true);
        egg.SetPower(true);
        form.GameObject.SetActive(true);
        form.SetHealth(false);
        form.SetPower(true);
        Assert.False(form.healthParticles!.GameObject.ActiveSelf);
        Assert.True(form.powerParticles!.GameObject.ActiveSelf);

        form.DoEat();
        _run.Step("the eat burst plays", 10);
        float played = form.eatParticle!.CycleTime;
        form.DoEat();
        Assert.True(form.eatParticle.CycleTime < played);
        Assert.Empty(_run.Game.Errors);
    }
}
