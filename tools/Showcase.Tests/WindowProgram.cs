using PetCart.Engine;

namespace PetCart.Desktop.Tests;

public static partial class WindowHarness
{
    /// <summary>These tests run the developer window, which opens the showcase scenes.</summary>
    private const string PROGRAM = "PetCart.Showcase.dll";
}

public sealed partial class SceneProbe
{
    static partial void AddScenes(Host host) => PetCart.Showcase.ShowcaseScenes.Register(host);

    static partial void Direct(string scene, PetCart.Scripting.FrameScript script) => PetCart.Showcase.ShowcaseScenes.Play(script, scene, autoplayFrom: null);
}
