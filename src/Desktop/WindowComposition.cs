using PetCart.Desktop.Audio;
using PetCart.Desktop.Diagnostics;
using PetCart.Desktop.Motion;
using PetCart.Desktop.PhysicsOutlines;
using PetCart.Desktop.Services;
using PetCart.Desktop.UI;

namespace PetCart.Desktop;

/// <summary>
/// What the game's window is made of, read top to bottom. Each frame the window reads the mouse and keys
/// into the host, runs the host's frame, then draws: the cameras that paint textures, the sky and the meshes
/// of each game-area camera, with the passes below in this order at their stages, then it saves a screenshot
/// when asked and ends the host's frame.
/// </summary>
public static class WindowComposition
{
    /// <summary>The shipping game's window. A developer window adds its own passes to this list.</summary>
    public static WindowParts Game()
    {
        var outlines = new ColliderOutlinePass();
        return new WindowParts()
            // Once the window is open: the real platform services in place of the headless stand-ins (clock,
            // links, analytics, attribution), then sound and the font's text metrics.
            .AddService(new DesktopServices())
            .AddService(new RaylibAudioOutput())
            .AddService(new UiDesktopPlugin())

            // Before any camera draws: the frame's new or changed vector sprites render into their textures.
            .AddPass(new SpritePreparePass())

            // In the main camera's 3D view, after its meshes: particles, then the debug overlay (F4): collider
            // outlines and the gizmos of the curve, facing and radius helpers.
            .Add(new ParticlePass())
            .AddPass(outlines)
            .AddPass(new GizmoPass(outlines))

            // Over the main camera's picture, hidden by its nearer meshes: the world canvases projected through
            // the camera (farthest first); then over the game area, the screen canvases (the HUD and popups).
            .AddPass(new WorldCanvasPass())
            .AddPass(new ScreenCanvasPass())

            // Over everything, letterbox included: the frame-time overlay (F3), then the ad, which also takes the
            // pointer first while it shows.
            .AddPass(new FrameTimeOverlay())
            .Add(new AdOverlay());
    }
}
