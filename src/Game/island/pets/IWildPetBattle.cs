using PetCart.Game.Data;

namespace PetCart.Game.Island;

/// <summary>The battle entry a wild pet uses: the pet becomes the next opponent, then the battle runs and ends with exactly one of its callbacks.</summary>
public interface IWildPetBattle
{
    /// <summary>Makes the wild pet the opponent of the next battle.</summary>
    void SetPetSO(PetSO petSO);

    /// <summary>Starts the battle; after it ends exactly one callback runs: won, lost, or left without a result. False when no battle could start (then none runs).</summary>
    bool LoadAdditiveZorletScene(Action onWin, Action onLose, Action onNone);
}
