using PetCart.Engine;
using PetCart.Game.Framework;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// Keeps the player and the station in use in sight on the island: any land model that stands between the
/// camera and them (a bridge rail, another station's stall, a palm) fades to see-through while it is in the
/// line and comes back once it is out. A station fades as a whole; the station in use never fades, and what
/// lies flat on the ground (grass, planks, rings) is never in the way.
/// </summary>
public sealed class ClearSight : Component
{
    /// <summary>Opacity of a model in the line, as a share of its own.</summary>
    public const float FADED = 0.3f;
    /// <summary>Seconds a model takes to fade out or back in.</summary>
    public const float FADE_TIME = 0.12f;
    /// <summary>Models whose top is this little above their land lie on the ground under the player's feet.</summary>
    public const float GROUND_TOP = 0.15f;
    /// <summary>A target counts as reached this short of the end of the line (the model it stands in is not in the way).</summary>
    private const float REACH = 0.97f;
    private const int REFRESH_FRAMES = 30;

    public EndgameController? endgame;
    public PlayerController? player;

    private readonly List<SightPiece> _pieces = new();
    private readonly Dictionary<Transform, SightPiece> _byRoot = new();
    private readonly Vector3[] _targets = new Vector3[6];
    private readonly List<MeshRenderer> _landRenderers = new();
    private int _refreshedFrame = -REFRESH_FRAMES;
    // What the last look-up saw of each land: its models are listed again only once it gained or lost one.
    private readonly Transform?[] _listedLands = new Transform?[3];
    private readonly int[] _listedLandVersions = new int[3];


    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (endgame is null || player is null || camera is null) return;
        // Off the island (on the road, on the home screen) there is nothing to keep in sight.
        if (endgame.Phase != IslandPhase.Running)
        {
            ShowAll();
            return;
        }
        if (Time.FrameCount - _refreshedFrame >= REFRESH_FRAMES) Refresh();
        int targets = Targets(out var inUse);
        var eye = camera.Transform.Position;
        float step = FADE_TIME > 0f ? Time.DeltaTime * (1f - FADED) / FADE_TIME : 1f;
        foreach (var piece in _pieces)
        {
            bool inTheWay = targets > 0 && piece.Root != inUse && piece.Land.GameObject.ActiveInHierarchy && InTheWay(piece, eye, targets);
            float fade = Mathf.MoveTowards(piece.Fade, inTheWay ? FADED : 1f, step);
            if (fade == piece.Fade) continue;
            piece.Fade = fade;
            for (int i = 0; i < piece.Parts.Count; i++)
            {
                if (piece.Parts[i].Material is { } material) material.Color = material.Color.WithAlpha(piece.Alphas[i] * fade);
            }
        }
    }

    // Nothing stays see-through once the visit is over.
    protected override void OnDisable() => ShowAll();

    private void ShowAll()
    {
        foreach (var piece in _pieces)
        {
            if (piece.Fade >= 1f) continue;
            piece.Fade = 1f;
            for (int i = 0; i < piece.Parts.Count; i++)
            {
                if (piece.Parts[i].Material is { } material) material.Color = material.Color.WithAlpha(piece.Alphas[i]);
            }
        }
    }

    /// <summary>The station a part belongs to: the holder's child it stands under; none for scenery and bridges.</summary>
    public static Transform? StationOf(Transform part) =>
        ChildOf(part, p => p.GameObject.Name is IslandWorld.NESTS or IslandWorld.SHOPS);

    /// <summary>The piece a land model belongs to: its station, its palm or rock, or the model alone.</summary>
    public static Transform PieceOf(Transform part) =>
        StationOf(part) ?? ChildOf(part, p => p.GameObject.Name == IslandWorld.SCENERY) ?? part;

    private static Transform? ChildOf(Transform t, Func<Transform, bool> holder)
    {
        for (var c = t; c.Parent is { } parent; c = parent)
        {
            if (holder(parent)) return c;
        }
        return null;
    }

    // Stations gain models as pets hatch and stands change, and models move: now and then the pieces' reach is
    // measured again, and their models listed again when a land or the player gained or lost one.
    private void Refresh()
    {
        _refreshedFrame = Time.FrameCount;
        var playerTransform = player!.Transform;
        foreach (var piece in _pieces) piece.Prune();
        for (int l = 0; l < 3; l++)
        {
            var land = l == 0 ? endgame!.land1 : l == 1 ? endgame!.land2 : endgame!.land3;
            if (land?.landsTransform is not { } root) continue;
            var rootTransform = root.Transform;
            if (_listedLands[l] == rootTransform && _listedLandVersions[l] == rootTransform.SubtreeVersion) continue;
            _listedLands[l] = rootTransform;
            _listedLandVersions[l] = rootTransform.SubtreeVersion;
            root.GetComponentsInChildren(_landRenderers, includeInactive: true);
            foreach (var renderer in _landRenderers)
            {
                if (renderer.Transform.IsChildOf(playerTransform)) continue;
                var pieceRoot = PieceOf(renderer.Transform);
                if (!_byRoot.TryGetValue(pieceRoot, out var piece))
                {
                    piece = new SightPiece { Root = pieceRoot, Land = root.Transform };
                    _byRoot[pieceRoot] = piece;
                    _pieces.Add(piece);
                }
                if (piece.Parts.Contains(renderer)) continue;
                piece.Parts.Add(renderer);
                float alpha = renderer.Material?.Color.A ?? 1f;
                piece.Alphas.Add(alpha);
                if (piece.Fade < 1f && renderer.Material is { } material) material.Color = material.Color.WithAlpha(alpha * piece.Fade);
            }
        }
        foreach (var piece in _pieces) piece.MeasureReach();
    }

    /// <summary>The points to keep in sight: the player's middle, top, bottom and sides, and the station in use.</summary>
    private int Targets(out Transform? inUse)
    {
        inUse = null;
        int count = 0;
        if (!player!.GameObject.ActiveInHierarchy) return 0;
        if (ShapesUnder.Of(player.Transform).TryGetBox(out var min, out var max))
        {
            var c = (min + max) * 0.5f;
            var e = (max - min) * 0.5f;
            _targets[count++] = c;
            _targets[count++] = c + new Vector3(0f, e.Y * 0.8f, 0f);
            _targets[count++] = c - new Vector3(0f, e.Y * 0.8f, 0f);
            _targets[count++] = c + new Vector3(e.X * 0.8f, 0f, 0f);
            _targets[count++] = c - new Vector3(e.X * 0.8f, 0f, 0f);
        }
        var zones = player.Interactions;
        for (int i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            if (!zone.IsActiveAndEnabled) continue;
            inUse = StationOf(zone.Transform);
            _targets[count++] = zone.Transform.Position + new Vector3(0f, 1f, 0f);
            break;
        }
        return count;
    }

    private bool InTheWay(SightPiece piece, Vector3 eye, int targets)
    {
        // Most pieces are nowhere near a line: a sphere round the piece rules them out before its parts are looked at.
        var centre = piece.Root.Position;
        bool near = false;
        for (int t = 0; t < targets && !near; t++) near = DistanceToSegment(centre, eye, _targets[t]) <= piece.Reach;
        if (!near) return false;
        float ground = piece.Land.Position.Y + GROUND_TOP;
        foreach (var part in piece.Parts)
        {
            if (!EngineObject.IsAlive(part) || !part.IsActiveAndEnabled) continue;
            var box = part.Bounds;
            if (box.Max.Y <= ground) continue;
            for (int t = 0; t < targets; t++)
            {
                if (Crosses(box, eye, _targets[t])) return true;
            }
        }
        return false;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        float t = length > 0f ? Math.Clamp(Vector3.Dot(point - a, ab) / length, 0f, 1f) : 0f;
        return Vector3.Distance(point, a + ab * t);
    }

    /// <summary>The line from the eye to the target passes through the box before it reaches the target.</summary>
    private static bool Crosses(Bounds box, Vector3 eye, Vector3 target)
    {
        var d = target - eye;
        var lo = box.Min;
        var hi = box.Max;
        float tMin = 0f, tMax = 1f;
        return Slab(eye.X, d.X, lo.X, hi.X, ref tMin, ref tMax)
            && Slab(eye.Y, d.Y, lo.Y, hi.Y, ref tMin, ref tMax)
            && Slab(eye.Z, d.Z, lo.Z, hi.Z, ref tMin, ref tMax)
            && tMin < REACH;
    }

    private static bool Slab(float origin, float direction, float lo, float hi, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(direction) < 1e-6f) return origin >= lo && origin <= hi;
        float t0 = (lo - origin) / direction, t1 = (hi - origin) / direction;
        if (t0 > t1) (t0, t1) = (t1, t0);
        tMin = MathF.Max(tMin, t0);
        tMax = MathF.Min(tMax, t1);
        return tMin <= tMax;
    }
}
