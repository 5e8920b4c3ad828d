/*
 * Binds a recycled list cell to one pooled monster and moves that monster between the cell's
 * preview and the arena floor. Init runs each time the palette binds the cell, and the monster's
 * IsOnGrid decides which of the two looks applies. A press takes the monster out and starts a
 * drag, Update forwards the drag each frame, and the release lets the drag controller settle the
 * drop before the cell checks IsOnGrid again. The monster belongs to the pool, so the cell only
 * borrows it and hands it back when it is rebound or reset.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Arena;

/// <summary>
/// One palette cell: a live preview of its entry's monster (a camera renders the monster standing in the
/// cell's studio into the cell's own texture) with its health and attack. Pressing it starts dragging the
/// monster out over the arena floor; releasing drops it on the slot under it or puts it back.
/// </summary>
public sealed class PlayerSelectAutoMonsterUI : Component, IScrollListCell, IPointerDownHandler, IPointerUpHandler
{
    public const int PREVIEW_SIZE = 256;

    /// <summary>
    /// Position in both the palette's entry list and the pool's monster list; the palette matches
    /// it against RootUIIndex to find the cell a returning monster belongs to.
    /// </summary>
    public int index;
    public DragAndDropController? dragAndDropController;
    public SelectAutoPetFightPaletteUI? paletteController;
    public AutoPetFightSO? autoMonsterSO;
    public Transform? threeDHolder;
    public Camera? monsterCamra;
    public PlayerAutoPetFightController? currentPlayerAutoMonsterController;
    public RawImage? monsterImage;
    public InfoPanel? infoPanel;
    /// <summary>Shown in place of the preview while the cell's monster stands in the arena.</summary>
    public GameObject? placedMark;

    private RenderTexture? _currentRenderTexture;
    private bool _isDraging;

    public bool IsDraging => _isDraging;

    public RenderTexture? PreviewTexture => _currentRenderTexture;

    public int GetCellIndex() => index;

    public void Init(int index, AutoPetFightSO config, DragAndDropController? drag, SelectAutoPetFightPaletteUI palette, PlayerAutoPetFightController monster)
    {
        infoPanel ??= GetComponentInChildren<InfoPanel>(includeInactive: true);
        infoPanel?.Init(monster.maxHealth, monster.currentDamage);
        this.index = index;
        dragAndDropController = drag;
        paletteController = palette;
        autoMonsterSO = config;
        var previous = currentPlayerAutoMonsterController;
        // A rebound cell gives its old monster back, unless that monster stands in the arena,
        // where it must stay although no cell shows it.
        if (previous is not null && !previous.IsOnGrid) previous.ReturnToPool();
        currentPlayerAutoMonsterController = monster;
        // A placed monster skips Init, so scrolling its cell out and back in leaves it untouched
        // on its slot.
        if (!monster.IsOnGrid) monster.Init(index);
        if (!monster.IsOnGrid) MoveMonsterBackToUI();
        else MoveMonsterOutOfUI();
        // Needed in both cases, because the pool keeps its parked monsters inactive.
        monster.GameObject.SetActive(true);
        // Made once per cell and kept through later bindings, so the texture's name carries the
        // first index the cell showed.
        if (_currentRenderTexture is null)
        {
            _currentRenderTexture = new RenderTexture($"Palette Cell {index}", PREVIEW_SIZE, PREVIEW_SIZE);
            if (monsterCamra is not null) monsterCamra.TargetTexture = _currentRenderTexture;
            if (monsterImage is not null) monsterImage.Texture = _currentRenderTexture;
        }
    }

    /// <summary>
    /// The palette calls this on its cached cells before it reloads the list. A monster on the grid
    /// is only unlinked here; clearing it is left to its slot's Init.
    /// </summary>
    public void ResetSelectUI()
    {
        var monster = currentPlayerAutoMonsterController;
        if (monster is not null && !monster.IsOnGrid)
        {
            monster.ResetMonster();
            monster.ReturnToPool();
        }
        currentPlayerAutoMonsterController = null;
    }

    public void MoveMonsterBackToUI()
    {
        var monster = currentPlayerAutoMonsterController;
        if (monster is null || autoMonsterSO is null) return;
        monster.SetModelUI();
        monsterCamra?.GameObject.SetActive(true);
        monsterImage?.GameObject.SetActive(true);
        monster.Transform.SetParent(threeDHolder, false);
        monster.Transform.LocalPosition = autoMonsterSO.UIPosition;
        monster.Transform.LocalEulerAngles = autoMonsterSO.UIRotation;
        monster.Transform.LocalScale = autoMonsterSO.UIScale;
        monster.ShowHealthBar(false);
        infoPanel?.Show(true);
        placedMark?.SetActive(false);
    }

    public void MoveMonsterOutOfUI()
    {
        var monster = currentPlayerAutoMonsterController;
        if (monster is null || autoMonsterSO is null) return;
        monster.SetModel3D();
        monsterCamra?.GameObject.SetActive(false);
        monsterImage?.GameObject.SetActive(false);
        // Keeps the world position, unlike the move back to the UI, so a monster already on a slot
        // stays there when its cell is bound again. Rotation and scale are overwritten next, and a
        // fresh drag sets the position itself.
        monster.Transform.SetParent(dragAndDropController?.dragHolder, true);
        monster.Transform.LocalEulerAngles = autoMonsterSO.ThreeDRotation;
        monster.Transform.LocalScale = autoMonsterSO.ThreeDScale;
        monster.ShowHealthBar(true);
        infoPanel?.Show(false);
        placedMark?.SetActive(true);
    }

    public void OnPointerDown(PointerEventData eventData) => OnPointerDown();

    public void OnPointerUp(PointerEventData eventData) => OnPointerUp();

    public void OnPointerDown()
    {
        var monster = currentPlayerAutoMonsterController;
        var drag = dragAndDropController;
        // A monster already on the grid cannot be pulled from its cell; it is dragged from its
        // slot instead.
        if (monster is null || drag is null || drag.IsDraging || monster.IsOnGrid || !drag.IsActiveAndEnabled) return;
        drag.OnStartUIDragMonster(monster);
        _isDraging = true;
        paletteController?.OnStartDragMonster();
        MoveMonsterOutOfUI();
        // Straight under the finger, not for one frame where the preview stood.
        monster.Transform.Position = drag.SmoothMousePosition;
    }

    public void OnPointerUp()
    {
        if (!_isDraging) return;
        // Cleared first so that a later OnDisable does not release again; scrolling is then
        // restored even if the cell has lost its monster.
        _isDraging = false;
        var monster = currentPlayerAutoMonsterController;
        paletteController?.OnStopDragMonster();
        if (monster is null) return;
        dragAndDropController?.OnStopUIDragMonster(monster);
        // The drop has been settled by now, so a monster that is still off the grid found no slot
        // and returns to the preview.
        if (!monster.IsOnGrid) MoveMonsterBackToUI();
    }

    protected override void Update()
    {
        if (!_isDraging || currentPlayerAutoMonsterController is null || dragAndDropController is null) return;
        dragAndDropController.UpdateMouseOnGrid();
        dragAndDropController.UpdateUIDragMonster(currentPlayerAutoMonsterController);
    }

    protected override void OnDisable()
    {
        // The palette hid mid-drag: the drag ends as a release where the finger was.
        if (_isDraging) OnPointerUp();
    }

    protected override void OnDestroy()
    {
        // Camera and image can be destroyed before this cell, so each is checked before the
        // texture is detached from it.
        if (monsterCamra is not null && EngineObject.IsAlive(monsterCamra)) monsterCamra.TargetTexture = null;
        if (monsterImage is not null && EngineObject.IsAlive(monsterImage)) monsterImage.Texture = null;
        _currentRenderTexture = null;
    }
}
