using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>A skin's id, look and unlock state.</summary>
[Serializable]
public sealed class SkinData
{
    public const string SKIN_UNLOCKED = "skin_unlocked_";

    public int id;
    public bool isDefaultUnlock;
    public Texture? icon;
    public PrimitiveMesh characterMesh = PrimitiveMesh.Capsule;
    public Material? characterMaterials;

    /// <summary>True when owned from the start or the stored "skin_unlocked_" + id is 1.</summary>
    public bool IsUnlocked
    {
        get => isDefaultUnlock || StoredSettings.GetInt(SKIN_UNLOCKED + id, 0) == 1;
        set => StoredSettings.SetInt(SKIN_UNLOCKED + id, value ? 1 : 0);
    }
}
