using System.Globalization;

namespace PetCart.Game.Arena;

/// <summary>Decimal texts of the small numbers the arena shows every hit, made once so a battle makes no garbage.</summary>
public static class ArenaNumbers
{
    private const int CACHED = 4096;
    private static readonly string[] _texts = Build();

    public static string Text(int value) =>
        value >= 0 && value < CACHED ? _texts[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] Build()
    {
        var texts = new string[CACHED];
        for (int i = 0; i < CACHED; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
