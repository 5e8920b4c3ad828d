using PetCart.Game.Framework;
using PetCart.Game.Island;

namespace PetCart.Game.UI;

/// <summary>
/// The pet picker: a slot per follow pet. While it is open the follow-pet nest hears every new pick, so the
/// pet riding the cart changes at once.
/// </summary>
public sealed class PetSelectPanel : SelectPanel
{
    public PetSelection[] selections = Array.Empty<PetSelection>();
    /// <summary>The follow pet's nest, which swaps the riding pet at once while the picker is open.</summary>
    public PetFollowNestController? petFollowNest;

    private static readonly HostLocal<Action?> _refresh = new();

    /// <summary>Raised to refresh the open pet picker's slots; nobody hears it while no picker is open.</summary>
    public static event Action RefreshAction
    {
        add => _refresh.Value += value;
        remove => _refresh.Value -= value;
    }

    public static void RaiseRefresh() => _refresh.Value?.Invoke();

    protected override IReadOnlyList<PickerSelection> Slots => selections;

    protected override void Subscribe(Action refresh) => RefreshAction += refresh;

    protected override void Unsubscribe(Action refresh) => RefreshAction -= refresh;

    protected override void OnShowing() => petFollowNest?.StartSelectPetFollow();

    protected override void OnHiding() => petFollowNest?.StopSelectPetFollow();
}
