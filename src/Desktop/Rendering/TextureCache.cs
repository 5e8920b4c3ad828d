using Raylib_cs;
using EngineTexture = PetCart.Engine.Texture;
using EngineTexture2D = PetCart.Engine.Texture2D;
using EngineRenderTexture = PetCart.Engine.RenderTexture;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's textures: a <see cref="EngineTexture2D"/> is uploaded on first use and again
/// when its Version changes; a <see cref="EngineRenderTexture"/> gets a Raylib render target that cameras
/// draw into. Only valid while the window is open; everything is released at shutdown.
/// </summary>
public static unsafe class TextureCache
{
    private static readonly Dictionary<EngineTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private static readonly List<EngineTexture> _order = new();

    /// <summary>The Raylib texture for an engine texture, uploading it if needed; null for an empty one.</summary>
    public static Texture2D? Get(EngineTexture texture)
    {
        switch (texture)
        {
            case EngineTexture2D pixels:
                return GetPixels(pixels);
            case EngineRenderTexture target:
                return GetRenderTarget(target)?.Texture;
            default:
                return null;
        }
    }

    /// <summary>
    /// True when the GPU image is stored bottom row first (render targets), so whoever draws it flips it.
    /// </summary>
    public static bool IsFlipped(EngineTexture texture) => texture is EngineRenderTexture;

    /// <summary>The render target a camera with this target texture draws into.</summary>
    internal static RenderTexture2D? GetRenderTarget(EngineRenderTexture texture)
    {
        if (_entries.TryGetValue(texture, out var entry)) return entry.Target;
        if (texture.Width <= 0 || texture.Height <= 0) return null;
        var target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Remember(texture, new Entry { Target = target, IsTarget = true });
        return target;
    }

    private static Texture2D? GetPixels(EngineTexture2D texture)
    {
        if (_entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (byte* pixels = texture.Pixels) Raylib.UpdateTexture(entry.Texture, pixels);
                entry.Version = texture.Version;
                _entries[texture] = entry;
            }
            return entry.Texture;
        }
        if (texture.Width <= 0 || texture.Height <= 0) return null;
        Texture2D uploaded;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Repeat);
        Remember(texture, new Entry { Texture = uploaded, Version = texture.Version });
        return uploaded;
    }

    private static void Remember(EngineTexture texture, Entry entry)
    {
        _entries[texture] = entry;
        _order.Add(texture);
    }

    /// <summary>Releases every GPU copy, newest first (before the window closes).</summary>
    internal static void UnloadAll()
    {
        for (int i = _order.Count - 1; i >= 0; i--)
        {
            var entry = _entries[_order[i]];
            if (entry.IsTarget) Raylib.UnloadRenderTexture(entry.Target);
            else Raylib.UnloadTexture(entry.Texture);
        }
        _order.Clear();
        _entries.Clear();
    }

    private struct Entry
    {
        public Texture2D Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version;
    }
}
