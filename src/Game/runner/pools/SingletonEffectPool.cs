using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>The scene's pool of one-shot particle effects, keyed by <see cref="EffectType"/>.</summary>
public sealed class SingletonEffectPool : RunnerPool<SingletonEffectPool, EffectType>
{
}
