using Raylib_cs;
using PetCart.Engine;
using Texture2D = Raylib_cs.Texture2D;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Soft dark discs on the ground under renderers that cast a blob shadow. The ground is the y = 0 plane, or
/// the object's own base when it stands lower; the disc shrinks and fades as the object rises.
/// </summary>
internal sealed unsafe class BlobShadows : IDisposable
{
    private const float LIFT = 0.015f;
    private const float DARKNESS = 0.42f;
    private const float SPREAD = 1.15f;
    private const int TEXTURE_SIZE = 64;

    private readonly Texture2D _texture;
    private MeshRenderer[] _casters = new MeshRenderer[64];
    private int _count;
    private bool _disposed;

    public BlobShadows()
    {
        var pixels = new byte[TEXTURE_SIZE * TEXTURE_SIZE * 4];
        for (int y = 0; y < TEXTURE_SIZE; y++)
        {
            for (int x = 0; x < TEXTURE_SIZE; x++)
            {
                float dx = (x + 0.5f) / TEXTURE_SIZE * 2f - 1f;
                float dy = (y + 0.5f) / TEXTURE_SIZE * 2f - 1f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((d - 0.3f) / 0.7f, 0f, 1f);
                float alpha = 1f - t * t * (3f - 2f * t);
                int i = (y * TEXTURE_SIZE + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = TEXTURE_SIZE, Height = TEXTURE_SIZE, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public void BeginCollect() => _count = 0;

    public void Add(MeshRenderer renderer)
    {
        if (_count == _casters.Length) Array.Resize(ref _casters, _count * 2);
        _casters[_count++] = renderer;
    }

    /// <summary>Draws the collected discs over the opaque scene, without writing depth.</summary>
    public void Draw(LitShader shader, Mesh plane)
    {
        if (_count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _count; i++)
        {
            var transform = _casters[i].Transform;
            _casters[i] = null!;
            var position = transform.Position;
            var rotation = transform.Rotation;
            var scale = transform.LossyScale;
            // Half extents of the rotated unit box: how far the object reaches down and sideways.
            var ax = Vector3.Transform(new Vector3(scale.X, 0f, 0f), rotation);
            var ay = Vector3.Transform(new Vector3(0f, scale.Y, 0f), rotation);
            var az = Vector3.Transform(new Vector3(0f, 0f, scale.Z), rotation);
            float halfX = 0.5f * (MathF.Abs(ax.X) + MathF.Abs(ay.X) + MathF.Abs(az.X));
            float halfY = 0.5f * (MathF.Abs(ax.Y) + MathF.Abs(ay.Y) + MathF.Abs(az.Y));
            float halfZ = 0.5f * (MathF.Abs(ax.Z) + MathF.Abs(ay.Z) + MathF.Abs(az.Z));
            float bottom = position.Y - halfY;
            float ground = MathF.Min(bottom, 0f);
            float fade = 1f / (1f + (bottom - ground) * 0.25f);
            float radius = MathF.Max(halfX, halfZ) * SPREAD * (0.6f + 0.4f * fade);
            if (radius <= 0f) continue;
            shader.SetSurface(new PetCart.Engine.Color(0f, 0f, 0f, DARKNESS * fade), _texture, new Vector4(1f, 1f, 0f, 0f), Vector3.Zero, unlit: true);
            shader.Draw(plane, Handedness.ModelMatrix(new Vector3(position.X, ground + LIFT, position.Z), Quaternion.Identity, new Vector3(radius * 2f, 1f, radius * 2f)));
        }
        _count = 0;
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadTexture(_texture);
    }
}
