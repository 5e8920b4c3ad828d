using System.Diagnostics;
using System.Globalization;
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Bench;

/// <summary>
/// Plays battles headless, each loaded over a stand-in gameplay root by the battle-scene manager, against the
/// trainers of the guarded nests and a wild pet in turn, with a bot that taps on the best zone half of the
/// time. Prints a line per battle and a summary with the time and the managed allocations of the frames
/// while a battle is loaded (from the second battle on, once the code is warm), the errors logged and the
/// battles that ended in neither a win nor a loss; either fails the run. `bench -- battle --battles N`.
/// With `--new-player` the pets are those of a player who fed the riding pet's nest from the hauls of the
/// first two levels (the riding pet not evolved yet, no pieces fed, the starter nest's egg still closed), the
/// bot taps the x2 zone three times in four, and every battle is against the first trainer.
/// </summary>
public sealed class BattleBench : IBenchmark
{
    private static readonly string[] _nests = { "1", "3", "5" };
    /// <summary>The nest of the first trainer a player meets, on land 1.</summary>
    private const string FIRST_TRAINER_NEST = "1";
    /// <summary>The riding pet's level after the food of two roads; what a player taps best on "most of the time".</summary>
    private const int NEW_PLAYER_PET_LEVEL = 0;
    private const double NEW_PLAYER_BEST_SHARE = 0.75;

    public string Name => "battle";

    public int Run(string[] args)
    {
        int battles = 10;
        bool newPlayer = args.Contains("--new-player");
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--battles" && int.TryParse(args[i + 1], out int n) && n > 0) battles = n;
        }
        // Settings go to the background writer, as in the window, so a save point costs the frame what it costs a player.
        using var game = new BenchGame("battle", settingsInBackground: true);
        game.Host.Scenes.Register("BattleBench", _ =>
        {
            var root = new GameObject("Gameplay");
            new GameObject("SingletonSceneManager").AddComponent<SingletonSceneManager>().gameplayScene = root;
        });
        game.Start("BattleBench");
        var pets = GameConfigsSO.Instance.petDatas;
        if (newPlayer)
        {
            pets[0].CurrentLevelPet = NEW_PLAYER_PET_LEVEL;
        }
        else
        {
            // A player some levels in: the starter pets fed a few times.
            pets[0].CurrentLevelPet = 2;
            pets[NestContent.STARTER_PET].CurrentLevelPet = 2;
        }

        var bot = new FightBot(game, new Random(1234), newPlayer ? NEW_PLAYER_BEST_SHARE : 0.5);
        var manager = SingletonSceneManager.Instance!;
        int wins = 0, unfinished = 0;
        long frames = 0, measured = 0, measuredTicks = 0, measuredBytes = 0;
        for (int index = 0; index < battles; index++)
        {
            string opponent;
            if (newPlayer)
            {
                var nest = NestContent.Nest(FIRST_TRAINER_NEST)!;
                manager.SetNestSO(nest);
                opponent = nest.trainerSO?.trainerName ?? nest.id;
            }
            else if (index % 4 == 3)
            {
                var wild = pets[1];
                manager.SetPetSO(wild);
                opponent = wild.petName;
            }
            else
            {
                var nest = NestContent.Nest(_nests[index % 4 % _nests.Length])!;
                manager.SetNestSO(nest);
                opponent = nest.trainerSO?.trainerName ?? nest.id;
            }
            manager.LoadAdditiveZorletScene(null, null, null);
            bool warmingUp = index == 0;
            var result = bot.Play((ticks, bytes) =>
            {
                // The first battle runs every battle code path once and lets the runtime compile it at full optimisation.
                if (warmingUp) return;
                measured++;
                measuredTicks += ticks;
                measuredBytes += bytes;
            });
            frames += result.Frames;
            if (result.Outcome == "win") wins++;
            else if (result.Outcome != "lose") unfinished++;
            Console.WriteLine($"battle: index={index} opponent={opponent} turns={result.Turns} result={result.Outcome}");
        }
        double msPerFrame = measured == 0 ? 0 : measuredTicks * 1000.0 / Stopwatch.Frequency / measured;
        double bytesPerFrame = measured == 0 ? 0 : (double)measuredBytes / measured;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battles: n={battles} wins={wins} frames={frames} warm_up=first_battle_not_counted measured_frames={measured} ms_per_frame={msPerFrame:0.000} alloc_bytes_per_frame={bytesPerFrame:0.0} alloc_bytes={measuredBytes} settings=background errors={game.Errors} unfinished={unfinished}"));
        return game.Errors == 0 && unfinished == 0 ? 0 : 1;
    }
}
