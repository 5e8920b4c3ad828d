using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.Island;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// The road of a level, laid on a fixed ring of module slots: the first modules go into the slots ahead of the
/// player's start, and each finished module moves the oldest slot behind the player to the far end with the
/// level's next module. Also holds the road's item mode, which gates switch.
/// </summary>
public sealed class LevelController : Component
{
    public int platformNumberTarget = 4;
    public int playerSpawnOffsetPlatform = 2;
    public bool isRecycling = true;
    public Transform? moduleHolder;
    public PlayerController? playerCartController;
    public EndgameController? endgameController;
    /// <summary>The slot template; the game config's one when not set.</summary>
    public Template<ModuleController>? moduleTemplate;

    private static readonly HostLocal<DynamicObjectItemMode> _dynamicObjMode = new(static () => DynamicObjectItemMode.Food);
    private static readonly HostLocal<Action?> _onDynamicObjChange = new();

    private readonly List<ModuleController> _moduleLists = new();
    private readonly List<PathCurve> _startPaths = new();
    private readonly Action _onCompleteRecyclingModule;
    private readonly Action _onCompleteNonRecyclingModule;
    private readonly Action _onCompleteLevel;
    private readonly Action _changeDynamicObjectItemMode;
    private LevelSO? _currentLevelSO;
    private int _firstModuleIndex;
    private int _lastModuleIndex;
    private int _currentModuleIndex;
    private int _lastModuleID;

    public LevelController()
    {
        _onCompleteRecyclingModule = OnCompleteRecyclingModule;
        _onCompleteNonRecyclingModule = OnCompleteNonRecyclingModule;
        _onCompleteLevel = OnCompleteLevel;
        _changeDynamicObjectItemMode = ChangeDynamicObjectItemMode;
    }

    /// <summary>The road's current item mode.</summary>
    public static DynamicObjectItemMode DynamicObjectMode => _dynamicObjMode.Value;

    /// <summary>The ring, in slot order.</summary>
    public IReadOnlyList<ModuleController> ModuleList => _moduleLists;

    public LevelSO? CurrentLevelSO => _currentLevelSO;
    public int FirstModuleIndex => _firstModuleIndex;
    public int LastModuleIndex => _lastModuleIndex;
    public int CurrentModuleIndex => _currentModuleIndex;
    public int LastModuleID => _lastModuleID;

    /// <summary>Switches the road's item mode; the same mode again changes nothing.</summary>
    public static void ChangeDynamicItemMode(DynamicObjectItemMode mode)
    {
        if (mode == _dynamicObjMode.Value) return;
        _dynamicObjMode.Value = mode;
        _onDynamicObjChange.Value?.Invoke();
    }

    /// <summary>True when the player's slot or the one after it lists a road monster.</summary>
    public bool CanPlayerPetShoot
    {
        get
        {
            int count = _moduleLists.Count;
            if (count == 0) return false;
            return _moduleLists[Wrap(_currentModuleIndex)].HasMonsterOnRoad || _moduleLists[Wrap(_currentModuleIndex + 1)].HasMonsterOnRoad;
        }
    }

    /// <summary>Builds the level's road on the ring, places the player on it and the island at its end.</summary>
    public void Init(LevelSO levelSO)
    {
        _currentLevelSO = levelSO;
        _dynamicObjMode.Value = DynamicObjectItemMode.Food;
        _onDynamicObjChange.Value = _changeDynamicObjectItemMode;
        InitMap();
    }

    public void InitMap()
    {
        if (_currentLevelSO is null)
        {
            Log.Error("LevelController: no level to build.");
            return;
        }
        InitModule();
        InitPlayer();
        InitEndgame();
    }

