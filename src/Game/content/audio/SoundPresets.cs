using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// Ready-made soft sounds for a toy-like game, each built on demand (call once at load time and keep the clip).
/// </summary>
public static class SoundPresets
{
    /// <summary>A short rising blip (a pickup).</summary>
    public static AudioClip Blip(string name = "blip") =>
        new SoundSynth(0.16f).Chirp(0f, 0.15f, 520f, 1040f, Waveform.Triangle, new Envelope(0.005f, 0.07f, 0.03f)).Build(name);

    /// <summary>A bright two-note chime (a coin).</summary>
    public static AudioClip Chime(string name = "chime") =>
        new SoundSynth(0.45f)
            .Tone(0f, 0.12f, SoundSynth.NoteToHz(88), Waveform.Sine, Envelope.Pluck(0.08f))
            .Tone(0.07f, 0.38f, SoundSynth.NoteToHz(93), Waveform.Sine, Envelope.Pluck(0.14f))
            .Tone(0.07f, 0.38f, SoundSynth.NoteToHz(105), Waveform.Sine, Envelope.Pluck(0.06f), 0.25f)
            .Build(name);

    /// <summary>A low thud with a short buzz (a hit).</summary>
    public static AudioClip Thud(string name = "thud") =>
        new SoundSynth(0.3f)
            .Chirp(0f, 0.25f, 140f, 55f, Waveform.Sine, Envelope.Pluck(0.09f))
            .Noise(0f, 0.12f, Envelope.Pluck(0.04f), 0.5f, 1800f, 300f)
            .Tone(0.02f, 0.14f, 95f, Waveform.SoftSquare, Envelope.Pluck(0.05f), 0.25f)
            .Build(name);

    /// <summary>A rising then falling swish of air (a jump).</summary>
    public static AudioClip Whoosh(string name = "whoosh") =>
        new SoundSynth(0.45f).Noise(0f, 0.45f, new Envelope(0.15f, 0f, 0.28f), 1f, 400f, 2600f).Build(name, 0.6f);

    /// <summary>A soft landing bump.</summary>
    public static AudioClip Land(string name = "land") =>
        new SoundSynth(0.2f)
            .Chirp(0f, 0.18f, 180f, 80f, Waveform.Sine, Envelope.Pluck(0.06f))
            .Noise(0f, 0.08f, Envelope.Pluck(0.03f), 0.4f, 900f, 200f)
            .Build(name, 0.7f);

    /// <summary>A light click (a button).</summary>
    public static AudioClip Click(string name = "click") =>
        new SoundSynth(0.08f).Tone(0f, 0.07f, 1300f, Waveform.Triangle, Envelope.Pluck(0.018f)).Build(name, 0.6f);

    /// <summary>An upward arpeggio ending on a chord (a finish, a level-up).</summary>
    public static AudioClip Fanfare(string name = "fanfare")
    {
        var synth = new SoundSynth(1.3f).Notes(0f, 0.11f, "C5 E5 G5", Waveform.Triangle, Envelope.Pluck(0.2f));
        Span<float> chord = [SoundSynth.NoteToHz(72), SoundSynth.NoteToHz(76), SoundSynth.NoteToHz(79), SoundSynth.NoteToHz(84)];
        return synth.Chord(0.33f, 0.95f, chord, Waveform.Triangle, new Envelope(0.01f, 0.5f, 0.2f)).Echo(0.12f, 0.2f).Build(name);
    }

    /// <summary>A bright sparkle (an unlock, an evolution).</summary>
    public static AudioClip Sparkle(string name = "sparkle") =>
        new SoundSynth(0.8f).Notes(0f, 0.06f, "G5 C6 E6 G6 C7", Waveform.Sine, Envelope.Pluck(0.12f)).Echo(0.09f, 0.3f).Build(name);

    /// <summary>A falling, sorry pair of notes (a loss).</summary>
    public static AudioClip Sad(string name = "sad") =>
        new SoundSynth(0.9f)
            .Chirp(0f, 0.4f, SoundSynth.NoteToHz(67), SoundSynth.NoteToHz(65), Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.1f))
            .Chirp(0.4f, 0.5f, SoundSynth.NoteToHz(64), SoundSynth.NoteToHz(60), Waveform.Triangle, new Envelope(0.01f, 0.35f, 0.15f))
            .Build(name, 0.7f);

    /// <summary>A deep rolling rumble (an earthquake); loops cleanly.</summary>
    public static AudioClip Rumble(string name = "rumble") =>
        new SoundSynth(2f)
            .Noise(0f, 2f, Envelope.Pad(0.2f, 0.2f), 1f, 120f, 160f)
            .Chirp(0f, 2f, 42f, 38f, Waveform.Sine, Envelope.Pad(0.2f, 0.2f), 0.5f)
            .Build(name, 0.7f);

    /// <summary>A soft burst (an explosion, a ball opening).</summary>
    public static AudioClip Pop(string name = "pop") =>
        new SoundSynth(0.5f)
            .Noise(0f, 0.45f, Envelope.Pluck(0.12f), 1f, 2500f, 150f)
            .Chirp(0f, 0.3f, 220f, 60f, Waveform.Sine, Envelope.Pluck(0.1f), 0.6f)
            .Build(name, 0.75f);

    /// <summary>
    /// A light looping tune of four bars: a plucked melody over a soft bass, at <paramref name="bpm"/> beats per
    /// minute; <paramref name="melody"/> and <paramref name="bass"/> are eighth-note and quarter-note sequences.
    /// </summary>
    public static AudioClip MusicLoop(string name, string melody, string bass, float bpm = 112f)
    {
        float beat = 60f / MathF.Max(40f, bpm);
        int steps = melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var synth = new SoundSynth(Math.Max(steps * beat * 0.5f, 1f));
        synth.Notes(0f, beat * 0.5f, melody, Waveform.Triangle, Envelope.Pluck(0.16f), 0.8f);
        synth.Notes(0f, beat, bass, Waveform.Sine, new Envelope(0.01f, 0.35f, 0.06f), 0.55f);
        return synth.Build(name, 0.7f);
    }

    /// <summary>The cheerful road tune.</summary>
    public static AudioClip RoadMusic(string name = "music_road") => MusicLoop(name,
        "E5 G5 A5 G5 E5 D5 C5 D5 E5 G5 A5 C6 A5 G5 E5 . D5 E5 G5 E5 D5 C5 A4 C5 D5 E5 D5 C5 C5 - . .",
        "C3 G3 A2 E3 F2 C3 G2 D3 C3 G3 A2 E3 F2 G2 C3 C3", 116f);

    /// <summary>The calmer island tune.</summary>
    public static AudioClip IslandMusic(string name = "music_island") => MusicLoop(name,
        "G4 C5 E5 - D5 C5 A4 - F4 A4 C5 - B4 A4 G4 - G4 C5 E5 - G5 E5 D5 - C5 D5 E5 - D5 B4 C5 -",
        "C3 C3 A2 A2 F2 F2 G2 G2 C3 C3 E3 E3 F2 G2 C3 C3", 96f);
}
