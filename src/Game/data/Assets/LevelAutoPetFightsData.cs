namespace PetCart.Game.Data;

/// <summary>The enemies of one arena level.</summary>
[Serializable]
public sealed class LevelAutoPetFightsData
{
    public AutoPetFightSO[] autoPetFights = Array.Empty<AutoPetFightSO>();
}
