/*
 * Pairs Raylib keys with engine keys in one table, and derives from it an array that turns a key
 * code into a table position without a search. InputBridge keeps its held flags by those
 * positions, so two keys that share an engine key, such as Enter and keypad Enter, are tracked
 * apart.
 */
using Raylib_cs;
using PetCart.Engine;

namespace PetCart.Desktop.Input;

/// <summary>The Raylib keys the game listens to, with the engine key each becomes.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Raylib, Key Engine)[] Keys = Build();

    /// <summary>
    /// Must stay declared after Keys: static initialisers run in textual order, and BuildIndex
    /// reads Keys.
    /// </summary>
    private static readonly int[] _indexByCode = BuildIndex();

    /// <summary>The position in <see cref="Keys"/> of a Raylib key code, or -1 for a key the game ignores.</summary>
    public static int IndexOf(int raylibKey) => raylibKey >= 0 && raylibKey < _indexByCode.Length ? _indexByCode[raylibKey] : -1;

    private static int[] BuildIndex()
    {
        int size = 0;
        foreach (var (key, _) in Keys) size = Math.Max(size, (int)key + 1);
        var index = new int[size];
        // Codes between the listed keys keep -1, so IndexOf reports them as ignored instead of as
        // position 0.
        Array.Fill(index, -1);
        for (int i = 0; i < Keys.Length; i++) index[(int)Keys[i].Raylib] = i;
        return index;
    }

    private static (KeyboardKey, Key)[] Build()
    {
        var keys = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
        };
        // Adding i relies on both enums numbering each run consecutively, so that A + 3 is D in
        // both.
        for (int i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, Key.F1 + i));
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
            keys.Add((KeyboardKey.Kp0 + i, Key.Digit0 + i));
        }
        return keys.ToArray();
    }
}
