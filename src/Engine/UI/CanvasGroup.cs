namespace PetCart.Engine.UI;

/// <summary>
/// Fades and gates a whole UI subtree: its alpha multiplies every graphic below; a non-interactable group
/// keeps its widgets from acting (buttons do not click) but still swallows presses while it blocks; a group
/// that does not block lets presses through its subtree to whatever lies beneath. Read at each layout refresh.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksPointer = true;

    /// <summary>0 (invisible) to 1; values outside are clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            float alpha = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
            if (alpha == _alpha) return;
            _alpha = alpha;
            MarkLayoutChanged();
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (value == _interactable) return;
            _interactable = value;
            MarkLayoutChanged();
        }
    }

    /// <summary>When false, nothing in this subtree takes a press.</summary>
    public bool BlocksPointer
    {
        get => _blocksPointer;
        set
        {
            if (value == _blocksPointer) return;
            _blocksPointer = value;
            MarkLayoutChanged();
        }
    }
}
