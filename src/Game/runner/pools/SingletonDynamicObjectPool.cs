using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The scene's pool of road objects: items, coins, magnets and pooled obstacles, keyed by <see cref="DynamicObjectType"/>.</summary>
public sealed class SingletonDynamicObjectPool : RunnerPool<SingletonDynamicObjectPool, DynamicObjectType>
{
}
