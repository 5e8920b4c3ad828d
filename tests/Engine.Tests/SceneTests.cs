/*
 * Exercises loading, adding and unloading scenes and searching for objects across them. The
 * constructor registers scenes A and B with one root object each, so the sorted root names tell
 * which scenes are loaded. LoadScene has taken effect when it returns, while the asynchronous
 * calls move on as the host is stepped.
 */
namespace PetCart.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public SceneTests()
    {
        var scenes = _fixture.Host.Scenes;
        scenes.Register("A", _ => new GameObject("a-root"));
        scenes.Register("B", _ => new GameObject("b-root"));
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Roots are the objects without a parent, inactive ones included. Sorting by name keeps the
    /// expected lists independent of load order.
    /// </summary>
    private static string[] RootNames() =>
        EngineObject.FindObjectsOfType<GameObject>(includeInactive: true)
            .Where(g => g.Transform.Parent is null).Select(g => g.Name).OrderBy(n => n).ToArray();

    private sealed class Marker : Component
    {
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_object_found_is_the_first_of_all_found(bool includeInactive)
    {
        SceneManager.LoadScene("A");
        var hidden = new GameObject("hidden");
        // Hidden before the marker is added and created ahead of the active objects, so
        // includeInactive can change which marker leads the list.
        hidden.SetActive(false);
        hidden.AddComponent<Marker>();
        var parent = new GameObject("parent");
        var nested = new GameObject("nested", parent.Transform);
        nested.AddComponent<Marker>();
        // A second marker on the same object also puts the order within one object to the test.
        nested.AddComponent<Marker>();
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        new GameObject("in B").AddComponent<Marker>();
        var survivor = new GameObject("survivor");
        survivor.AddComponent<Marker>();
        EngineObject.DontDestroyOnLoad(survivor);

        // The full search serves as the reference, so its order is not fixed here, only that both
        // searches agree on the first entry. Component checks a match by base class, and Camera
        // the case where nothing is found.
        Assert.Same(EngineObject.FindObjectsOfType<Marker>(includeInactive)[0], EngineObject.FindFirstObjectOfType<Marker>(includeInactive));
        Assert.Same(EngineObject.FindObjectsOfType<GameObject>(includeInactive)[0], EngineObject.FindFirstObjectOfType<GameObject>(includeInactive));
        Assert.Same(EngineObject.FindObjectsOfType<Component>(includeInactive)[0], EngineObject.FindFirstObjectOfType<Component>(includeInactive));
        Assert.Null(EngineObject.FindFirstObjectOfType<Camera>(includeInactive));
        // A single load takes the others away; the survivor's scene is searched last and still found.
        SceneManager.LoadScene("B");
        Assert.Same(survivor.GetComponent<Marker>(), EngineObject.FindFirstObjectOfType<Marker>(includeInactive));
    }

    [Fact]
    public void Single_load_replaces_everything_but_survivors()
    {
        SceneManager.LoadScene("A");
        var survivor = new GameObject("survivor");
        EngineObject.DontDestroyOnLoad(survivor);
        var doomed = new GameObject("doomed");
        SceneManager.LoadScene("B");
        Assert.Equal(["b-root", "survivor"], RootNames());
        // The variable still holds a reference to the destroyed object, so this relies on the
        // engine's own equality operator; Assert.Null would look at the bare reference and fail.
        Assert.True(doomed == null);
        Assert.Equal("B", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Additive_load_and_unload_add_and_remove_one_scene()
    {
        SceneManager.LoadScene("A");
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        Assert.Equal(["a-root", "b-root"], RootNames());
        Assert.Equal("A", SceneManager.GetActiveScene().Name);
        var op = SceneManager.UnloadSceneAsync("B");
        _fixture.Host.Step();
        Assert.True(op!.IsDone);
        Assert.Equal(["a-root"], RootNames());
    }

    [Fact]
    public void Async_load_holds_at_point_nine_until_activation_is_allowed()
    {
        SceneManager.LoadScene("A");
        var op = SceneManager.LoadSceneAsync("B")!;
        // Set before the first step, so that the load cannot activate the scene. Thirty frames
        // later it is still held and scene A is untouched.
        op.AllowSceneActivation = false;
        _fixture.Host.Step(30);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal(["a-root"], RootNames());
        bool completed = false;
        // Attached while the load is held, so the handler is in place before the single step that
        // completes it.
        op.Completed += _ => completed = true;
        op.AllowSceneActivation = true;
        _fixture.Host.Step();
        Assert.True(op.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(["b-root"], RootNames());
    }

    [Fact]
    public void Progress_rises_over_frames_before_activation()
    {
        var op = SceneManager.LoadSceneAsync("A")!;
        var seen = new List<float>();
        // The limit of ten steps turns a load that never finishes into a failed assertion instead
        // of an endless loop.
        for (int i = 0; i < 10 && !op.IsDone; i++)
        {
            _fixture.Host.Step();
            seen.Add(op.Progress);
        }
        Assert.True(op.IsDone);
        Assert.True(seen.Count > 2);
        // Equal to its own sorted copy means that progress never falls; repeated values are
        // allowed.
        Assert.Equal(seen.OrderBy(p => p), seen);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        SceneManager.LoadScene("A");
        SceneManager.LoadScene("Nowhere");
        // An unknown name gives null instead of an operation, and neither call may take scene A
        // down first.
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        Assert.Equal(["a-root"], RootNames());
        Assert.True(_fixture.Host.LogSink.Contains(LogLevel.Error, "Nowhere"));
    }

    [Fact]
    public void Scene_build_defers_awake_until_the_scene_is_complete()
    {
        var order = new List<string>();
        _fixture.Host.Scenes.Register("C", _ =>
        {
            var go = new GameObject("c");
            // Log is assigned after AddComponent returns. If Awake ran inside that call, Log would
            // still be null and "awake" would be missing from the list, not merely out of order.
            go.AddComponent<Recorder>().Log = order;
            order.Add("built");
        });
        SceneManager.LoadScene("C");
        Assert.Equal(["built", "awake"], order);
    }

    private sealed class Recorder : Component
    {
        public List<string>? Log;
        protected internal override void Awake() => Log?.Add("awake");
    }
}
