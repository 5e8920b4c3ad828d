/// <summary>Whether <see cref="BezierDraw"/> reads its points as flat (x, y) or as full 3D points.</summary>
public enum BezierMode
{
    TwoDimension = 0,
    ThreeDimension = 1,
}
