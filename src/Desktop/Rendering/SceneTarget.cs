using Raylib_cs;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// The texture the 3D view is drawn into when the game asks for fewer pixels than the window has; it is
/// then stretched over the game area with smoothing. Made again only when the wanted size changes.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The render target at this size (kept from the last frame when the size is the same).</summary>
    public RenderTexture2D Ensure(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_loaded && width == Width && height == Height) return _target;
        Release();
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        // Smoothing at an edge must not reach round to the opposite edge.
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        _loaded = true;
        Width = width;
        Height = height;
        return _target;
    }

    /// <summary>Stretches the drawn view over a rectangle of the window (render targets are stored bottom row first).</summary>
    public void Present(int x, int y, int width, int height)
    {
        if (!_loaded) return;
        var source = new Rectangle(0f, 0f, Width, -Height);
        var destination = new Rectangle(x, y, width, height);
        // Translucent draws left alpha below 1 in the target; the picture is opaque all the same.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, source, destination, Vector2.Zero, 0f, new Color(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Release()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_target);
        _loaded = false;
    }

    public void Dispose() => Release();
}
