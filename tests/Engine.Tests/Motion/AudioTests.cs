/*
 * Checks audio sources and the sound synthesiser without a sound device. Sources play into the
 * host's HeadlessAudioOutput, which lists each start in Played and separately tracks the voices
 * still sounding, and the tests compare the two. Starting, stopping and volume changes act at
 * once, while a clip's end needs frames to pass. The SoundSynth tests use no source at all.
 */
namespace PetCart.Engine.Tests.Motion;

public sealed class AudioTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private HeadlessAudioOutput Output => (HeadlessAudioOutput)_fixture.Host.GetModule<AudioModule>().Output;

    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * AudioClip.DEFAULT_SAMPLE_RATE)]);

    /// <summary>
    /// The object stays inactive until PlayOnAwake and Clip are set, because enabling it is what
    /// starts playback.
    /// </summary>
    private static AudioSource NewSource(AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = playOnAwake;
        source.Clip = clip;
        go.SetActive(true);
        return source;
    }

    [Fact]
    public void Play_restarts_the_main_voice_one_shots_layer_and_stop_silences_them_all()
    {
        var source = NewSource(Clip("music", 5f));
        var chime = Clip("chime", 1f);
        var host = _fixture.Host;
        host.Step();

        source.Play();
        source.Play();
        source.PlayOneShot(chime, 0.5f);
        source.PlayOneShot(chime);
        host.Step();

        // The second Play ends the first music voice, so music is listed twice as started but once
        // as active; one-shots add voices of their own.
        Assert.Equal(["music", "music", "chime", "chime"], Output.Played.Select(r => r.ClipName));
        Assert.Equal(0.5f, Output.Played[2].Volume);
        Assert.Equal(["music", "chime", "chime"], Output.ActiveClipNames());

        source.Stop();
        Assert.Equal(0, Output.ActiveVoiceCount);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// A 0.5 s clip lasts 30 frames of 1/60 s, so it still plays after 29. Pitch 2 halves that to
    /// 15, and a looping clip is still going after 90.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30, false)]
    [InlineData(false, 1f, 29, true)]
    [InlineData(false, 2f, 15, false)]
    [InlineData(true, 1f, 90, true)]
    public void A_clip_counts_as_playing_until_its_length_has_passed_unless_it_loops(bool loop, float pitch, int frames, bool playing)
    {
        var source = NewSource(Clip("blip", 0.5f));
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();

        _fixture.Host.Step(frames);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Mute_and_volume_apply_at_once_to_every_voice_and_are_recorded()
    {
        var source = NewSource(Clip("theme", 5f));
        source.Loop = true;
        source.Mute = true;
        source.Play();
        source.PlayOneShot(Clip("pop", 1f), 0.5f);
        Assert.All(Output.Played, r => Assert.Equal(0f, r.Volume));

        source.Mute = false;
        source.Volume = 0.4f;

        // A one-shot's own volume is multiplied by the source's, 0.5 × 0.4 = 0.2, and a voice
        // already sounding follows the change.
        var voices = Output.Played.Select(r => Output.VolumeOf(r.Voice)).ToArray();
        Assert.Equal([0.4f, 0.2f], voices);
        Assert.True(source.IsPlaying, "muting does not stop the source");
    }

    [Fact]
    public void Play_on_awake_starts_with_each_enable_and_disabling_stops()
    {
        var source = NewSource(Clip("loop", 5f), playOnAwake: true);
        Assert.True(source.IsPlaying);

        source.GameObject.SetActive(false);
        Assert.Equal(0, Output.ActiveVoiceCount);
        source.GameObject.SetActive(true);

        Assert.Equal(2, Output.Played.Count);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_voice_past_its_length_and_unpause_lets_it_finish()
    {
        var source = NewSource(Clip("blip", 0.5f));
        source.Play();
        _fixture.Host.Step(10);

        source.Pause();
        _fixture.Host.Step(60);
        Assert.True(source.IsPaused);
        Assert.False(source.IsPlaying);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // Ten frames were played before the pause, leaving 20 of the clip's 30; the 60 paused ones
        // do not count.
        _fixture.Host.Step(21);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// C4 is 60 and an octave is 12, so F#5 is 60 + 12 + 6 = 78. Text that names no note gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData(".", null)]
    [InlineData("H2", null)]
    public void Note_names_map_to_midi_numbers(string text, int? midi) => Assert.Equal(midi, SoundSynth.ParseNote(text));

    [Fact]
    public void A_tone_has_the_pitch_it_was_given()
    {
        var clip = new SoundSynth(1f).Tone(0f, 1f, 441f, Waveform.Sine, Envelope.Pad()).Build("a");
        int crossings = 0;
        var s = clip.Samples;
        // The wave rises through zero once per cycle, so the count over one second is the
        // frequency, give or take a cycle at the ends.
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) crossings++;

        Assert.InRange(crossings, 439, 442);
    }
}
