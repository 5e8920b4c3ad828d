using PetCart.Engine;

namespace VexoTemplate.Patterns.Example;

/// <summary>The bus sample's sender: posts "Press A", "Press S", "Press D" or "Press W" when that key goes down.</summary>
public sealed class TestEventSender : Component
{
    private static readonly (Key Key, string Name)[] _keys = { (Key.A, "Press A"), (Key.S, "Press S"), (Key.D, "Press D"), (Key.W, "Press W") };

    protected override void Update()
    {
        foreach (var (key, name) in _keys)
        {
            if (Input.GetKeyDown(key)) AdvancedObserver.TriggerEvent(new TestEvent(name));
        }
    }
}
