using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Content;

internal static class GameplayDeviceServices
{
    public const int TWEEN_CAPACITY = 500;
    public const int SEQUENCE_CAPACITY = 50;

    /// <summary>
    /// The device set-up a phone build carries in its first gameplay frame: tween capacity, the vibration
    /// service, and the camera fitters (each virtual camera keeps its authored view at the reference aspect).
    /// </summary>
    public static void Build(SceneContext context)
    {
        var device = new GameObject("Device Services");
        var tweens = device.AddComponent<SetupTweens>();
        tweens.tweenerCapacity = TWEEN_CAPACITY;
        tweens.sequenceCapacity = SEQUENCE_CAPACITY;
        device.AddComponent<VibrationInit>();
        context.Link(c =>
        {
            var main = c.Get<Camera>();
            if (main is not null)
            {
                var fitter = device.AddComponent<CameraAutoScaler>();
                fitter.mainCam = main;
                fitter.defaultCameraFOV = main.FieldOfView;
                fitter.defaultCameraSize = main.OrthographicSize;
            }
            foreach (var camera in EngineObject.FindObjectsOfType<VirtualCamera>(includeInactive: true))
            {
                var fitter = device.AddComponent<VirtualCameraAutoScaler>();
                fitter.VMCam = camera;
                fitter.defaultCameraFOV = camera.FieldOfView;
                fitter.defaultCameraSize = camera.OrthographicSize;
            }
        });
    }
}
