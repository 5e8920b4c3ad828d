/*
 * Holds the game's shared sound clips. Each private Lazy field keeps a recipe, either a
 * SoundPresets call or a SoundSynth chain, and the public property of the same cue reads its
 * Value, which runs the recipe once and then returns the same clip. Callers therefore share one
 * AudioClip per cue and should not alter it. The first read does the synthesis on the calling
 * thread, so reading a property early moves that cost away from the moment of play.
 */
using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// The game's synthesised sounds, each made once per process on first use and shared after that (clips never
/// change). Short and soft so that they stay pleasant when repeated; every cue has a sound of its own.
/// </summary>
public static class SoundLibrary
{
    /// <summary>
    /// A Lazy made this way lets one thread run the recipe while others wait. If the recipe throws,
    /// the exception is kept and thrown again at each later read.
    /// </summary>
    private static readonly Lazy<AudioClip> _eatFruit = new(() => SoundPresets.Blip("eat_fruit"));
    /// <summary>
    /// The tone enters at 0.07 s over the rising chirp and ends at 0.22 s, inside the 0.24 s
    /// buffer.
    /// </summary>
    private static readonly Lazy<AudioClip> _feedFruit = new(() =>
        new SoundSynth(0.24f)
            .Chirp(0f, 0.18f, 330f, 620f, Waveform.Sine, Envelope.Pluck(0.08f))
            .Tone(0.07f, 0.15f, SoundSynth.NoteToHz(81), Waveform.Triangle, Envelope.Pluck(0.05f), 0.35f)
            .Build("feed_fruit", 0.65f));
    private static readonly Lazy<AudioClip> _eatCoin = new(() => SoundPresets.Chime("eat_coin"));
    private static readonly Lazy<AudioClip> _eatItem = new(() =>
        new SoundSynth(0.26f).Notes(0f, 0.07f, "E5 B5", Waveform.Triangle, Envelope.Pluck(0.07f)).Build("eat_item", 0.7f));
    private static readonly Lazy<AudioClip> _hit = new(() => SoundPresets.Thud("hit"));
    private static readonly Lazy<AudioClip> _fly = new(() => SoundPresets.Whoosh("fly"));
    private static readonly Lazy<AudioClip> _land = new(() => SoundPresets.Land("land"));
    private static readonly Lazy<AudioClip> _finish = new(() => SoundPresets.Fanfare("finish"));
    private static readonly Lazy<AudioClip> _evolve = new(() => SoundPresets.Sparkle("evolve"));
    private static readonly Lazy<AudioClip> _button = new(() => SoundPresets.Click("button"));
    /// <summary>
    /// Three notes of 0.07 s end at 0.21 s, exactly where the long tone starts. That tone ends at
    /// 0.66 s, which leaves 0.09 s for the 0.08 s echo.
    /// </summary>
    private static readonly Lazy<AudioClip> _claimX3 = new(() =>
        new SoundSynth(0.75f)
            .Notes(0f, 0.07f, "E6 G6 C7", Waveform.Sine, Envelope.Pluck(0.09f))
            .Tone(0.21f, 0.45f, SoundSynth.NoteToHz(100), Waveform.Sine, Envelope.Pluck(0.16f), 0.6f)
            .Echo(0.08f, 0.25f)
            .Build("claim_x3", 0.7f));
    /// <summary>
    /// The last of the four notes starts at 0.27 s; the rest of the 0.95 s is room for its decay
    /// and the echo.
    /// </summary>
    private static readonly Lazy<AudioClip> _unlock = new(() =>
        new SoundSynth(0.95f).Notes(0f, 0.09f, "C5 G5 C6 E6", Waveform.Triangle, Envelope.Pluck(0.18f)).Echo(0.1f, 0.25f).Build("unlock", 0.7f));
    private static readonly Lazy<AudioClip> _boostedSmoke = new(() =>
        new SoundSynth(0.35f).Noise(0f, 0.35f, new Envelope(0.02f, 0.12f, 0.1f), 0.8f, 600f, 250f).Build("boost_smoke", 0.55f));
    /// <summary>
    /// The noise goes up from 800 to 3000 here, while the smoke's goes down from 600 to 250, which
    /// keeps the two boosts apart by ear.
    /// </summary>
    private static readonly Lazy<AudioClip> _boostedFire = new(() =>
        new SoundSynth(0.4f)
            .Noise(0f, 0.4f, new Envelope(0.03f, 0.15f, 0.1f), 0.8f, 800f, 3000f)
            .Chirp(0f, 0.3f, 200f, 400f, Waveform.Triangle, Envelope.Pluck(0.1f), 0.3f)
            .Build("boost_fire", 0.55f));
    private static readonly Lazy<AudioClip> _finishMusic = new(() => SoundPresets.IslandMusic("music_finish"));
    private static readonly Lazy<AudioClip> _earthQuake = new(() => SoundPresets.Rumble("earthquake"));
    /// <summary>
    /// The road tune under a clip name of its own. Its 32 eighth notes at 116 beats per minute last
    /// about 8.3 s, and editing RoadMusic changes the arena too.
    /// </summary>
    private static readonly Lazy<AudioClip> _arenaTheme = new(() => SoundPresets.RoadMusic("music_arena"));
    private static readonly Lazy<AudioClip> _arenaStart = new(() =>
        new SoundSynth(0.6f).Notes(0f, 0.12f, "G4 C5 G5", Waveform.Triangle, Envelope.Pluck(0.14f)).Build("arena_start", 0.7f));
    /// <summary>
    /// The noise fills the whole clip, and three quiet notes start 0.1 s in, on top of it.
    /// </summary>
    private static readonly Lazy<AudioClip> _cheers = new(() =>
        new SoundSynth(1.2f)
            .Noise(0f, 1.2f, new Envelope(0.15f, 0f, 0.5f), 0.6f, 900f, 1400f)
            .Notes(0.1f, 0.1f, "C6 E6 G6", Waveform.Sine, Envelope.Pluck(0.1f), 0.3f)
            .Build("cheers", 0.6f));
    private static readonly Lazy<AudioClip> _awh = new(() =>
        new SoundSynth(0.7f).Chirp(0f, 0.7f, 520f, 330f, Waveform.Triangle, new Envelope(0.08f, 0.4f, 0.15f)).Build("awh", 0.6f));
    /// <summary>
    /// Uses the same Fanfare recipe as the finish cue, so the two differ only in clip name, and a
    /// change to Fanfare reaches both.
    /// </summary>
    private static readonly Lazy<AudioClip> _win = new(() => SoundPresets.Fanfare("win"));
    private static readonly Lazy<AudioClip> _lose = new(() => SoundPresets.Sad("lose"));

