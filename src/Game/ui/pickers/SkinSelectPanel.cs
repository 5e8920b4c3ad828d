using PetCart.Game.Framework;

namespace PetCart.Game.UI;

/// <summary>The skin picker: a slot per skin; a change to another unlocked skin is paid by a rewarded ad.</summary>
public sealed class SkinSelectPanel : SelectPanel
{
    public SkinSelection[] selections = Array.Empty<SkinSelection>();

    private static readonly HostLocal<Action?> _refresh = new();

    /// <summary>Raised to refresh the open skin picker's slots; nobody hears it while no picker is open.</summary>
    public static event Action RefreshAction
    {
        add => _refresh.Value += value;
        remove => _refresh.Value -= value;
    }

    public static void RaiseRefresh() => _refresh.Value?.Invoke();

    protected override IReadOnlyList<PickerSelection> Slots => selections;

    protected override void Subscribe(Action refresh) => RefreshAction += refresh;

    protected override void Unsubscribe(Action refresh) => RefreshAction -= refresh;

    protected override void OnHiding()
    {
        // A skin change still on its way when the picker closes is not paid.
        foreach (var slot in selections) slot.CancelOffer();
    }
}
