/*
 * Holds the fixed table of looks a level can take and picks one by level index. ForLevel applies
 * the remainder twice, so a negative index also lands inside the table: with five themes, 7 gives
 * entry 2 and -1 gives -1 + 5 = 4. Callers share the same WorldTheme objects, which lets
 * RoadsideDressing compare themes by reference to notice a change of look.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Content;

/// <summary>The game's world themes, one per level in turn.</summary>
public static class WorldThemes
{
    /// <summary>
    /// When Color.FromHex returns null the colour becomes white, so one unreadable string does not
    /// stop the table from being built.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex) ?? Color.White;

    /// <summary>
    /// Array order is level order, so inserting an entry shifts the look of later levels. Props
    /// needs at least one kind, because RoadsideDressing takes a remainder by its length; a kind
    /// listed twice, like Lagoon's palm islet, answers to two remainders out of three.
    /// </summary>
    private static readonly WorldTheme[] _all =
    {
        new("Sunny Bay", Hex("#B8DCFA"), Hex("#4D8CEB"), new Color(0.45f, 0.52f, 0.62f),
            Palette.Water, Palette.WaterLight, Palette.Deck, Palette.Kerb, Palette.Sand, Palette.Cliff,
            new[] { Palette.Grass, Hex("#8FD14F"), Hex("#4FC27A") },
            new[] { RoadsideProp.Buoy, RoadsideProp.PalmIslet, RoadsideProp.Rocks }),
        new("Sunset Reef", Hex("#FFC996"), Hex("#7A6BD1"), new Color(0.58f, 0.48f, 0.52f),
            Hex("#3F86C9"), Hex("#9FD3E8"), Hex("#DCCBB4"), Hex("#8E7A6A"), Hex("#F7C98B"), Hex("#C98F62"),
            new[] { Hex("#9CCB45"), Hex("#C8C447"), Hex("#6FBF5A") },
            new[] { RoadsideProp.Crate, RoadsideProp.PalmIslet, RoadsideProp.Buoy }),
        new("Lagoon", Hex("#C8F2F2"), Hex("#38A8E0"), new Color(0.45f, 0.56f, 0.6f),
            Hex("#1FBFC6"), Hex("#9BF0E6"), Hex("#E6E1DA"), Hex("#7C8B92"), Hex("#FFF0C4"), Hex("#D9C08A"),
            new[] { Hex("#55D46A"), Hex("#7EDB8C"), Hex("#36B889") },
            new[] { RoadsideProp.PalmIslet, RoadsideProp.Rocks, RoadsideProp.PalmIslet }),
        new("Autumn Isles", Hex("#F5E6BE"), Hex("#6F9BD6"), new Color(0.55f, 0.5f, 0.45f),
            Hex("#4C88B0"), Hex("#A7CFDD"), Hex("#D2C6B6"), Hex("#7F6F63"), Hex("#EBCF98"), Hex("#B98A5E"),
            new[] { Hex("#B9C848"), Hex("#E0A743"), Hex("#8FB54A") },
            new[] { RoadsideProp.Rocks, RoadsideProp.Crate, RoadsideProp.Buoy }),
        new("Twilight Sea", Hex("#C9A6E0"), Hex("#2F3F8F"), new Color(0.42f, 0.42f, 0.6f),
            Hex("#2F62B0"), Hex("#7FB4E6"), Hex("#BDBFCB"), Hex("#6C6E80"), Hex("#E8D3A8"), Hex("#9C8A9A"),
            new[] { Hex("#45B583"), Hex("#5FA7C9"), Hex("#8E9F4A") },
            new[] { RoadsideProp.Buoy, RoadsideProp.Rocks, RoadsideProp.Crate }),
    };

    public static IReadOnlyList<WorldTheme> All => _all;

    /// <summary>The theme of a level (by its index from 0); levels past the last theme start the round again.</summary>
    public static WorldTheme ForLevel(int levelIndex) => _all[((levelIndex % _all.Length) + _all.Length) % _all.Length];
}
