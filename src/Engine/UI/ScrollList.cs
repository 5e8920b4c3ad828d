namespace PetCart.Engine.UI;

/// <summary>
/// A recyclable list: only enough cells to fill the view (plus one) are built from <see cref="CellTemplate"/>,
/// and as the list scrolls each cell that leaves the view is bound again by the data source to an item
/// coming in. Scrolls by dragging (with a short glide after release) and by the mouse wheel over it; the view
/// clips its cells. Vertical lists start at the top, horizontal ones at the left. Scrolling runs on unscaled
/// time; binding happens in <see cref="Init"/>, <see cref="Reload"/> and in Update as the list moves.
/// </summary>
public sealed class ScrollList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float GLIDE_DAMPING = 5f;
    private const float GLIDE_STOP_SPEED = 5f;

    private readonly List<IScrollListCell> _cells = new();
    private readonly List<int> _boundIndex = new();
    private IScrollListDataSource? _source;
    private RectTransform? _content;
    private RectTransform? _viewport;
    private float _scroll;
    private float _velocity;
    private bool _dragging;
    private int _itemCount;

    /// <summary>Builds one cell; its root object must carry an <see cref="IScrollListCell"/> component.</summary>
    public Template<GameObject>? CellTemplate { get; set; }

    /// <summary>The size of every cell in canvas units.</summary>
    public Vector2 CellSize { get; set; } = new(300f, 300f);

    public float Spacing { get; set; } = 20f;

    /// <summary>Space before the first and after the last cell.</summary>
    public float Padding { get; set; } = 20f;

    /// <summary>True for a vertical list, false for a horizontal one.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>When off, drags and the wheel leave the list where it is (cells can still be pressed).</summary>
    public bool ScrollingEnabled { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>The cells built so far, in the order they were made.</summary>
    public IReadOnlyList<IScrollListCell> CachedCells => _cells;

    /// <summary>The scrolled distance from the start, in canvas units (0..MaxScroll).</summary>
    public float ScrollPosition
    {
        get => _scroll;
        set
        {
            _scroll = Mathf.Clamp(value, 0f, MaxScroll);
            Relayout();
        }
    }

    public float MaxScroll => MathF.Max(0f, ContentLength - ViewLength);

    public int ItemCount => _itemCount;

    /// <summary>The moving child that holds the cells.</summary>
    public RectTransform? Content => _content;

    private float Stride => (Vertical ? CellSize.Y : CellSize.X) + Spacing;

    private float ContentLength => _itemCount == 0 ? 0f : Padding * 2f + _itemCount * Stride - Spacing;

    private float ViewLength
    {
        get
        {
            var size = Viewport.Size;
            return Vertical ? size.Y : size.X;
        }
    }

    private RectTransform Viewport => _viewport ??= RectTransform.Of(GameObject);

    /// <summary>Takes a data source, builds the cells the view needs and binds them from the first item.</summary>
    public void Init(IScrollListDataSource source)
    {
        _source = source;
        EnsureContent();
        _scroll = 0f;
        _velocity = 0f;
        Reload();
    }

    /// <summary>Asks the data source again for its count and binds every visible cell anew.</summary>
    public void Reload()
    {
        if (_source is null) return;
        _itemCount = Math.Max(0, _source.GetItemCount());
        EnsureContent();
        EnsureCells();
        for (int i = 0; i < _boundIndex.Count; i++) _boundIndex[i] = -1;
        _scroll = Mathf.Clamp(_scroll, 0f, MaxScroll);
        Relayout();
    }

    /// <summary>The item a cached cell shows now, or -1.</summary>
    public int IndexOf(IScrollListCell cell)
    {
        int slot = _cells.IndexOf(cell);
        return slot < 0 ? -1 : _boundIndex[slot];
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!ScrollingEnabled) return;
        _dragging = true;
        _velocity = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !ScrollingEnabled) return;
        if (!Viewport.ScreenPointToLocalPoint(eventData.Position, out var now)) return;
        if (!Viewport.ScreenPointToLocalPoint(eventData.Position - eventData.Delta, out var before)) return;
        var moved = now - before;
        float step = Vertical ? moved.Y : -moved.X;
        ScrollPosition = _scroll + step;
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0f) _velocity = step / dt;
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    protected internal override void Update()
    {
        if (_source is null) return;
        // A new press on the list catches a gliding list, so a tap lands on the cell the finger saw.
        if (Input.GetMouseButtonDown(0) && Viewport.ContainsScreenPoint(Input.MousePosition)) _velocity = 0f;
        if (ScrollingEnabled && Input.ScrollDelta != 0f && Viewport.ContainsScreenPoint(Input.MousePosition))
        {
            _velocity = 0f;
            ScrollPosition = _scroll - Input.ScrollDelta * WheelStep;
        }
        if (!_dragging && _velocity != 0f)
        {
            float dt = Time.UnscaledDeltaTime;
            ScrollPosition = _scroll + _velocity * dt;
            _velocity *= MathF.Exp(-GLIDE_DAMPING * dt);
            if (MathF.Abs(_velocity) < GLIDE_STOP_SPEED || _scroll <= 0f || _scroll >= MaxScroll) _velocity = 0f;
        }
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _velocity = 0f;
    }

    private void EnsureContent()
    {
        if (_content is not null && _content) return;
        if (GameObject.GetComponent<RectMask>() is null) GameObject.AddComponent<RectMask>();
        var content = new GameObject("Content", Transform);
        _content = RectTransform.Of(content);
    }

    private void EnsureCells()
    {
        if (CellTemplate is null || _content is null) return;
        float stride = MathF.Max(Stride, 1f);
        int wanted = Math.Min(_itemCount, (int)MathF.Ceiling(ViewLength / stride) + 2);
        while (_cells.Count < wanted)
        {
            var go = CellTemplate.Instantiate(_content.Transform);
            var cell = go.GetComponent<IScrollListCell>();
            if (cell is null)
            {
                Log.Error($"Scroll list '{Name}': the cell template '{CellTemplate.Name}' has no cell component; no cells are shown.");
                EngineObject.Destroy(go);
                return;
            }
            var rt = RectTransform.Of(go);
            rt.SizeDelta = CellSize;
            _cells.Add(cell);
            _boundIndex.Add(-1);
        }
    }

    private void Relayout()
    {
        if (_content is null) return;
        float length = ContentLength;
        if (Vertical)
        {
            _content.AnchorMin = new Vector2(0f, 1f);
            _content.AnchorMax = new Vector2(1f, 1f);
            _content.Pivot = new Vector2(0.5f, 1f);
            _content.SizeDelta = new Vector2(0f, length);
            _content.AnchoredPosition = new Vector2(0f, _scroll);
        }
        else
        {
            _content.AnchorMin = new Vector2(0f, 0f);
            _content.AnchorMax = new Vector2(0f, 1f);
            _content.Pivot = new Vector2(0f, 0.5f);
            _content.SizeDelta = new Vector2(length, 0f);
            _content.AnchoredPosition = new Vector2(-_scroll, 0f);
        }

        int count = _cells.Count;
        if (count == 0 || _source is null) return;
        int first = (int)MathF.Floor((_scroll - Padding) / MathF.Max(Stride, 1f));
        first = Math.Clamp(first, 0, Math.Max(0, _itemCount - count));
        for (int k = 0; k < count; k++)
        {
            int index = first + k;
            int slot = index % count;
            var cellComponent = (Component)_cells[slot];
            var go = cellComponent.GameObject;
            if (index >= _itemCount)
            {
                if (go.ActiveSelf) go.SetActive(false);
                continue;
            }
            if (!go.ActiveSelf) go.SetActive(true);
            var rt = RectTransform.Of(go);
            float offset = Padding + index * Stride;
            if (Vertical) rt.Place(new Vector2(0.5f, 1f), new Vector2(0f, -offset), CellSize);
            else rt.Place(new Vector2(0f, 0.5f), new Vector2(offset, 0f), CellSize);
            if (_boundIndex[slot] != index)
            {
                _boundIndex[slot] = index;
                try { _source.SetCell(_cells[slot], index); }
                catch (Exception e) { Log.Exception(e, $"Scroll list '{Name}' could not fill cell {index}"); }
            }
        }
    }
}
