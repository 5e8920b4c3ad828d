using PetCart.Engine;
using PetCart.Scripting;
using PetCart.Showcase.ArenaShowcase;
using PetCart.Showcase.Autoplay;
using PetCart.Showcase.Battle;
using PetCart.Showcase.Gallery;
using PetCart.Showcase.Home;
using PetCart.Showcase.IslandShowcase;
using PetCart.Showcase.Motion;
using PetCart.Showcase.NestShowcase;
using PetCart.Showcase.Rendering;
using PetCart.Showcase.StationShowcase;
using PetCart.Showcase.UI;

namespace PetCart.Showcase;

/// <summary>Every scene the developer window can open with `--scene NAME`, on top of the game's own, and the directors that play them.</summary>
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
        Add(PickerShowcases.PET_PICKER, PickerShowcases.Build);
        Add(PickerShowcases.SKIN_PICKER, PickerShowcases.Build);
        Add(PickerShowcases.SHOP_ROLL, PickerShowcases.Build);
        Add(PickerShowcases.LAND_WATCH, PickerShowcases.Build);

        // The island and its nests, played by a director.
        Add(IslandShowcase.IslandShowcase.WALK, IslandShowcase.IslandShowcase.Build);
        Add(IslandShowcase.IslandShowcase.COMPLETE, IslandShowcase.IslandShowcase.Build);
        Add(NestShowcase.NestShowcase.LABELS, NestShowcase.NestShowcase.Build);
        Add(NestShowcase.NestShowcase.OFFER, NestShowcase.NestShowcase.Build);
        Add(NestShowcase.NestShowcase.EGG, NestShowcase.NestShowcase.Build);
        Add(StationShowcase.StationShowcase.STANDS, StationShowcase.StationShowcase.Build);
        Add(StationShowcase.StationShowcase.WHEEL, StationShowcase.StationShowcase.Build);

        // The battle's screens.
        Add(Battle.BattleShowcase.VERSUS, Battle.BattleShowcase.Build);
        Add(Battle.BattleShowcase.INGAME, Battle.BattleShowcase.Build);
        Add(Battle.BattleShowcase.WIN, Battle.BattleShowcase.Build);
        Add(Battle.BattleShowcase.LOSE, Battle.BattleShowcase.Build);

        // The arena, opened from the home screen and set up by a director.
        Add(ArenaShowcase.ArenaShowcase.PLACING, ArenaShowcase.ArenaShowcase.Build);
        Add(ArenaShowcase.ArenaShowcase.FIGHT, ArenaShowcase.ArenaShowcase.Build);
        Add(ArenaShowcase.ArenaShowcase.UNLOCK, ArenaShowcase.ArenaShowcase.Build);
    }

    /// <summary>The script that plays a showcase scene for its shot (the window runs it on its first frames, a test's probe on its own), or null when the scene needs none.</summary>
    public static Action<FrameScript>? DirectorOf(string? scene) => scene switch
    {
        MotionShowcase.NAME => ShowcaseDirector.Play,
        PickerShowcases.PET_PICKER => s => PickerShowcaseDirector.Play(s, PickerShowcaseDirector.Shot.PetPicker),
        PickerShowcases.SKIN_PICKER => s => PickerShowcaseDirector.Play(s, PickerShowcaseDirector.Shot.SkinPicker),
        PickerShowcases.LAND_WATCH => s => PickerShowcaseDirector.Play(s, PickerShowcaseDirector.Shot.LandWatch),
        PickerShowcases.SHOP_ROLL => s => PickerShowcaseDirector.Play(s, PickerShowcaseDirector.Shot.ShopRoll),
        IslandShowcase.IslandShowcase.WALK => s => IslandShowcaseDirector.Play(s, finish: false),
        IslandShowcase.IslandShowcase.COMPLETE => s => IslandShowcaseDirector.Play(s, finish: true),
        NestShowcase.NestShowcase.LABELS => s => NestShowcaseDirector.Play(s, NestShowcaseDirector.Shot.Labels),
        NestShowcase.NestShowcase.OFFER => s => NestShowcaseDirector.Play(s, NestShowcaseDirector.Shot.Offer),
        NestShowcase.NestShowcase.EGG => s => NestShowcaseDirector.Play(s, NestShowcaseDirector.Shot.Egg),
        StationShowcase.StationShowcase.STANDS => s => StationShowcaseDirector.Play(s, StationShowcaseDirector.Shot.Stands),
        StationShowcase.StationShowcase.WHEEL => s => StationShowcaseDirector.Play(s, StationShowcaseDirector.Shot.Wheel),
        Battle.BattleShowcase.VERSUS => s => BattleShowcaseDirector.Play(s, BattleShowcaseDirector.Shot.Versus),
        Battle.BattleShowcase.INGAME => s => BattleShowcaseDirector.Play(s, BattleShowcaseDirector.Shot.Ingame),
        Battle.BattleShowcase.WIN => s => BattleShowcaseDirector.Play(s, BattleShowcaseDirector.Shot.Win),
        Battle.BattleShowcase.LOSE => s => BattleShowcaseDirector.Play(s, BattleShowcaseDirector.Shot.Lose),
        ArenaShowcase.ArenaShowcase.PLACING => s => ArenaShowcaseDirector.Play(s, ArenaShowcaseDirector.Shot.Placing),
        ArenaShowcase.ArenaShowcase.FIGHT => s => ArenaShowcaseDirector.Play(s, ArenaShowcaseDirector.Shot.Fight),
        ArenaShowcase.ArenaShowcase.UNLOCK => s => ArenaShowcaseDirector.Play(s, ArenaShowcaseDirector.Shot.Unlock),
        _ => null,
    };

    /// <summary>
    /// Plays the scene's director, then, when asked, the scripted finger from its frame on, until the window
    /// stops running frames. A director that cannot make its shot, or fails, says why in the log and leaves the
    /// window running.
    /// </summary>
    public static void Play(FrameScript script, string? scene, int? autoplayFrom)
    {
        try
        {
            DirectorOf(scene)?.Invoke(script);
            if (autoplayFrom is int from) ScriptedFinger.Play(script, from);
        }
        catch (ScriptStoppedException)
        {
        }
        catch (ScriptFailedException e)
        {
            script.Host.LogSink.Add(LogLevel.Error, $"The showcase's director stopped: {e.Message}", script.Frame);
        }
        catch (Exception e)
        {
            // A fault in a director leaves the window open on what it shows, as a fault in a component's update would.
            script.Host.LogSink.Add(LogLevel.Error, $"The showcase's director failed: {e}", script.Frame);
        }
    }
}
