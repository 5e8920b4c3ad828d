using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Showcase.Battle;

/// <summary>
/// The battle's screens without walking to a nest: "BattleVersusShowcase" (the versus screen of the first
/// trainer), "BattleIngameShowcase" (the player's pet out, the attack panel with its bar) and
/// "BattleWinShowcase" (the win panel), "BattleLoseShowcase" (the lose panel with its revive offer, which
/// runs out after 5 s). The battle is built straight into the scene, with the opponent set.
/// </summary>
internal static class BattleShowcase
{
    public const string VERSUS = "BattleVersusShowcase";
    public const string INGAME = "BattleIngameShowcase";
    public const string WIN = "BattleWinShowcase";
    public const string LOSE = "BattleLoseShowcase";

    /// <summary>The scene of every battle shot; its director plays up to the shot's screen.</summary>
    public static void Build(Scene scene)
    {
        var starter = GameConfigsSO.Instance.petDatas[0];
        starter.CurrentLevelPet = 2;
        var manager = new GameObject("SingletonSceneManager").AddComponent<SingletonSceneManager>();
        manager.SetNestSO(NestContent.Nest("1"));
        FightScene.BuildInto();
    }
}
