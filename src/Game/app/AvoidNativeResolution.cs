using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// Keeps the screen awake and, at most <see cref="totalChange"/> times per run of the game, scales the render
/// resolution and fixes the frame rate.
/// </summary>
public sealed class AvoidNativeResolution : Component
{
    private static readonly HostLocal<int> _count = new();

    public int totalChange = 1;
    public float overideScale = 1f;
    public int perfectFps = 60;
    public bool fullScreen = true;
    public int originWidth;
    public int originHeight;
    public int currentWidth;
    public int currentHeight;

    /// <summary>How many times the resolution has been set in this run of the game.</summary>
    public static int Count => _count.Value;

    protected override void Awake() => Screen.SleepTimeout = -1;

    protected override void Start()
    {
        if (_count.Value >= totalChange) return;
        originWidth = Screen.Width;
        originHeight = Screen.Height;
        currentWidth = (int)(overideScale * originWidth);
        currentHeight = (int)(overideScale * originHeight);
        // The window keeps its own size and draws its 3D view at the scaled size.
        Screen.SetResolution(currentWidth, currentHeight, fullScreen, perfectFps);
        Application.TargetFrameRate = perfectFps;
        _count.Value++;
    }
}
