using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// A developer's tool for one pet's save: <see cref="LoadData"/> copies the pet's freshly loaded progress
/// here to look at or edit, <see cref="SaveData"/> puts the copy back into the pet and writes its file.
/// No game scene carries it.
/// </summary>
public sealed class DragonDataSaveTest : Component
{
    public PetSO? dragonSO;
    public CurrentPetData currentDragonData = new();

    public void LoadData()
    {
        if (dragonSO is null) return;
        dragonSO.LoadData();
        currentDragonData = Copy(dragonSO.currentPetData);
    }

    public void SaveData()
    {
        if (dragonSO is null) return;
        dragonSO.currentPetData = Copy(currentDragonData);
        dragonSO.SaveData();
    }

    private static CurrentPetData Copy(CurrentPetData data) => JsonHelper.FromJson<CurrentPetData>(JsonHelper.ToJson(data)) ?? new CurrentPetData();
}
