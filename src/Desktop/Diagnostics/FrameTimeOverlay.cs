using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Raylib_cs;

namespace PetCart.Desktop.Diagnostics;

/// <summary>F3 shows or hides frames per second, frame time and draw time, in a corner where they cover no HUD.</summary>
internal sealed class FrameTimeOverlay : IDrawPass
{
    private const float REFRESH_SECONDS = 0.25f;
    private const float FONT_SIZE = 18f;

    private readonly char[] _text = new char[96];
    private int _length;
    private double _nextRefresh;

    public DrawStage Stage => DrawStage.Overlay;
    public bool Visible { get; private set; }

    public void Draw(DrawContext context)
    {
        var host = context.Host;
        if (host.Input.GetKeyDown(Key.F3)) Visible = !Visible;
        if (!Visible) return;

        double now = host.Clock.RealtimeSinceStartup;
        if (now >= _nextRefresh || _length == 0)
        {
            _nextRefresh = now + REFRESH_SECONDS;
            Format();
        }
        var text = new ReadOnlySpan<char>(_text, 0, _length);
        var size = FontLibrary.Measure(text, FONT_SIZE);
        var corner = Corner(context, size);
        Raylib.DrawRectangle((int)corner.X - 6, (int)corner.Y - 4, (int)size.X + 12, (int)size.Y + 8, new Raylib_cs.Color(0, 0, 0, 160));
        FontLibrary.Draw(text, corner, FONT_SIZE, new Raylib_cs.Color(255, 255, 255, 255));
    }

    /// <summary>
    /// Where the line goes, clear of the HUD: in the black bar beside the game when it is wide enough, else in
    /// the game area's bottom left corner, under the HUD's buttons.
    /// </summary>
    private static Vector2 Corner(DrawContext context, Vector2 size)
    {
        if (context.ViewportX >= size.X + 20f) return new Vector2(10f, 8f);
        return new Vector2(context.ViewportX + 10f, context.ViewportY + context.ViewportHeight - size.Y - 8f);
    }

    /// <summary>Writes the line into the reused buffer (no strings per frame).</summary>
    private void Format()
    {
        var span = _text.AsSpan();
        int n = 0;
        n += Append(span[n..], (int)MathF.Round(FrameStats.FramesPerSecond), " fps  ");
        n += AppendFixed(span[n..], FrameStats.FrameMilliseconds, " ms frame  ");
        n += AppendFixed(span[n..], FrameStats.DrawMilliseconds, " ms draw");
        _length = n;
    }

    private static int Append(Span<char> into, int value, string suffix)
    {
        value.TryFormat(into, out int written, provider: System.Globalization.CultureInfo.InvariantCulture);
        suffix.AsSpan().CopyTo(into[written..]);
        return written + suffix.Length;
    }

    private static int AppendFixed(Span<char> into, float value, string suffix)
    {
        value.TryFormat(into, out int written, "0.0", System.Globalization.CultureInfo.InvariantCulture);
        suffix.AsSpan().CopyTo(into[written..]);
        return written + suffix.Length;
    }
}
