using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>
/// Reads every pet's save file when the gameplay scene is built (it sits first in the scene, so its load
/// runs before any other component reads a pet), and on quit saves the pets changed since their last save.
/// </summary>
public sealed class DataLoader : Component
{
    protected override void Awake()
    {
        foreach (var pet in GameConfigsSO.Instance.petDatas) pet?.LoadData();
    }

    protected override void OnApplicationQuit()
    {
        foreach (var pet in GameConfigsSO.Instance.petDatas)
        {
            if (pet is not null && pet.HasUnsavedChanges) pet.SaveData();
        }
    }
}
