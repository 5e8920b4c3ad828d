namespace PetCart.Engine.UI;

/// <summary>Deterministic text metrics without a font: every character advances half the font size; lines are 1.2 font sizes apart.</summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public const float ADVANCE_PER_FONT_SIZE = 0.5f;
    public const float LINE_HEIGHT_PER_FONT_SIZE = 1.2f;

    /// <summary>The measurer registered on a host, the headless one when the window set none.</summary>
    public static ITextMeasurer For(Host host) => host.Services.GetOrAdd<ITextMeasurer>(static () => new HeadlessTextMeasurer());

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * ADVANCE_PER_FONT_SIZE;

    public float LineHeight(float fontSize) => fontSize * LINE_HEIGHT_PER_FONT_SIZE;
}
