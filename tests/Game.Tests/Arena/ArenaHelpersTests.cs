/*
 * Drives the arena's side features through ArenaRig. Hints react to real drags from the palette,
 * while shakes and sounds are triggered by posting events on AdvancedObserver, as the battle
 * would. Some effects are visible as soon as the event returns; others are checked after a frame
 * or after their time has run out.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Arena;
using PetCart.Game.Data;
using PetCart.Game.Tests.Home;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Arena;

/// <summary>The arena's first-time hints, its camera shake and the battle-effect sounds.</summary>
public sealed class ArenaHelpersTests
{
    /// <summary>
    /// Level 2 puts two monsters in the palette, enough for the two placements of the hint test.
    /// </summary>
    private static void OnePet(PetSO[] pets) => pets[3].CurrentLevelPet = 2;

    [Fact]
    public void The_hints_follow_the_first_placement_and_the_first_monster_on_a_slot_ends_them_for_good()
    {
        using var rig = new ArenaRig(pets: OnePet);
        Assert.Equal(1, rig.Tutorial.ShownHint);

        rig.DragCellToSlot(0, 1);
        // Slot index 1 only moves the hints on, from 1 to 3; it takes a monster on slot index 0 to
        // end them and store the flag.
        Assert.Equal(3, rig.Tutorial.ShownHint);
        Assert.False(PrefsManager.IsCompleteTut5);

        rig.DragCellToSlot(0, 0);
        Assert.Equal(0, rig.Tutorial.ShownHint);
        Assert.True(PrefsManager.IsCompleteTut5);
    }

    [Fact]
    public void With_the_tutorial_done_no_hint_shows()
    {
        // The flag is set in the rig's first callback, which runs before any scene loads, so the
        // tutorial finds it already done.
        using var rig = new ArenaRig(() => PrefsManager.IsCompleteTut5 = true, OnePet);
        rig.DragCellToSlot(0, 1);

        Assert.Equal(0, rig.Tutorial.ShownHint);
    }

    [Fact]
    public void A_short_shake_replaces_a_heavy_one_and_a_constant_shake_ignores_both()
    {
        using var rig = new ArenaRig(pets: OnePet);
        var shake = EngineObject.FindFirstObjectOfType<ArenaCameraShake>(includeInactive: true)!;
        // The shake rides on the fight camera, live from Start on.
        shake.GameObject.SetActive(true);

        AdvancedObserver.TriggerEvent(BattleCameraEvent.HeaveSake);
        rig.Step("the heavy shake decays");
        // The heavy shake fades frame by frame, so after one step only a range can be checked.
        Assert.InRange(shake.Amplitude, 0.1f, shake.heavyShakeOffset);
        AdvancedObserver.TriggerEvent(BattleCameraEvent.MiniShake);
        // The short shake takes over inside the event call, with no fading, so the exact offset is
        // expected.
        Assert.Equal(shake.miniShakeOffset, shake.Amplitude);
        rig.Seconds("the short shake is over", shake.miniShakeTime + 0.05f);
        Assert.Equal(0f, shake.Amplitude);

        AdvancedObserver.TriggerEvent(BattleCameraEvent.StartShake);
        AdvancedObserver.TriggerEvent(BattleCameraEvent.HeaveSake);
        rig.Step("hits during the constant shake");
        Assert.Equal(shake.constantShakeOffset, shake.Amplitude);
        // HeavyShake is a different event from HeaveSake: it ends the constant shake at once,
        // whereas HeaveSake was ignored during it.
        AdvancedObserver.TriggerEvent(BattleCameraEvent.HeavyShake);
        Assert.Equal(0f, shake.Amplitude);
    }

    [Theory]
    [InlineData(AudioArenaEventType.FireFireball, "fly")]
    [InlineData(AudioArenaEventType.ExplosionShadow, "hit")]
    [InlineData(AudioArenaEventType.Cheers, "cheers")]
    [InlineData(AudioArenaEventType.Lose, "lose")]
    public void Battle_effect_cues_play_their_clip_once(AudioArenaEventType cue, string clip)
    {
        using var rig = new ArenaRig(pets: OnePet);
        var audio = (HeadlessAudioOutput)rig.Host.GetModule<AudioModule>().Output;
        // Opening the arena may already have played clips, so only those added after this count
        // are examined.
        int before = audio.Played.Count;

        AdvancedObserver.TriggerEvent(new AudioArenaEvent(cue, true));

        Assert.Equal(clip, Assert.Single(audio.Played.Skip(before)).ClipName);
    }

    [Fact]
    public void The_charge_cue_starts_and_stops_its_loop()
    {
        using var rig = new ArenaRig(pets: OnePet);
        var controller = EngineObject.FindFirstObjectOfType<AudioArenaController>()!;

        AdvancedObserver.TriggerEvent(new AudioArenaEvent(AudioArenaEventType.Charging, true));
        rig.Step("charging");
        Assert.True(controller.sourceCharge!.IsPlaying);
        // The event's flag chooses between start and stop, and the stop takes effect before
        // another frame runs.
        AdvancedObserver.TriggerEvent(new AudioArenaEvent(AudioArenaEventType.Charging, false));
        Assert.False(controller.sourceCharge.IsPlaying);
    }
}
