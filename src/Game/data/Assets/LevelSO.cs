namespace PetCart.Game.Data;

/// <summary>One runner level: its road, in order, and where the island is placed at its end.</summary>
public sealed class LevelSO
{
    public string name = "";
    public ModuleSO[] moduleSOs = Array.Empty<ModuleSO>();
    public Vector3 endgamePosition;
    public Quaternion endgameRotation = Quaternion.Identity;
}
