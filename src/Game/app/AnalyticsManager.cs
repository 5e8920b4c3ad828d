using System.Collections;
using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// Starts the analytics service when the game starts (it sits in the first scene and survives scene loads)
/// and sends the game's analytics vocabulary. The senders are static and work whether or not the component
/// exists; they neither wait for nor test the start-up check.
/// </summary>
public sealed class AnalyticsManager : Component
{
    public const string MONSTER_ID = "monster_id";

    private static readonly HostLocal<AnalyticsManager?> _instance = new();

    /// <summary>The first copy created.</summary>
    public static AnalyticsManager? Instance => _instance.Value;

    protected override void Awake()
    {
        if (!EngineObject.IsAlive(_instance[Host])) _instance[Host] = this;
        EngineObject.DontDestroyOnLoad(GameObject);
        var service = Service;
        if (service is null) return;
        StartRoutine(ReportDependencyCheck(service.CheckDependenciesAsync()));
    }

    public static void PushEventLevelStart(int currentLv) => Send("start_level_" + currentLv);

    public static void PushEventLevelLose(int currentLv) => Send("lost_level_" + currentLv);

    public static void PushEventSelectCharacterAds() => Send("select_character_ads");

    public static void PushEventWheelAds() => Send("wheel_ads");

    public static void PushEventUnlockEgg(long monsterID) => Send("unlock_time_eggs", monsterID);

    public static void PushEventX2Food() => Send("X2_food_ads");

    public static void PushEvenX3Speed() => Send("speed_ads");

    public static void PushEventUpgradeMonster(long monsterID) => Send("upgrade_monster_ads", monsterID);

    public static void PushEventUpgradeMonsterAttack(long monsterID) => Send("upgrade_monster_attack_ads", monsterID);

    public static void PushEventUpgradeMonsterHealth(long monsterID) => Send("upgrade_monster_health_ads", monsterID);

    /// <summary>An event without parameters (the battle screens send theirs this way).</summary>
    public static void Send(string eventName) => Service?.LogEvent(eventName);

    public static void Send(string eventName, long monsterID) => Service?.LogEvent(eventName, MONSTER_ID, monsterID);

    private static IAnalyticsService? Service => Host.CurrentOrNull?.Services.Get<IAnalyticsService>();

    // The check may finish on another thread; its result is reported from the frame loop.
    private static IEnumerator ReportDependencyCheck(Task<AnalyticsDependencyStatus> check)
    {
        yield return new WaitUntil(() => check.IsCompleted);
        if (check.IsCompletedSuccessfully && check.Result == AnalyticsDependencyStatus.Available)
        {
            Log.Info("Analytics is ready.");
        }
        else
        {
            string status = check.IsCompletedSuccessfully ? check.Result.ToString() : check.Exception?.GetBaseException().Message ?? "cancelled";
            Log.Error($"Could not resolve all analytics dependencies: {status}");
        }
    }
}
