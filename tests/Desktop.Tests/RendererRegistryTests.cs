/*
 * Drives a headless host to check which components RendererRegistry lists and which camera
 * Camera.Main picks. xUnit builds a new instance for each test, so each gets its own host, data
 * folder and entered scope, and no objects carry over. Tests create objects inside that scope,
 * toggle them, then compare the registry's contents.
 */
using PetCart.Engine;

namespace PetCart.Desktop.Tests;

/// <summary>The window draws what the registry holds: exactly the enabled renderers, cameras and lights on active objects.</summary>
public sealed class RendererRegistryTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "petcart-tests", Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;
    private readonly HostScope _scope;

    public RendererRegistryTests()
    {
        Directory.CreateDirectory(_folder);
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder });
        _scope = _host.Enter();
    }

    public void Dispose()
    {
        // The host is disposed while its scope is still entered, and the folder goes last, once
        // the host is finished with it.
        _host.Dispose();
        _scope.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    private RendererRegistry Registry => _host.GetModule<RendererRegistry>();

    private static MeshRenderer Shape(string name) => new GameObject(name).AddComponent<MeshRenderer>();

    [Fact]
    public void Renderers_leave_when_disabled_deactivated_or_destroyed_and_come_back_when_enabled()
    {
        var a = Shape("a");
        var b = Shape("b");
        var c = Shape("c");
        var parent = new GameObject("parent");
        var child = Shape("child");
        child.Transform.SetParent(parent.Transform);

        a.Enabled = false;
        parent.SetActive(false);
        EngineObject.Destroy(b.GameObject);
        // Runs a frame after Destroy, before the registry is checked.
        _host.Step();

        // Only c is left: a is disabled, b destroyed, and child is inactive through its parent
        // although its own flags were untouched.
        Assert.Equal([c], Registry.Renderers);

        a.Enabled = true;
        parent.SetActive(true);
        // Names are sorted, so this checks membership and not the registry's order.
        Assert.Equal(["a", "c", "child"], Registry.Renderers.Select(r => r.GameObject.Name).Order());

        // Removing from the middle keeps every other renderer reachable exactly once.
        c.Enabled = false;
        a.Enabled = false;
        Assert.Equal([child], Registry.Renderers);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_drawing_to_the_screen()
    {
        var offscreen = new GameObject("offscreen").AddComponent<Camera>();
        // Made first but drawing to a texture, so it must be passed over although it precedes the
        // others.
        offscreen.TargetTexture = new RenderTexture("t", 8, 8);
        var first = new GameObject("first").AddComponent<Camera>();
        new GameObject("second").AddComponent<Camera>();

        Assert.Same(first, Camera.Main);

        var tagged = new GameObject("tagged") { Tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(first, Camera.Main);

        // Deactivating the object, with the camera component still enabled, must also drop it from
        // the choice.
        first.GameObject.SetActive(false);
        Assert.Equal("second", Camera.Main?.GameObject.Name);
    }

    [Fact]
    public void Lights_keep_the_order_they_were_enabled_in()
    {
        var sun = new GameObject("sun").AddComponent<Light>();
        var fill = new GameObject("fill").AddComponent<Light>();
        Assert.Same(sun, Registry.Lights[0]);

        // Enabling again counts as new: sun rejoins behind fill, turning [sun, fill] into [fill,
        // sun].
        sun.Enabled = false;
        sun.Enabled = true;
        Assert.Equal([fill, sun], Registry.Lights);
    }
}
