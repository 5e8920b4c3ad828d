using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>The pool of coin icons that fly across the HUD into the money counter.</summary>
public sealed class UIEffectPool : BaseObjectPool<UIEffectType>
{
    // Filled as soon as it exists, so a shower posted in the scene's first frame finds its icons.
    protected override void Awake() => InitPool();
}
