using PetCart.Desktop.Rendering;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Desktop.UI;

/// <summary>
/// Maps a canvas's root-space points to window pixels: straight for screen canvases, through the camera for
/// world ones. A world canvas's way into the camera's view is worked out once per canvas and frame, as
/// one matrix, so each of its many points costs one multiply; the result is the camera's own
/// <see cref="Camera.WorldToScreenPoint"/> of the canvas's world point.
/// </summary>
internal readonly struct CanvasProjection
{
    private readonly DrawContext _context;
    private readonly bool _world;
    private readonly bool _hasCamera;
    /// <summary>From the canvas's root space into the camera's local space.</summary>
    private readonly Matrix4x4 _toCamera;
    private readonly bool _orthographic;
    /// <summary>Half the view's height at one unit of distance (perspective) or in all (orthographic).</summary>
    private readonly float _halfHeight;
    private readonly float _aspect;
    private readonly float _pixelWidth;
    private readonly float _pixelHeight;
    private readonly float _nearClip;

    public CanvasProjection(DrawContext context, Canvas canvas, Camera? camera)
    {
        _context = context;
        _world = canvas.RenderMode == CanvasRenderMode.WorldSpace;
        _hasCamera = camera is not null;
        _toCamera = Matrix4x4.Identity;
        _orthographic = false;
        _halfHeight = _aspect = _pixelWidth = _pixelHeight = _nearClip = 0f;
        if (!_world || camera is null) return;
        var eye = camera.Transform;
        _toCamera = canvas.Transform.LocalToWorldMatrix
            * Matrix4x4.CreateTranslation(-eye.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(eye.Rotation));
        _orthographic = camera.Orthographic;
        _halfHeight = _orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * 0.5f * Mathf.DEG_TO_RAD);
        _aspect = camera.Aspect;
        _pixelWidth = camera.PixelWidth;
        _pixelHeight = camera.PixelHeight;
        _nearClip = camera.NearClip;
    }

    public bool IsWorld => _world;

    /// <summary>The window point of a canvas-root point; false when it lies behind the camera.</summary>
    public bool TryMap(Vector2 canvasPoint, out Vector2 window)
    {
        if (!_world)
        {
            window = _context.GameToWindow(canvasPoint);
            return true;
        }
        window = default;
        if (!_hasCamera) return false;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), _toCamera);
        if (local.Z <= _nearClip) return false;
        float halfHeight = _orthographic ? _halfHeight : _halfHeight * local.Z;
        float halfWidth = halfHeight * _aspect;
        var screen = new Vector2((local.X / halfWidth * 0.5f + 0.5f) * _pixelWidth, (local.Y / halfHeight * 0.5f + 0.5f) * _pixelHeight);
        window = _context.GameToWindow(screen);
        return true;
    }

    /// <summary>The window point of a point in an element's own space.</summary>
    public bool TryMap(in UiNode node, Vector2 local, out Vector2 window) => TryMap(Vector2.Transform(local, node.ToCanvas), out window);
}
