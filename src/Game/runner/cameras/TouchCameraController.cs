using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>
/// Pans a camera holder with one finger inside its bounds and zooms a virtual camera's field of view with two
/// fingers (or the mouse wheel, which stands in for the pinch on a desktop). A pinch lasts until every
/// finger has lifted, so the finger left behind does not pan.
/// </summary>
public sealed class TouchCameraController : Component
{
    /// <summary>Degrees of field of view per notch of the mouse wheel.</summary>
    public const float WHEEL_ZOOM_STEP = 4f;

    public Transform? cameraHolder;
    public Camera? cam;
    public VirtualCamera? cmCam;
    public float distanceToCam = 10f;
    public MoveAxis moveAxis = MoveAxis.XZ;
    public Vector2 zoomInterval = new(30f, 60f);
    public Vector2 minBound = new(-10f, -10f);
    public Vector2 maxBound = new(10f, 10f);

    public Vector2 StartPosition;
    public Vector2 DragStartPosition;
    public Vector2 DragNewPosition;
    public Vector2 Finger0Position;
    public float DistanceBetweenFingers;
    public bool isZooming;

    /// <summary>The pointer's world point at <see cref="distanceToCam"/> in front of the camera, as (x, y).</summary>
    public Vector2 GetWorldPosition() => WorldAt(Input.MousePosition, distanceToCam);

    /// <summary>
    /// A finger's world point, as (x, y): at the camera's own depth for an orthographic camera; a perspective
    /// camera sees every finger at one point there, so its fingers are read at <see cref="distanceToCam"/>.
    /// </summary>
    public Vector2 GetWorldPositionOfFingerOnMobile(int fingerIndex) =>
        WorldAt(Input.GetTouch(fingerIndex).Position, cam is not null && cam.Orthographic ? 0f : distanceToCam);

    protected override void OnEnable() => StartPosition = GetWorldPosition();

    protected override void Update()
    {
        float wheel = Input.ScrollDelta;
        if (wheel != 0f) Zoom(-wheel * WHEEL_ZOOM_STEP);

        switch (Input.TouchCount)
        {
            case 0:
                isZooming = false;
                break;
            case 1:
                if (isZooming) break;
                var moved = Input.GetTouch(0).Phase == TouchPhase.Moved ? Pan() : Vector2.Zero;
                StartPosition = GetWorldPosition() + CameraCatchUp(moved);
                break;
            case 2:
                if (Input.GetTouch(1).Phase == TouchPhase.Moved) Pinch();
                DragStartPosition = GetWorldPositionOfFingerOnMobile(1);
                Finger0Position = GetWorldPositionOfFingerOnMobile(0);
                break;
        }
    }

    /// <summary>Moves the holder against the finger; returns how far it moved in the pan's plane.</summary>
    private Vector2 Pan()
    {
        if (cameraHolder is null) return Vector2.Zero;
        var world = GetWorldPosition();
        var d = world - StartPosition;
        var p = cameraHolder.Position;
        float x = Bound(p.X - d.X, minBound.X, maxBound.X);
        cameraHolder.Position = moveAxis == MoveAxis.XZ
            ? new Vector3(x, p.Y, Bound(p.Z - d.Y, minBound.Y, maxBound.Y))
            : new Vector3(x, Bound(p.Y - d.Y, minBound.Y, maxBound.Y), p.Z);
        var q = cameraHolder.Position;
        return moveAxis == MoveAxis.XZ ? new Vector2(q.X - p.X, q.Z - p.Z) : new Vector2(q.X - p.X, q.Y - p.Y);
    }

    /// <summary>
    /// A camera that rides on the holder has already moved with it when the next point is read; a virtual
    /// camera following the holder catches up only later in the frame. This adds the shift that the camera
    /// is about to make to the point under the finger, so both pan alike.
    /// </summary>
    private Vector2 CameraCatchUp(Vector2 moved)
    {
        if (cam is null || cameraHolder is null || cam.Transform.IsChildOf(cameraHolder)) return Vector2.Zero;
        return moveAxis == MoveAxis.XZ ? new Vector2(moved.X, 0f) : moved;
    }

    private void Pinch()
    {
        isZooming = true;
        DragNewPosition = GetWorldPositionOfFingerOnMobile(1);
        float step = Vector2.Distance(DragStartPosition, DragNewPosition);
        float gap = Vector2.Distance(Finger0Position, DragNewPosition);
        Zoom(gap < DistanceBetweenFingers ? step : -step);
        DistanceBetweenFingers = gap;
    }

    /// <summary>Widens (positive) or narrows the field of view within the zoom limits.</summary>
    private void Zoom(float delta)
    {
        if (cmCam is null) return;
        cmCam.FieldOfView = Bound(cmCam.FieldOfView + delta, zoomInterval.X, zoomInterval.Y);
    }

    private Vector2 WorldAt(Vector2 screen, float depth)
    {
        if (cam is null) return screen;
        var ray = cam.ScreenPointToRay(screen);
        var direction = Vector3.Normalize(ray.Direction);
        // The depth is measured along the camera's view axis, like a screen-to-world conversion.
        float along = Vector3.Dot(direction, cam.Transform.Forward);
        var point = ray.Origin + direction * (along <= 1e-6f ? depth : depth / along);
        return new Vector2(point.X, point.Y);
    }

    // The upper bound first, then the lower, as the pan and zoom limits are defined.
    private static float Bound(float value, float min, float max) => MathF.Max(MathF.Min(value, max), min);
}
