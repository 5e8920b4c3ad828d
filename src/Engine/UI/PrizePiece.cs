namespace PetCart.Engine.UI;

/// <summary>One piece of a prize wheel: its picture and label, what and how much it gives, and its weight in the draw.</summary>
public sealed class PrizePiece
{
    public Sprite? Icon { get; set; }

    /// <summary>What the piece gives, in the game's own numbering of its prizes; the wheel only carries it.</summary>
    public int Kind { get; set; }

    public string Label { get; set; } = "";
    public int Amount { get; set; }

    /// <summary>Relative weight (any non-negative number); a piece of chance 0 never wins unless all are 0.</summary>
    public float Chance { get; set; } = 1f;

    /// <summary>The piece's place on the wheel, set when the wheel lays out its pieces.</summary>
    public int Index { get; internal set; }

    /// <summary>The colour of its slice.</summary>
    public Color Color { get; set; } = Color.White;
}
