using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>
/// Sits on the element that shows a camera's texture and keeps that camera painting only while the element
/// is shown (enabled on an active object): a hidden picture costs no drawing, and one shown again is painted
/// again in the frame it appears, before the screen is drawn. The texture keeps its last picture meanwhile.
/// </summary>
public sealed class CameraPicture : Component
{
    public Camera? painter;

    /// <summary>
    /// Puts a switch for <paramref name="camera"/> on <paramref name="picture"/>; the camera is off from here
    /// on until the picture shows (at once when it shows already).
    /// </summary>
    public static CameraPicture Attach(GameObject picture, Camera camera)
    {
        camera.Enabled = false;
        var on = picture.AddComponent<CameraPicture>();
        on.painter = camera;
        if (on.IsActiveAndEnabled) camera.Enabled = true;
        return on;
    }

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        if (painter is not null && EngineObject.IsAlive(painter)) painter.Enabled = on;
    }
}
