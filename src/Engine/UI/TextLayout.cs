namespace PetCart.Engine.UI;

/// <summary>A label's text as laid out for its current rectangle: pieces in reading order, the font size used and the block's size.</summary>
public sealed class TextLayout
{
    // Room for a short text from the start, so a label's first layout (a panel shown for the first time) makes no garbage.
    internal readonly List<TextPiece> PieceList = new(4);
    internal readonly List<(int First, int Count, float Width)> Lines = new(2);

    public IReadOnlyList<TextPiece> Pieces => PieceList;

    /// <summary>The font size the pieces use (smaller than the label's when auto-size shrank it).</summary>
    public float FontSize { get; internal set; }

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    public int LineCount => Lines.Count;

    /// <summary>How many times the layout was rebuilt (it should not change in steady play).</summary>
    public int Builds { get; internal set; }
}
