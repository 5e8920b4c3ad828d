/// <summary>The auto-battle arena's flow event.</summary>
public struct AutoArenaEvent
{
    public AutoArenaEventType eventType;

    public AutoArenaEvent(AutoArenaEventType eventType) => this.eventType = eventType;
}
