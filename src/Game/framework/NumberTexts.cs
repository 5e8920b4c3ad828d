using System.Globalization;

namespace PetCart.Game.Framework;

/// <summary>
/// Decimal texts of the numbers the game shows as they change (health, damage, coin counts), made once, so
/// a hit or a count step makes no garbage. Numbers past the table are formatted as they come.
/// </summary>
public static class NumberTexts
{
    private const int CACHED = 4096;
    private static readonly string[] _texts = Build(string.Empty);
    private static readonly string[] _negatives = Build("-");

    /// <summary>The invariant decimal text of <paramref name="value"/>.</summary>
    public static string Text(int value) =>
        value >= 0 && value < CACHED ? _texts[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"-" followed by the decimal text of <paramref name="value"/> (a damage number).</summary>
    public static string Minus(int value) =>
        value >= 0 && value < CACHED ? _negatives[value] : "-" + value.ToString(CultureInfo.InvariantCulture);

    private static string[] Build(string prefix)
    {
        var texts = new string[CACHED];
        for (int i = 0; i < CACHED; i++) texts[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
