namespace PetCart.Game.Island;

/// <summary>What the character's body is doing, as island walking tracks it.</summary>
public enum PlayerAnimationState
{
    Idle = 0,
    Walk = 1,
    Jogging = 2,
    Fly = 3,
    RunFast = 4,
}
