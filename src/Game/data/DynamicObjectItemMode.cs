/// <summary>What the road's item spawns currently turn into (switched by gates).</summary>
public enum DynamicObjectItemMode
{
    Food = 0,
    Health = 1,
    Attack = 2,
}
