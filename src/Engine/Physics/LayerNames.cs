/*
 * Maps layer numbers to names and back through a fixed array indexed by layer; Register keeps a
 * name from belonging to two layers, so IndexOf has at most one match.
 */
namespace PetCart.Engine;

/// <summary>The names of the 32 layers, kept per host. Layers 0, 1, 2, 4 and 5 come named.</summary>
internal sealed class LayerNames
{
    private readonly string[] _names = new string[32];

    public LayerNames()
    {
        // A new string array holds nulls, and IndexOf reads the Length of each slot, so all are
        // filled first.
        for (int i = 0; i < _names.Length; i++) _names[i] = "";
        _names[Layers.DEFAULT] = "Default";
        _names[1] = "TransparentFX";
        _names[Layers.IGNORE_RAYCAST] = "Ignore Raycast";
        _names[4] = "Water";
        _names[Layers.UI] = "UI";
    }

    public void Register(int layer, string name)
    {
        // The cast turns -1 into 4294967295, so one comparison rejects both ends of the range.
        if ((uint)layer > 31)
        {
            Log.Error($"Layer {layer} is outside 0 to 31; '{name}' was not registered.");
            return;
        }
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Error($"A layer name must not be empty (layer {layer}).");
            return;
        }
        int existing = IndexOf(name);
        // Giving a layer the name it already has passes; a new free name replaces the old one.
        // Names compare case-sensitively.
        if (existing >= 0 && existing != layer)
        {
            Log.Error($"Layer name '{name}' is already layer {existing}; layer {layer} keeps '{_names[layer]}'.");
            return;
        }
        _names[layer] = name;
    }

    public int IndexOf(string name)
    {
        for (int i = 0; i < _names.Length; i++)
        {
            if (_names[i].Length > 0 && string.Equals(_names[i], name, StringComparison.Ordinal)) return i;
        }
        return -1;
    }

    public string NameOf(int layer) => (uint)layer > 31 ? "" : _names[layer];
}
