using PetCart.Engine;

namespace VexoTemplate.Patterns.Example;

/// <summary>The bus sample's receiver: logs every name it receives while enabled.</summary>
public sealed class TestEventReceiver : Component, EventListener<TestEvent>
{
    protected override void OnEnable() => this.EventStartListening<TestEvent>();

    protected override void OnDisable() => this.EventStopListening<TestEvent>();

    public void OnEvent(TestEvent eventType) => Log.Info(eventType.eventName);
}
