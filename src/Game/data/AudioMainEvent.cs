/// <summary>A sound cue of the main game, posted on the bus; also authored on road objects and nests.</summary>
[Serializable]
public struct AudioMainEvent
{
    public AudioMainEventType audioEventType;
    public bool isPlay;

    public AudioMainEvent(AudioMainEventType eventType, bool isPlay)
    {
        audioEventType = eventType;
        this.isPlay = isPlay;
    }
}
