/*
 * Holds the battle's own set of clips, apart from SoundLibrary's. Each Lazy field keeps a recipe
 * that runs when its property is first read, and later reads return the same clip. The "battle_"
 * prefix keeps effects such as hit, win and lose distinct by name from the library's cues.
 */
using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>The battle's synthesised sounds, each made once on first use and shared after that (clips never change).</summary>
internal static class BattleSounds
{
    /// <summary>
    /// A noise burst gives the impact, and the falling chirp beneath it outlasts it by 0.06 s as
    /// the body of the blow.
    /// </summary>
    private static readonly Lazy<AudioClip> _hit = new(() =>
        new SoundSynth(0.22f)
            .Noise(0f, 0.12f, new Envelope(0.002f, 0.05f, 0.05f), 0.9f, 2200f, 600f)
            .Chirp(0f, 0.18f, 220f, 90f, Waveform.SoftSquare, Envelope.Pluck(0.08f), 0.45f)
            .Build("battle_hit", 0.7f));
    private static readonly Lazy<AudioClip> _attack = new(() =>
        new SoundSynth(0.2f).Chirp(0f, 0.18f, 300f, 900f, Waveform.Triangle, Envelope.Pluck(0.08f)).Build("battle_attack", 0.6f));
    private static readonly Lazy<AudioClip> _ballOpen = new(() =>
        new SoundSynth(0.45f)
            .Noise(0f, 0.3f, new Envelope(0.005f, 0.1f, 0.15f), 0.8f, 3000f, 900f)
            .Notes(0.05f, 0.06f, "C6 G6", Waveform.Sine, Envelope.Pluck(0.1f), 0.4f)
            .Build("battle_ball_open", 0.65f));
    /// <summary>
    /// Six notes 0.14 s apart put the last start at 0.7 s; the other half of the clip lets it ring
    /// and echo.
    /// </summary>
    private static readonly Lazy<AudioClip> _win = new(() =>
        new SoundSynth(1.4f).Notes(0f, 0.14f, "C5 E5 G5 C6 E6 G6", Waveform.Triangle, Envelope.Pluck(0.25f)).Echo(0.12f, 0.3f).Build("battle_win", 0.7f));
    private static readonly Lazy<AudioClip> _lose = new(() =>
        new SoundSynth(1.3f).Notes(0f, 0.28f, "G4 E4 C4 G3", Waveform.Triangle, Envelope.Pluck(0.35f)).Build("battle_lose", 0.65f));
    private static readonly Lazy<AudioClip> _powerUp = new(() =>
        new SoundSynth(0.5f).Chirp(0f, 0.5f, 200f, 800f, Waveform.Sine, new Envelope(0.05f, 0.3f, 0.1f), 0.6f).Build("battle_power_up", 0.55f));
    private static readonly Lazy<AudioClip> _shot = new(() =>
        new SoundSynth(0.3f).Noise(0f, 0.3f, new Envelope(0.01f, 0.12f, 0.15f), 0.6f, 900f, 2500f).Build("battle_shot", 0.55f));
    private static readonly Lazy<AudioClip> _boom = new(() =>
        new SoundSynth(0.6f)
            .Noise(0f, 0.55f, new Envelope(0.002f, 0.2f, 0.3f), 1f, 1200f, 200f)
            .Chirp(0f, 0.4f, 120f, 45f, Waveform.Sine, Envelope.Pluck(0.2f), 0.7f)
            .Build("battle_boom", 0.8f));
    /// <summary>
    /// MusicLoop takes the length from the melody alone, so the bass must fill the same time: 16
    /// eighth notes and 8 quarter notes both last about 3.6 s at 132 beats per minute. Add two
    /// melody notes for each bass note.
    /// </summary>
    private static readonly Lazy<AudioClip> _music = new(() => SoundPresets.MusicLoop("music_battle", "E5 G5 A5 B5 A5 G5 E5 D5 E5 G5 B5 D6 B5 A5 G5 E5", "E3 E3 C3 C3 D3 D3 B2 B2", 132f));

    public static AudioClip Hit => _hit.Value;
    public static AudioClip Attack => _attack.Value;
    public static AudioClip BallOpen => _ballOpen.Value;
    public static AudioClip Win => _win.Value;
    public static AudioClip Lose => _lose.Value;
    public static AudioClip PowerUp => _powerUp.Value;
    public static AudioClip Shot => _shot.Value;
    public static AudioClip Boom => _boom.Value;
    public static AudioClip Music => _music.Value;
}
