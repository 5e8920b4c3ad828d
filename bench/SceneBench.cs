using System.Diagnostics;
using System.Globalization;
using PetCart.Desktop;
using PetCart.Engine;
using PetCart.Game;
using PetCart.Game.App.Ads;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;

namespace PetCart.Bench;

/// <summary>
/// Frame times of the real gameplay scene in the window at fixed views (the home screen, the road halfway
/// with a full cart, the arrival on the island, the island with every land raised), against a bare loop
/// that draws every enabled renderer of the same view one call each with the one-mesh shader. The game's
/// clock is stopped at each view, so both loops draw the same picture. Needs a display (xvfb-run on a
/// headless machine). `bench -- scene [--frames N]` (frames per view and loop).
/// </summary>
public sealed class SceneBench : IBenchmark
{
    private const int DEFAULT_FRAMES = 200;
    private const int WARM_UP_FRAMES = 20;
    private const int BLOCK_FRAMES = 25;
    private const int CART_ITEMS = 40;
    private const double MAX_WAIT_SECONDS = 30.0;

    public string Name => "scene";

    public int Run(string[] args)
    {
        int frames = DEFAULT_FRAMES;
        if (args.Length >= 2 && args[0] == "--frames" && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int asked) && asked > 0) frames = asked;
        string folder = Path.Combine(Path.GetTempPath(), "petcart-bench", Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new DesktopHost(new HostOptions { DataDirectory = folder });
            using var scope = host.Enter();
            GameBootstrap.Configure(host);
            GameWindow window;
            try
            {
                window = new GameWindow(host, DesktopOptions.DEFAULT_WIDTH, DesktopOptions.DEFAULT_HEIGHT, vsync: false);
            }
            catch (InvalidOperationException e)
            {
                Console.Error.WriteLine($"scene: {e.Message}");
                return 1;
            }
            using var _ = window;
            window.StartPlugins();
            AdsController.CreateInScene();
            SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
            var views = new Views(host, window);

            views.Settle(60);
            if (!views.WaitFor(() => views.LoadingCoverGone, "the home screen")) return 1;
            Measure(host, window, "home", frames);

            views.TapToStart();
            if (!views.WaitFor(() => views.Player.Transform.Position.Z > views.StartZ + 40f || views.Player.IsDead, "the run halfway")) return 1;
            views.FillCart(CART_ITEMS);
            views.Settle(5);
            Measure(host, window, "road", frames);

            views.Level.OnCompleteLevel();
            if (!views.WaitFor(() => views.Endgame.Phase == IslandPhase.Running, "the arrival on the island")) return 1;
            views.Settle(30);
            Measure(host, window, "island", frames);

            views.Endgame.UnlockLand2();
            views.Endgame.UnlockLand3();
            if (!views.WaitFor(() => !views.Endgame.land2.IsRising && !views.Endgame.land3.IsRising, "every land raised")) return 1;
            views.Settle(90);
            Measure(host, window, "island_all_lands", frames);
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Stops the game's clock, times both loops in alternating blocks and prints the view's line.</summary>
    private static void Measure(DesktopHost host, GameWindow window, string view, int frames)
    {
        // The scene's own start-up sets a frame rate; the benchmark runs uncapped.
        host.App.TargetFrameRate = 0;
        host.Clock.TimeScale = 0f;
        for (int i = 0; i < WARM_UP_FRAMES; i++) window.RunFrame();
        using var naive = new NaiveSceneLoop(host, window);
        for (int i = 0; i < WARM_UP_FRAMES; i++) naive.RunFrame();

        var hostTimes = new double[frames];
        var naiveTimes = new double[frames];
        long allocated = 0;
        for (int done = 0; done < frames; done += BLOCK_FRAMES)
        {
            int end = Math.Min(frames, done + BLOCK_FRAMES);
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = done; i < end; i++)
            {
                long start = Stopwatch.GetTimestamp();
                window.RunFrame();
                hostTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            for (int i = done; i < end; i++)
            {
                long start = Stopwatch.GetTimestamp();
                naive.RunFrame();
                naiveTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        var stats = window.Renderer.LastFrame;
        double hostMs = Median(hostTimes), naiveMs = Median(naiveTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene: view={view} renderers={naive.Count} drawn={stats.Drawn} calls={stats.Calls} host_ms={hostMs:0.000} naive_ms={naiveMs:0.000} ratio={hostMs / naiveMs:0.00} alloc_bytes_per_frame={allocated / frames}"));
        host.Clock.TimeScale = 1f;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }

    /// <summary>Gets the scene to each view through the game's own operations, frame by frame in the window.</summary>
    private sealed class Views(DesktopHost host, GameWindow window)
    {
        private readonly FrameScript _script = new(host, () =>
        {
            window.RunFrame();
            return true;
        });

        public PlayerController Player => Find<PlayerController>();
        public LevelController Level => Find<LevelController>();
        public EndgameController Endgame => Find<EndgameController>();
        public float StartZ { get; private set; }

        public bool LoadingCoverGone
        {
            get
            {
                var cover = EngineObject.FindFirstObjectOfType<PetCart.Game.UI.MainHUDController>()?.fakeSceneLoader;
                return cover is null || !cover.GameObject.ActiveInHierarchy;
            }
        }

        public void Settle(int frames) => _script.Step("the view settles", frames);

        /// <summary>Runs frames until the condition holds; false (and a message) when it does not within half a minute.</summary>
        public bool WaitFor(Func<bool> condition, string what)
        {
            // The window runs on the real clock, so the budget is wall time rather than frames.
            var clock = Stopwatch.StartNew();
            _script.While(what, () => !condition() && clock.Elapsed.TotalSeconds < MAX_WAIT_SECONDS, int.MaxValue);
            if (condition()) return true;
            Console.Error.WriteLine($"scene: {what} did not come within {MAX_WAIT_SECONDS:0} s.");
            return false;
        }

        public void TapToStart()
        {
            StartZ = Player.Transform.Position.Z;
            _script.Tap("tap to start", new Vector2(host.App.ScreenWidth * 0.5f, host.App.ScreenHeight * 0.5f));
        }

        public void FillCart(int items)
        {
            var cart = Player.playerCartController!;
            for (int i = 0; i < items; i++) cart.AddItemToCartInstant(CartItemKeys.TakeFromPool((CartItemType)(i % 3)));
        }

        private static T Find<T>() where T : Component =>
            EngineObject.FindFirstObjectOfType<T>() ?? throw new InvalidOperationException($"The gameplay scene has no {typeof(T).Name}.");
    }
}
