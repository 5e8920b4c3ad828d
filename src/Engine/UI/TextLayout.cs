namespace PetCart.Engine.UI;

/// <summary>A label's text as laid out for its current rectangle: pieces in reading order, the font size used and the block's size.</summary>
public sealed class TextLayout
{
    internal readonly List<TextPiece> PieceList = new();
    internal readonly List<(int First, int Count, float Width)> Lines = new();

    public IReadOnlyList<TextPiece> Pieces => PieceList;

    /// <summary>The font size the pieces use (smaller than the label's when auto-size shrank it).</summary>
    public float FontSize { get; internal set; }

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Size { get; internal set; }

    public int LineCount => Lines.Count;

    /// <summary>How many times the layout was rebuilt (it should not change in steady play).</summary>
    public int Builds { get; internal set; }
}
