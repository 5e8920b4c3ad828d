namespace PetCart.Engine;

/// <summary>Tweens of a camera's lens; the camera is the target, and its destruction kills them quietly.</summary>
public static class CameraTweens
{
    /// <summary>Tweens the vertical field of view (degrees) to <paramref name="end"/>.</summary>
    public static FloatTweener TweenFieldOfView(this Camera camera, float end, float duration) =>
        Tweens.To(camera, static c => ((Camera)c).FieldOfView, static (c, v) => ((Camera)c).FieldOfView = v, end, duration);

    /// <summary>Tweens the orthographic half-height to <paramref name="end"/>.</summary>
    public static FloatTweener TweenOrthographicSize(this Camera camera, float end, float duration) =>
        Tweens.To(camera, static c => ((Camera)c).OrthographicSize, static (c, v) => ((Camera)c).OrthographicSize = v, end, duration);
}
