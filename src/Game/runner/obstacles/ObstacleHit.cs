using PetCart.Game.App;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>What every obstacle does to the cart on its one hit: shake, knock items off, stun, sound.</summary>
internal static class ObstacleHit
{
    public static void Apply(PlayerController cart, float stunTime, AudioMainEvent sound)
    {
        cart.playerTweenAnimation?.DoRocking();
        cart.playerCartController?.RemoveItemFromCart(PlayerCartController.OBSTACLE_REMOVE_COUNT);
        cart.StartStun(stunTime);
        AdvancedObserver.TriggerEvent(sound);
    }
}
