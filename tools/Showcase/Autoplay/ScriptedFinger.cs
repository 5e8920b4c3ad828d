using PetCart.Scripting;

namespace PetCart.Showcase.Autoplay;

/// <summary>
/// A finger for screenshots of play: from a given frame on it presses near the bottom of the screen and sways
/// left and right, releasing now and then, the way a player steers, until the window stops. Scene loads do
/// not stop it.
/// </summary>
internal static class ScriptedFinger
{
    private const int PRESS_FRAMES = 150;
    private const int GAP_FRAMES = 12;

    /// <summary>Plays the finger on the script's frames, pressing from <paramref name="fromFrame"/> on.</summary>
    public static void Play(FrameScript script, int fromFrame)
    {
        script.StepTo("the finger waits for its frame", fromFrame);
        bool down = false;
        while (true)
        {
            int frame = script.Frame;
            var app = script.Host.App;
            var position = new Vector2(app.ScreenWidth * (0.5f + 0.3f * MathF.Sin(frame * 0.03f)), app.ScreenHeight * 0.25f);
            if ((frame - fromFrame) % (PRESS_FRAMES + GAP_FRAMES) < PRESS_FRAMES)
            {
                if (down) script.Move("steer", position);
                else script.Press("press to steer", position);
                down = true;
            }
            else if (down)
            {
                script.Release("lift the finger", position);
                down = false;
            }
            else
            {
                script.Step("rest");
            }
        }
    }
}
