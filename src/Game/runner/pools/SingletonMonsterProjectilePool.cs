using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The scene's pool of the pets' projectiles, keyed by <see cref="MonsterProjectileType"/>.</summary>
public sealed class SingletonMonsterProjectilePool : RunnerPool<SingletonMonsterProjectilePool, MonsterProjectileType>
{
}
