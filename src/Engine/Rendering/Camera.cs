namespace PetCart.Engine;

public enum CameraClear
{
    /// <summary>The sky gradient of the render settings.</summary>
    Sky,
    SolidColor,
    /// <summary>Draw over what is there (overlay cameras).</summary>
    Nothing,
}

/// <summary>
/// A view into the scene. The main camera is the first enabled one tagged "MainCamera" (else the first
/// enabled one without a target texture). Screen points are game-screen pixels, origin bottom left, y up.
/// </summary>
public sealed class Camera : Component
{
    public const string MAIN_CAMERA_TAG = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }
    /// <summary>Half the vertical size of the view in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public CameraClear ClearFlags { get; set; } = CameraClear.Sky;
    public Color ClearColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>Bit per layer; only objects on a set layer are drawn.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }
    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public static Camera? Main
    {
        get
        {
            var all = RendererRegistry.Current.Cameras;
            Camera? fallback = null;
            for (int i = 0; i < all.Count; i++)
            {
                var c = all[i];
                if (c.GameObject.Tag == MAIN_CAMERA_TAG) return c;
                if (fallback is null && c.TargetTexture is null) fallback = c;
            }
            return fallback;
        }
    }

    protected internal override void OnEnable() => RendererRegistry.Current.Add(this);

    protected internal override void OnDisable() => RendererRegistry.Current.Remove(this);

    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public float PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public float PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => PixelHeight <= 0 ? 1f : PixelWidth / PixelHeight;

    /// <summary>Screen pixel position (x, y) and distance in front of the camera (z; negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float halfHeight, halfWidth;
        if (Orthographic)
        {
            halfHeight = OrthographicSize;
            halfWidth = halfHeight * Aspect;
            return new Vector3((local.X / halfWidth * 0.5f + 0.5f) * PixelWidth, (local.Y / halfHeight * 0.5f + 0.5f) * PixelHeight, local.Z);
        }
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        halfHeight = MathF.Tan(FieldOfView * 0.5f * Mathf.DEG_TO_RAD) * z;
        halfWidth = halfHeight * Aspect;
        return new Vector3((local.X / halfWidth * 0.5f + 0.5f) * PixelWidth, (local.Y / halfHeight * 0.5f + 0.5f) * PixelHeight, local.Z);
    }

    /// <summary>The ray from the camera through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float nx = (screen.X / PixelWidth - 0.5f) * 2f;
        float ny = (screen.Y / PixelHeight - 0.5f) * 2f;
        var rotation = Transform.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, 0f);
            return new Ray(Transform.Position + Vector3.Transform(offset, rotation), Transform.Forward);
        }
        float tan = MathF.Tan(FieldOfView * 0.5f * Mathf.DEG_TO_RAD);
        var direction = new Vector3(nx * tan * Aspect, ny * tan, 1f);
        return new Ray(Transform.Position, Vector3.Transform(direction, rotation));
    }

    /// <summary>Where the ray through a screen pixel meets the horizontal plane at height <paramref name="planeY"/>.</summary>
    public Vector3? ScreenPointToGround(Vector2 screen, float planeY = 0f)
    {
        var ray = ScreenPointToRay(screen);
        var t = ray.IntersectPlane(new Vector3(0f, planeY, 0f), Vector3.UnitY);
        return t is null ? null : ray.GetPoint(t.Value);
    }
}