    public static AudioClip EatFruit => _eatFruit.Value;
    public static AudioClip FeedFruit => _feedFruit.Value;
    public static AudioClip EatCoin => _eatCoin.Value;
    public static AudioClip EatItem => _eatItem.Value;
    public static AudioClip Hit => _hit.Value;
    public static AudioClip Fly => _fly.Value;
    public static AudioClip LandGround => _land.Value;
    public static AudioClip Finish => _finish.Value;
    public static AudioClip Evolve => _evolve.Value;
    public static AudioClip Button => _button.Value;
    public static AudioClip ClaimX3 => _claimX3.Value;
    public static AudioClip Unlock => _unlock.Value;
    public static AudioClip BoostedSmoke => _boostedSmoke.Value;
    public static AudioClip BoostedFire => _boostedFire.Value;
    /// <summary>The island's looping tune.</summary>
    public static AudioClip FinishMusic => _finishMusic.Value;
    /// <summary>A rumble that loops cleanly.</summary>
    public static AudioClip EarthQuake => _earthQuake.Value;
    /// <summary>The arena's looping tune.</summary>
    public static AudioClip ArenaTheme => _arenaTheme.Value;
    public static AudioClip ArenaStart => _arenaStart.Value;
    public static AudioClip Cheers => _cheers.Value;
    public static AudioClip Awh => _awh.Value;
    public static AudioClip Win => _win.Value;
    public static AudioClip Lose => _lose.Value;
}
