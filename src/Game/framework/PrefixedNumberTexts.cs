using System.Collections.Concurrent;
using System.Globalization;

namespace PetCart.Game.Framework;

/// <summary>
/// Texts of one prefix followed by a number (a stat with its icon, a reward), each made the first time it is
/// shown and kept, so a text shown again makes no garbage. Up to a bound; past it texts are made as they come.
/// </summary>
public sealed class PrefixedNumberTexts(string prefix)
{
    private const int MAX_KEPT = 4096;

    private readonly ConcurrentDictionary<int, string> _texts = new();

    public string Prefix { get; } = prefix;

    public string Text(int value)
    {
        if (_texts.TryGetValue(value, out var text)) return text;
        text = Prefix + value.ToString(CultureInfo.InvariantCulture);
        if (_texts.Count < MAX_KEPT) _texts.TryAdd(value, text);
        return text;
    }
}
