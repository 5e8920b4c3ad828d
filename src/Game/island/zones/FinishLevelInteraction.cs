using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// The zone that finishes the level: standing in it fills its ring, and a full ring raises
/// <see cref="onInteracable"/>. It keeps no queue: it counts down whatever other zone the player stands in.
/// </summary>
public class FinishLevelInteraction : Component, IPlayerCartInteracable
{
    public Image? outlineInteracting;
    public float timeCountdownInteraction = 1f;
    public UiEvent onInteracable = new();

    private Tween? _countDownTweener;

    public float Fill => outlineInteracting is not null ? outlineInteracting.FillAmount : 0f;

    public void OnCollideWithPlayerCart(PlayerController cart) => StartCountdown();

    public void OnLeaveCollideWithPlayerCart(PlayerController cart) => StopCountdown();

    public void StartCountdown()
    {
        // A second entry restarts the fill from where it is instead of running two fills at once.
        _countDownTweener?.Kill();
        _countDownTweener = Tweens.To(this, static z => ((FinishLevelInteraction)z).Fill, static (z, v) => ((FinishLevelInteraction)z).SetFill(v), 1f, timeCountdownInteraction)
            .OnComplete(OnCountdownComplete);
    }

    public void StopCountdown()
    {
        _countDownTweener?.Kill();
        _countDownTweener = null;
        SetFill(0f);
    }

    protected override void OnEnable() => SetFill(0f);

    protected override void OnDisable() => StopCountdown();

    private void OnCountdownComplete()
    {
        _countDownTweener = null;
        onInteracable.Invoke();
    }

    private void SetFill(float value)
    {
        if (outlineInteracting is not null) outlineInteracting.FillAmount = value;
    }
}
