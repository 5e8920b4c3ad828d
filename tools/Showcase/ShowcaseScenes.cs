using PetCart.Engine;
using PetCart.Showcase.Gallery;
using PetCart.Showcase.Home;
using PetCart.Showcase.Motion;
using PetCart.Showcase.Rendering;
using PetCart.Showcase.UI;

namespace PetCart.Showcase;

/// <summary>Every scene the developer window can open with `--scene NAME`, on top of the game's own.</summary>
public static class ShowcaseScenes
{
    public static void Register(Host host)
    {
        void Add(string name, Action<Scene> build)
        {
            if (!host.Scenes.IsRegistered(name)) host.Scenes.Register(name, build);
        }

        // The engine's features, one scene each.
        Add(DemoScene.NAME, DemoScene.Build);
        Add(RendererShowcase.NAME, RendererShowcase.Build);
        Add(UiShowcase.NAME, UiShowcase.Build);
        Add(MotionShowcase.NAME, MotionShowcase.Build);
        Add(RenderChecks.NAME, RenderChecks.Build);
        Add(RenderChecks.HALF_SCALE_NAME, RenderChecks.BuildAtHalfScale);

        // Every model, in captioned rows.
        Add("ModelGallery", ModelGallery.BuildModels);
        Add("PeopleGallery", ModelGallery.BuildPeople);
        Add("ObstacleGallery", ObstacleGallery.BuildSideObstacles);
        Add("GateGallery", ObstacleGallery.BuildFullRoad);
        Add("MonsterGallery", ModelGallery.BuildMonsters);
        Add("PetGallery", PetGallery.BuildFirst);
        Add("PetGallery2", PetGallery.BuildSecond);
        Add("IslandGallery", IslandGallery.Build);

        // The home screen in states that need a run to reach.
        Add(HomeShowcases.LOSE_SCREEN, HomeShowcases.LoseScreen);
        Add(HomeShowcases.RATE_POPUP, HomeShowcases.RatePopup);
        Add(HomeShowcases.SETTINGS_POPUP, HomeShowcases.SettingsPopup);
        Add(HomeShowcases.LOADING_COVER, HomeShowcases.LoadingCover);
        Add(HomeShowcases.COIN_SHOWER, HomeShowcases.CoinShower);
        Add(PickerShowcases.PET_PICKER, PickerShowcases.PetPicker);
        Add(PickerShowcases.SKIN_PICKER, PickerShowcases.SkinPicker);
        Add(PickerShowcases.SHOP_ROLL, PickerShowcases.ShopRoll);
        Add(PickerShowcases.LAND_WATCH, PickerShowcases.LandWatch);

        // The island and its nests, played by a director.
        Add("IslandShowcase", IslandShowcase.IslandShowcase.Walk);
        Add("IslandCompleteShowcase", IslandShowcase.IslandShowcase.Complete);
        Add("NestShowcase", NestShowcase.NestShowcase.Labels);
        Add("NestOfferShowcase", NestShowcase.NestShowcase.Offer);
        Add("NestEggShowcase", NestShowcase.NestShowcase.Egg);
        Add(StationShowcase.StationShowcase.STANDS, StationShowcase.StationShowcase.Stands);
        Add(StationShowcase.StationShowcase.WHEEL, StationShowcase.StationShowcase.Wheel);

        // The battle's screens.
        Add(Battle.BattleShowcase.VERSUS, Battle.BattleShowcase.Versus);
        Add(Battle.BattleShowcase.INGAME, Battle.BattleShowcase.Ingame);
        Add(Battle.BattleShowcase.WIN, Battle.BattleShowcase.Win);
        Add(Battle.BattleShowcase.LOSE, Battle.BattleShowcase.Lose);

        // The arena, opened from the home screen and set up by a director.
        Add(ArenaShowcase.ArenaShowcase.PLACING, ArenaShowcase.ArenaShowcase.Placing);
        Add(ArenaShowcase.ArenaShowcase.FIGHT, ArenaShowcase.ArenaShowcase.Fight);
        Add(ArenaShowcase.ArenaShowcase.UNLOCK, ArenaShowcase.ArenaShowcase.Unlock);
    }
}
