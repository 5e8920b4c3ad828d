using PetCart.Engine;
using PetCart.Game.Runner;

namespace PetCart.Game.Island;

/// <summary>
/// Island walking. This is the small part the road needs (switched on when the cart reaches the island, its
/// speed reset at each level, stopped at the finish); the island's stick-driven walking is built on it.
/// </summary>
public class EndgamePlayerMovement : Component
{
    public PlayerAnimation? playerAnimation;
    public Rigidbody? playerRigidBody;
    public float movementStep = 6f;
    public float buffMovementStep = 18f;

    private bool _isBuff;
    private bool _isMove;

    public bool IsMove => _isMove;

    public float CurrentMovementStep => _isBuff ? buffMovementStep : movementStep;

    /// <summary>Island walking at its boosted speed (true) or back to normal (false).</summary>
    public void SetStep(bool buff) => _isBuff = buff;

    /// <summary>Stops the character where it is.</summary>
    public void CharacterStop() => _isMove = false;
}
