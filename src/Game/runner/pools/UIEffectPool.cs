using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>The coins that fly across the HUD to the money counter; reached through the counter's reference.</summary>
public sealed class UIEffectPool : BaseObjectPool<UIEffectType>
{
    protected override void Start() => InitPool();

    protected override void OnDestroy()
    {
        DestroyPool();
        base.OnDestroy();
    }
}
