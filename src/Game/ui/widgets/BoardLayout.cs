using PetCart.Engine;
using PetCart.Game.Framework;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// Lays out the world boards under it on screen, every frame after the boards have been measured: only the
/// zones near the player show their board, a message first, then the zones nearest the player, then the
/// stations' names; each board keeps its own place when that is free, else rises or steps aside until it
/// neither touches a board already placed nor covers the player, and a board that finds no room waits
/// hidden. So boards never pile up on screen and the player is never behind one.
/// </summary>
public sealed class BoardLayout : Component
{
    /// <summary>How near (metres, on the ground) the player must be to a zone for its board to show.</summary>
    public const float NEAR_DISTANCE = 5.5f;
    /// <summary>Pixels kept free between two boards, and between a board and the player.</summary>
    public const float GAP = 3f;
    /// <summary>How many half-heights a board may rise above its own place to find room.</summary>
    public const int MAX_RISE_STEPS = 8;

    /// <summary>The player: its box on screen is kept clear, and nearness is measured from it.</summary>
    public Transform? focus;

    private readonly List<ReadableBoard> _boards = new();
    private readonly List<(ReadableBoard Board, BoardPlacement Placement, int Rank, float Distance)> _shown = new();
    private readonly List<Rect> _taken = new();

    internal void Add(ReadableBoard board)
    {
        if (!_boards.Contains(board)) _boards.Add(board);
    }

    internal void Remove(ReadableBoard board) => _boards.Remove(board);

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        _shown.Clear();
        foreach (var board in _boards)
        {
            if (!board.IsActiveAndEnabled) continue;
            if (!board.HasContent)
            {
                continue;
            }
            if (!board.Measure(camera, out var placement) || placement.Alpha <= 0f)
            {
                board.Apply(placement, 0f, 0f, 0f);
                continue;
            }
            float distance = focus is null ? 0f : Flat(board.Anchor - focus.Position);
            if (board.kind == BoardKind.Zone && distance > NEAR_DISTANCE)
            {
                board.Apply(placement, 0f, 0f, 0f);
                continue;
            }
            int rank = board.kind switch { BoardKind.Notice => 0, BoardKind.Zone => 1, _ => 2 };
            _shown.Add((board, placement, rank, distance));
        }
        var focusBox = FocusBox(camera);
        _shown.Sort((a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Distance.CompareTo(b.Distance));

        _taken.Clear();
        foreach (var (board, placement, _, _) in _shown)
        {
            if (FindRoom(placement, focusBox, out float dx, out float dy, out var room))
            {
                board.Apply(placement, dx, dy, placement.Alpha);
                _taken.Add(room);
            }
            else
            {
                board.Apply(placement, 0f, 0f, 0f);
            }
        }
    }

    /// <summary>The first free spot for a board: its own place, then a little higher each step; only then a board's width to either side.</summary>
    private bool FindRoom(in BoardPlacement placement, Rect? focusBox, out float dx, out float dy, out Rect room)
    {
        float width = Screen.Width, height = Screen.Height;
        var half = placement.Half;
        float step = MathF.Max(half.Y * 0.5f, 4f);
        float sideways = half.X * 2f + GAP;
        foreach (float side in stackalloc float[] { 0f, sideways, -sideways })
        {
            for (int k = 0; k <= MAX_RISE_STEPS; k++)
            {
                dx = placement.EdgeShift + side;
                dy = k * step;
                var centre = placement.Screen + new Vector2(dx, dy);
                room = new Rect(centre.X - half.X, centre.Y - half.Y, half.X * 2f, half.Y * 2f);
                if (room.X < 0f || room.XMax > width || room.YMax > height || room.YMax < 0f) continue;
                if (focusBox is { } player && Touches(room, player)) continue;
                if (!IsFree(room)) continue;
                return true;
            }
        }
        dx = dy = 0f;
        room = default;
        return false;
    }

    private bool IsFree(Rect room)
    {
        foreach (var taken in _taken)
        {
            if (Touches(room, taken)) return false;
        }
        return true;
    }

    private static bool Touches(Rect a, Rect b) =>
        a.X < b.XMax + GAP && b.X < a.XMax + GAP && a.Y < b.YMax + GAP && b.Y < a.YMax + GAP;

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>The player's drawn shapes as a box on screen; none when there is no player or it is behind the camera.</summary>
    private Rect? FocusBox(Camera camera)
    {
        if (focus is null || !focus.GameObject.ActiveInHierarchy) return null;
        // The player's shapes and their box are shared with the island's clear-sight fade: listed again only
        // when something joins or leaves the player, boxed once a frame.
        if (!ShapesUnder.Of(focus).TryGetBox(out var min, out var max)) return null;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var p = camera.WorldToScreenPoint(corner);
            if (p.Z <= camera.NearClip) return null;
            x0 = MathF.Min(x0, p.X);
            y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X);
            y1 = MathF.Max(y1, p.Y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
