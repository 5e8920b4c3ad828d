/*
 * Breaks a label's styled runs into lines no wider than a limit and reports the block's size. Run
 * walks the runs in order and AddText cuts their text into words and stretches of spaces, while
 * one State carries the pen position, the open line and the open text segment across run borders.
 * Pieces get an x measured from their line's start, a y of 0 and their line's number; Lines holds
 * each line's first piece, piece count and width. A given output must come in with empty lists,
 * because the first line counts its pieces from index 0. Without an output the same steps only
 * measure and no piece strings are made.
 */
namespace PetCart.Engine.UI;

/// <summary>Greedy word wrapping of styled runs into lines, then alignment inside a rectangle.</summary>
internal static class TextLayouter
{
    /// <summary>The size of the laid-out block; with <paramref name="output"/> set, also fills its pieces and lines.</summary>
    public static Vector2 Run(IReadOnlyList<TextRun> runs, IReadOnlyList<Sprite?> sprites, float fontSize, float maxWidth,
        bool wrap, ITextMeasurer measurer, TextLayout? output)
    {
        // An infinite limit makes each width test fail, so without wrapping only line breaks start
        // new lines.
        var state = new State(measurer, fontSize, wrap ? maxWidth : float.PositiveInfinity, output);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            switch (run.Kind)
            {
                case TextRunKind.LineBreak:
                    state.NewLine(wrapped: false);
                    break;
                case TextRunKind.Sprite:
                {
                    var sprite = run.SpriteIndex < sprites.Count ? sprites[run.SpriteIndex] : null;
                    // An index past the label's sprites, or a null entry, drops the icon and takes
                    // up no width.
                    if (sprite is null) break;
                    float width = fontSize * sprite.Aspect;
                    // At x 0 an icon wider than the line is placed anyway and overflows; the 0.01
                    // absorbs rounding in the summed widths.
                    if (state.X > 0f && state.X + width > state.MaxWidth + 0.01f) state.NewLine(wrapped: true);
                    state.AddSprite(run, width);
                    break;
                }
                default:
                    AddText(ref state, run, r);
                    break;
            }
        }
        // Closes the last line even when it is empty: no runs give one line, and "a" followed by a
        // line break gives two.
        state.NewLine(wrapped: false);
        return new Vector2(state.Widest, state.LineCount * measurer.LineHeight(fontSize));
    }

    /// <summary>
    /// Each run's words are measured alone, so a style change inside a word is also a place where
    /// the line may wrap. The state is a struct and must go by ref, or its changes would be lost.
    /// </summary>
    private static void AddText(ref State state, TextRun run, int runIndex)
    {
        var text = run.Text;
        int i = 0;
        while (i < text.Length)
        {
            int j = i;
            if (text[i] == ' ')
            {
                while (j < text.Length && text[j] == ' ') j++;
                // Only a line begun by wrapping drops spaces at x 0; after a line break they are
                // kept as an indent.
                if (state.X == 0f && state.Wrapped) { i = j; continue; }
                float spaces = state.Measurer.MeasureWidth(text.AsSpan(i, j - i), state.FontSize);
                // Spaces move the pen but neither wrap nor widen the line by themselves. With a
                // limit of 100, a word of 60, a space of 5 and another word of 60, the second word
                // wraps (125) and the first line's width is 60, not 65.
                state.Extend(run, runIndex, i, j, spaces, countsForWidth: false);
            }
            else
            {
                while (j < text.Length && text[j] != ' ') j++;
                float word = state.Measurer.MeasureWidth(text.AsSpan(i, j - i), state.FontSize);
                if (state.X > 0f && state.X + word > state.MaxWidth + 0.01f) state.NewLine(wrapped: true);
                state.Extend(run, runIndex, i, j, word, countsForWidth: true);
            }
            i = j;
        }
    }

    private struct State
    {
        public readonly ITextMeasurer Measurer;
        public readonly float FontSize;
        public readonly float MaxWidth;
        private readonly TextLayout? _output;
        public float X;
        public float Widest;
        public int LineCount;
        public bool Wrapped;
        /// <summary>
        /// Ends at the last word or icon, while X also includes spaces after it.
        /// </summary>
        private float _lineWidth;
        private int _lineFirstPiece;
        private bool _lineHasContent;
        /// <summary>
        /// Index of the run the open segment belongs to, or -1 when none is open.
        /// </summary>
        private int _segmentRun;
        private int _segmentStart;
        private int _segmentEnd;
        private float _segmentX;
        private float _segmentWidth;
        private TextRun _segment;

        public State(ITextMeasurer measurer, float fontSize, float maxWidth, TextLayout? output)
        {
            Measurer = measurer;
            FontSize = fontSize;
            MaxWidth = maxWidth;
            _output = output;
            X = 0f;
            Widest = 0f;
            LineCount = 0;
            Wrapped = false;
            _lineWidth = 0f;
            _lineFirstPiece = 0;
            _lineHasContent = false;
            _segmentRun = -1;
            _segmentStart = 0;
            _segmentEnd = 0;
            _segmentX = 0f;
            _segmentWidth = 0f;
            _segment = default;
        }

        public void Extend(TextRun run, int runIndex, int start, int end, float width, bool countsForWidth)
        {
            // Touching stretches of one run grow a single segment, so a line's words and spaces in
            // one style become one piece.
            if (_segmentRun != runIndex || _segmentEnd != start) FlushSegment();
            if (_segmentRun < 0)
            {
                _segmentRun = runIndex;
                _segmentStart = start;
                _segmentX = X;
                _segmentWidth = 0f;
                _segment = run;
            }
            _segmentEnd = end;
            _segmentWidth += width;
            X += width;
            if (countsForWidth) _lineWidth = X;
            _lineHasContent = true;
        }

        public void AddSprite(TextRun run, float width)
        {
            // The text before the icon must be added first to keep the pieces in reading order.
            FlushSegment();
            _output?.PieceList.Add(new TextPiece("", run.SpriteIndex, new Vector2(X, 0f), width, FontSize, run.HasColor, run.Color, run.Bold, LineCount));
            X += width;
            _lineWidth = X;
            _lineHasContent = true;
        }

        public void NewLine(bool wrapped)
        {
            // Must come before the line is counted, so the last text gets this line's number and
            // falls within its piece count.
            FlushSegment();
            if (_lineHasContent || !wrapped)
            {
                if (_output is not null)
                {
                    _output.Lines.Add((_lineFirstPiece, _output.PieceList.Count - _lineFirstPiece, _lineWidth));
                    _lineFirstPiece = _output.PieceList.Count;
                }
                Widest = MathF.Max(Widest, _lineWidth);
                LineCount++;
            }
            X = 0f;
            _lineWidth = 0f;
            _lineHasContent = false;
            Wrapped = wrapped;
        }

        private void FlushSegment()
        {
            if (_segmentRun < 0) return;
            if (_output is not null)
            {
                var text = _segment.Text.Substring(_segmentStart, _segmentEnd - _segmentStart);
                _output.PieceList.Add(new TextPiece(text, -1, new Vector2(_segmentX, 0f), _segmentWidth, FontSize, _segment.HasColor, _segment.Color, _segment.Bold, LineCount));
            }
            _segmentRun = -1;
        }
    }
}
