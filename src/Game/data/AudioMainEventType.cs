/// <summary>The main game's sound cues.</summary>
public enum AudioMainEventType
{
    /// <summary>
    /// As the zero value, this is what a default AudioMainEvent carries, with isPlay false.
    /// </summary>
    Run = 0,
    EatFruit = 1,
    EatCoin = 2,
    EatItem = 3,
    BoostedRunSmoke = 4,
    BoostedRunFire = 5,
    StartFly = 6,
    GroundLand = 7,
    Hit = 8,
    Finish = 9,
    FeedFruit = 10,
    DragonRevolution = 11,
    UnlockDragon = 12,
    EarthQuake = 13,
}
