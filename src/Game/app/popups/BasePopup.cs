using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// The frame every popup opens and closes with: a dimmed background fades in while the panel grows from
/// nothing with an overshoot, and a full-screen blocker swallows touches while either animation runs. The
/// animations run on unscaled time, so popups work while the game is paused. A Show or Close first stops
/// the animations of the one before it, so the last call always wins.
/// </summary>
public class BasePopup : Component
{
    public const float SHOWN_BACKGROUND_ALPHA = 0.7f;

    public float timeShow = 0.5f;
    public float timeHide = 0.5f;

    /// <summary>Full-screen dimming image behind the panel; only its alpha is animated.</summary>
    public Image? background;

    /// <summary>The popup's visible panel; only its local scale is animated.</summary>
    public Transform? popupPanel;

    /// <summary>Touch blocker shown while an animation runs.</summary>
    public GameObject? blockPanel;

    private Vector3 _popupPanelScale = Vector3.One;

    /// <summary>The panel's scale when fully open.</summary>
    public Vector3 PopupPanelScale
    {
        get => _popupPanelScale;
        set => _popupPanelScale = value;
    }

    /// <summary>True from <see cref="Show"/> until a <see cref="Close"/> (the object may still be fading out after it).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Opens the popup; <see cref="OnShow"/> runs at once, before the first animation frame.</summary>
    public void Show()
    {
        StopAnimations();
        IsOpen = true;
        PopupOrder.Of(Host).Opened(this);
        GameObject.SetActive(true);
        blockPanel?.SetActive(true);
        if (background is not null)
        {
            background.Color = background.Color.SetA(0f);
            background.TweenFade(SHOWN_BACKGROUND_ALPHA, timeShow).SetUnscaled();
        }
        if (popupPanel is not null)
        {
            popupPanel.LocalScale = Vector3.Zero;
            popupPanel.TweenScale(_popupPanelScale, timeShow).SetEase(Ease.OutBack).SetUnscaled().OnComplete(HideBlocker);
        }
        else
        {
            HideBlocker();
        }
        OnShow();
    }

    /// <summary>Closes the popup; <see cref="OnClose"/> runs at once, the object hides when the panel has shrunk.</summary>
    public void Close()
    {
        StopAnimations();
        IsOpen = false;
        PopupOrder.Of(Host).Closed(this);
        blockPanel?.SetActive(true);
        background?.TweenFade(0f, timeHide).SetUnscaled();
        if (popupPanel is not null)
        {
            popupPanel.TweenScale(0f, timeHide).SetEase(Ease.OutQuart).SetUnscaled().OnComplete(Hide);
        }
        else
        {
            Hide();
        }
        OnClose();
    }

    /// <summary>Each frame: Esc closes the newest open popup of any kind, one per key press.</summary>
    protected override void Update()
    {
        if (IsOpen && PopupOrder.Of(Host).TakeEscape(this)) OnEscape();
    }

    /// <summary>What Esc does on the newest open popup: close it, as its close button would.</summary>
    protected virtual void OnEscape() => Close();

    protected override void OnEnable()
    {
        if (IsOpen) PopupOrder.Of(Host).Reappeared(this);
    }

    protected override void OnDisable() => PopupOrder.Of(Host).Closed(this);

    /// <summary>Runs at the start of <see cref="Show"/>, right after the animations start.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Runs at the start of <see cref="Close"/>, right after the animations start.</summary>
    protected virtual void OnClose()
    {
    }

    private void StopAnimations()
    {
        if (background is not null) Tweens.Kill(background);
        if (popupPanel is not null) Tweens.Kill(popupPanel);
    }

    private void HideBlocker() => blockPanel?.SetActive(false);

    private void Hide()
    {
        HideBlocker();
        GameObject.SetActive(false);
    }
}
