using PetCart.Engine;

namespace PetCart.Showcase.Autoplay;

/// <summary>
/// A finger for screenshots of play: from a given frame on it presses near the bottom of the screen and sways
/// left and right, releasing now and then, the way a player steers. It survives scene loads.
/// </summary>
internal sealed class ScriptedFinger : Component
{
    private const int PRESS_FRAMES = 150;
    private const int GAP_FRAMES = 12;

    private int _startFrame;
    private int _frame;
    private bool _down;

    /// <summary>Creates the finger; it starts pressing at <paramref name="fromFrame"/>.</summary>
    public static void Start(Host host, int fromFrame)
    {
        using var scope = host.Enter();
        var go = new GameObject("Scripted Finger");
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<ScriptedFinger>()._startFrame = fromFrame;
    }

    protected override void Update()
    {
        _frame++;
        if (_frame < _startFrame) return;
        var input = Host.Input;
        int cycle = (_frame - _startFrame) % (PRESS_FRAMES + GAP_FRAMES);
        var position = new Vector2(Screen.Width * (0.5f + 0.3f * MathF.Sin(_frame * 0.03f)), Screen.Height * 0.25f);
        if (cycle < PRESS_FRAMES)
        {
            if (!_down) input.QueuePointerDown(position);
            else input.QueuePointerMove(position);
            _down = true;
        }
        else if (_down)
        {
            input.QueuePointerUp(position);
            _down = false;
        }
    }
}
