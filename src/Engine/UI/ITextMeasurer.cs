namespace PetCart.Engine.UI;

/// <summary>
/// Measures text for labels (wrapping, alignment, auto-size). Found in the host's services; the headless
/// default gives every character the same advance, and the window replaces it with its font's metrics.
/// Labels measure only when their text or layout changes, never every frame.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of a piece of text at a font size (both in canvas units).</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>The distance between two lines at a font size.</summary>
    float LineHeight(float fontSize);
}
