namespace PetCart.Engine.UI;

/// <summary>
/// A pressable element (needs a raycast target graphic on it or below it, usually its own image). While
/// held it shrinks to <see cref="PressedScale"/> (display only) and springs back on release; the click runs
/// <see cref="OnClick"/> on release over the same button. A button that is not interactable (itself or
/// through a canvas group) is drawn dimmed and does not click; a disabled button component does not respond.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PRESSED_SCALE = 0.93f;

    private RectTransform? _rectTransform;

    /// <summary>Runs when the button is clicked (on release, during input routing).</summary>
    public UiEvent OnClick { get; } = new();

    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (value == _interactable) return;
            _interactable = value;
            // A button that stops being interactable is drawn dimmed.
            MarkLayoutChanged();
        }
    }

    /// <summary>The display scale while held.</summary>
    public float PressedScale { get; set; } = PRESSED_SCALE;

    /// <summary>True from the press on this button until its release.</summary>
    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>Whether a click would act now: enabled, active, interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiSystem.GroupsAllowInteraction(Transform);

    /// <summary>Clicks the button from code (as a press and release on it would), if it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        RectTransform.VisualScale = PressedScale;
    }

    public void OnPointerUp(PointerEventData eventData) => ReleaseLook();

    public void OnPointerClick(PointerEventData eventData) => Click();

    internal bool ShowsInteractable(bool groupsInteractable) => !IsActiveAndEnabled || (Interactable && groupsInteractable);

    protected internal override void OnDisable() => ReleaseLook();

    private void ReleaseLook()
    {
        IsPressed = false;
        if (_rectTransform is not null || GameObject.GetComponent<RectTransform>() is not null) RectTransform.VisualScale = 1f;
    }
}
