namespace PetCart.Desktop.UI;

/// <summary>The UI drawing state the window keeps: vector-sprite textures and the painter (made on first draw, released at shutdown).</summary>
internal static class UiDrawing
{
    private static SpriteTextures? _sprites;
    private static UiPainter? _painter;

    public static UiPainter Painter
    {
        get
        {
            _sprites ??= new SpriteTextures();
            return _painter ??= new UiPainter(_sprites);
        }
    }

    public static void Release()
    {
        _sprites?.Dispose();
        _sprites = null;
        _painter = null;
    }
}
