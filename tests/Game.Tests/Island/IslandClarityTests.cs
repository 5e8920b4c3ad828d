using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Tests.Island;

/// <summary>
/// The island read from every spot a player can stand on: the player is walked over a grid of points on
/// each land, and at each point every board on screen is measured through the camera as the window would
/// draw it. Boards never overlap one another nor the player, the zone the player stands in shows its board,
/// and no scenery stands between the camera and the player or the station in use.
/// </summary>
public sealed class IslandClarityTests
{
    private const float GRID_STEP = 2f;
    /// <summary>Overlaps thinner than this many pixels are boards touching, not covering.</summary>
    private const float TOUCH = 1f;
    /// <summary>Models whose top is this low lie on the ground under the player's feet.</summary>
    private const float GROUND_TOP = 0.15f;
    /// <summary>A model drawn at this opacity or less is seen through.</summary>
    private const float FADED = 0.5f;

    [Theory]
    [InlineData(540, 960)]
    // A 1280 x 720 window shows the game in a 405 x 720 area between bars.
    [InlineData(405, 720)]
    public void Every_spot_of_every_land_reads_clearly(int width, int height)
    {
        using var stage = new IslandStage(beforeLoad: UnlockSideLands);
        stage.Host.App.ScreenWidth = width;
        stage.Host.App.ScreenHeight = height;
        stage.ArriveOnIsland();
        MakeWalkHarmless(stage);

        var report = new List<string>();
        int overlaps = 0, coverPlayer = 0, scenery = 0, hiddenActive = 0, points = 0;
        foreach (var (land, centre, radius) in Lands(stage.Endgame))
        {
            for (float x = -radius; x <= radius; x += GRID_STEP)
            {
                for (float z = -radius; z <= radius; z += GRID_STEP)
                {
                    if (x * x + z * z > radius * radius) continue;
                    stage.PlacePlayer(centre + new Vector3(x, 0f, z));
                    // The camera catches up with a player carried across a land.
                    stage.Step(z == -radius || x == -radius ? 30 : 8);
                    var view = new IslandView(stage, width, height);
                    points++;
                    int o = view.BoardOverlaps(), p = view.BoardsOverPlayer(), s = view.SceneryInTheWay(), h = view.ActiveZoneBoardHidden() ? 1 : 0;
                    if (o + p + s + h > 0 && report.Count < 12) report.Add($"{land} ({x:0},{z:0}): {o} overlaps, {p} over player, {s} scenery [{string.Join(", ", view.Blockers())}], {h} active hidden; {view.Describe()}");
                    overlaps += o;
                    coverPlayer += p;
                    scenery += s;
                    hiddenActive += h;
                }
            }
        }
        Assert.True(points > 100, $"only {points} points walked");
        Assert.True(overlaps + coverPlayer + scenery + hiddenActive == 0,
            $"{overlaps} overlapping board pairs, {coverPlayer} boards over the player, {scenery} scenery in the way, {hiddenActive} spots whose zone shows no board:\n" + string.Join("\n", report));
    }

    [Fact]
    public void A_stall_in_the_way_fades_while_it_hides_the_player_and_comes_back_whole_once_the_player_moves_on()
    {
        using var stage = new IslandStage();
        stage.ArriveOnIsland();
        MakeWalkHarmless(stage);
        var stall = stage.Endgame.land1.landsTransform!.Transform.Find(IslandWorld.SHOPS)!.GetComponentsInChildren<MeshRenderer>()
            .First(r => r.Transform.IsChildOf(stage.Endgame.land1.landsTransform!.Transform.Find(IslandWorld.SHOPS)!.Find("BuyStand")!));
        float own = stall.Material!.Color.A;

        // Just behind the meat stall as the camera looks.
        stage.PlacePlayer(IslandLayout.LAND1_CENTRE + new Vector3(5f, 0f, -3f));
        stage.Step(30);
        Assert.True(stall.Material.Color.A < FADED, $"the stall hiding the player shows at {stall.Material.Color.A:0.00}");

        stage.PlacePlayer(IslandLayout.LAND1_CENTRE + new Vector3(0f, 0f, -8f));
        stage.Step(30);
        Assert.Equal(own, stall.Material.Color.A, 3);
    }

