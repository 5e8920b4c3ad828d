using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Showcase.Gallery;

/// <summary>Every pet species in a row: its egg, then its three stages.</summary>
internal static class PetGallery
{
    public const int SPECIES_PER_SCENE = 4;

    /// <summary>The first four species ("PetGallery").</summary>
    public static void BuildFirst(Scene scene) => Build(0);

    /// <summary>The other four species ("PetGallery2").</summary>
    public static void BuildSecond(Scene scene) => Build(SPECIES_PER_SCENE);

    private static void Build(int first)
    {
        GalleryStage.Set(new Color(0.62f, 0.82f, 0.5f));
        int last = Math.Min(PetModels.SpeciesCount, first + SPECIES_PER_SCENE);
        for (int species = first; species < last; species++)
        {
            int s = species;
            GalleryStage.Row(PetModels.SpeciesNames[s], 2f - (species - first) * 2.6f, 1.75f,
                ("Egg", () => PetModels.BuildEgg(s)), ("1", () => PetModels.BuildPet(s, 1)),
                ("2", () => PetModels.BuildPet(s, 2)), ("3", () => PetModels.BuildPet(s, 3)));
        }
        GalleryStage.Frame(34f);
    }
}
