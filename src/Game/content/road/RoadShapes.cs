using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>
/// The road's module shapes, each 45 units long along its centre line and starting at the slot's origin along
/// +Z: straight, quarter turns (radius about 28.65), eighth turns (radius about 57.3), and ramps up and down.
/// Besides building a slot's path, it gives where a shape ends and where a point of a module lies, so levels
/// can place their objects and islands without building anything.
/// </summary>
public static class RoadShapes
{
    public const float ROAD_WIDTH = 8f;
    public const float LANE_OFFSET = 2f;
    public const float STEER_BOUND = 3f;
    public const float RAMP_RISE = 3f;
    public const float RAMP_LEVEL_RUN = 6f;

    public static readonly float QUARTER_TURN_RADIUS = Constants.MODULE_LENGTH / (MathF.PI * 0.5f);
    public static readonly float EIGHTH_TURN_RADIUS = Constants.MODULE_LENGTH / (MathF.PI * 0.25f);

    private const int RAMP_STEPS = 48;
    private static readonly float _rampLength = Constants.MODULE_LENGTH - 2f * RAMP_LEVEL_RUN;
    private static readonly float _rampRun = SolveRampRun(_rampLength, RAMP_RISE);

    /// <summary>Every shape a slot has a path for.</summary>
    public static readonly PlaneType[] ALL = { PlaneType.Straight, PlaneType.Left90, PlaneType.Right90, PlaneType.Left45, PlaneType.Right45, PlaneType.Up, PlaneType.Down };

    /// <summary>Lays the shape's pieces on an empty path.</summary>
    public static void Build(PathCurve path, PlaneType shape)
    {
        path.Clear();
        switch (shape)
        {
            case PlaneType.Left90: path.AddArcLeft(90f, QUARTER_TURN_RADIUS); break;
            case PlaneType.Right90: path.AddArcRight(90f, QUARTER_TURN_RADIUS); break;
            case PlaneType.Left45: path.AddArcLeft(45f, EIGHTH_TURN_RADIUS); break;
            case PlaneType.Right45: path.AddArcRight(45f, EIGHTH_TURN_RADIUS); break;
            case PlaneType.Up:
            case PlaneType.Down:
                path.AddStraight(RAMP_LEVEL_RUN).AddRamp(_rampRun, shape == PlaneType.Up ? RAMP_RISE : -RAMP_RISE).AddStraight(RAMP_LEVEL_RUN);
                break;
            default: path.AddStraight(Constants.MODULE_LENGTH); break;
        }
    }

    /// <summary>Where the shape's centre line ends, in the slot's space, and the heading there (degrees, right turns positive).</summary>
    public static (Vector3 Position, float Yaw) End(PlaneType shape) => Sample(shape, Constants.MODULE_LENGTH);

    /// <summary>The centre-line point at a distance into the module (slot space) and the heading there in degrees.</summary>
    public static (Vector3 Position, float Yaw) Sample(PlaneType shape, float distance)
    {
        distance = Math.Clamp(distance, 0f, Constants.MODULE_LENGTH);
        switch (shape)
        {
            case PlaneType.Left90: return Arc(-1f, QUARTER_TURN_RADIUS, distance);
            case PlaneType.Right90: return Arc(1f, QUARTER_TURN_RADIUS, distance);
            case PlaneType.Left45: return Arc(-1f, EIGHTH_TURN_RADIUS, distance);
            case PlaneType.Right45: return Arc(1f, EIGHTH_TURN_RADIUS, distance);
            case PlaneType.Up: return (Ramp(RAMP_RISE, distance), 0f);
            case PlaneType.Down: return (Ramp(-RAMP_RISE, distance), 0f);
            default: return (new Vector3(0f, 0f, distance), 0f);
        }
    }

    /// <summary>A point of a module: <paramref name="distance"/> along the road, <paramref name="side"/> to its right (negative: left), <paramref name="height"/> above the deck.</summary>
    public static Vector3 LocalPoint(PlaneType shape, float distance, float side, float height = 0f)
    {
        var (centre, yaw) = Sample(shape, distance);
        return centre + Turn(yaw, new Vector3(side, 0f, 0f)) + new Vector3(0f, height, 0f);
    }

