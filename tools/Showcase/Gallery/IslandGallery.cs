/*
 * Composes one island scene by hand instead of in rows. GalleryStage.Set comes first because it
 * empties the shared list of shown models, each Place call adds to that list, and Frame comes last
 * because it fits the camera to what the list holds.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Showcase.Gallery;

/// <summary>The island: its ground, a nest with a pet, shops, plants, the battle ball and the road's end ramp.</summary>
internal static class IslandGallery
{
    public static void Build(Scene scene)
    {
        GalleryStage.Set(new Color(0.35f, 0.65f, 0.9f));
        // Positioned directly rather than through Place, so the ground gets no caption and Frame
        // leaves it out of the fit.
        var ground = IslandModels.BuildIslandGround(9f);
        ground.Transform.Position = new Vector3(0f, 0.6f, -3f);
        // Matches the ground's height above, so change both together.
        float y = 0.6f;

        var nest = GalleryStage.Place("Nest", IslandBuildingModels.BuildNest(), new Vector3(2.6f, y, 1.5f));
        var pet = PetModels.BuildPet(0, 2);
        var seat = ModelNodes.Find(nest.Transform, ModelNodes.PET_POINT)!;
        pet.Transform.SetParent(seat, false);
        var eggNest = GalleryStage.Place("Nest with egg", IslandBuildingModels.BuildNest(), new Vector3(-2.6f, y, 1.5f));
        PetModels.BuildEgg(4).Transform.SetParent(ModelNodes.Find(eggNest.Transform, ModelNodes.PET_POINT)!, false);

        GalleryStage.Place("Trainer", CharacterModels.BuildTrainer(3), new Vector3(0f, y, 2.6f));
        GalleryStage.Place("Shop", IslandBuildingModels.BuildShopStand(0), new Vector3(3.2f, y, -3f));
        // The negated yaw mirrors the turn of the shop on the other side.
        GalleryStage.Place("Shop", IslandBuildingModels.BuildShopStand(1), new Vector3(-3.2f, y, -3f), -GalleryStage.SHOW_YAW);
        GalleryStage.Place("Palm", IslandModels.BuildPalmTree(), new Vector3(5.5f, y, -7f));
        GalleryStage.Place("Palm", IslandModels.BuildPalmTree(), new Vector3(-5.2f, y, -6.5f), 140f);
        GalleryStage.Place("Rock", IslandModels.BuildRock(0), new Vector3(0f, y, -6.5f));
        // An empty caption makes no label, but the rock still counts in the framing.
        GalleryStage.Place("", IslandModels.BuildRock(2), new Vector3(1.8f, y, -8.5f));
        GalleryStage.Place("Ball", IslandModels.BuildBattleBall(), new Vector3(0f, y, -2f));
        // With the default maximum of 50, Frame tries pitches of 45, 47 and 49 degrees.
        GalleryStage.Frame(45f);
    }
}
