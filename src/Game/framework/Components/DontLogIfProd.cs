using PetCart.Engine;

namespace VexoTemplate.Utils.Others;

/// <summary>When created, switches the engine's log off for the rest of the process.</summary>
public sealed class DontLogIfProd : Component
{
    protected override void Awake() => Log.Enabled = false;
}
