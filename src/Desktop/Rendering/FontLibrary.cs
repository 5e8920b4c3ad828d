using System.Text;
using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The game's one typeface: a bold sans-serif TTF found on the system, loaded once at a large size with
/// Latin-1 glyphs and scaled down when drawn (Raylib's built-in font when none is found). Positions are
/// window pixels of the text's top left corner. Use only while the window is open.
/// </summary>
public static unsafe class FontLibrary
{
    public const int BASE_SIZE = 96;

    /// <summary>Outlines up to this many pixels wide are drawn from eight copies of the text, wider ones from sixteen.</summary>
    private const float EIGHT_COPY_OUTLINE_WIDTH = 4.5f;

    private static readonly Vector2[] _outlineDirections = BuildOutlineDirections();
    private static Font _font;
    private static bool _loaded;
    private static bool _ownsFont;
    private static byte[] _utf8 = new byte[512];

    /// <summary>The bold font, loaded on first use.</summary>
    public static Font Bold
    {
        get
        {
            if (!_loaded) Load();
            return _font;
        }
    }

    /// <summary>The file the font came from; null when the built-in font is used.</summary>
    public static string? SourcePath { get; private set; }

    /// <summary>Size of a text drawn at <paramref name="fontSize"/> pixels, in window pixels.</summary>
    public static Vector2 Measure(string text, float fontSize, float spacing = 0) => Measure(text.AsSpan(), fontSize, spacing);

    public static Vector2 Measure(ReadOnlySpan<char> text, float fontSize, float spacing = 0)
    {
        var font = Bold;
        fixed (byte* bytes = Encode(text)) return Raylib.MeasureTextEx(font, (sbyte*)bytes, fontSize, spacing);
    }

    public static void Draw(string text, Vector2 windowTopLeft, float fontSize, Color color, float spacing = 0) =>
        Draw(text.AsSpan(), windowTopLeft, fontSize, color, spacing);

    public static void Draw(ReadOnlySpan<char> text, Vector2 windowTopLeft, float fontSize, Color color, float spacing = 0)
    {
        var font = Bold;
        fixed (byte* bytes = Encode(text)) Raylib.DrawTextEx(font, (sbyte*)bytes, windowTopLeft, fontSize, spacing, color);
    }

    /// <summary>Text with an outline drawn around it (readable over any scene).</summary>
    public static void DrawOutlined(string text, Vector2 windowTopLeft, float fontSize, Color color, Color outline, float outlineWidth) =>
        DrawOutlined(text.AsSpan(), windowTopLeft, fontSize, color, outline, outlineWidth);

    public static void DrawOutlined(ReadOnlySpan<char> text, Vector2 windowTopLeft, float fontSize, Color color, Color outline, float outlineWidth)
    {
        var font = Bold;
        fixed (byte* bytes = Encode(text))
        {
            if (outlineWidth > 0f)
            {
                // Eight copies fall short of a true ring by under a thirteenth of the width between their
                // directions (1 - cos 22.5 deg), a third of a pixel at most up to this width; wider ones take
                // the full ring.
                int step = outlineWidth <= EIGHT_COPY_OUTLINE_WIDTH ? 2 : 1;
                for (int i = 0; i < _outlineDirections.Length; i += step)
                {
                    Raylib.DrawTextEx(font, (sbyte*)bytes, windowTopLeft + _outlineDirections[i] * outlineWidth, fontSize, 0f, outline);
                }
            }
            Raylib.DrawTextEx(font, (sbyte*)bytes, windowTopLeft, fontSize, 0f, color);
        }
    }

    /// <summary>Releases the font (at shutdown, before the window closes).</summary>
    internal static void Unload()
    {
        if (_loaded && _ownsFont) Raylib.UnloadFont(_font);
        _font = default;
        _loaded = false;
        _ownsFont = false;
        SourcePath = null;
    }

    private static void Load()
    {
        _loaded = true;
        var path = FontLocator.Find();
        if (path is not null)
        {
            var codepoints = new int[(126 - 32 + 1) + (255 - 160 + 1)];
            int n = 0;
            for (int c = 32; c <= 126; c++) codepoints[n++] = c;
            for (int c = 160; c <= 255; c++) codepoints[n++] = c;
            var font = Raylib.LoadFontEx(path, BASE_SIZE, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                _font = font;
                _ownsFont = true;
                SourcePath = path;
                return;
            }
            PetCart.Engine.Log.Warning($"The font {Path.GetFileName(path)} could not be loaded; using the built-in font.");
        }
        else
        {
            PetCart.Engine.Log.Warning("No bold TTF font was found on this system; using the built-in font.");
        }
        _font = Raylib.GetFontDefault();
        _ownsFont = false;
    }

    /// <summary>The text as zero-terminated UTF-8 in a reused buffer (no allocation once it is big enough).</summary>
    private static byte[] Encode(ReadOnlySpan<char> text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > _utf8.Length) _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        int written = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[written] = 0;
        return _utf8;
    }

    private static Vector2[] BuildOutlineDirections()
    {
        var directions = new Vector2[16];
        for (int i = 0; i < directions.Length; i++)
        {
            float angle = i / (float)directions.Length * MathF.Tau;
            directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return directions;
    }
}
