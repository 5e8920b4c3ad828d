using Raylib_cs;

namespace PetCart.Desktop.Rendering;

// Temporary stand-in with the window helper's signatures, so the UI draws before the window loop lands.
public static class FontLibrary
{
    public static Font Bold => Raylib.GetFontDefault();

    public static Vector2 Measure(string text, float fontSize, float spacing = 0) =>
        Raylib.MeasureTextEx(Bold, text, fontSize, Spacing(fontSize, spacing));

    public static void Draw(string text, Vector2 windowTopLeft, float fontSize, Raylib_cs.Color color, float spacing = 0) =>
        Raylib.DrawTextEx(Bold, text, windowTopLeft, fontSize, Spacing(fontSize, spacing), color);

    public static void DrawOutlined(string text, Vector2 windowTopLeft, float fontSize, Raylib_cs.Color color, Raylib_cs.Color outline, float outlineWidth)
    {
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (dx == 0 && dy == 0) continue;
                Draw(text, windowTopLeft + new Vector2(dx, dy) * outlineWidth, fontSize, outline);
            }
        }
        Draw(text, windowTopLeft, fontSize, color);
    }

    // The built-in font is 10 px high with 1 px letter spacing at that size.
    private static float Spacing(float fontSize, float spacing) => spacing != 0 ? spacing : fontSize / 10f;
}
