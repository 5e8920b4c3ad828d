using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace PetCart.Desktop.Services;

/// <summary>
/// A shown ad in the window: a modal overlay that runs for the ad's seconds of real time with a countdown, a
/// "Learn more" button (an ad click) and a close button. Watched to the end, the ad reports the reward;
/// closed early, it does not. While it is up the game sees no pointer at all. The ad SDK hands the ad over
/// from its own thread; everything else runs on the main thread.
/// </summary>
internal sealed class AdOverlay : IAdPresenter, IDrawPass, IDesktopPlugin
{
    private const float REFERENCE_WIDTH = 1080f;
    private const int MAX_COUNTDOWN = 99;

    private static readonly string[] _countdownTexts = BuildTexts("Reward in {0} s");
    private static readonly string[] _numberTexts = BuildTexts("{0}");

    private readonly object _gate = new();
    private Showing? _handedOver;
    private Showing? _current;
    private float _remaining;
    private bool _startedThisFrame;

    /// <summary>Over everything the window draws, the frame-time overlay included.</summary>
    public DrawStage Stage => DrawStage.Overlay;

    /// <summary>True while an ad is on screen (main thread).</summary>
    internal bool IsShowing => _current is not null;

    /// <summary>After the window opens: becomes the host's ad presenter and takes the pointer first each frame.</summary>
    public void OnStart(Host host)
    {
        host.Services.Set<IAdPresenter>(this);
        host.GetModule<AdOverlayInput>().Overlay = this;
    }

    /// <summary>An ad still up when the window closes ends unwatched.</summary>
    public void OnShutdown(Host host)
    {
        Showing? open;
        lock (_gate)
        {
            open = _current ?? _handedOver;
            _handedOver = null;
        }
        _current = null;
        open?.Finished(AdOutcome.ClosedEarly);
    }

    /// <summary>From the SDK's thread: the ad goes up at the start of the next frame.</summary>
    public void Present(AdPresentation presentation, Action clicked, Action<AdOutcome> finished)
    {
        Showing? replaced;
        lock (_gate)
        {
            replaced = _handedOver;
            _handedOver = new Showing(presentation, clicked, finished);
        }
        replaced?.Finished(AdOutcome.ClosedEarly);
    }

    /// <summary>Each frame after input is read: takes up a handed-over ad, its taps, and counts down in real time.</summary>
    internal void Tick(InputState input, float unscaledDelta, int screenWidth, int screenHeight)
    {
        if (_current is null)
        {
            lock (_gate)
            {
                _current = _handedOver;
                _handedOver = null;
            }
            if (_current is null) return;
            _remaining = _current.Presentation.Seconds;
            _startedThisFrame = true;
        }
        var showing = _current;
        if (input.PointerPressedThisFrame)
        {
            var point = input.PointerPosition;
            float u = screenWidth / REFERENCE_WIDTH;
            if (Vector2.Distance(point, CloseCentre(screenWidth, screenHeight)) <= CloseRadius(u) * 1.4f)
            {
                input.ConsumePointer();
                End(AdOutcome.ClosedEarly);
                return;
            }
            if (Raylib.CheckCollisionPointRec(point, LearnMore(screenWidth, u))) showing.Clicked();
        }
        input.ConsumePointer();
        // The frame that put the ad up began before it: its time does not count.
        if (_startedThisFrame) _startedThisFrame = false;
        else _remaining -= unscaledDelta;
        if (_remaining <= 0f) End(AdOutcome.Watched);
    }

