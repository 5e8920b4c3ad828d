using System.Diagnostics;
using System.Globalization;
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Scripting;
using VexoTemplate.Patterns;

namespace PetCart.Bench;

/// <summary>
/// Plays levels of the gameplay scene headless with a steering bot that drags towards food and coins and
/// away from obstacles and monsters, then finishes the island and claims, which starts the next level (a
/// level that ends on the road is restarted). Prints one line per level and a summary with the time
/// and the managed allocations of the game's frames on the road and the time of the island's, over the
/// levels played once the code is warm (the bot's own work is not counted), the number of errors logged and
/// of levels that did not reach or claim their island (either fails the run, warm-up levels included), and
/// the road frames that handed settings to their writer (the window's background writer;
/// `--settings-inline` writes them on the frame thread instead). `bench -- sim --levels N` (8 counted
/// levels by default, after the warm-up ones).
/// </summary>
public sealed class SimBench : IBenchmark
{
    private const int MAX_FRAMES_PER_LEVEL = 9000;
    // Levels played before timing. The runtime compiles a method quickly first, then again with profiling,
    // then at full optimisation, each step once it has been called often enough and the compiler has been
    // quiet a moment; every level brings code run for the first time (new pieces, shops, a battle), so at
    // the bench's speed the road's and island's frames settle only after six or seven levels (about four
    // seconds; under a minute of play at 60 fps).
    private const int WARM_UP_LEVELS = 7;

    public string Name => "sim";

    public int Run(string[] args)
    {
        int levels = 8;
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--levels" && int.TryParse(args[i + 1], out int n) && n > 0) levels = n;
        }
        bool settingsInline = args.Contains("--settings-inline");
        using var game = new BenchGame("sim", settingsInBackground: !settingsInline);
        game.Start(Constants.MAIN_GAME_SCENE_NAME);
        var quiet = new QuietListeners();
        quiet.Listen();

