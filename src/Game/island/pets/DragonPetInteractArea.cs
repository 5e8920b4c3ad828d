using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>A trigger area around an island pet that only reports, in the log, what enters and leaves it.</summary>
public class DragonPetInteractArea : Component, IPlayerCartInteracable
{
    public void OnCollideWithPlayerCart(PlayerController cart)
    {
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }

    protected override void OnTriggerEnter(Collider other) => Log.Info($"DragonPetInteractArea: {other?.GameObject?.Name} entered");

    protected override void OnTriggerExit(Collider other) => Log.Info($"DragonPetInteractArea: {other?.GameObject?.Name} left");
}
