using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>A pet's egg: its id (equal to the pet's index), pictures and hatching time.</summary>
[Serializable]
public sealed class EggData
{
    public int id;
    public Texture? eggIcon;
    public Texture? pieceIcon;
    public int timeOpenEggHour;
    public int timeOpenMinute;

    public TimeSpan TimeSpanOpenEgg => new(timeOpenEggHour, timeOpenMinute, 0);
}
