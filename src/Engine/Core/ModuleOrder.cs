namespace PetCart.Engine;

/// <summary>
/// Where each host module runs within a frame phase, lowest first (and where it is disposed, highest first).
/// Every module has its own place, so the order never depends on which module was used first.
/// </summary>
public static class ModuleOrder
{
    /// <summary>A window's modal overlay claims the pointer before the game sees it.</summary>
    public const int OVERLAY_INPUT = int.MinValue;

    /// <summary>Routes the frame's presses to the UI or the 3D colliders.</summary>
    public const int POINTER_ROUTER = -1000;

    /// <summary>Steps bodies and reports contacts as soon as each phase ends, before animations move anything.</summary>
    public const int PHYSICS = -200;

    public const int ANIMATION = -100;

    public const int NAVIGATION = -50;

    public const int PARTICLES = 0;

    /// <summary>Places the main camera after late updates, before sounds and UI read it.</summary>
    public const int CAMERA_BRAIN = 50;

    public const int AUDIO = 100;

    public const int RENDERERS = 500;

    public const int TWEENS = 900;

    /// <summary>Lays out canvases last, once everything they follow has moved.</summary>
    public const int UI = 1000;

    /// <summary>The game's own running state: no frame work, and disposed first.</summary>
    public const int GAME_STATE = 2000;
}
