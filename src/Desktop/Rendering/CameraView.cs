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

    /// <summary>
    /// The depth-buffer value (in GL's -1 to 1) the camera's meshes leave at a distance along its view axis,
    /// from the same near and far planes <see cref="Begin"/> sets.
    /// </summary>
    public static float DepthAt(Camera camera, float distance)
    {
        double near = Math.Max(0.001, camera.NearClip);
        double far = Math.Max(near + 0.001, camera.FarClip);
        double d = Math.Clamp(distance, near, far);
        double depth = camera.Orthographic
            ? (2.0 * d - far - near) / (far - near)
            : (far + near) / (far - near) - 2.0 * far * near / ((far - near) * d);
        return (float)depth;
    }

    /// <summary>
    /// Starts 2D drawing over the whole target with every vertex at one scene depth, so that with the depth
    /// test on, scene meshes nearer than that depth hide what is drawn. Pair with <see cref="EndFlatAtDepth"/>.
    /// </summary>
    public static void BeginFlatAtDepth(float depth, int targetWidth, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var projection = Raymath.MatrixOrtho(0, Math.Max(1, targetWidth), Math.Max(1, targetHeight), 0, -1, 1);
        // The z row ignores the vertex: clip z = depth for all of them.
        projection.M31 = 0f;
        projection.M32 = 0f;
        projection.M33 = 0f;
        projection.M34 = depth;
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    public static void EndFlatAtDepth()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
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
