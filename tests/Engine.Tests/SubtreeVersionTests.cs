namespace PetCart.Engine.Tests;

/// <summary>
/// A node's subtree version moves whenever the set of objects or components under it changes, however deep
/// and by whatever path (so a look-up cached against it is never stale), and stays put for moves and for
/// showing or hiding parts (so such a cache is not thrown away every frame).
/// </summary>
public sealed class SubtreeVersionTests : IDisposable
{
    private readonly HostFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    public static TheoryData<string, bool> Changes => new()
    {
        { "an object is made under a part", true },
        { "a component is added to a part", true },
        { "a component of a part is destroyed", true },
        { "a part is destroyed", true },
        { "a part moves to another root", true },
        { "an outside object joins a part", true },
        { "a part moves and turns", false },
        { "a part is hidden and shown again", false },
        { "a component is switched off", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_version_moves_exactly_when_what_is_under_the_node_changes(string change, bool moves)
    {
        var root = new GameObject("root").Transform;
        var part = new GameObject("part", new GameObject("middle", root).Transform).Transform;
        var light = part.GameObject.AddComponent<Light>();
        var other = new GameObject("other").Transform;
        int before = root.SubtreeVersion;

        switch (change)
        {
            case "an object is made under a part": _ = new GameObject("new", part); break;
            case "a component is added to a part": part.GameObject.AddComponent<Camera>(); break;
            case "a component of a part is destroyed": EngineObject.Destroy(light); break;
            case "a part is destroyed": EngineObject.Destroy(part.GameObject); break;
            case "a part moves to another root": part.SetParent(other); break;
            case "an outside object joins a part": other.SetParent(part); break;
            case "a part moves and turns": part.SetPositionAndRotation(new Vector3(1f, 2f, 3f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f)); break;
            case "a part is hidden and shown again": part.GameObject.SetActive(false); part.GameObject.SetActive(true); break;
            case "a component is switched off": light.Enabled = false; break;
        }
        // Destroys land at the end of the frame.
        _fixture.Host.Step(1);

        Assert.Equal(moves, root.SubtreeVersion != before);
    }
}
