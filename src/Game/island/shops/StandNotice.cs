using PetCart.Engine;
using PetCart.Engine.UI;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Island;

/// <summary>A short message over a stand that says why it did nothing (no coins, an empty cart, no ad ready).</summary>
public class StandNotice : Component
{
    public const string NOT_ENOUGH_COINS = "Not enough coins!";
    public const string CART_EMPTY = "Your cart is empty!";
    public const string NO_AD_READY = "No video ready yet, try again soon";

    public Label? label;
    public float showTime = 2f;

    private Routine? _hide;

    /// <summary>The message shown now, or none.</summary>
    public string? Shown => label is not null && label.GameObject.ActiveInHierarchy ? label.Text : null;

    /// <summary>Shows the message for <see cref="showTime"/> seconds of game time, replacing one already shown.</summary>
    public void Show(string message)
    {
        Log.Info($"{GameObject.Name}: {message}");
        if (label is null) return;
        label.Text = message;
        label.GameObject.SetActive(true);
        if (_hide is not null) StopRoutine(_hide);
        _hide = this.CallWithDelayTime(showTime, Hide);
    }

    public void Hide()
    {
        if (_hide is not null) StopRoutine(_hide);
        _hide = null;
        label?.GameObject.SetActive(false);
    }

    protected override void OnDisable() => Hide();
}
