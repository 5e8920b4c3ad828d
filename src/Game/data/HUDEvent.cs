/// <summary>
/// Money-counter event posted on the bus after the new coin balance is stored. <see cref="moneyCount"/> is
/// the number of coin figures to fly (-1 when none fly); <see cref="UI3DPos"/> is where they start.
/// </summary>
public struct HUDEvent
{
    public HUDEventType hudEventType;
    public int moneyCount;
    public Vector3 UI3DPos;

    public HUDEvent(HUDEventType hudEventType, Vector3 ui3DPos, int moneyCount)
    {
        this.hudEventType = hudEventType;
        UI3DPos = ui3DPos;
        this.moneyCount = moneyCount;
    }
}
