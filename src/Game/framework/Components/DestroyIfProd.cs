using PetCart.Engine;

namespace VexoTemplate.Utils.Others;

/// <summary>Strips development-only objects from the running game: destroys its whole object when created.</summary>
public sealed class DestroyIfProd : Component
{
    protected override void Awake() => Destroy(GameObject);
}
