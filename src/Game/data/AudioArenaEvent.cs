/// <summary>A sound cue of the battle effects, posted on the bus.</summary>
public struct AudioArenaEvent
{
    public AudioArenaEventType audioEventType;
    public bool isPlay;

    public AudioArenaEvent(AudioArenaEventType eventType, bool isPlay)
    {
        audioEventType = eventType;
        this.isPlay = isPlay;
    }
}
