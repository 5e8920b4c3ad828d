using PetCart.Engine;

namespace PetCart.Game.Arena;

/// <summary>Shows a locked slot's padlock while the slot is locked.</summary>
public sealed class ArenaPadlock : Component
{
    public GameObject? padlock;
    public PlayerAutoPetFightSlot? slot;

    protected override void LateUpdate()
    {
        bool locked = slot is not null && slot.slotStatus == SlotStatus.Lock;
        if (padlock is not null && padlock.ActiveSelf != locked) padlock.SetActive(locked);
    }
}