    /// <summary>Makes the ring's slots when there are none yet; false when no slot template is configured.</summary>
    public bool EnsureRing()
    {
        if (_moduleLists.Count > 0) return true;
        var template = moduleTemplate ?? GameConfigsSO.Instance.moduleControllerTemplate;
        if (template is null)
        {
            Log.Error("LevelController: no module slot template is configured; the road cannot be built.");
            return false;
        }
        int count = Math.Max(1, platformNumberTarget);
        for (int i = 0; i < count; i++)
        {
            var slot = template.Instantiate(moduleHolder ?? Transform);
            slot.GameObject.Name = $"Module Slot {i}";
            _moduleLists.Add(slot);
        }
        platformNumberTarget = count;
        playerSpawnOffsetPlatform = Math.Clamp(playerSpawnOffsetPlatform, 0, count - 1);
        return true;
    }

    /// <summary>Whether the ring's slots have a path for a shape.</summary>
    public bool SupportsShape(PlaneType planeType) =>
        EnsureRing() && _moduleLists[0].pathController is { } paths && paths.HasPath(planeType);

    /// <summary>
    /// Drops from the game config every level that cannot be played (no modules, an empty module entry, or a
    /// shape the slots have no path for), with an error line for each; the game goes on with the others.
    /// </summary>
    public int RefuseUnplayableLevels(GameConfigsSO config)
    {
        if (!EnsureRing()) return 0;
        var levels = config.levelDatas;
        int kept = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            string? problem = FindProblem(levels[i]);
            if (problem is null) levels[kept++] = levels[i];
            else Log.Error($"Level {i} ('{levels[i]?.name}') is refused: {problem}.");
        }
        if (kept == levels.Length) return 0;
        Array.Resize(ref config.levelDatas, kept);
        return levels.Length - kept;
    }

    public void OnCompleteRecyclingModule()
    {
        int count = _moduleLists.Count;
        if (count == 0 || _currentLevelSO is null) return;
        var moved = _moduleLists[_firstModuleIndex];
        PlaceAtEndOf(moved.Transform, _moduleLists[_lastModuleIndex]);
        _lastModuleIndex = _firstModuleIndex;
        _lastModuleID++;
        _firstModuleIndex = Wrap(_firstModuleIndex + 1);
        _currentModuleIndex = Wrap(_currentModuleIndex + 1);
        var modules = _currentLevelSO.moduleSOs;
        if (_lastModuleID < modules.Length)
        {
            moved.GameObject.SetActive(true);
            moved.Init(_lastModuleID, modules[_lastModuleID]);
            var path = moved.CurrentPath;
            if (path is not null) playerCartController?.playerCartFollowPath?.AddNewdPath(path);
        }
        else
        {
            Hide(moved);
        }
        PlayerPetFollowShoot();
    }

    public void OnCompleteNonRecyclingModule()
    {
        if (_moduleLists.Count == 0) return;
        Hide(_moduleLists[_firstModuleIndex]);
        _firstModuleIndex = Wrap(_firstModuleIndex + 1);
        _currentModuleIndex = Wrap(_currentModuleIndex + 1);
        PlayerPetFollowShoot();
    }

    public void OnCompleteLevel()
    {
        AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.StartEndgame));
        endgameController?.PreStartEndgame();
        playerCartController?.playerPetFollowController?.DoIdle();
    }

    /// <summary>Switches the items still on the road to the new mode.</summary>
    public void ChangeDynamicObjectItemMode()
    {
        int from = isRecycling ? 0 : _currentModuleIndex;
        for (int i = from; i < _moduleLists.Count; i++) _moduleLists[i].dynamicObjectsController?.SwitchToItemMode();
    }

    /// <summary>The riding pet attacks when monsters are ahead, otherwise runs along.</summary>
    public void PlayerPetFollowShoot()
    {
        var pet = playerCartController?.playerPetFollowController;
        if (pet is null) return;
        if (CanPlayerPetShoot) pet.DoAttack();
        else pet.DoMove();
    }

    protected override void OnDestroy()
    {
        if (_onDynamicObjChange.Value == _changeDynamicObjectItemMode) _onDynamicObjChange.Value = null;
    }

    private void InitModule()
    {
        if (!EnsureRing()) return;
        int count = _moduleLists.Count;
        LevelPools.Prepare(_currentLevelSO!, DynamicObjectMode);
        int offset = playerSpawnOffsetPlatform;
        var modules = _currentLevelSO!.moduleSOs;
        _firstModuleIndex = 0;
        _lastModuleIndex = count - 1;
        _currentModuleIndex = offset;
        _lastModuleID = 0;
        // The slots behind the start are cleared but keep their active state from the level before.
        for (int s = offset - 1; s >= 0; s--) _moduleLists[s].Reset();
        // The ring is laid afresh from the origin every level, so the road and the island (placed at its
        // level's absolute position) line up whatever shape the previous level ended with.
        for (int s = 0; s < offset; s++) Place(s);
        for (int s = offset; s < count; s++)
        {
            var slot = _moduleLists[s];
            if (_lastModuleID < modules.Length)
            {
                slot.GameObject.SetActive(true);
                slot.Init(_lastModuleID, modules[_lastModuleID]);
                Place(s);
            }
            else
            {
                Hide(slot);
            }
            if (s < count - 1) _lastModuleID++;
        }
    }

    private void InitPlayer()
    {
        if (playerCartController is null)
        {
            Log.Error("LevelController: no player to place on the road.");
            return;
        }
        _startPaths.Clear();
        int moduleCount = _currentLevelSO!.moduleSOs.Length;
        for (int s = playerSpawnOffsetPlatform; s < _moduleLists.Count; s++)
        {
            if (s - playerSpawnOffsetPlatform >= moduleCount) break;
            var path = _moduleLists[s].CurrentPath;
            if (path is not null) _startPaths.Add(path);
        }
        if (_startPaths.Count == 0)
        {
            Log.Error($"LevelController: level '{_currentLevelSO.name}' gives the player no path to run.");
            return;
        }
        playerCartController.Init(_startPaths, isRecycling ? _onCompleteRecyclingModule : _onCompleteNonRecyclingModule, _onCompleteLevel);
    }

    private void InitEndgame()
    {
        if (endgameController is null) return;
        var level = _currentLevelSO!;
        endgameController.Transform.SetPositionAndRotation(
            level.endgamePosition + Vector3.UnitZ * (Constants.MODULE_LENGTH * playerSpawnOffsetPlatform),
            level.endgameRotation);
        if (playerCartController is not null) endgameController.InitEndgame(playerCartController);
    }

    private string? FindProblem(LevelSO? level)
    {
        if (level is null) return "the entry is empty";
        if (level.moduleSOs is null || level.moduleSOs.Length == 0) return "it has no modules";
        for (int m = 0; m < level.moduleSOs.Length; m++)
        {
            var module = level.moduleSOs[m];
            if (module is null) return $"module {m} is empty";
            if (!SupportsShape(module.planeType)) return $"module {m} ('{module.name}') has the shape {module.planeType}, which the road has no path for";
        }
        return null;
    }

    private void Place(int slotIndex)
    {
        var slot = _moduleLists[slotIndex].Transform;
        if (slotIndex == 0) slot.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        else PlaceAtEndOf(slot, _moduleLists[slotIndex - 1]);
    }

    private static void PlaceAtEndOf(Transform slot, ModuleController previous)
    {
        var path = previous.CurrentPath;
        if (path is null) return;
        float end = path.Length;
        slot.SetPositionAndRotation(
            path.GetPointAtDistance(end, EndOfPathInstruction.Stop),
            path.GetRotationAtDistance(end, EndOfPathInstruction.Stop));
    }

    // A hidden slot gives its objects back, so nothing of a passed module waits in it (or draws the pet's aim).
    private static void Hide(ModuleController slot)
    {
        slot.ClearRoadObjects();
        slot.GameObject.SetActive(false);
    }

    private int Wrap(int index)
    {
        int count = Math.Max(1, _moduleLists.Count);
        return ((index % count) + count) % count;
    }
}
