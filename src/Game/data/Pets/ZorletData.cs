namespace PetCart.Game.Data;

/// <summary>A pet's battle stats at one level.</summary>
[Serializable]
public struct ZorletData
{
    public int Attack;
    public int Health;
    public int CP;

    public ZorletData(int attack, int health, int cp)
    {
        Attack = attack;
        Health = health;
        CP = cp;
    }
}
