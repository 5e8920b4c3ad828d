using Raylib_cs;
using PetCart.Desktop.Rendering;
using PetCart.Engine;

namespace PetCart.Desktop.Input;

/// <summary>
/// Turns the window's mouse and keyboard into the engine's input events, once per frame: the left button is
/// touch 0 in game-screen pixels (origin bottom left, y up), keys become engine keys, typed characters text,
/// the wheel scroll. A press must start inside the game area; a drag may leave it.
/// </summary>
internal sealed class InputBridge
{
    private static readonly string[] _latin1 = BuildLatin1();

    private readonly bool[] _keyHeld = new bool[KeyMap.Keys.Length];
    private Vector2 _lastMouse = new(float.NaN);
    private bool _pointerHeld;

    public void Feed(InputState input, GameArea area)
    {
        var mouse = Raylib.GetMousePosition();
        var game = area.WindowToGame(mouse);
        bool moved = mouse != _lastMouse;
        _lastMouse = mouse;

        if (!_pointerHeld && Raylib.IsMouseButtonPressed(MouseButton.Left) && area.Contains(mouse))
        {
            input.QueuePointerDown(game);
            _pointerHeld = true;
        }
        else if (moved)
        {
            input.QueuePointerMove(game);
        }
        if (_pointerHeld && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            input.QueuePointerUp(game);
            _pointerHeld = false;
        }

        // Presses come from Raylib's queue, so a tap shorter than a frame still counts; releases from polling.
        var keys = KeyMap.Keys;
        int pressed;
        while ((pressed = Raylib.GetKeyPressed()) != 0)
        {
            int index = KeyMap.IndexOf(pressed);
            if (index < 0 || _keyHeld[index]) continue;
            _keyHeld[index] = true;
            input.QueueKeyDown(keys[index].Engine);
        }
        for (int i = 0; i < keys.Length; i++)
        {
            bool down = Raylib.IsKeyDown(keys[i].Raylib);
            if (down == _keyHeld[i]) continue;
            _keyHeld[i] = down;
            if (down) input.QueueKeyDown(keys[i].Engine);
            else input.QueueKeyUp(keys[i].Engine);
        }

        int character;
        while ((character = Raylib.GetCharPressed()) != 0)
        {
            input.QueueText(character < _latin1.Length ? _latin1[character] : char.ConvertFromUtf32(character));
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.QueueScroll(wheel);
    }

    /// <summary>Lets go of the pointer and every key (the window lost focus mid-press).</summary>
    public void ReleaseAll(InputState input)
    {
        if (_pointerHeld)
        {
            input.QueuePointerUp(input.PointerPosition);
            _pointerHeld = false;
        }
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Length; i++)
        {
            if (!_keyHeld[i]) continue;
            _keyHeld[i] = false;
            input.QueueKeyUp(keys[i].Engine);
        }
    }

    private static string[] BuildLatin1()
    {
        var table = new string[256];
        for (int i = 0; i < table.Length; i++) table[i] = ((char)i).ToString();
        return table;
    }
}
