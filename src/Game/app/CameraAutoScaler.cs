/*
 * Scales a default field of view or orthographic size once, in Start, by the ratio of reference to
 * current aspect.
 */
using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>Before its first frame, fits a camera's view to the screen's aspect ratio.</summary>
public sealed class CameraAutoScaler : Component
{
    public float defaultCameraFOV = 60f;
    public float defaultCameraSize = 5f;
    public float referenceAspect = 0.5625f;
    public bool isInvert;
    public Camera? mainCam;

    protected override void Start()
    {
        // The aspect comes from the main camera, but the result goes to mainCam; without both,
        // nothing changes.
        var main = Camera.Main;
        if (mainCam is null || main is null) return;
        float aspect = main.Aspect;
        if (aspect <= 0f) return;
        if (!mainCam.Orthographic)
        {
            // At aspect 0.5 the default 60 becomes 60 * 0.5625 / 0.5 = 67.5, or about 53.3 when
            // inverted.
            mainCam.FieldOfView = isInvert ? defaultCameraFOV * aspect / referenceAspect : defaultCameraFOV * referenceAspect / aspect;
            return;
        }
        Log.Info($"Camera aspect: {mainCam.Aspect}");
        mainCam.OrthographicSize = isInvert ? defaultCameraSize * aspect / referenceAspect : defaultCameraSize * referenceAspect / aspect;
    }
}