    private static void UnlockSideLands()
    {
        PrefsManager.Land2Unlock = true;
        PrefsManager.Land3Unlock = true;
    }

    /// <summary>No zone fills and no wild pet starts a battle while the player is carried over the grid: only the look is measured.</summary>
    private static void MakeWalkHarmless(IslandStage stage)
    {
        foreach (var zone in stage.Endgame.GetComponentsInChildren<BaseInteraction>(includeInactive: true)) zone.timeCountdownInteraction = 1e6f;
        foreach (var finish in stage.Endgame.GetComponentsInChildren<FinishLevelInteraction>(includeInactive: true)) finish.timeCountdownInteraction = 1e6f;
        foreach (var wild in stage.Endgame.GetComponentsInChildren<PetFollowUnacquire>(includeInactive: true)) wild.battle = new NoBattle();
    }

    private static IEnumerable<(string Name, Vector3 Centre, float Radius)> Lands(EndgameController endgame)
    {
        yield return ("land 1", IslandLayout.LAND1_CENTRE, IslandLayout.LAND1_RADIUS - 1f);
        yield return ("land 2", IslandLayout.LAND1_CENTRE - new Vector3(IslandLayout.SIDE_LAND_OFFSET_X, 0f, 0f), IslandLayout.SIDE_LAND_RADIUS - 1f);
        yield return ("land 3", IslandLayout.LAND1_CENTRE + new Vector3(IslandLayout.SIDE_LAND_OFFSET_X, 0f, 0f), IslandLayout.SIDE_LAND_RADIUS - 1f);
    }

    private sealed class NoBattle : IWildPetBattle
    {
        public void SetPetSO(PetSO petSO) { }

        public bool LoadAdditiveZorletScene(Action onWin, Action onLose, Action onNone) => false;
    }

    /// <summary>One frame of the island as the camera shows it, in screen pixels.</summary>
    private sealed class IslandView
    {
        private readonly Camera _camera;
        private readonly int _width, _height;
        private readonly List<(string Name, Rect Box, Canvas Canvas)> _boards = new();
        private readonly Rect _player;
        private readonly List<Vector3> _playerPoints = new();
        private readonly BaseInteraction? _activeZone;
        private readonly IslandStage _stage;

        public IslandView(IslandStage stage, int width, int height)
        {
            _stage = stage;
            _camera = stage.Camera;
            _width = width;
            _height = height;
            foreach (var canvas in stage.Endgame.GetComponentsInChildren<Canvas>())
            {
                if (canvas.RenderMode != CanvasRenderMode.WorldSpace || !canvas.FaceCamera || Alpha(canvas.Transform) < 0.05f) continue;
                // A board with nothing shown on it (a stand's notice between messages) is not seen.
                if (!canvas.GetComponentsInChildren<Graphic>().Any(g => g.Alpha > 0f)) continue;
                if (Project(canvas) is { } box) _boards.Add((canvas.Transform.Parent?.GameObject.Name ?? canvas.GameObject.Name, box, canvas));
            }
            var bounds = RendererBox(stage.Player.Transform);
            _player = ScreenBox(bounds) ?? default;
            var c = bounds.Center;
            var e = bounds.Extents;
            _playerPoints.AddRange(new[] { c, c + new Vector3(0f, e.Y * 0.8f, 0f), c - new Vector3(0f, e.Y * 0.8f, 0f), c + new Vector3(e.X * 0.8f, 0f, 0f), c - new Vector3(e.X * 0.8f, 0f, 0f) });
            _activeZone = stage.Player.Interactions.FirstOrDefault(z => z.IsActiveAndEnabled);
        }

