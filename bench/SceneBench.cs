using System.Diagnostics;
using System.Globalization;
using PetCart.Desktop;
using PetCart.Desktop.Rendering;
using PetCart.Engine;
using PetCart.Game;
using PetCart.Game.Island;

namespace PetCart.Bench;

/// <summary>
/// Frame times of the real gameplay scene in the window at fixed views (the home screen, the road halfway
/// with a full cart, the arrival on the island, the island with every land raised, a battle at its attack
/// panel, an arena fight), against a bare loop that draws every enabled renderer of the same view one call
/// each with the one-mesh shader; the game's clock is stopped meanwhile, so both loops draw the same picture.
/// Then what a player sees of the view: the clock runs again, the window keeps the game's frame-rate cap,
/// and fps is the frames drawn over the wall time they took. Needs a display (xvfb-run on a headless
/// machine). `bench -- scene [--frames N]` (frames per view and loop).
/// </summary>
public sealed class SceneBench : IBenchmark
{
    private const int DEFAULT_FRAMES = 200;
    private const int WARM_UP_FRAMES = 20;
    private const int BLOCK_FRAMES = 25;
    private const int FPS_WARM_UP_FRAMES = 30;
    private const int FPS_FRAMES = 240;
    private const int CART_ITEMS = 40;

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
            var views = new SceneViews(host, window);
            views.Open();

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

            if (!views.StartBattle()) return 1;
            Measure(host, window, "battle", frames);
            if (!views.EndBattle()) return 1;

            if (!views.StartArenaFight()) return 1;
            Measure(host, window, "arena", frames);
            return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// Stops the game's clock, times both loops in alternating blocks, then lets the clock run and counts the
    /// capped frames a player would see; prints the view's line.
    /// </summary>
    private static void Measure(DesktopHost host, GameWindow window, string view, int frames)
    {
        // The scene's own start-up sets a frame rate; the timed loops run uncapped, the player's view with it.
        int cap = host.App.TargetFrameRate;
        float timeScale = host.Clock.TimeScale;
        host.App.TargetFrameRate = 0;
        host.Clock.TimeScale = 0f;
        for (int i = 0; i < WARM_UP_FRAMES; i++) window.RunFrame();
        var stats = window.Renderer.LastFrame;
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
        double hostMs = Median(hostTimes), naiveMs = Median(naiveTimes);

        host.Clock.TimeScale = timeScale;
        host.App.TargetFrameRate = cap;
        double fps = PlayerFramesPerSecond(host, window);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene: view={view} renderers={naive.Count} drawn={stats.Drawn} calls={stats.Calls} host_ms={hostMs:0.000} naive_ms={naiveMs:0.000} ratio={hostMs / naiveMs:0.00} alloc_bytes_per_frame={allocated / frames} fps={fps:0.0} cap={cap} msaa={AntiAliasingChoice.Describe(window.AntiAliasing)}"));
    }

    /// <summary>Frames per second over a run of frames with the game's clock and frame-rate cap, after a few to settle.</summary>
    private static double PlayerFramesPerSecond(DesktopHost host, GameWindow window)
    {
        for (int i = 0; i < FPS_WARM_UP_FRAMES; i++) window.RunFrame();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FPS_FRAMES; i++) window.RunFrame();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return FPS_FRAMES / seconds;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }
}
