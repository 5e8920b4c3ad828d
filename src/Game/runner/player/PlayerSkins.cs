using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// Dresses the character in the stored skin, and again whenever the skin changes while it is enabled. A skin is
/// either a whole figure of its own (<see cref="skinModels"/>, indexed by skin id) or a mesh and material set
/// on <see cref="playerMesh"/>.
/// </summary>
public class PlayerSkins : Component
{
    public MeshRenderer? playerMesh;
    public GameObject[] skinModels = Array.Empty<GameObject>();
    public PlayerAnimation? playerAnimation;

    protected override void OnEnable()
    {
        ChangeMaterials();
        GameplayController.SkinChangedAction += ChangeMaterials;
    }

    protected override void OnDisable() => GameplayController.SkinChangedAction -= ChangeMaterials;

    /// <summary>The skin shown now.</summary>
    public int CurrentSkin { get; private set; }

    public void ChangeMaterials()
    {
        var skins = GameConfigsSO.Instance.skinDatas;
        int index = PrefsManager.CurrentSkin;
        if (index < 0 || index >= Math.Max(skins.Length, skinModels.Length))
        {
            Log.Warning($"PlayerSkins: stored skin {index} does not exist; showing skin 0.");
            index = 0;
        }
        CurrentSkin = index;
        ShowFigure(index);
        if (playerMesh is null || index >= skins.Length) return;
        var skin = skins[index].skinData;
        playerMesh.Mesh = skin.characterMesh;
        if (skin.characterMaterials is not null) playerMesh.Material = skin.characterMaterials;
    }

    private void ShowFigure(int index)
    {
        if (skinModels.Length == 0) return;
        int shown = Math.Min(index, skinModels.Length - 1);
        for (int i = 0; i < skinModels.Length; i++)
        {
            if (skinModels[i] is not null) skinModels[i].SetActive(i == shown);
        }
        var machine = skinModels[shown]?.GetComponent<AnimationStateMachine>();
        if (playerAnimation is not null && machine is not null) playerAnimation.animator = machine;
    }
}