        public int BoardOverlaps()
        {
            int count = 0;
            for (int i = 0; i < _boards.Count; i++)
            {
                for (int j = i + 1; j < _boards.Count; j++)
                {
                    if (Overlap(_boards[i].Box, _boards[j].Box)) count++;
                }
            }
            return count;
        }

        public int BoardsOverPlayer() => _boards.Count(b => Overlap(b.Box, _player));

        /// <summary>
        /// Pieces of scenery or station models that a line from the camera to the player, or to the station in
        /// use, passes through first. A piece is a palm or rock, a station with all its parts, or any other
        /// model of a land (bridge rails and posts, props); the station in use and whatever lies flat on the
        /// ground (grass, planks, rings) never count. A piece faded while it stands in the line does not count.
        /// </summary>
        public int SceneryInTheWay() => Blockers().Count();

        public IEnumerable<string> Blockers()
        {
            var targets = new List<Vector3>(_playerPoints);
            var inUse = _activeZone is not null ? StationOf(_activeZone.Transform) : null;
            if (_activeZone is not null) targets.Add(_activeZone.Transform.Position + new Vector3(0f, 1f, 0f));
            var eye = _camera.Transform.Position;
            foreach (var (piece, parts, land) in Pieces())
            {
                if (inUse is not null && piece == inUse) continue;
                float ground = land.Position.Y + GROUND_TOP;
                var shown = parts.Where(r => r.IsActiveAndEnabled && !Faded(r) && r.Bounds.Max.Y > ground).Select(r => r.Bounds).ToList();
                if (targets.Any(t => shown.Any(box => Blocks(box, eye, t)))) yield return piece.GameObject.Name;
            }
        }

        /// <summary>The player stands in a zone that has a board, and that board is not on screen.</summary>
        public bool ActiveZoneBoardHidden()
        {
            if (_activeZone is null) return false;
            var board = _activeZone.GetComponentsInChildren<Canvas>().FirstOrDefault(c => c.FaceCamera);
            return board is not null && !_boards.Any(b => b.Canvas == board);
        }

        public string Describe() => string.Join(", ", _boards.Select(b => $"{b.Name} {b.Box.X:0},{b.Box.Y:0} {b.Box.Width:0}x{b.Box.Height:0}")) + $"; player {_player.X:0},{_player.Y:0} {_player.Width:0}x{_player.Height:0}";

        /// <summary>Every land's models, grouped into pieces: each palm or rock, each station, each other model.</summary>
        private IEnumerable<(Transform Piece, List<MeshRenderer> Parts, Transform Land)> Pieces()
        {
            var player = _stage.Player.Transform;
            foreach (var land in new[] { _stage.Endgame.land1, _stage.Endgame.land2, _stage.Endgame.land3 })
            {
                if (land.landsTransform is not { ActiveInHierarchy: true } root) continue;
                var pieces = new Dictionary<Transform, List<MeshRenderer>>();
                foreach (var renderer in root.Transform.GetComponentsInChildren<MeshRenderer>())
                {
                    if (IsUnder(renderer.Transform, player)) continue;
                    var piece = StationOf(renderer.Transform) ?? SceneryOf(renderer.Transform) ?? renderer.Transform;
                    if (!pieces.TryGetValue(piece, out var parts)) pieces[piece] = parts = new List<MeshRenderer>();
                    parts.Add(renderer);
                }
                foreach (var (piece, parts) in pieces) yield return (piece, parts, root.Transform);
            }
        }

        private static Transform? StationOf(Transform t) => ChildOf(t, p => p.GameObject.Name is IslandWorld.NESTS or IslandWorld.SHOPS);

        private static Transform? SceneryOf(Transform t) => ChildOf(t, p => p.GameObject.Name == IslandWorld.SCENERY);

        /// <summary>The ancestor of <paramref name="t"/> (or itself) whose parent is a holder of the given kind.</summary>
        private static Transform? ChildOf(Transform t, Func<Transform, bool> holder)
        {
            for (var c = t; c.Parent is { } parent; c = parent)
            {
                if (holder(parent)) return c;
            }
            return null;
        }

