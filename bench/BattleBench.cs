using System.Diagnostics;
using System.Globalization;
using PetCart.Engine;
using PetCart.Game;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Bench;

/// <summary>
/// Plays battles headless, each loaded over a stand-in gameplay root by the battle-scene manager, against the
/// trainers of the guarded nests and a wild pet in turn, with a bot that taps on the best zone half of the
/// time. Prints a line per battle and a summary with the time and the managed allocations of the frames
/// while a battle is loaded, and the errors logged. `bench -- battle --battles N`.
/// </summary>
public sealed class BattleBench : IBenchmark
{
    private static readonly string[] _nests = { "1", "3", "5" };

    public string Name => "battle";

    public int Run(string[] args)
    {
        int battles = 10;
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--battles" && int.TryParse(args[i + 1], out int n) && n > 0) battles = n;
        }
        var dataDirectory = Path.Combine(Path.GetTempPath(), "petcart-battle-" + Environment.ProcessId);
        Directory.CreateDirectory(dataDirectory);
        var errors = new ErrorLines();
        try
        {
            using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, LogWriter = errors });
            using var scope = host.Enter();
            host.LogSink.EchoLevel = LogLevel.Error;
            GameBootstrap.Configure(host);
            host.Scenes.Register("BattleBench", _ =>
            {
                Game.App.Ads.AdsController.CreateInScene();
                var root = new GameObject("Gameplay");
                new GameObject("SingletonSceneManager").AddComponent<SingletonSceneManager>().gameplayScene = root;
            });
            SceneManager.LoadScene("BattleBench");
            host.Step(2);
            // A player some levels in: the starter pets fed a few times.
            var pets = GameConfigsSO.Instance.petDatas;
            pets[0].CurrentLevelPet = 2;
            pets[NestContent.STARTER_PET].CurrentLevelPet = 2;

            var bot = new FightBot(host, new Random(1234));
            var manager = SingletonSceneManager.Instance!;
            int wins = 0;
            long frames = 0, measured = 0, measuredTicks = 0, measuredBytes = 0;
            for (int index = 0; index < battles; index++)
            {
                string opponent;
                if (index % 4 == 3)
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
                var result = bot.Play((ticks, bytes) =>
                {
                    measured++;
                    measuredTicks += ticks;
                    measuredBytes += bytes;
                });
                frames += result.Frames;
                if (result.Outcome == "win") wins++;
                Console.WriteLine($"battle: index={index} opponent={opponent} turns={result.Turns} result={result.Outcome}");
            }
            double msPerFrame = measured == 0 ? 0 : measuredTicks * 1000.0 / Stopwatch.Frequency / measured;
            double bytesPerFrame = measured == 0 ? 0 : (double)measuredBytes / measured;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"battles: n={battles} wins={wins} frames={frames} ms_per_frame={msPerFrame:0.000} alloc_bytes_per_frame={bytesPerFrame:0.0} errors={errors.Count}"));
            return errors.Count == 0 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(dataDirectory, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Counts the error lines the host echoes (it echoes errors only).</summary>
    private sealed class ErrorLines : TextWriter
    {
        public int Count { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            Count++;
            Console.Error.WriteLine(value);
        }
    }
}
