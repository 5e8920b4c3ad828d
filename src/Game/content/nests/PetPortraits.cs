using PetCart.Engine;
using PetCart.Game.Content.Models;
using PetCart.Game.Data;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// The pets' pictures, rendered from their models: each form's picture (the pictures of every form, and the
/// first form as the unlock picture), each egg's icon and each skin's icon become a texture that a small
/// studio camera, far below the island, paints once. Pictures already set in the config are kept.
/// </summary>
public static class PetPortraits
{
    public const int SIZE = 256;
    /// <summary>The layer only the studio camera draws.</summary>
    public const int STUDIO_LAYER = 30;
    public static readonly Vector3 STUDIO = new(0f, -400f, 0f);

    /// <summary>Fills the config's missing pictures with textures and builds the studio that paints them, under <paramref name="parent"/>.</summary>
    public static PetPortraitStudio? Build(GameConfigsSO? config, Transform? parent)
    {
        if (config is null) return null;
        var shots = new List<PetPortraitStudio.Shot>();
        for (int index = 0; index < config.petDatas.Length; index++)
        {
            var pet = config.petDatas[index];
            int species = PetModelContent.SpeciesOf(index);
            var data = pet.petData;
            // A nest pet's pictures start after its egg; a follow pet has one per level from 0.
            int first = pet.isPetFollow ? 0 : 1;
            int forms = Math.Max(data.petSprites.Length, data.petSpriteFulls.Length);
            EnsureLength(ref data.petSprites, forms);
            EnsureLength(ref data.petSpriteFulls, forms);
            for (int form = 0; form < forms; form++)
            {
                int stage = Math.Clamp(form + first, 1, PetModels.STAGE_COUNT);
                if (data.petSprites[form] is null || data.petSpriteFulls[form] is null)
                {
                    var texture = Shoot(shots, $"{pet.petName} {form + 1}", species, stage);
                    data.petSprites[form] ??= texture;
                    data.petSpriteFulls[form] ??= texture;
                }
            }
            data.unlockPetSprite ??= forms > 0 ? data.petSpriteFulls[0] : Shoot(shots, $"{pet.petName}", species, 1);
            pet.eggData.eggIcon ??= Shoot(shots, $"{pet.petName} Egg", species, 0);
        }
        foreach (var skin in config.skinDatas)
        {
            int id = skin.skinData.id;
            skin.skinData.icon ??= Shoot(shots, $"Skin {id}", () => CharacterModels.BuildCharacter(id));
        }
        if (shots.Count == 0) return null;
        var studio = new GameObject("PetPortraitStudio", parent).AddComponent<PetPortraitStudio>();
        studio.Transform.Position = STUDIO;
        studio.Init(shots, STUDIO_LAYER, ModelBounds.Measure);
        return studio;
    }

    private static RenderTexture Shoot(List<PetPortraitStudio.Shot> shots, string name, int species, int stage) =>
        Shoot(shots, name, () => stage <= 0 ? PetModels.BuildEgg(species) : PetModels.BuildPet(species, stage));

    private static RenderTexture Shoot(List<PetPortraitStudio.Shot> shots, string name, Func<GameObject> build)
    {
        var texture = new RenderTexture(name, SIZE, SIZE);
        shots.Add(new PetPortraitStudio.Shot(texture, build));
        return texture;
    }

    private static void EnsureLength(ref Texture?[] pictures, int length)
    {
        if (pictures.Length < length) Array.Resize(ref pictures, length);
    }
}
