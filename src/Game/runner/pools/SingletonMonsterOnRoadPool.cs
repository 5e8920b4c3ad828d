using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The scene's pool of road monsters, keyed by <see cref="MonsterOnRoadType"/>.</summary>
public sealed class SingletonMonsterOnRoadPool : RunnerPool<SingletonMonsterOnRoadPool, MonsterOnRoadType>
{
}
