using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>Before its first frame, fits a virtual camera's view to the main camera's aspect ratio.</summary>
public sealed class VirtualCameraAutoScaler : Component
{
    public float defaultCameraFOV = 60f;
    public float defaultCameraSize = 5f;
    public float referenceAspect = 0.5625f;
#pragma warning disable IDE1006 // the scene's field name
    public VirtualCamera? VMCam;
#pragma warning restore IDE1006

    protected override void Start()
    {
        var main = Camera.Main;
        if (VMCam is null || main is null) return;
        float aspect = main.Aspect;
        if (aspect <= 0f) return;
        // A virtual camera's lens is orthographic when the camera it drives is.
        if (main.Orthographic) VMCam.OrthographicSize = referenceAspect * defaultCameraSize / aspect;
        else VMCam.FieldOfView = referenceAspect * defaultCameraFOV / aspect;
    }
}
