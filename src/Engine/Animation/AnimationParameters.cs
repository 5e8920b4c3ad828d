namespace PetCart.Engine;

/// <summary>The named triggers, bools, floats and integers of a state machine. Unknown names read as false or 0.</summary>
public sealed class AnimationParameters
{
    // Room for a few of each from the start, so the first trigger of a figure (a pet's first attack, a
    // trainer's first throw) makes no garbage mid-game.
    private const int INITIAL_ROOM = 4;

    private readonly HashSet<string> _triggers = new(INITIAL_ROOM, StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(INITIAL_ROOM, StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(INITIAL_ROOM, StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(INITIAL_ROOM, StringComparer.Ordinal);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether a trigger is waiting to be used.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Clears the trigger and tells whether it was set.</summary>
    internal bool ConsumeTrigger(string name) => _triggers.Remove(name);

    /// <summary>Read by condition transitions at the next animation step.</summary>
    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>The bool of that name; false when never set.</summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Read by condition transitions at the next animation step.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>The float of that name; 0 when never set.</summary>
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Read by condition transitions at the next animation step.</summary>
    public void SetInteger(string name, int value) => _ints[name] = value;

    /// <summary>The integer of that name; 0 when never set.</summary>
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Clears every trigger and parameter.</summary>
    public void Reset()
    {
        _triggers.Clear();
        _bools.Clear();
        _floats.Clear();
        _ints.Clear();
    }
}
