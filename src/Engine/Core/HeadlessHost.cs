namespace PetCart.Engine;

/// <summary>
/// A host without a window: every frame advances every clock by exactly <see cref="FRAME_TIME"/>, so a
/// 5-second timer takes 300 frames and no wall time. Drawing is a no-op. Stored settings are written before
/// the frame that changed them ends (unless the options ask for the background writer), so a test reads the
/// file right after a step.
/// </summary>
public sealed class HeadlessHost : Host
{
    public const float FRAME_TIME = 1f / 60f;

    private double _realtime;

    public HeadlessHost(HostOptions? options = null) : base(options)
    {
        Settings.WritesInBackground = Options.SettingsWritesInBackground ?? false;
    }

    /// <summary>Runs whole frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _realtime += FRAME_TIME;
            RunFrame(FRAME_TIME, _realtime);
            EndFrame();
        }
    }

    /// <summary>Runs frames for a span of time (rounded up to whole frames).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FRAME_TIME - 1e-4f));

    /// <summary>Steps until the condition holds; returns false if it did not within the budget.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