        private static bool IsUnder(Transform t, Transform root)
        {
            for (var c = t; c is not null; c = c.Parent)
            {
                if (c == root) return true;
            }
            return false;
        }

        private static bool Faded(MeshRenderer renderer) => renderer.Material is { } material && material.Color.A < FADED;

        private static bool Overlap(Rect a, Rect b) =>
            MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > TOUCH && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > TOUCH;

        private static float Alpha(Transform transform)
        {
            float alpha = 1f;
            for (var t = transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<CanvasGroup>() is { } group) alpha *= group.Alpha;
            }
            return alpha;
        }

        /// <summary>The board's rectangle on screen, cut to the screen; none when nothing of it shows.</summary>
        private Rect? Project(Canvas canvas)
        {
            var rect = canvas.RectTransform.Rect;
            var centre = canvas.Transform.TransformPoint(new Vector3(rect.Center, 0f));
            var scale = canvas.Transform.LossyScale;
            var right = _camera.Transform.Right * (rect.Width * scale.X * 0.5f);
            var up = _camera.Transform.Up * (rect.Height * scale.Y * 0.5f);
            return Clip(Points(new[] { centre - right - up, centre + right - up, centre - right + up, centre + right + up }));
        }

        private Rect? ScreenBox(Bounds bounds)
        {
            var min = bounds.Min;
            var max = bounds.Max;
            var corners = new List<Vector3>();
            for (int i = 0; i < 8; i++) corners.Add(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z));
            return Clip(Points(corners));
        }

        private IEnumerable<Vector3> Points(IEnumerable<Vector3> world) => world.Select(p => _camera.WorldToScreenPoint(p));

        private Rect? Clip(IEnumerable<Vector3> screen)
        {
            var points = screen.ToList();
            if (points.Any(p => p.Z <= _camera.NearClip)) return null;
            float x0 = MathF.Max(0f, points.Min(p => p.X)), x1 = MathF.Min(_width, points.Max(p => p.X));
            float y0 = MathF.Max(0f, points.Min(p => p.Y)), y1 = MathF.Min(_height, points.Max(p => p.Y));
            return x1 - x0 <= TOUCH || y1 - y0 <= TOUCH ? null : new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        private static Bounds RendererBox(Transform root)
        {
            var renderers = root.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsActiveAndEnabled).ToList();
            if (renderers.Count == 0) return new Bounds(root.Position, Vector3.Zero);
            var min = renderers.Select(r => r.Bounds.Min).Aggregate(Vector3.Min);
            var max = renderers.Select(r => r.Bounds.Max).Aggregate(Vector3.Max);
            return Bounds.FromMinMax(min, max);
        }

        /// <summary>The segment from the eye to the target passes through the box before it reaches the target.</summary>
        private static bool Blocks(Bounds box, Vector3 eye, Vector3 target)
        {
            var d = target - eye;
            float tMin = 0f, tMax = 1f;
            for (int axis = 0; axis < 3; axis++)
            {
                float o = axis == 0 ? eye.X : axis == 1 ? eye.Y : eye.Z;
                float dir = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
                float lo = axis == 0 ? box.Min.X : axis == 1 ? box.Min.Y : box.Min.Z;
                float hi = axis == 0 ? box.Max.X : axis == 1 ? box.Max.Y : box.Max.Z;
                if (MathF.Abs(dir) < 1e-6f)
                {
                    if (o < lo || o > hi) return false;
                    continue;
                }
                float t0 = (lo - o) / dir, t1 = (hi - o) / dir;
                if (t0 > t1) (t0, t1) = (t1, t0);
                tMin = MathF.Max(tMin, t0);
                tMax = MathF.Min(tMax, t1);
                if (tMin > tMax) return false;
            }
            return tMin < 0.97f;
        }
    }
}
