namespace PetCart.Desktop.Diagnostics;

/// <summary>How long the window's recent frames took, smoothed, for the frame-time overlay.</summary>
internal static class FrameStats
{
    private const float SMOOTHING = 0.1f;

    /// <summary>Whole frame (wall time between frame starts), in milliseconds.</summary>
    public static float FrameMilliseconds { get; private set; }

    /// <summary>Time spent drawing the frame, in milliseconds.</summary>
    public static float DrawMilliseconds { get; private set; }

    public static float FramesPerSecond => FrameMilliseconds > 0f ? 1000f / FrameMilliseconds : 0f;

    public static void Record(float frameSeconds, float drawSeconds)
    {
        float frameMs = frameSeconds * 1000f, drawMs = drawSeconds * 1000f;
        if (FrameMilliseconds <= 0f)
        {
            FrameMilliseconds = frameMs;
            DrawMilliseconds = drawMs;
            return;
        }
        FrameMilliseconds += (frameMs - FrameMilliseconds) * SMOOTHING;
        DrawMilliseconds += (drawMs - DrawMilliseconds) * SMOOTHING;
    }
}
