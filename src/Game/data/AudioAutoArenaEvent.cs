/// <summary>The arena's sound cues, posted on the bus as bare values.</summary>
public enum AudioAutoArenaEvent
{
    PlayTheme = 0,
    Start = 1,
    Win = 2,
    Lose = 3,
    Cheers = 4,
    Awh = 5,
    Click = 6,
    Unlock = 7,
}
