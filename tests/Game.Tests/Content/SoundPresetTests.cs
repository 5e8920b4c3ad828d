/*
 * Builds the game's synthesised sounds and scans every sample for the loudest one.
 */
using PetCart.Game.Content;

namespace PetCart.Game.Tests.Content;

/// <summary>The game's synthesised sounds come out at a safe level.</summary>
public sealed class SoundPresetTests
{
    [Fact]
    public void Synthesised_clips_peak_at_the_normalised_level_and_never_clip()
    {
        var clips = new[] { SoundPresets.Blip(), SoundPresets.Chime(), SoundPresets.Thud(), SoundPresets.Fanfare(), SoundPresets.RoadMusic() };

        foreach (var clip in clips)
        {
            float peak = 0f;
            foreach (float s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
            // The upper bound allows 0.0001 above 0.8 for float rounding, and the lower one
            // catches a clip that is nearly silent.
            Assert.InRange(peak, 0.55f, 0.8001f);
            // Starting at zero avoids the click a sudden jump from silence would make.
            Assert.Equal(0f, clip.Samples[0]);
            Assert.True(clip.Length > 0.05f, clip.Name);
        }
    }
}
