/*
 * Follows the loading bars of the splash scene and of the scene loader up to the moment the
 * gameplay scene becomes active. The condition passed to Script.Until doubles as a recorder: it
 * notes the bar's fill whenever it is asked and then answers whether the scene has opened. The
 * recorded values are compared with the expected climb after the wait. A frame limit ends the wait
 * if the scene never opens.
 */
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class SplashTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_window_opens_on_the_splash_scene()
    {
        Assert.Equal(Constants.SPLASH_SCENE_NAME, GameBootstrap.FirstScene(_game.Host));
    }

    [Theory]
    [InlineData(0.2f, 1.33f)]
    [InlineData(3f, 3.5f)]
    public void The_splash_bar_climbs_below_0_8_then_jumps_to_full_as_the_gameplay_scene_loads(float loadTime, float expectedJump)
    {
        SceneManager.LoadScene(Constants.SPLASH_SCENE_NAME);
        var loader = EngineObject.FindFirstObjectOfType<SplashSceneLoader>()!;
        loader.loadTime = loadTime;
        var bar = loader.progressBar!;
        var shown = new List<float>();
        // Negative until the bar is first seen full, so the time of the jump is stored once and
        // later full frames do not overwrite it.
        float jumpedAt = -1f;

        _game.Script.Until("the gameplay scene opens", () =>
        {
            float fill = MathF.Round(bar.Fill, 4);
            // Keeps a value when it differs from the last one, so the list holds the bar's levels
            // in order, however many frames each one lasted.
            if (shown.Count == 0 || shown[^1] != fill) shown.Add(fill);
            if (fill >= 1f && jumpedAt < 0f) jumpedAt = Time.RealtimeSinceStartup;
            return SceneManager.GetActiveScene().Name == Constants.MAIN_GAME_SCENE_NAME;
        }, maxFrames: 400);

        // Fourteen levels from 0.52 to 0.78 in steps of 0.02. With the 0 before and the 1 after
        // them the bar shows 16 values, and any extra level fails the comparison.
        var climb = Enumerable.Range(0, 14).Select(i => MathF.Round(0.52f + 0.02f * i, 4));
        Assert.Equal(new[] { 0f }.Concat(climb).Append(1f), shown);
        Assert.InRange(jumpedAt, expectedJump - 0.05f, expectedJump + 0.1f);
        Assert.Null(SceneManager.GetSceneByName(Constants.SPLASH_SCENE_NAME));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_scene_loader_leads_in_to_0_7_then_fills_while_the_scene_loads_and_opens_it()
    {
        SceneLoader loader = null!;
        _game.LoadScene("Menu", () =>
        {
            var bar = new GameObject("Bar").AddComponent<ProgressBar>();
            bar.image = PetCart.Engine.UI.Ui.CreateImage("Fill", bar.Transform, Color.White);
            loader = new GameObject("Loader").AddComponent<SceneLoader>();
            loader.progressBar = bar;
            loader.loadCountValue = 0.01f;
        });
        var shown = new List<float>();

        loader.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        _game.Script.Until("the scene opens", () =>
        {
            // The loader belongs to the scene being replaced, so its bar is read only while the
            // loader is alive.
            if (EngineObject.IsAlive(loader)) shown.Add(MathF.Round(loader.progressBar!.Fill, 3));
            return SceneManager.GetActiveScene().Name == Constants.MAIN_GAME_SCENE_NAME;
        }, maxFrames: 120);

        // Repeated levels are dropped and the list is cut at the first one above 0.7, which leaves
        // the seven steps of the lead-in.
        var leadIn = shown.Distinct().TakeWhile(v => v <= 0.7f).ToList();
        Assert.Equal(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f }, leadIn);
        Assert.Contains(shown, v => v > 0.7f);
        // Pairs each value with the one after it, so a single step backwards fails.
        Assert.True(shown.Zip(shown.Skip(1)).All(p => p.Second >= p.First), "the bar never goes back");
    }
}
