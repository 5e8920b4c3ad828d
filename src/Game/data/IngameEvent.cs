/// <summary>Game-flow event posted on the bus.</summary>
public struct IngameEvent
{
    public IngameEventType gameEventType;

    public IngameEvent(IngameEventType gameEvent) => gameEventType = gameEvent;
}
