namespace PetCart.Desktop.Rendering;

/// <summary>
/// The 9:16 part of the window the game draws into; the rest is black bars. Window pixels have their origin
/// at the top left, game pixels at the bottom left with y up.
/// </summary>
public readonly record struct GameArea(int X, int Y, int Width, int Height)
{
    public const int ASPECT_WIDTH = 9;
    public const int ASPECT_HEIGHT = 16;

    /// <summary>The largest 9:16 rectangle centred in a window.</summary>
    public static GameArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width = windowWidth;
        int height = (int)Math.Round(width * (double)ASPECT_HEIGHT / ASPECT_WIDTH);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = (int)Math.Round(height * (double)ASPECT_WIDTH / ASPECT_HEIGHT);
        }
        width = Math.Clamp(width, 1, windowWidth);
        height = Math.Clamp(height, 1, windowHeight);
        return new GameArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>A window point as a game-screen point (origin bottom left, y up).</summary>
    public Vector2 WindowToGame(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>A game-screen point as a window point (origin top left).</summary>
    public Vector2 GameToWindow(Vector2 game) => new(X + game.X, Y + Height - game.Y);
}
