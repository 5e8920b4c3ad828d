using System.Globalization;

namespace PetCart.Game.Data;

/// <summary>
/// The text form of an egg's hatching moment: the date's packed 64-bit form (ticks in the low 62 bits, the
/// kind in the top two; a local date packed as its universal ticks) printed as a signed decimal.
/// </summary>
public static class EggTime
{
    public static string Pack(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The date, or none for an empty or unreadable text.</summary>
    public static DateTime? Unpack(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed)) return null;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
