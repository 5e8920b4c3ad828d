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
        Assert.Equal(SplashScene.NAME, GameBootstrap.FirstScene(_game.Host));
    }

    [Theory]
    [InlineData(0.2f, 1.33f)]
    [InlineData(3f, 3.5f)]
    public void The_splash_bar_climbs_below_0_8_then_jumps_to_full_as_the_gameplay_scene_loads(float loadTime, float expectedJump)
    {
        SceneManager.LoadScene(SplashScene.NAME);
        var loader = EngineObject.FindFirstObjectOfType<SplashSceneLoader>()!;
        loader.loadTime = loadTime;
        var bar = loader.progressBar!;
        var shown = new List<float>();
        float jumpedAt = -1f;

        bool loaded = _game.Host.StepUntil(() =>
        {
            float fill = MathF.Round(bar.Fill, 4);
            if (shown.Count == 0 || shown[^1] != fill) shown.Add(fill);
            if (fill >= 1f && jumpedAt < 0f) jumpedAt = Time.RealtimeSinceStartup;
            return SceneManager.GetActiveScene().Name == GameplayScene.NAME;
        }, maxFrames: 400);

        Assert.True(loaded, "the gameplay scene never opened");
        var climb = Enumerable.Range(0, 14).Select(i => MathF.Round(0.52f + 0.02f * i, 4));
        Assert.Equal(new[] { 0f }.Concat(climb).Append(1f), shown);
        Assert.InRange(jumpedAt, expectedJump - 0.05f, expectedJump + 0.1f);
        Assert.Null(SceneManager.GetSceneByName(SplashScene.NAME));
        Assert.Empty(_game.Errors);
    }
}
