namespace PetCart.Desktop.Rendering;

/// <summary>What the last drawn frame cost, summed over its cameras.</summary>
public struct RenderStats
{
    /// <summary>Enabled renderers each camera looked at (on a layer it shows).</summary>
    public int Renderers;

    /// <summary>Renderers inside a camera's view, so drawn.</summary>
    public int Drawn;

    /// <summary>Mesh draw calls (instanced groups, blob shadows included).</summary>
    public int Calls;
}
