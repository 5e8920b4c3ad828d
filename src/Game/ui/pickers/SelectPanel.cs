using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// A picker that slides in over the home screen: hidden, sliding in (touches blocked), open (its slots follow
/// the panel's refresh event), sliding out (touches blocked), hidden. The slots are rebuilt from the config
/// and the stored choices at every opening, popping in one after another.
/// </summary>
public abstract class SelectPanel : Component
{
    public const float SLOT_POP_TIME = 0.25f;
    public const float SLOT_GAP = 0.05f;

    public float showTime = 0.5f;
    public float hideTime = 0.5f;
    public RectTransform? panel;
    public GameObject? blockPanel;
    public Vector2 hidePosition;
    public Vector2 showPosition;

    private readonly Action _onRefresh;
    private readonly Action _onShown;
    private readonly Action _onHidden;
    private Routine? _slotRoutine;
    private bool _listening;

    protected SelectPanel()
    {
        _onRefresh = OnRefresh;
        _onShown = OnShown;
        _onHidden = OnHidden;
    }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>True while the slots follow the refresh event (the slide in has ended and no hide has begun).</summary>
    public bool IsListening => _listening;

    /// <summary>The slots in display order.</summary>
    protected abstract IReadOnlyList<PickerSelection> Slots { get; }

    public void Show()
    {
        IsOpen = true;
        GameObject.SetActive(true);
        blockPanel?.SetActive(true);
        StopSlide();
        OnLoadPanel();
        OnShowing();
        if (panel is null)
        {
            OnShown();
            return;
        }
        panel.AnchoredPosition = hidePosition;
        panel.TweenAnchorPos(showPosition, showTime).SetEase(Ease.OutQuad).OnComplete(_onShown);
    }

    public void Hide()
    {
        if (!IsOpen) return;
        IsOpen = false;
        blockPanel?.SetActive(true);
        StopSlide();
        // A hide that starts before the slide in ends still releases the refresh, so no show leaves it behind.
        StopListening();
        OnHidePanel();
        OnHiding();
        if (panel is null)
        {
            OnHidden();
            return;
        }
        panel.TweenAnchorPos(hidePosition, hideTime).SetEase(Ease.OutQuad).OnComplete(_onHidden);
    }

    public void OnRefresh()
    {
        foreach (var slot in Slots) slot.OnRefresh();
    }

    /// <summary>Rebuilds the slots, popping them in one after another.</summary>
    public void OnLoadPanel() => RestartSlotRoutine(IELoad());

    /// <summary>Shrinks the slots away one after another.</summary>
    public void OnHidePanel() => RestartSlotRoutine(IEHide());

    /// <summary>Runs as the panel starts sliding in.</summary>
    protected virtual void OnShowing()
    {
    }

    /// <summary>Runs as the panel starts sliding out.</summary>
    protected virtual void OnHiding()
    {
    }

    protected abstract void Subscribe(Action refresh);

    protected abstract void Unsubscribe(Action refresh);

    protected override void OnDisable() => StopListening();

    private void OnShown()
    {
        blockPanel?.SetActive(false);
        if (!IsOpen || _listening) return;
        _listening = true;
        Subscribe(_onRefresh);
    }

    private void OnHidden()
    {
        StopListening();
        blockPanel?.SetActive(false);
        if (!IsOpen) GameObject.SetActive(false);
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Unsubscribe(_onRefresh);
    }

    private void StopSlide()
    {
        if (panel is not null) Tweens.Kill(panel);
    }

    private void RestartSlotRoutine(IEnumerator routine)
    {
        if (_slotRoutine is not null) StopRoutine(_slotRoutine);
        _slotRoutine = StartRoutine(routine);
    }

    private IEnumerator IELoad()
    {
        var slots = Slots;
        foreach (var slot in slots)
        {
            slot.Transform.KillTweens();
            slot.GameObject.SetActive(false);
        }
        var gap = new WaitForSeconds(SLOT_GAP);
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.GameObject.SetActive(true);
            slot.Init(i);
            slot.Transform.LocalScale = Vector3.Zero;
            slot.Transform.TweenScale(1f, SLOT_POP_TIME).SetEase(Ease.OutQuad);
            yield return gap;
        }
        _slotRoutine = null;
    }

    private IEnumerator IEHide()
    {
        var slots = Slots;
        foreach (var slot in slots) slot.Transform.KillTweens();
        var gap = new WaitForSeconds(SLOT_GAP);
        foreach (var slot in slots)
        {
            slot.Transform.TweenScale(0f, SLOT_POP_TIME).SetEase(Ease.OutQuad);
            yield return gap;
        }
        _slotRoutine = null;
    }
}
