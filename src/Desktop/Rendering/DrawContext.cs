using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>What a draw pass needs to know about the frame being drawn.</summary>
public sealed class DrawContext
{
    public required Host Host { get; init; }

    /// <summary>The camera of the 3D pass (null when the scene has none).</summary>
    public Camera? Camera { get; set; }

    /// <summary>The game area inside the window, in window pixels (x, y from the top left).</summary>
    public float ViewportX { get; set; }
    public float ViewportY { get; set; }
    public float ViewportWidth { get; set; }
    public float ViewportHeight { get; set; }

    /// <summary>Window size in pixels.</summary>
    public int WindowWidth { get; set; }
    public int WindowHeight { get; set; }

    /// <summary>Converts a game-screen point (origin bottom left, y up) to window pixels (origin top left).</summary>
    public Vector2 GameToWindow(Vector2 game) =>
        new(ViewportX + game.X / Math.Max(1, Host.App.ScreenWidth) * ViewportWidth,
            ViewportY + (1f - game.Y / Math.Max(1, Host.App.ScreenHeight)) * ViewportHeight);
}
