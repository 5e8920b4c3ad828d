/// <summary>
/// Names the cue in an AudioArenaEvent; each Fire cue's explosion lies five higher, as FireWater 4
/// and ExplosionWater 9.
/// </summary>
public enum AudioArenaEventType
{
    Summon = 0,
    FireFireball = 1,
    FireFrostball = 2,
    FireLightning = 3,
    FireWater = 4,
    FireShadow = 5,
    ExplosionFireball = 6,
    ExplosionFrostball = 7,
    ExplosionLightning = 8,
    ExplosionWater = 9,
    ExplosionShadow = 10,
    Charging = 11,
    Win = 12,
    Lose = 13,
    Cheers = 14,
    Awh = 15,
}
