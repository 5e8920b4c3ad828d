using PetCart.Engine;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// A trigger that hands the run over to the island when the cart touches it. It fires once and is re-armed
/// when it is enabled again, since every StartEndgame raises the stored level.
/// </summary>
public class EndgameTransaction : Component, IPlayerCartInteracable
{
    private bool _hasFired;

    public void OnCollideWithPlayerCart(PlayerController cart)
    {
        if (_hasFired) return;
        _hasFired = true;
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartEndgame));
    }

    public void OnLeaveCollideWithPlayerCart(PlayerController cart)
    {
    }

    protected override void OnEnable() => _hasFired = false;
}
