namespace PetCart.Engine.UI;

/// <summary>
/// What the pointer router tells handlers about the current press. One instance per router is reused for
/// every event, so handlers copy what they keep. Positions are game-screen pixels (origin lower left).
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The finger (0; the mouse is finger 0).</summary>
    public int PointerId { get; internal set; }

    /// <summary>The pointer's position this frame.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that received the pointer-down (or would click), or null.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object the press first hit (the topmost raycast target or the picked scene object).</summary>
    public GameObject? HitObject { get; internal set; }

    /// <summary>The object that takes the drag, or null.</summary>
    public GameObject? DragObject { get; internal set; }

    /// <summary>The world point of a scene pick (zero for UI presses).</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>True when the press was taken by UI; false for a press on the scene.</summary>
    public bool IsOverUi { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Cleared once a drag taken by another object starts: the release will not click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A pointer-down handler may turn this off to receive drags from the first movement (sticks).</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal void Reset(Vector2 position)
    {
        PointerId = 0;
        Position = position;
        PressPosition = position;
        Delta = Vector2.Zero;
        PressedObject = null;
        HitObject = null;
        DragObject = null;
        WorldPosition = Vector3.Zero;
        IsOverUi = false;
        Dragging = false;
        EligibleForClick = true;
        UseDragThreshold = true;
    }
}