    public void Draw(DrawContext context)
    {
        var showing = _current;
        if (showing is null) return;
        int screenWidth = Math.Max(1, context.Host.App.ScreenWidth);
        int screenHeight = Math.Max(1, context.Host.App.ScreenHeight);
        float u = screenWidth / REFERENCE_WIDTH;
        float px = context.ViewportWidth / screenWidth;

        Raylib.DrawRectangle(0, 0, context.WindowWidth, context.WindowHeight, new Color(0, 0, 0, 255));
        Raylib.DrawRectangleGradientV((int)context.ViewportX, (int)context.ViewportY, (int)context.ViewportWidth, (int)context.ViewportHeight,
            new Color(58, 32, 110, 255), new Color(18, 12, 40, 255));

        float textSize = 46f * u * px;
        var badge = context.GameToWindow(new Vector2(40f * u, screenHeight - 40f * u));
        Raylib.DrawRectangleRounded(new Rectangle(badge.X, badge.Y, 96f * u * px, 60f * u * px), 0.4f, 6, new Color(255, 210, 60, 255));
        FontLibrary.Draw("Ad", badge + new Vector2(20f, 8f) * u * px, textSize, new Color(40, 24, 8, 255));

        DrawCentred(context, "Rewarded video", screenWidth * 0.5f, screenHeight * 0.72f, 80f * u * px, new Color(255, 255, 255, 255));
        DrawCentred(context, "Watch to the end to get your reward", screenWidth * 0.5f, screenHeight * 0.66f, textSize, new Color(210, 200, 240, 255));

        int seconds = Math.Clamp((int)MathF.Ceiling(_remaining), 0, MAX_COUNTDOWN);
        float total = Math.Max(0.01f, showing.Presentation.Seconds);
        float done = Math.Clamp(1f - _remaining / total, 0f, 1f);
        var ringCentre = context.GameToWindow(new Vector2(screenWidth * 0.5f, screenHeight * 0.45f));
        float ring = 170f * u * px;
        Raylib.DrawRing(ringCentre, ring * 0.82f, ring, 0f, 360f, 64, new Color(255, 255, 255, 40));
        Raylib.DrawRing(ringCentre, ring * 0.82f, ring, -90f, -90f + 360f * done, 64, new Color(255, 210, 60, 255));
        var number = _numberTexts[seconds];
        float numberSize = 150f * u * px;
        var numberExtent = FontLibrary.Measure(number, numberSize);
        FontLibrary.Draw(number, ringCentre - numberExtent * 0.5f, numberSize, new Color(255, 255, 255, 255));
        DrawCentred(context, _countdownTexts[seconds], screenWidth * 0.5f, screenHeight * 0.31f, textSize, new Color(255, 255, 255, 230));

        var learn = LearnMore(screenWidth, u);
        var learnTopLeft = context.GameToWindow(new Vector2(learn.X, learn.Y + learn.Height));
        Raylib.DrawRectangleRounded(new Rectangle(learnTopLeft.X, learnTopLeft.Y, learn.Width * px, learn.Height * px), 0.5f, 8, new Color(80, 200, 120, 255));
        DrawCentred(context, "Learn more", learn.X + learn.Width * 0.5f, learn.Y + learn.Height * 0.5f, textSize, new Color(255, 255, 255, 255));

        var close = context.GameToWindow(CloseCentre(screenWidth, screenHeight));
        float radius = CloseRadius(u) * px;
        Raylib.DrawCircleV(close, radius, new Color(0, 0, 0, 150));
        Raylib.DrawCircleLinesV(close, radius, new Color(255, 255, 255, 200));
        float arm = radius * 0.45f;
        float thick = Math.Max(2f, radius * 0.14f);
        var white = new Color(255, 255, 255, 255);
        Raylib.DrawLineEx(close + new Vector2(-arm, -arm), close + new Vector2(arm, arm), thick, white);
        Raylib.DrawLineEx(close + new Vector2(-arm, arm), close + new Vector2(arm, -arm), thick, white);
        var centre = CloseCentre(screenWidth, screenHeight);
        DrawCentred(context, "no reward", centre.X, centre.Y - CloseRadius(u) - 32f * u, 30f * u * px, new Color(255, 255, 255, 150));
    }

    private void End(AdOutcome outcome)
    {
        var showing = _current;
        _current = null;
        showing?.Finished(outcome);
    }

    private static void DrawCentred(DrawContext context, string text, float gameX, float gameY, float size, Color color)
    {
        var extent = FontLibrary.Measure(text, size);
        FontLibrary.Draw(text, context.GameToWindow(new Vector2(gameX, gameY)) - extent * 0.5f, size, color);
    }

    // Layout in game-screen pixels (origin bottom left, y up), scaled from a 1080-wide screen.
    private static Vector2 CloseCentre(int screenWidth, int screenHeight)
    {
        float u = screenWidth / REFERENCE_WIDTH;
        return new Vector2(screenWidth - 90f * u, screenHeight - 90f * u);
    }

    private static float CloseRadius(float u) => 48f * u;

    private static Rectangle LearnMore(int screenWidth, float u) =>
        new(screenWidth * 0.5f - 260f * u, 170f * u, 520f * u, 120f * u);

    private static string[] BuildTexts(string format)
    {
        var texts = new string[MAX_COUNTDOWN + 1];
        for (int i = 0; i < texts.Length; i++) texts[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i);
        return texts;
    }

    private sealed record Showing(AdPresentation Presentation, Action Clicked, Action<AdOutcome> Finished);
}
