using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>Shrinks an object once, before its first frame, on screens narrower than 9:16 so it still fits across.</summary>
public sealed class ObjectAutoScaler : Component
{
    public Camera? cam;
    public float referenceAspect = 0.5625f;
    /// <summary>The camera's width-to-height ratio, recorded at start.</summary>
    public float currentAspect;

    protected override void Start()
    {
        var camera = cam is not null && cam ? cam : Camera.Main;
        currentAspect = camera is not null ? camera.Aspect : (float)Screen.Width / Math.Max(1, Screen.Height);
        float factor = currentAspect > referenceAspect ? 1f : currentAspect / referenceAspect;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(scale.X * factor, scale.Y * factor, scale.Z);
    }
}