    /// <summary>
    /// Where a slot-space point lies on a module's road: its distance along the centre line and its side offset
    /// (the inverse of <see cref="LocalPoint"/>; ramps are read on the ground).
    /// </summary>
    public static (float Distance, float Side) Locate(PlaneType shape, Vector3 local)
    {
        switch (shape)
        {
            case PlaneType.Left90: return LocateOnArc(-1f, QUARTER_TURN_RADIUS, local);
            case PlaneType.Right90: return LocateOnArc(1f, QUARTER_TURN_RADIUS, local);
            case PlaneType.Left45: return LocateOnArc(-1f, EIGHTH_TURN_RADIUS, local);
            case PlaneType.Right45: return LocateOnArc(1f, EIGHTH_TURN_RADIUS, local);
            case PlaneType.Up:
            case PlaneType.Down:
                float z = local.Z;
                if (z > RAMP_LEVEL_RUN && z < RAMP_LEVEL_RUN + _rampRun) z = RAMP_LEVEL_RUN + (z - RAMP_LEVEL_RUN) / _rampRun * _rampLength;
                else if (z >= RAMP_LEVEL_RUN + _rampRun) z += _rampLength - _rampRun;
                return (z, local.X);
            default: return (local.Z, local.X);
        }
    }

    /// <summary>The heading of the road at a distance into a module, as a rotation in the slot's space.</summary>
    public static Quaternion LocalRotation(PlaneType shape, float distance) => YawRotation(Sample(shape, distance).Yaw);

    public static Quaternion YawRotation(float yawDegrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * Mathf.DEG_TO_RAD);

    /// <summary>A slot-space vector turned by a heading.</summary>
    public static Vector3 Turn(float yawDegrees, Vector3 v) => Vector3.Transform(v, YawRotation(yawDegrees));

    /// <summary>
    /// Where a road of these shapes ends when its first module starts at the origin heading +Z, and the heading
    /// there: what a level's island position is measured from.
    /// </summary>
    public static (Vector3 Position, float Yaw) ChainEnd(IEnumerable<PlaneType> shapes)
    {
        var position = Vector3.Zero;
        float yaw = 0f;
        foreach (var shape in shapes)
        {
            var (end, turn) = End(shape);
            position += Turn(yaw, end);
            yaw += turn;
        }
        return (position, yaw);
    }

    /// <summary>The lowest and highest deck heights of a road of these shapes (its slopes only rise or fall between module ends).</summary>
    public static (float Lowest, float Highest) HeightRange(IEnumerable<PlaneType> shapes)
    {
        float height = 0f, lowest = 0f, highest = 0f;
        foreach (var shape in shapes)
        {
            height += End(shape).Position.Y;
            lowest = MathF.Min(lowest, height);
            highest = MathF.Max(highest, height);
        }
        return (lowest, highest);
    }

    private static (Vector3, float) Arc(float side, float radius, float distance)
    {
        float angle = distance / radius;
        var point = new Vector3(side * (radius - radius * MathF.Cos(angle)), 0f, radius * MathF.Sin(angle));
        return (point, side * angle * Mathf.RAD_TO_DEG);
    }

    private static (float, float) LocateOnArc(float side, float radius, Vector3 local)
    {
        float x = local.X - side * radius;
        float z = local.Z;
        float fromCentre = MathF.Sqrt(x * x + z * z);
        float angle = MathF.Atan2(z, -side * x);
        return (angle * radius, side * (radius - fromCentre));
    }

    private static Vector3 Ramp(float rise, float distance)
    {
        if (distance <= RAMP_LEVEL_RUN) return new Vector3(0f, 0f, distance);
        float alongRamp = distance - RAMP_LEVEL_RUN;
        if (alongRamp >= _rampLength) return new Vector3(0f, rise, _rampRun + distance - _rampLength);
        float t = alongRamp / _rampLength;
        return new Vector3(0f, rise * t * t * (3f - 2f * t), RAMP_LEVEL_RUN + _rampRun * t);
    }

    // The ground run whose eased slope measures the wanted length (as the path measures it: in chords).
    private static float SolveRampRun(float length, float rise)
    {
        float low = MathF.Max(0f, length - 2f * MathF.Abs(rise)), high = length;
        for (int i = 0; i < 40; i++)
        {
            float mid = 0.5f * (low + high);
            if (RampChordLength(mid, rise) > length) high = mid;
            else low = mid;
        }
        return 0.5f * (low + high);
    }

    private static float RampChordLength(float run, float rise)
    {
        float total = 0f;
        var previous = Vector2.Zero;
        for (int i = 1; i <= RAMP_STEPS; i++)
        {
            float t = (float)i / RAMP_STEPS;
            var point = new Vector2(run * t, rise * t * t * (3f - 2f * t));
            total += Vector2.Distance(previous, point);
            previous = point;
        }
        return total;
    }
}
