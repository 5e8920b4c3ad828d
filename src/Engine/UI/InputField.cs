namespace PetCart.Engine.UI;

/// <summary>
/// A one-line text entry. A press on it takes the keyboard focus (a press elsewhere drops it); while
/// focused, typed characters are added (up to <see cref="CharacterLimit"/>), Backspace removes the last one
/// and Enter submits and drops the focus. Typing is read in Update from the frame's input.
/// </summary>
public sealed class InputField : Component, IPointerDownHandler
{
    private const float CARET_BLINK_SECONDS = 0.5f;

    private string _text = "";

    /// <summary>The label that shows the text (and a caret while focused).</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The label shown while the text is empty and the field not focused.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The longest text accepted; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Runs with the text when Enter is pressed in the focused field.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
            if (value == _text) return;
            _text = value;
            OnValueChanged.Invoke(_text);
            RefreshLabels();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Interactable && UiSystem.GroupsAllowInteraction(Transform)) Focus();
    }

    /// <summary>Takes the keyboard focus from any other field.</summary>
    public void Focus()
    {
        var ui = Host.GetModule<UiSystem>();
        if (ui.FocusedField is not null && !ReferenceEquals(ui.FocusedField, this)) ui.FocusedField.Blur();
        ui.FocusedField = this;
        IsFocused = true;
        RefreshLabels();
    }

    /// <summary>Drops the keyboard focus.</summary>
    public void Blur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        var ui = Host.FindModule<UiSystem>();
        if (ui is not null && ReferenceEquals(ui.FocusedField, this)) ui.FocusedField = null;
        RefreshLabels();
    }

    protected internal override void Start() => RefreshLabels();

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var typed = Input.InputString;
        if (typed.Length > 0)
        {
            var builder = new System.Text.StringBuilder(_text);
            foreach (char c in typed)
            {
                if (char.IsControl(c)) continue;
                if (CharacterLimit > 0 && builder.Length >= CharacterLimit) break;
                builder.Append(c);
            }
            Text = builder.ToString();
        }
        if (Input.GetKeyDown(Key.Backspace) && _text.Length > 0) Text = _text[..^1];
        if (Input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(_text);
            Blur();
            return;
        }
        RefreshLabels();
    }

    protected internal override void OnDisable() => Blur();

    private void RefreshLabels()
    {
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0 && !IsFocused;
        if (TextLabel is null) return;
        bool caret = IsFocused && ((int)(Time.UnscaledTime / CARET_BLINK_SECONDS) & 1) == 0;
        var shown = caret ? _text + "|" : _text;
        if (TextLabel.Text != shown) TextLabel.Text = shown;
    }
}
