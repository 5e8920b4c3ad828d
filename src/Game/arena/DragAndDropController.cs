using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Arena;

/// <summary>
/// Turns the pointer into a point on the arena floor (the horizontal plane through this object), moves the
/// dragged monster there, highlights the slot under it and finishes drops. At most one drag runs at a time.
/// </summary>
public sealed class DragAndDropController : Component
{
    public Tut5Controller? tut5Controller;
    public SlotController? slotController;
    public Transform? dragHolder;
    public AudioAutoArenaEvent soundStartDrag = AudioAutoArenaEvent.Click;
    public AudioAutoArenaEvent soundSopDrag = AudioAutoArenaEvent.Click;

    private float _planeY;
    private Vector3 _smoothMousePos;
    private bool _isDraging;

    public Vector3 SmoothMousePosition => _smoothMousePos;

    public bool IsDraging => _isDraging;

    protected override void Start()
    {
        _planeY = Transform.Position.Y;
        _smoothMousePos = Transform.Position;
        tut5Controller?.Init();
    }

    /// <summary>The pointer's point on the floor plane; kept as it was when the ray misses the plane.</summary>
    public void UpdateMouseOnGrid()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var point = camera.ScreenPointToGround(Input.MousePosition, _planeY);
        if (point is { } hit && float.IsFinite(hit.X) && float.IsFinite(hit.Z)) _smoothMousePos = hit;
    }

    public void OnStartUIDragMonster(PlayerAutoPetFightController monster)
    {
        StartDrag();
        tut5Controller?.CompleteSequence1();
    }

    public void UpdateUIDragMonster(PlayerAutoPetFightController monster)
    {
        if (!_isDraging) return;
        slotController?.UpdateTargetDragSlot(monster.Transform.Position);
        monster.Transform.Position = _smoothMousePos;
        monster.targetSlot = slotController?.CurrentTargetDragSlot;
    }

    /// <summary>A palette drag ends: onto the slot under the monster if there is one (the caller puts it back otherwise).</summary>
    public void OnStopUIDragMonster(PlayerAutoPetFightController monster)
    {
        EndDrag();
        var target = monster.targetSlot;
        if (target is null) return;
        bool placed = target.SetMonsterToSlot(monster);
        tut5Controller?.CompleteSequence2();
        if (placed) tut5Controller?.CompleteSequence3();
    }

    public void OnStartSlotDragMonster(PlayerAutoPetFightController monster) => StartDrag();

    public void UpdateSlotDragMonster(PlayerAutoPetFightController monster) => UpdateUIDragMonster(monster);

    /// <summary>A drag from a slot ends: onto the slot under it, or off the slots and back to the palette.</summary>
    public void OnStopSlotDragMonster(PlayerAutoPetFightController monster)
    {
        EndDrag();
        var target = monster.targetSlot;
        if (target is not null && target.SetMonsterToSlot(monster))
        {
            tut5Controller?.CompleteSequence3();
            return;
        }
        var slot = monster.currentRootSlot;
        if (slot is not null)
        {
            monster.currentRootSlot = null;
            slot.RemoveMonsterFromSlot();
        }
        monster.ReturnToUI();
    }

    private void StartDrag()
    {
        _isDraging = true;
        UpdateMouseOnGrid();
        AdvancedObserver.TriggerEvent(soundStartDrag);
    }

    private void EndDrag()
    {
        AdvancedObserver.TriggerEvent(soundSopDrag);
        slotController?.SetCurrentSlotSelect(-1);
        _isDraging = false;
    }
}
