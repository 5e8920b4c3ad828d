using PetCart.Desktop.Rendering;
using PetCart.Engine;
using Raylib_cs;
using EngineColor = PetCart.Engine.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace PetCart.Desktop.Motion;

/// <summary>
/// Draws every enabled particle system as soft, tinted, camera-facing sprites inside the main camera's 3D view,
/// after the meshes. The round sprite texture is made once when the window starts and released when it closes.
/// Particles test depth against the scene but do not write it, so overlapping sprites blend instead of cutting
/// holes in each other.
/// </summary>
internal sealed class ParticlePass : IDrawPass, IDesktopPlugin
{
    private const int SPRITE_SIZE = 64;

    private Texture2D _sprite;
    private bool _hasSprite;

    /// <summary>Inside the main camera's 3D view, after the meshes.</summary>
    public DrawStage Stage => DrawStage.World3D;

    /// <summary>Makes the sprite texture, once the graphics context exists.</summary>
    public void OnStart(Host host) => EnsureSprite();

    /// <summary>Releases the sprite texture.</summary>
    public void OnShutdown(Host host)
    {
        if (!_hasSprite) return;
        Raylib.UnloadTexture(_sprite);
        _hasSprite = false;
    }

    /// <summary>Draws the live particles of every enabled system on a layer the camera shows.</summary>
    public void Draw(DrawContext context)
    {
        var camera = context.Camera;
        var module = context.Host.FindModule<ParticleModule>();
        if (camera is null || module is null || module.Systems.Count == 0) return;
        EnsureSprite();

        var view = ToRaylibCamera(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        var systems = module.Systems;
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (!system.IsActiveAndEnabled || !camera.DrawsLayer(system.GameObject.Layer)) continue;
            var particles = system.Particles;
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                float size = system.GetSize(p);
                if (size <= 0f) continue;
                var tint = ToRaylib(system.GetColor(p));
                if (tint.A == 0) continue;
                Raylib.DrawBillboard(view, _sprite, Flip(system.GetWorldPosition(p)), size, tint);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void EnsureSprite()
    {
        if (_hasSprite) return;
        _sprite = MakeSoftDisc();
        Raylib.SetTextureFilter(_sprite, TextureFilter.Bilinear);
        _hasSprite = true;
    }

    private static unsafe Texture2D MakeSoftDisc()
    {
        var pixels = new Raylib_cs.Color[SPRITE_SIZE * SPRITE_SIZE];
        float half = (SPRITE_SIZE - 1) * 0.5f;
        for (int y = 0; y < SPRITE_SIZE; y++)
        {
            for (int x = 0; x < SPRITE_SIZE; x++)
            {
                float dx = (x - half) / half, dy = (y - half) / half;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float edge = Mathf.Clamp01((1f - r) / 0.45f);
                float alpha = edge * edge * (3f - 2f * edge);
                // White everywhere, so tinting gives the particle's own colour; only alpha falls off.
                pixels[y * SPRITE_SIZE + x] = new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)(alpha * 255f + 0.5f));
            }
        }
        fixed (Raylib_cs.Color* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = SPRITE_SIZE,
                Height = SPRITE_SIZE,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>The same view the window sets up for the camera (engine Z mirrored into Raylib's right-handed space).</summary>
    private static Camera3D ToRaylibCamera(Camera camera)
    {
        var t = camera.Transform;
        var eye = Flip(t.Position);
        return new Camera3D
        {
            Position = eye,
            Target = eye + Flip(t.Forward),
            Up = Flip(t.Up),
            FovY = camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) =>
        float.IsNaN(channel) || channel <= 0f ? (byte)0 : channel >= 1f ? (byte)255 : (byte)(channel * 255f + 0.5f);
}
