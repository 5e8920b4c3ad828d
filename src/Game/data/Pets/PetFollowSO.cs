namespace PetCart.Game.Data;

/// <summary>A follow pet's stage config (one per evolution level).</summary>
public sealed class PetFollowSO
{
    public int id;
    public string petFollowName = "";
    public PetFollowData petFollowData = new();
}
