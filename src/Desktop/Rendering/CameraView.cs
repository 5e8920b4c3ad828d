using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Puts Raylib into a camera's 3D view over one rectangle of the current target (the game area of the
/// window, or a whole render texture), the way the engine's own camera maths projects points.
/// </summary>
internal static class CameraView
{
    /// <summary>Starts 3D drawing; the rectangle is in target pixels from the top left.</summary>
    public static void Begin(Camera camera, int x, int y, int width, int height, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, targetHeight - y - height, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double aspect = width / (double)Math.Max(1, height);
        double near = Math.Max(0.001, camera.NearClip);
        double far = Math.Max(near + 0.001, camera.FarClip);
        if (camera.Orthographic)
        {
            double halfHeight = camera.OrthographicSize;
            Rlgl.Ortho(-halfHeight * aspect, halfHeight * aspect, -halfHeight, halfHeight, near, far);
        }
        else
        {
            double top = near * Math.Tan(camera.FieldOfView * 0.5 * Math.PI / 180.0);
            Rlgl.Frustum(-top * aspect, top * aspect, -top, top, near, far);
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var transform = camera.Transform;
        var eye = Handedness.ToRaylib(transform.Position);
        var forward = Handedness.ToRaylib(transform.Forward);
        var up = Handedness.ToRaylib(transform.Up);
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(eye, eye + forward, up));
        Rlgl.EnableDepthTest();
    }

    /// <summary>Ends 3D drawing and gives the whole target back to 2D drawing.</summary>
    public static void End(int targetWidth, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        Rlgl.DisableDepthTest();
    }

    /// <summary>Clears depth (and colour, when given) inside a rectangle of the current target.</summary>
    public static void Clear(int x, int y, int width, int height, int targetHeight, Raylib_cs.Color? color)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, targetHeight - y - height, width, height);
        if (color is { } c) Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        else Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }
}
