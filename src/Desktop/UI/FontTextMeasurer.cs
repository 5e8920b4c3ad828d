using PetCart.Desktop.Rendering;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Label metrics from the window's font: each character's advance is measured once (at a reference size)
/// and summed, which matches how the font draws a line. Used from the main thread only.
/// </summary>
internal sealed class FontTextMeasurer : ITextMeasurer
{
    private const float REFERENCE_SIZE = 100f;
    private const float LINE_SPACING = 1.2f;

    private readonly Dictionary<char, float> _advance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float total = 0f;
        foreach (char c in text) total += Advance(c);
        return total * fontSize / REFERENCE_SIZE;
    }

    public float LineHeight(float fontSize) => fontSize * LINE_SPACING;

    private float Advance(char c)
    {
        if (_advance.TryGetValue(c, out float known)) return known;
        // Two characters minus one: the measured width then includes the spacing between characters.
        string single = c.ToString();
        float one = FontLibrary.Measure(single, REFERENCE_SIZE).X;
        float two = FontLibrary.Measure(single + single, REFERENCE_SIZE).X;
        float advance = MathF.Max(0f, two - one);
        _advance[c] = advance;
        return advance;
    }
}
