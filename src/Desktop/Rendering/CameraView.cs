using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// Puts Raylib into a camera's 3D view over one rectangle of the current target (the game area of the
/// window, or a whole render texture), the way the engine's own camera maths projects points.
/// </summary>
internal static class CameraView
{
    /// <summary>Clip depth per unit of vertex z in flat drawing (see <see cref="BeginFlatDepths"/>).</summary>
    private const float FLAT_DEPTH_SCALE = -1e-4f;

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
    /// Starts 2D drawing over the whole target in which each board lies at a scene depth of its own (set with
    /// <see cref="PushFlatDepth"/>), so that with the depth test on, scene meshes nearer than a board hide it.
    /// Boards do not write depth: they are drawn farthest first and cover one another in that order. The
    /// depths ride on the vertices, so the boards of a whole pass share the 2D batch and its flushes. Pair
    /// with <see cref="EndFlatDepths"/>.
    /// </summary>
    public static void BeginFlatDepths(int targetWidth, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var projection = Raymath.MatrixOrtho(0, Math.Max(1, targetWidth), Math.Max(1, targetHeight), 0, -1, 1);
        // The z row scales the vertex's z down to a clip depth. The 2D batch starts every vertex at z = -1 and
        // nudges it by a hair after each shape; scaled down, that keeps a board's later shapes a negligible
        // step nearer than its first, never behind the scene depth it was given.
        projection.M31 = 0f;
        projection.M32 = 0f;
        projection.M33 = FLAT_DEPTH_SCALE;
        projection.M34 = FLAT_DEPTH_SCALE;
        Rlgl.MultMatrixf(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.DisableDepthMask();
    }

    /// <summary>Puts what is drawn next at a depth-buffer value (in GL's -1 to 1, as <see cref="DepthAt"/> gives), until <see cref="PopFlatDepth"/>.</summary>
    public static void PushFlatDepth(float depth)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(0f, 0f, depth / FLAT_DEPTH_SCALE);
    }

    public static void PopFlatDepth() => Rlgl.PopMatrix();

    public static void EndFlatDepths()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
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
