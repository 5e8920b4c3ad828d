/*
 * Build makes both audio controllers and publishes them in the scene context. GameplayScene calls
 * it before the road, the island and the home screen, so those builders can already fetch the
 * controllers. Each factory creates a root object, adds the controller to it, and fills its fields
 * with child sources or with bare clips from SoundLibrary. The controller is returned only when
 * that is done, so the context does not hold a half-filled one.
 */
using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Content;

/// <summary>The long-lived services of "GameplayScene": its sound (the runner's and the arena's) and the resolution guard.</summary>
public static class GameplayServices
{
    public static void Build(SceneContext context)
    {
        // Set files the controller under its compile-time type, AudioMainController, so a Get must
        // name exactly that type, and a second Set of the type would replace this one.
        context.Set(CreateMainAudio());
        context.Set(CreateArenaAudio());
        // The guard is not published, so other parts cannot reach it through the context.
        new GameObject("Avoid Native Resolution").AddComponent<AvoidNativeResolution>();
    }

    /// <summary>The runner's and the island's sound: one source per restarting sound, one for the layered one-shots.</summary>
    public static AudioMainController CreateMainAudio()
    {
        var go = new GameObject("Audio Main");
        var audio = go.AddComponent<AudioMainController>();
        audio.sourceEatFruit = SoundSources.Child(go.Transform, "Eat Fruit", SoundLibrary.EatFruit);
        audio.soundFeedFruit = SoundSources.Child(go.Transform, "Feed Fruit", SoundLibrary.FeedFruit);
        audio.sourceEatCoin = SoundSources.Child(go.Transform, "Eat Coin", SoundLibrary.EatCoin);
        audio.sourceHit = SoundSources.Child(go.Transform, "Hit", SoundLibrary.Hit);
        audio.sourceItem = SoundSources.Child(go.Transform, "Item", SoundLibrary.EatItem);
        // These three sources have no clip yet; the code that plays them has to bring it.
        audio.music = SoundSources.Child(go.Transform, "Music", null);
        audio.sourceOneShot = SoundSources.Child(go.Transform, "One Shot", null);
        audio.sourceRun = SoundSources.Child(go.Transform, "Run", null);
        audio.sourceEarthQuake = SoundSources.Child(go.Transform, "Earthquake", SoundLibrary.EarthQuake, loop: true);
        audio.soundFly = SoundLibrary.Fly;
        audio.soundLandGround = SoundLibrary.LandGround;
        audio.soundFinish = SoundLibrary.Finish;
        audio.soundEvolve = SoundLibrary.Evolve;
        audio.soundButton = SoundLibrary.Button;
        audio.soundClaimX3 = SoundLibrary.ClaimX3;
        audio.soundUnlock = SoundLibrary.Unlock;
        audio.soundBoostedSmoke = SoundLibrary.BoostedSmoke;
        audio.soundBoostedFire = SoundLibrary.BoostedFire;
        audio.musicBg = SoundLibrary.FinishMusic;
        return audio;
    }

    /// <summary>The arena's sound: its theme on a source of its own and the one-shots.</summary>
    public static AudioAutoArenaController CreateArenaAudio()
    {
        var go = new GameObject("Audio Auto Arena");
        var audio = go.AddComponent<AudioAutoArenaController>();
        audio.sourceOneShot = SoundSources.Child(go.Transform, "One Shot", null);
        audio.sourceGameplayTheme = SoundSources.Child(go.Transform, "Gameplay Theme", SoundLibrary.ArenaTheme, loop: true);
        audio.soundStart = SoundLibrary.ArenaStart;
        ArenaSoundClips.Assign(audio);
        return audio;
    }
}
