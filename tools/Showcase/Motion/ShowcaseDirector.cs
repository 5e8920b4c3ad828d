using PetCart.Engine;
using PetCart.Scripting;

namespace PetCart.Showcase.Motion;

/// <summary>
/// Runs the motion showcase: every couple of seconds it sets the model's next trigger, and every few seconds it
/// switches between the wide and the close virtual camera by activating one and deactivating the other.
/// </summary>
internal static class ShowcaseDirector
{
    /// <summary>Scaled seconds between two triggers.</summary>
    public const float SECONDS_PER_MOVE = 2.2f;
    /// <summary>Scaled seconds between two camera switches.</summary>
    public const float SECONDS_PER_SHOT = 3.5f;

    private static readonly string[] _cycle = ["run", "wave", "jump", "attack", "throw", "hit", "spin", "squash", "die"];

    /// <summary>Plays the figure found in the scene and switches between the cameras called "Wide Camera" and "Close Camera", until the window stops.</summary>
    public static void Play(FrameScript script)
    {
        var scenes = script.Host.Scenes;
        var model = scenes.FindFirst<AnimationStateMachine>(includeInactive: true);
        var cameras = scenes.FindAll<VirtualCamera>(includeInactive: true);
        var wide = cameras.Find(c => c.GameObject.Name == "Wide Camera");
        var close = cameras.Find(c => c.GameObject.Name == "Close Camera");
        close?.GameObject.SetActive(false);
        float nextMove = 1f, nextCut = SECONDS_PER_SHOT;
        int move = 0;
        bool closeUp = false;
        while (true)
        {
            script.Until("the next move or cut", () => Time.TimeSinceStart >= Math.Min(nextMove, nextCut), int.MaxValue);
            float now = Time.TimeSinceStart;
            if (model is not null && now >= nextMove)
            {
                nextMove = now + SECONDS_PER_MOVE;
                if (model.IsName("Die"))
                {
                    model.Rebind();
                }
                else
                {
                    model.SetTrigger(_cycle[move]);
                    move = (move + 1) % _cycle.Length;
                }
            }
            if (now >= nextCut && wide is not null && close is not null)
            {
                nextCut = now + SECONDS_PER_SHOT;
                closeUp = !closeUp;
                close.GameObject.SetActive(closeUp);
                wide.GameObject.SetActive(!closeUp);
            }
        }
    }
}
