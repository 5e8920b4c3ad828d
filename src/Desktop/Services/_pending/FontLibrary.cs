using Raylib_cs;

namespace PetCart.Desktop.Rendering;

// Temporary stand-in with the window's font helper's signatures, so the ad overlay builds before the
// window loop lands; the window's own FontLibrary replaces this file.
public static class FontLibrary
{
    public static Font Bold => Raylib.GetFontDefault();

    public static Vector2 Measure(string text, float fontSize, float spacing = 0) =>
        Raylib.MeasureTextEx(Bold, text, fontSize, Spacing(fontSize, spacing));

    public static void Draw(string text, Vector2 windowTopLeft, float fontSize, Color color, float spacing = 0) =>
        Raylib.DrawTextEx(Bold, text, windowTopLeft, fontSize, Spacing(fontSize, spacing), color);

    // The built-in font is 10 px high with 1 px letter spacing at that size.
    private static float Spacing(float fontSize, float spacing) => spacing != 0 ? spacing : fontSize / 10f;
}
