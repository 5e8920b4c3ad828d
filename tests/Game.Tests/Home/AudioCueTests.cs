/*
 * Checks which sounds the audio cues play, how loud they are and how the sound setting affects
 * them. Tests boot the home screen, post cue events on the observer bus and read the headless
 * audio output, which keeps a record of plays as well as the voices sounding now. The last test
 * needs no scene and inspects the generated samples directly. Boot must come before anything that
 * uses Screen or Audio, which throw until then.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Tests.Home;

public sealed class AudioCueTests : IDisposable
{
    /// <summary>
    /// Created by Boot and not in a constructor, so a test can change stored settings before the
    /// scene loads. It stays null in tests that never boot, which Dispose allows for.
    /// </summary>
    private HomeScreen? _screen;

    private HomeScreen Screen => _screen ?? throw new InvalidOperationException("Boot the scene first.");

    private void Boot(Action<HeadlessHost>? beforeLoad = null) => _screen = new HomeScreen(beforeLoad);

    public void Dispose() => _screen?.Dispose();

    private HeadlessAudioOutput Audio => Screen.Audio;

    private static void Cue(AudioMainEventType type, bool isPlay = true) => AdvancedObserver.TriggerEvent(new AudioMainEvent(type, isPlay));

    /// <summary>
    /// Clears earlier records first, so sounds from booting do not count, and copies the result so
    /// that later cues cannot change it.
    /// </summary>
    private List<AudioPlayRecord> PlayedBy(Action post)
    {
        Audio.ClearRecords();
        post();
        return Audio.Played.ToList();
    }

    /// <summary>
    /// Counts voices still sounding, unlike Played, which also lists plays that were since stopped
    /// or restarted.
    /// </summary>
    private int Sounding(string clip) => Audio.ActiveClipNames().Count(n => n == clip);

    /// <summary>
    /// The text lists the expected clip names in play order, separated by spaces: UnlockDragon
    /// plays "unlock" and then "finish". An empty text means silence, as for Run and for 99, a
    /// value the enum does not define.
    /// </summary>
    [Theory]
    [InlineData(AudioMainEventType.Run, "")]
    [InlineData(AudioMainEventType.EatFruit, "eat_fruit")]
    [InlineData(AudioMainEventType.EatCoin, "eat_coin")]
    [InlineData(AudioMainEventType.EatItem, "eat_item")]
    [InlineData(AudioMainEventType.BoostedRunSmoke, "boost_smoke")]
    [InlineData(AudioMainEventType.BoostedRunFire, "boost_fire")]
    [InlineData(AudioMainEventType.StartFly, "fly")]
    [InlineData(AudioMainEventType.GroundLand, "land")]
    [InlineData(AudioMainEventType.Hit, "hit")]
    [InlineData(AudioMainEventType.Finish, "finish music_finish")]
    [InlineData(AudioMainEventType.FeedFruit, "feed_fruit")]
    [InlineData(AudioMainEventType.DragonRevolution, "evolve")]
    [InlineData(AudioMainEventType.UnlockDragon, "unlock finish")]
    [InlineData(AudioMainEventType.EarthQuake, "earthquake")]
    [InlineData((AudioMainEventType)99, "")]
    public void Each_main_cue_plays_its_own_sound(AudioMainEventType type, string clips)
    {
        Boot();
        var played = PlayedBy(() => Cue(type));

        Assert.Equal(clips, string.Join(" ", played.Select(p => p.ClipName)));
        Assert.All(played, p => Assert.Equal(p.ClipName == "music_finish" ? AudioMainController.MUSIC_VOLUME : 1f, p.Volume));
    }

    [Fact]
    public void Repeated_pickups_restart_their_sound_while_jumps_layer_theirs()
    {
        Boot();
        Cue(AudioMainEventType.EatFruit);
        Cue(AudioMainEventType.EatFruit);
        Cue(AudioMainEventType.StartFly);
        Cue(AudioMainEventType.StartFly);
        Screen.Step("the sounds play");

        // Two pickups leave one voice because the second cue restarts the first, while two jumps
        // leave two voices sounding together.
        Assert.Equal(1, Sounding("eat_fruit"));
        Assert.Equal(2, Sounding("fly"));
    }

    [Fact]
    public void The_earthquake_rumbles_until_told_to_stop()
    {
        Boot();
        // A stop without a start must do nothing; the error check at the end covers this call too.
        Cue(AudioMainEventType.EarthQuake, isPlay: false);
        Cue(AudioMainEventType.EarthQuake);
        Screen.Seconds("the rumble loops past its length", 3f);
        Assert.Equal(1, Sounding("earthquake"));

        Cue(AudioMainEventType.EarthQuake, isPlay: false);
        // Checked without running a frame in between, so the stop must take effect at once.
        Assert.Equal(0, Sounding("earthquake"));
        Assert.Empty(Screen.Game.Errors);
    }

    [Fact]
    public void With_sound_off_nothing_is_heard()
    {
        // Stored before the scene loads, so the sound is off from the start instead of being
        // switched off later.
        Boot(_ => StoredSettings.SetInt(PrefsManager.SOUND, 0));

        var played = PlayedBy(() =>
        {
            foreach (var type in Enum.GetValues<AudioMainEventType>()) Cue(type);
            foreach (var cue in Enum.GetValues<AudioAutoArenaEvent>()) AdvancedObserver.TriggerEvent(cue);
        });

        // Muted cues are still played, at volume 0. The count guards the next check, which would
        // pass on an empty list.
        Assert.True(played.Count > 10);
        Assert.All(played, p => Assert.Equal(0f, p.Volume));
    }

    [Fact]
    public void The_sound_switch_silences_and_restores_every_sound_at_once()
    {
        Boot();
        var settings = Screen.Find<SettingPopup>();
        Cue(AudioMainEventType.Finish);
        Cue(AudioMainEventType.EarthQuake);
        AdvancedObserver.TriggerEvent(AudioAutoArenaEvent.PlayTheme);
        // Keeps the voice of each looping clip by name, so the same running sounds can be checked
        // after both switches. A clip looping twice would throw here as a duplicate key.
        var voices = Audio.Played.Where(p => p.Loop).ToDictionary(p => p.ClipName, p => p.Voice);
        Screen.TapOn("tap settings", Screen.Hud.settingButton!);
        Screen.Seconds("the settings open", 0.6f);
        // The button is on the parent of the toggle's "on" object, so it is reached from there.
        var soundSwitch = settings.soundOnToggle!.Transform.Parent!.GameObject.GetComponent<PetCart.Engine.UI.Button>()!;

        Screen.TapOn("switch sound off", soundSwitch);
        Assert.All(voices.Values, v => Assert.Equal(0f, Audio.VolumeOf(v)));
        // A sound started while the switch is off must be silent too, not just those already
        // playing.
        Cue(AudioMainEventType.EatCoin);
        Assert.Equal(0f, Audio.Played[^1].Volume);

        Screen.TapOn("switch sound on", soundSwitch);
        // Each voice goes back to its own volume: the two music clips to their constants, the
        // rumble to 1.
        Assert.Equal(AudioMainController.MUSIC_VOLUME, Audio.VolumeOf(voices["music_finish"]));
        Assert.Equal(1f, Audio.VolumeOf(voices["earthquake"]));
        Assert.Equal(AudioAutoArenaController.THEME_VOLUME, Audio.VolumeOf(voices["music_arena"]));
    }

    [Theory]
    [InlineData(AudioAutoArenaEvent.PlayTheme, "music_arena")]
    [InlineData(AudioAutoArenaEvent.Start, "arena_start")]
    [InlineData(AudioAutoArenaEvent.Win, "win")]
    [InlineData(AudioAutoArenaEvent.Lose, "lose")]
    [InlineData(AudioAutoArenaEvent.Cheers, "cheers")]
    [InlineData(AudioAutoArenaEvent.Awh, "awh")]
    [InlineData(AudioAutoArenaEvent.Click, "button")]
    [InlineData(AudioAutoArenaEvent.Unlock, "claim_x3")]
    public void Each_arena_cue_plays_its_own_sound(AudioAutoArenaEvent cue, string clip)
    {
        Boot();
        var played = PlayedBy(() => AdvancedObserver.TriggerEvent(cue));

        // Single fails on an extra sound as well as on none.
        Assert.Equal(clip, Assert.Single(played).ClipName);
        Assert.Equal(cue == AudioAutoArenaEvent.PlayTheme ? AudioAutoArenaController.THEME_VOLUME : 1f, played[0].Volume);
    }

    [Fact]
    public void Every_sound_is_short_soft_and_never_clips()
    {
        // Loops are exempt from the length limit below but not from the peak limits.
        var loops = new[] { SoundLibrary.FinishMusic, SoundLibrary.ArenaTheme, SoundLibrary.EarthQuake };
        var effects = new[]
        {
            SoundLibrary.EatFruit, SoundLibrary.FeedFruit, SoundLibrary.EatCoin, SoundLibrary.EatItem, SoundLibrary.Hit, SoundLibrary.Fly,
            SoundLibrary.LandGround, SoundLibrary.Finish, SoundLibrary.Evolve, SoundLibrary.Button, SoundLibrary.ClaimX3, SoundLibrary.Unlock,
            SoundLibrary.BoostedSmoke, SoundLibrary.BoostedFire, SoundLibrary.ArenaStart, SoundLibrary.Cheers, SoundLibrary.Awh,
            SoundLibrary.Win, SoundLibrary.Lose,
        };

        // All 19 effects and 3 loops need different names, 22 in total, because the cue tests tell
        // sounds apart by name.
        Assert.Equal(effects.Length + loops.Length, effects.Concat(loops).Select(c => c.Name).Distinct().Count());
        Assert.All(effects, c => Assert.InRange(c.Length, 0.05f, 1.5f));
        Assert.All(effects.Concat(loops), c =>
        {
            // The peak is the largest absolute sample, so a dip to -0.9 counts as 0.9 and fails.
            // The lower bound catches clips that are nearly silent.
            float peak = 0f;
            foreach (float s in c.Samples) peak = MathF.Max(peak, MathF.Abs(s));
            Assert.InRange(peak, 0.3f, 0.85f);
        });
    }
}
