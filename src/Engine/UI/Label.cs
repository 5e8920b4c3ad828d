namespace PetCart.Engine.UI;

/// <summary>
/// A text widget: white bold text with a dark outline by default, aligned inside the element's rectangle,
/// wrapped at word boundaries and broken at line feeds. Rich text (on by default) shows <c>&lt;sprite=N&gt;</c> as
/// the label's own <see cref="Sprites"/>[N], and supports <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. The text is
/// parsed once per change and laid out again only when the text, the size or the settings change.
/// </summary>
public sealed class Label : Graphic
{
    // Room for a text with an icon between two words from the start: a reward or a price shown for the first
    // time mid-game grows nothing.
    private readonly List<TextRun> _runs = new(4);
    private readonly TextLayout _layout = new();
    private string _text = "";
    private bool _parsed;
    private bool _layoutDirty = true;
    private Vector2 _layoutSize = new(float.NaN);
    private ITextMeasurer? _layoutMeasurer;
    private float _spriteSignature;
    private float _fontSize = 48f;
    private HorizontalAlignment _horizontal = HorizontalAlignment.Center;
    private VerticalAlignment _vertical = VerticalAlignment.Middle;
    private bool _wordWrap = true;
    private bool _richText = true;
    private bool _autoSize;
    private float _minFontSize = 24f;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _parsed = false;
            _layoutDirty = true;
        }
    }

    /// <summary>Font size in canvas units (the largest size when auto-size is on).</summary>
    public float FontSize
    {
        get => _fontSize;
        set { if (value != _fontSize) { _fontSize = MathF.Max(1f, value); _layoutDirty = true; } }
    }

    public HorizontalAlignment HorizontalAlignment
    {
        get => _horizontal;
        set { if (value != _horizontal) { _horizontal = value; _layoutDirty = true; } }
    }

    public VerticalAlignment VerticalAlignment
    {
        get => _vertical;
        set { if (value != _vertical) { _vertical = value; _layoutDirty = true; } }
    }

    public bool WordWrap
    {
        get => _wordWrap;
        set { if (value != _wordWrap) { _wordWrap = value; _layoutDirty = true; } }
    }

    /// <summary>When off, tags are shown as written.</summary>
    public bool RichText
    {
        get => _richText;
        set { if (value != _richText) { _richText = value; _parsed = false; _layoutDirty = true; } }
    }

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool AutoSize
    {
        get => _autoSize;
        set { if (value != _autoSize) { _autoSize = value; _layoutDirty = true; } }
    }

    public float MinFontSize
    {
        get => _minFontSize;
        set { if (value != _minFontSize) { _minFontSize = MathF.Max(1f, value); _layoutDirty = true; } }
    }

    public bool Outline { get; set; } = true;
    public Color OutlineColor { get; set; } = new(0.12f, 0.1f, 0.16f, 1f);
    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 4f;

    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 ShadowOffset { get; set; } = new(0f, -5f);

    /// <summary>The icons that <c>&lt;sprite=N&gt;</c> tags show, by index (coin, heart, sword, item icons).</summary>
    public List<Sprite?> Sprites { get; } = new();

    /// <summary>The parsed runs of the current text.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get { EnsureParsed(); return _runs; }
    }

    /// <summary>The text laid out for the element's current rectangle.</summary>
    public TextLayout Layout
    {
        get { EnsureLayout(RectTransform.Size); return _layout; }
    }

    /// <summary>The size the text would take on one line per line break, at <see cref="FontSize"/>.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            EnsureParsed();
            return TextLayouter.Run(_runs, Sprites, _fontSize, float.PositiveInfinity, false, HeadlessTextMeasurer.For(Host), null);
        }
    }

    internal override void PrepareLayout(Vector2 size) => EnsureLayout(size);

    private void EnsureParsed()
    {
        if (_parsed) return;
        RichTextParser.Parse(_text, _richText, _runs);
        _parsed = true;
        for (int i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            if (run.Kind == TextRunKind.Sprite && (run.SpriteIndex >= Sprites.Count || Sprites[run.SpriteIndex] is null))
            {
                Log.Warning($"Label '{Name}' shows <sprite={run.SpriteIndex}> but has {Sprites.Count} sprites; the icon is left out.");
            }
        }
    }

    private void EnsureLayout(Vector2 size)
    {
        EnsureParsed();
        var measurer = HeadlessTextMeasurer.For(Host);
        float signature = Sprites.Count;
        for (int i = 0; i < Sprites.Count; i++) signature += (i + 1) * (Sprites[i]?.Aspect ?? 0f);
        if (!_layoutDirty && size == _layoutSize && ReferenceEquals(measurer, _layoutMeasurer) && signature == _spriteSignature) return;
        _layoutDirty = false;
        _layoutSize = size;
        _layoutMeasurer = measurer;
        _spriteSignature = signature;
        Build(size, measurer);
    }

    private void Build(Vector2 size, ITextMeasurer measurer)
    {
        float fontSize = _fontSize;
        if (_autoSize) fontSize = FitFontSize(size, measurer);
        _layout.PieceList.Clear();
        _layout.Lines.Clear();
        var block = TextLayouter.Run(_runs, Sprites, fontSize, size.X, _wordWrap, measurer, _layout);
        _layout.FontSize = fontSize;
        _layout.Size = block;
        _layout.Builds++;

        var rect = new Rect(-RectTransform.Pivot.X * size.X, -RectTransform.Pivot.Y * size.Y, size.X, size.Y);
        float lineHeight = measurer.LineHeight(fontSize);
        float top = _vertical switch
        {
            VerticalAlignment.Top => rect.YMax,
            VerticalAlignment.Bottom => rect.Y + block.Y,
            _ => rect.Center.Y + block.Y * 0.5f,
        };
        float inset = (lineHeight - fontSize) * 0.5f;
        var pieces = _layout.PieceList;
        foreach (var (first, count, width) in _layout.Lines)
        {
            float left = _horizontal switch
            {
                HorizontalAlignment.Left => rect.X,
                HorizontalAlignment.Right => rect.XMax - width,
                _ => rect.Center.X - width * 0.5f,
            };
            for (int p = first; p < first + count; p++)
            {
                var piece = pieces[p];
                float y = top - piece.Line * lineHeight - inset;
                pieces[p] = piece with { TopLeft = new Vector2(left + piece.TopLeft.X, y) };
            }
        }
    }

    private float FitFontSize(Vector2 size, ITextMeasurer measurer)
    {
        bool Fits(float candidate)
        {
            var block = TextLayouter.Run(_runs, Sprites, candidate, size.X, _wordWrap, measurer, null);
            return block.X <= size.X + 0.01f && block.Y <= size.Y + 0.01f;
        }

        float low = MathF.Min(_minFontSize, _fontSize);
        float high = _fontSize;
        if (Fits(high)) return high;
        if (!Fits(low)) return low;
        for (int i = 0; i < 12 && high - low > 0.5f; i++)
        {
            float mid = (low + high) * 0.5f;
            if (Fits(mid)) low = mid;
            else high = mid;
        }
        return MathF.Floor(low);
    }
}
