namespace VexoTemplate.Patterns.Example;

/// <summary>The bus sample's event: a name.</summary>
public struct TestEvent
{
    public string eventName;

    public TestEvent(string eventName) => this.eventName = eventName;
}
