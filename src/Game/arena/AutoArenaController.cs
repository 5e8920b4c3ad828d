using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Arena;

/// <summary>
/// The arena's conductor. It sets the arena up for the stored arena level (empty slots, the level's enemy
/// team, the palette), switches to the fight camera on Start and lets the monsters go 1 s later, raises the
/// stored arena level on a win and sets everything up again on ReInit. A level with no enemies is refused
/// at set-up for the next configured level that has some, so no battle can wait forever.
/// </summary>
public sealed class AutoArenaController : Component, EventListener<AutoArenaEvent>
{
    public const float START_DELAY = 1f;

    public DragAndDropController? dragAndDropController;
    public SelectAutoPetFightPaletteUI? SelectAutoMonsterPaletteController;
    public SlotController? slotController;
    public LevelAutoPetFightsData? levelAutoMonstersData;
    public VirtualCamera? vcamDefault;
    public VirtualCamera? vcamFight;
    public GameObject? winConfettiEffect;
    public AudioAutoArenaEvent soundThemeArena = AudioAutoArenaEvent.PlayTheme;
    public AudioAutoArenaEvent soundStart = AudioAutoArenaEvent.Start;
    public AudioAutoArenaEvent soundCheers = AudioAutoArenaEvent.Cheers;
    public AudioAutoArenaEvent soundBooh = AudioAutoArenaEvent.Awh;

    private Action? _startFighting;
    private Routine? _startRoutine;
    private int _levelIndex = -1;

    /// <summary>The configured arena level set up now (-1 before the first set-up).</summary>
    public int LevelIndex => _levelIndex;

    public bool IsFighting { get; private set; }

    protected override void OnEnable() => this.EventStartListening<AutoArenaEvent>();

    protected override void OnDisable() => this.EventStopListening<AutoArenaEvent>();

    protected override void Start() => Init();

    public void Init()
    {
        if (_startRoutine is not null) StopRoutine(_startRoutine);
        _startRoutine = null;
        IsFighting = false;
        if (dragAndDropController is not null) dragAndDropController.Enabled = true;
        vcamDefault?.GameObject.SetActive(true);
        vcamFight?.GameObject.SetActive(false);
        winConfettiEffect?.SetActive(false);
        AdvancedObserver.TriggerEvent(soundThemeArena);
        slotController?.Init();
        levelAutoMonstersData = ChooseLevel(out _levelIndex);
        if (levelAutoMonstersData is not null && slotController is not null)
        {
            foreach (var enemy in levelAutoMonstersData.autoPetFights)
            {
                if (enemy is not null) slotController.AddEnemyToRandomSlot(enemy);
            }
        }
        SelectAutoMonsterPaletteController?.Init();
        WarmPools();
    }

    /// <summary>Readies the pooled effects and shots of every monster of this set-up before the fight needs them.</summary>
    private void WarmPools()
    {
        if (slotController is null) return;
        // The monsters' holders take their effects and shots: room for every pooled copy up front.
        if (slotController.enemyMonstersHolder is not null) ArenaSpawns.ReserveHolder(slotController.enemyMonstersHolder);
        if (dragAndDropController?.dragHolder is not null) ArenaSpawns.ReserveHolder(dragAndDropController.dragHolder);
        foreach (var enemy in slotController.enemyAutoControllerAliveList) ArenaSpawns.Warm(enemy.autoMonsterData, Transform);
        var pool = SelectAutoMonsterPaletteController?.autoMonsterPool;
        if (pool is null) return;
        foreach (var player in pool.playerAutoMonsterList) ArenaSpawns.Warm(player.autoMonsterData, Transform);
    }

    public void OnEvent(AutoArenaEvent e)
    {
        switch (e.eventType)
        {
            case AutoArenaEventType.Start:
                OnStartGame();
                SelectAutoMonsterPaletteController?.OnStartGame();
                break;
            case AutoArenaEventType.Win: OnWin(); break;
            case AutoArenaEventType.Lose: OnLose(); break;
            case AutoArenaEventType.ReInit: Init(); break;
        }
    }

    public void OnStartGame()
    {
        if (IsFighting) return;
        IsFighting = true;
        if (dragAndDropController is not null) dragAndDropController.Enabled = false;
        vcamDefault?.GameObject.SetActive(false);
        vcamFight?.GameObject.SetActive(true);
        slotController?.PreStartBattle();
        _startFighting ??= StartFighting;
        _startRoutine = this.CallWithDelayTime(START_DELAY, _startFighting);
    }

    public void OnWin()
    {
        AdvancedObserver.TriggerEvent(soundCheers);
        PrefsManager.AutoFightLevel = PrefsManager.AutoFightLevel.AddSaturated(1);
        winConfettiEffect?.SetActive(true);
    }

    public void OnLose() => AdvancedObserver.TriggerEvent(soundBooh);

    /// <summary>Gives back every pooled effect and projectile still out in the arena (before the arena is unloaded).</summary>
    public void ReturnPooledCopies()
    {
        foreach (var item in Transform.Root.GameObject.GetComponentsInChildren<PoolItem>(includeInactive: true))
        {
            if (item.IsInUsed) item.ReturnItemToPool();
        }
    }

    private void StartFighting()
    {
        _startRoutine = null;
        AdvancedObserver.TriggerEvent(soundStart);
        slotController?.StartBattle();
    }

    /// <summary>The stored level's team; an empty one is refused for the next configured level with enemies.</summary>
    private static LevelAutoPetFightsData? ChooseLevel(out int index)
    {
        var config = GameConfigsSO.Instance;
        var levels = config.levelAutoPetFightDatas;
        var chosen = config.GetAutoLevelMonsterData(PrefsManager.AutoFightLevel);
        index = chosen is null ? -1 : Array.IndexOf(levels, chosen);
        if (chosen is null || HasEnemies(chosen)) return chosen;
        for (int step = 1; step < levels.Length; step++)
        {
            int next = (index + step) % levels.Length;
            if (!HasEnemies(levels[next])) continue;
            Log.Warning($"Arena: level {index} has no enemies; level {next} is set up instead.");
            index = next;
            return levels[next];
        }
        Log.Error("Arena: no arena level has any enemies; the battle cannot be started.");
        return chosen;
    }

    private static bool HasEnemies(LevelAutoPetFightsData? level)
    {
        if (level?.autoPetFights is null) return false;
        foreach (var enemy in level.autoPetFights)
        {
            if (enemy?.autoMonsterController is not null) return true;
        }
        return false;
    }
}
