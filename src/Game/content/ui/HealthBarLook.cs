using PetCart.Engine;

namespace PetCart.Game.Content.UI;

/// <summary>
/// How a figure's world-space health bar looks: a board of <see cref="BoardSize"/> canvas units facing the
/// camera, a bar placed on it (inside a black rounded edge when <see cref="EdgeRadius"/> is above zero, the
/// bar then filling the edge but for <see cref="EdgeWidth"/>), and the health number.
/// </summary>
public sealed record HealthBarLook
{
    public required string Name { get; init; }
    public required Vector2 BoardSize { get; init; }
    public required float WorldUnitsPerCanvasUnit { get; init; }
    public required Color Track { get; init; }
    public required Color Fill { get; init; }
    public Vector2 BarAnchor { get; init; } = new(0.5f);
    public required Vector2 BarPosition { get; init; }
    public required Vector2 BarSize { get; init; }
    public float EdgeRadius { get; init; }
    public float EdgeWidth { get; init; }
    /// <summary>False shows each change at once; true eases the bar towards it.</summary>
    public bool AnimatedBar { get; init; } = true;
    public Vector2 LabelAnchor { get; init; } = new(0.5f);
    public required Vector2 LabelPosition { get; init; }
    public required Vector2 LabelSize { get; init; }
    public required float FontSize { get; init; }
    public string Text { get; init; } = "0";
    /// <summary>The number's outline width; none keeps the label's own.</summary>
    public float? LabelOutline { get; init; }
}
