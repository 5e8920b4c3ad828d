using PetCart.Engine;

namespace VexoTemplate.Utils.Others;

/// <summary>When created, marks its object to survive the loading of other scenes.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Awake() => EngineObject.DontDestroyOnLoad(GameObject);
}