        var bot = new SteeringBot(game);
        var islandBot = new SimIslandBot(game);
        long totalFrames = 0, measuredFrames = 0, measuredTicks = 0, measuredBytes = 0, settingsFrames = 0, settingsTicks = 0, settingsMaxTicks = 0;
        long islandFrames = 0, islandTicks = 0;
        // A level that did not reach its island, or an island that was not claimed, is a mode that did not finish.
        int unfinished = 0;
        for (int played = 0; played < WARM_UP_LEVELS + levels; played++)
        {
            bool counted = played >= WARM_UP_LEVELS;
            int index = PrefsManager.Level;
            int coinsBefore = PrefsManager.Coin;
            var result = bot.PlayLevel(MAX_FRAMES_PER_LEVEL, (ticks, bytes, handedSettings) =>
            {
                totalFrames++;
                if (!counted) return;
                measuredFrames++;
                measuredTicks += ticks;
                measuredBytes += bytes;
                if (!handedSettings) return;
                settingsFrames++;
                settingsTicks += ticks;
                settingsMaxTicks = Math.Max(settingsMaxTicks, ticks);
            });
            // The island's own frames: a walk about with the stations, nests and shops at work (a battle's frames
            // are the battle bench's business).
            var endgame = EngineObject.FindFirstObjectOfType<EndgameController>();
            var battles = SingletonSceneManager.Instance;
            game.Measure(() => counted && endgame is { Phase: IslandPhase.Running } && battles is not { IsInBattle: true }, (ticks, _) =>
            {
                islandFrames++;
                islandTicks += ticks;
            });
            bool claimed = result.ReachedIsland && islandBot.PlayIsland();
            game.Measure(null);
            if (!claimed) unfinished++;
            Console.WriteLine($"level: index={index} counted={(counted ? "yes" : "no")} frames={result.Frames} reached_island={(result.ReachedIsland ? "yes" : "no")} claimed={(claimed ? "yes" : "no")} coins={PrefsManager.Coin - coinsBefore} battle={(result.ReachedIsland ? islandBot.LastBattle : "-")}");
            // A paid claim has started the next level itself.
            bot.Restart(postRestart: !claimed);
        }
        double msPerFrame = measuredFrames == 0 ? 0 : measuredTicks * 1000.0 / Stopwatch.Frequency / measuredFrames;
        double islandMsPerFrame = islandFrames == 0 ? 0 : islandTicks * 1000.0 / Stopwatch.Frequency / islandFrames;
        double bytesPerFrame = measuredFrames == 0 ? 0 : (double)measuredBytes / measuredFrames;
        double settingsMs = settingsFrames == 0 ? 0 : settingsTicks * 1000.0 / Stopwatch.Frequency / settingsFrames;
        double settingsMaxMs = settingsMaxTicks * 1000.0 / Stopwatch.Frequency;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sim: levels={levels} frames={totalFrames} warm_up=first_{WARM_UP_LEVELS}_levels_not_counted ms_per_frame={msPerFrame:0.000} alloc_bytes_per_frame={bytesPerFrame:0.0} island_frames={islandFrames} island_ms_per_frame={islandMsPerFrame:0.000} errors={game.Errors} unfinished={unfinished} pet_level_ups={islandBot.PetLevelUps} battle_wins={islandBot.BattleWins} land_unlocks={islandBot.LandUnlocks} shop_buys={islandBot.ShopBuys} wheel_spins={islandBot.WheelSpins} follow_pet_feeds={islandBot.FollowPetFeeds} settings={(settingsInline ? "inline" : "background")} settings_frames={settingsFrames} settings_frame_ms={settingsMs:0.000} settings_frame_max_ms={settingsMaxMs:0.000}"));
        return game.Errors == 0 && unfinished == 0 ? 0 : 1;
    }

    private readonly record struct LevelResult(int Frames, bool ReachedIsland);

    /// <summary>Stands in for the sound and money-counter listeners, which other parts of the scene bring.</summary>
    private sealed class QuietListeners : EventListener<AudioMainEvent>, EventListener<HUDEvent>
    {
        public void Listen()
        {
            if (!AdvancedObserver.SubscriptionExists(typeof(AudioMainEvent), this)) this.EventStartListening<AudioMainEvent>();
            if (!AdvancedObserver.SubscriptionExists(typeof(HUDEvent), this)) this.EventStartListening<HUDEvent>();
        }

        public void OnEvent(AudioMainEvent eventType)
        {
        }

        public void OnEvent(HUDEvent eventType)
        {
        }
    }

    /// <summary>
    /// Holds a finger on the screen and moves it so the cart heads for the lane with the most food and coins
    /// ahead and no obstacle or monster in the way.
    /// </summary>
    private sealed class SteeringBot(BenchGame game)
    {
        private const float LOOK_AHEAD = 26f;
        private const float CART_HALF_WIDTH = 0.9f;
        private const float PIXELS_PER_UNIT = 14f;
        private const float MAX_PIXELS_PER_FRAME = 45f;
        private static readonly Vector2 _start = new(540f, 700f);

        private readonly List<(float Ahead, float Side, float HalfWidth)> _hazards = new();
        private readonly List<(float Ahead, float Side)> _goodies = new();
        private Vector2 _finger = _start;

        /// <param name="measure">Each road frame's ticks, allocated bytes, and whether it handed settings to their writer.</param>
        public LevelResult PlayLevel(int maxFrames, Action<long, long, bool> measure)
        {
            var endgame = EngineObject.FindFirstObjectOfType<EndgameController>()!;
            var player = EngineObject.FindFirstObjectOfType<PlayerController>()!;
            var level = EngineObject.FindFirstObjectOfType<LevelController>()!;
            DismissPopups();
            _finger = _start;
            var settings = game.Host.Settings;
            int handOffs = 0;
            game.Measure(() =>
            {
                handOffs = settings.HandOffCount;
                return true;
            }, (ticks, bytes) =>
            {
                // The walk to the island after the road's end is not road play.
                if (!endgame.IsOnIsland && player.playerCartFollowPath!.Enabled) measure(ticks, bytes, settings.HandOffCount != handOffs);
            });
            int start = Script.Frame;
            try
            {
                Script.Press("put the finger down", _finger);
                while (Script.Frame - start < maxFrames && !endgame.IsOnIsland && !player.IsDead) Script.Move("steer", Steer(level, player));
            }
            finally
            {
                game.Measure(null);
            }
            int frames = Script.Frame - start;
            Script.Release("lift the finger", _finger);
            return new LevelResult(frames, endgame.IsOnIsland);
        }

        private FrameScript Script => game.Script;

        public void Restart(bool postRestart = true)
        {
            var flow = EngineObject.FindFirstObjectOfType<GameplayController>()!;
            if (postRestart) AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
            Script.While("the level is rebuilt", () => flow.IsRebuilding, 120);
            // The home screen's loading cover takes presses until it has faded.
            Script.While("the loading cover fades", () => EngineObject.FindFirstObjectOfType<PetCart.Game.App.FakeSceneLoader>() is not null, 600);
            Script.Step("the home screen settles", 2);
        }

        /// <summary>A popup the home screen opens at a level build (the rating request) is closed, as a player would.</summary>
        private void DismissPopups() => Script.While("the popups close", () =>
        {
            bool any = false;
            foreach (var popup in EngineObject.FindObjectsOfType<PetCart.Game.App.BasePopup>())
            {
                // Shown popups are active; a closed one hides once its panel has shrunk.
                if (popup.IsOpen) popup.Close();
                any = true;
            }
            return any;
        }, 120);

        /// <summary>Where the finger goes next, for the lane with the best score ahead.</summary>
        private Vector2 Steer(LevelController level, PlayerController player)
        {
            var holder = player.playerMovementXAxis?.modelHolder;
            var follow = player.playerCartFollowPath;
            if (holder is null || follow is null || level.ModuleList.Count == 0) return _finger;
            Survey(level, follow.DistanceTravelled);
            float x = holder.LocalPosition.X;
            float best = x, bestScore = float.MaxValue;
            for (float side = -2.6f; side <= 2.61f; side += 0.65f)
            {
                float score = Score(side) + 0.08f * MathF.Abs(side - x);
                if (score < bestScore)
                {
                    bestScore = score;
                    best = side;
                }
            }
            float move = Math.Clamp((best - x) * PIXELS_PER_UNIT, -MAX_PIXELS_PER_FRAME, MAX_PIXELS_PER_FRAME);
            _finger += new Vector2(move, 0f);
            return _finger;
        }

        private float Score(float side)
        {
            float score = 0f;
            foreach (var (ahead, at, halfWidth) in _hazards)
            {
                if (ahead > -1.5f && ahead < LOOK_AHEAD && MathF.Abs(side - at) < halfWidth + CART_HALF_WIDTH) score += 100f / (1f + 0.05f * ahead);
            }
            foreach (var (ahead, at) in _goodies)
            {
                if (ahead > 0f && ahead < 18f && MathF.Abs(side - at) < 0.8f) score -= 1f / (1f + 0.1f * ahead);
            }
            return score;
        }

        private void Survey(LevelController level, float travelled)
        {
            _hazards.Clear();
            _goodies.Clear();
            int count = level.ModuleList.Count;
            for (int step = 0; step < 2; step++)
            {
                var slot = level.ModuleList[(level.CurrentModuleIndex + step) % count];
                if (!slot.GameObject.ActiveSelf || slot.moduleSO is null) continue;
                float offset = step * Constants.MODULE_LENGTH - travelled;
                var shape = slot.moduleSO.planeType;
                SurveyStaticPart(slot, offset);
                var objects = slot.dynamicObjectsController!;
                foreach (var item in objects.poolItemList)
                {
                    if (!item.IsInUsed || !item.GameObject.ActiveInHierarchy) continue;
                    var (d, s) = RoadShapes.Locate(shape, slot.Transform.InverseTransformPoint(item.Transform.Position));
                    if (item is Money or Magnet) _goodies.Add((d + offset, s));
                    else _hazards.Add((d + offset, s, item is Pillar ? 0.6f : 1.8f));
                }
                for (int i = 0; i < objects.cartItemList.Count; i++)
                {
                    var item = objects.cartItemList[i];
                    if (!objects.IsCartItemStillLaid(i) || item.isInCart) continue;
                    var (d, s) = RoadShapes.Locate(shape, slot.Transform.InverseTransformPoint(item.Transform.Position));
                    _goodies.Add((d + offset, s));
                }
                var monsters = slot.monsterOnRoadController!;
                for (int i = 0; i < monsters.monsterOnRoadList.Count; i++)
                {
                    var monster = monsters.monsterOnRoadList[i];
                    if (!monsters.IsMonsterStillLaid(i) || !monster.GameObject.ActiveInHierarchy) continue;
                    var (d, s) = RoadShapes.Locate(shape, slot.Transform.InverseTransformPoint(monster.Transform.Position));
                    _hazards.Add((d + offset, s, 1.5f));
                }
            }
        }

        private void SurveyStaticPart(ModuleController slot, float offset)
        {
            var part = slot.staticObjectPart1;
            if (part is null || !part.GameObject.ActiveSelf) return;
            float ahead = Constants.STATIC_OBJECT_PART_1_PATH_VALUE * Constants.MODULE_LENGTH + offset;
            AddSide(part.staticGroupLeft, -RoadShapes.LANE_OFFSET, ahead);
            AddSide(part.staticGroupRight, RoadShapes.LANE_OFFSET, ahead);
        }

        private void AddSide(StaticObjectGroup? group, float side, float ahead)
        {
            if (group is null || !group.GameObject.ActiveSelf) return;
            if (Shown(group.pillar)) _hazards.Add((ahead, side, 0.7f));
            else if (Shown(group.barrier) || Shown(group.barrier2) || Shown(group.spinBarrier) || Shown(group.hammer) || Shown(group.punchGlove))
                _hazards.Add((ahead, side, 1.9f));
        }

        private static bool Shown(GameObject? go) => go is not null && go.ActiveSelf;
    }
}
