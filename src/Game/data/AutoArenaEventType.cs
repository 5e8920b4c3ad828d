/// <summary>
/// Names the step an AutoArenaEvent carries; a default event reads as Start.
/// </summary>
public enum AutoArenaEventType
{
    Start = 0,
    Win = 1,
    Lose = 2,
    ReInit = 3,
}
