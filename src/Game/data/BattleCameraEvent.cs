/// <summary>The arena camera's shakes, posted on the bus as bare values.</summary>
public enum BattleCameraEvent
{
    MiniShake = 0,
    HeaveSake = 1,
    StartShake = 2,
    HeavyShake = 3,
}
