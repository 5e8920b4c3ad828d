using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>One arena monster offer or enemy: its combat values, its figure and how the figure sits in the palette and the arena.</summary>
public sealed class AutoPetFightSO
{
    public string name = "";
    public AutoMonsterData monsterData = new();
    /// <summary>The monster's template: a player form for palette entries, an enemy form for arena levels.</summary>
    public Template<PetCart.Game.Arena.AutoPetFightController>? autoMonsterController;
    public Vector3 UIPosition;
    public Vector3 UIRotation;
    public Vector3 UIScale = Vector3.One;
    public Vector3 ThreeDRotation;
    public Vector3 ThreeDScale = Vector3.One;
}
