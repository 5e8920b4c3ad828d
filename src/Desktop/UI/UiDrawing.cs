namespace PetCart.Desktop.UI;

/// <summary>The UI drawing state the window keeps: vector-sprite textures and the painter (made on first draw, released at shutdown).</summary>
internal static class UiDrawing
{
    private static SpriteTextures? _sprites;
    private static SoftShadows? _softShadows;
    private static UiPainter? _painter;

    public static UiPainter Painter
    {
        get
        {
            _sprites ??= new SpriteTextures();
            _softShadows ??= new SoftShadows();
            return _painter ??= new UiPainter(_sprites, _softShadows);
        }
    }

    public static void Release()
    {
        _softShadows?.Dispose();
        _softShadows = null;
        _sprites?.Dispose();
        _sprites = null;
        _painter = null;
    }
}
