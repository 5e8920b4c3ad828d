namespace PetCart.Engine.UI;

/// <summary>The visible part of a filled image as a convex polygon, shared by the window's drawing and the tests.</summary>
public static class FillGeometry
{
    /// <summary>
    /// Writes the shown part of <paramref name="rect"/> as a triangle fan (the first point is the hub) into
    /// <paramref name="points"/> (cleared first). Nothing is written for an amount of 0. Radial sweeps are
    /// measured in the rectangle's own proportions, so a quarter always covers a quarter of the rectangle.
    /// </summary>
    public static void Build(Rect rect, FillMethod method, FillOrigin origin, bool clockwise, float amount, List<Vector2> points)
    {
        points.Clear();
        amount = float.IsNaN(amount) ? 0f : Mathf.Clamp01(amount);
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float width = rect.Width * amount;
                float x = origin == FillOrigin.Right ? rect.XMax - width : rect.X;
                AddQuad(points, new Rect(x, rect.Y, width, rect.Height));
                break;
            }
            case FillMethod.Vertical:
            {
                float height = rect.Height * amount;
                float y = origin == FillOrigin.Top ? rect.YMax - height : rect.Y;
                AddQuad(points, new Rect(rect.X, y, rect.Width, height));
                break;
            }
            default:
                BuildRadial(rect, origin, clockwise, amount, points);
                break;
        }
    }

    private static void AddQuad(List<Vector2> points, Rect r)
    {
        points.Add(new Vector2(r.X, r.Y));
        points.Add(new Vector2(r.X, r.YMax));
        points.Add(new Vector2(r.XMax, r.YMax));
        points.Add(new Vector2(r.XMax, r.Y));
    }

    private static void BuildRadial(Rect rect, FillOrigin origin, bool clockwise, float amount, List<Vector2> points)
    {
        float start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => -90f,
            FillOrigin.Left => 180f,
            _ => 90f,
        };
        float sweep = amount * 360f * (clockwise ? -1f : 1f);
        var center = rect.Center;
        var half = rect.Size * 0.5f;
        points.Add(center);
        points.Add(center + OnSquare(start) * half);
        // Corners of the unit square sit at 45, 135, 225 and 315 degrees; add those the sweep passes.
        float direction = MathF.Sign(sweep);
        float travelled = 0f;
        float total = MathF.Abs(sweep);
        float angle = start;
        while (true)
        {
            float next = NextCorner(angle, direction);
            float step = MathF.Abs(next - angle);
            if (travelled + step >= total - 1e-4f) break;
            travelled += step;
            angle = next;
            points.Add(center + OnSquare(angle) * half);
        }
        points.Add(center + OnSquare(start + sweep) * half);
    }

    private static float NextCorner(float angle, float direction)
    {
        float shifted = (angle - 45f) / 90f;
        float k = direction > 0f ? MathF.Floor(shifted + 1e-4f) + 1f : MathF.Ceiling(shifted - 1e-4f) - 1f;
        return 45f + k * 90f;
    }

    /// <summary>The point of the square [-1, 1] x [-1, 1] seen from the centre at an angle in degrees.</summary>
    private static Vector2 OnSquare(float degrees)
    {
        float radians = degrees * Mathf.DEG_TO_RAD;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float scale = 1f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return d * scale;
    }
}
