/*
 * Forwards each query to the InputState of Host.Current, looked up anew on every call, so no input
 * is stored here and a change of current host takes effect at once. Answers stay the same through
 * a frame unless the pointer is consumed, because queued events are applied only at its start.
 */
namespace PetCart.Engine;

/// <summary>Static view of the current host's input, for game code.</summary>
public static class Input
{
    private static InputState S => Host.Current.Input;

    public static int TouchCount => S.TouchCount;
    /// <summary>
    /// Throws for an index other than 0, or when TouchCount is 0.
    /// </summary>
    public static Touch GetTouch(int index) => S.GetTouch(index);
    /// <summary>Button 0 is the pointer (the left mouse button).</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && S.PointerPressedThisFrame;
    public static bool GetMouseButton(int button) => button == 0 && S.PointerHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && S.PointerReleasedThisFrame;
    public static Vector2 MousePosition => S.PointerPosition;
    public static Vector2 PointerDelta => S.PointerDelta;
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    public static string InputString => S.TypedText;
    public static float ScrollDelta => S.ScrollDelta;
}
