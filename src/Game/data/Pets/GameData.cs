/*
 * Declares a serializable class that holds no members of its own.
 */
namespace PetCart.Game.Data;

[Serializable]
public sealed class GameData
{
}
