namespace PetCart.Engine;

/// <summary>
/// Pointer (touch 0, the mouse) and keys. The window or a test queues raw events between frames; they are
/// applied at the start of the next frame, so every component of a frame sees the same state.
/// Positions are game-screen pixels with the origin at the bottom left and y up.
/// </summary>
public sealed class InputState
{
    private readonly object _gate = new();
    private readonly List<RawInput> _queue = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _up = new();
    private readonly System.Text.StringBuilder _typed = new();
    private Vector2 _previousPosition;

    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    /// <summary>Wheel or trackpad scroll this frame (positive: up).</summary>
    public float ScrollDelta { get; private set; }
    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    public int TouchCount => PointerHeld || PointerReleasedThisFrame ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        var phase = PointerPressedThisFrame ? TouchPhase.Began
            : PointerReleasedThisFrame ? TouchPhase.Ended
            : PointerDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, PointerPosition, PointerDelta, phase);
    }

    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyDown(Key key) => _down.Contains(key);
    public bool GetKeyUp(Key key) => _up.Contains(key);

    /// <summary>Queues a press at a position (applied next frame).</summary>
    public void QueuePointerDown(Vector2 position) => Enqueue(new RawInput(RawKind.PointerDown, position));
    public void QueuePointerMove(Vector2 position) => Enqueue(new RawInput(RawKind.PointerMove, position));
    public void QueuePointerUp(Vector2 position) => Enqueue(new RawInput(RawKind.PointerUp, position));
    public void QueueKeyDown(Key key) => Enqueue(new RawInput(RawKind.KeyDown, default, key));
    public void QueueKeyUp(Key key) => Enqueue(new RawInput(RawKind.KeyUp, default, key));
    public void QueueText(string text) => Enqueue(new RawInput(RawKind.Text, default, Key.None, text));
    public void QueueScroll(float amount) => Enqueue(new RawInput(RawKind.Scroll, new Vector2(0f, amount)));

    /// <summary>
    /// Hides the pointer from the rest of this frame: no press, release, hold or movement. For a modal
    /// overlay of the window, from <see cref="EngineModule.OnInput"/>, before any component reads input; a
    /// press taken this way is never released to the game either.
    /// </summary>
    public void ConsumePointer()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        PointerHeld = false;
        PointerDelta = Vector2.Zero;
    }

    private void Enqueue(RawInput input)
    {
        lock (_gate) _queue.Add(input);
    }

    internal void BeginFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        ScrollDelta = 0f;
        _down.Clear();
        _up.Clear();
        _typed.Clear();
        _previousPosition = PointerPosition;
        lock (_gate)
        {
            foreach (var e in _queue) Apply(e);
            _queue.Clear();
        }
        PointerDelta = PointerPosition - _previousPosition;
        TypedText = _typed.Length == 0 ? "" : _typed.ToString();
    }

    private void Apply(RawInput e)
    {
        switch (e.Kind)
        {
            case RawKind.PointerDown:
                PointerPosition = e.Position;
                if (!PointerHeld) _previousPosition = e.Position;
                PointerHeld = true;
                PointerPressedThisFrame = true;
                break;
            case RawKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case RawKind.PointerUp:
                PointerPosition = e.Position;
                if (PointerHeld) PointerReleasedThisFrame = true;
                PointerHeld = false;
                break;
            case RawKind.KeyDown:
                if (_held.Add(e.Key)) _down.Add(e.Key);
                break;
            case RawKind.KeyUp:
                if (_held.Remove(e.Key)) _up.Add(e.Key);
                break;
            case RawKind.Text:
                _typed.Append(e.Text);
                break;
            case RawKind.Scroll:
                ScrollDelta += e.Position.Y;
                break;
        }
    }

    private enum RawKind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        KeyDown,
        KeyUp,
        Text,
        Scroll,
    }

    private readonly record struct RawInput(RawKind Kind, Vector2 Position, Key Key = Key.None, string Text = "");
}
