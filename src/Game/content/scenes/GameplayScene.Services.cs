/*
 * Creates the scene's two audio controllers and publishes each in the scene context under its own
 * type, so that parts built later, or their links, can fetch them. Both factories follow one
 * pattern: a root object carries the controller, Source hangs a child with its own AudioSource for
 * each sound that needs separate playback, and the other clips are stored on the controller as
 * plain references. The factories do not use the context, so BuildServices has to publish what
 * they return.
 */
using PetCart.Engine;
using PetCart.Game.App;

namespace PetCart.Game.Content;

public static partial class GameplayScene
{
    static partial void BuildServices(SceneContext context)
    {
        context.Set(CreateMainAudio());
        context.Set(CreateArenaAudio());
        new GameObject("Avoid Native Resolution").AddComponent<AvoidNativeResolution>();
    }

    /// <summary>The runner's and the island's sound: one source per restarting sound, one for the layered one-shots.</summary>
    public static AudioMainController CreateMainAudio()
    {
        var go = new GameObject("Audio Main");
        var audio = go.AddComponent<AudioMainController>();
        audio.sourceEatFruit = Source(go, "Eat Fruit", SoundLibrary.EatFruit);
        audio.soundFeedFruit = Source(go, "Feed Fruit", SoundLibrary.FeedFruit);
        audio.sourceEatCoin = Source(go, "Eat Coin", SoundLibrary.EatCoin);
        audio.sourceHit = Source(go, "Hit", SoundLibrary.Hit);
        audio.sourceItem = Source(go, "Item", SoundLibrary.EatItem);
        // Music, One Shot and Run get no clip here, so whatever plays through them has to supply
        // one.
        audio.music = Source(go, "Music", null);
        audio.sourceOneShot = Source(go, "One Shot", null);
        audio.sourceRun = Source(go, "Run", null);
        // The one looping source of this controller: once started, it goes on until something
        // stops it.
        audio.sourceEarthQuake = Source(go, "Earthquake", SoundLibrary.EarthQuake, loop: true);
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
        audio.sourceOneShot = Source(go, "One Shot", null);
        audio.sourceGameplayTheme = Source(go, "Gameplay Theme", SoundLibrary.ArenaTheme, loop: true);
        audio.soundStart = SoundLibrary.ArenaStart;
        audio.soundCheers = SoundLibrary.Cheers;
        audio.soundAwh = SoundLibrary.Awh;
        audio.soundWin = SoundLibrary.Win;
        audio.soundLose = SoundLibrary.Lose;
        audio.soundButton = SoundLibrary.Button;
        audio.soundClaimX3 = SoundLibrary.ClaimX3;
        return audio;
    }

    /// <summary>
    /// A separate child for each source lets one sound restart, loop or stop without cutting off
    /// another.
    /// </summary>
    private static AudioSource Source(GameObject owner, string name, AudioClip? clip, bool loop = false)
    {
        var source = new GameObject(name, owner.Transform).AddComponent<AudioSource>();
        // With this off, building the scene starts no sound, even for sources that already have a
        // clip.
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.Clip = clip;
        return source;
    }
}
