using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>
/// The colours and dressing of the world for a level: sky and fog, sea, road, and the grass of each of the
/// island's three lands. Levels take the themes in turn, so no two of three levels in a row look alike.
/// </summary>
public sealed record WorldTheme(
    string Name,
    Color SkyHorizon,
    Color SkyTop,
    Color Ambient,
    Color Sea,
    Color Shallows,
    Color Deck,
    Color Kerb,
    Color Sand,
    Color Cliff,
    Color[] LandGrass,
    RoadsideProp[] Props)
{
    /// <summary>The darker shade of a land's grass for its patches and tufts.</summary>
    public static Color Darker(Color grass) => new(grass.R * 0.8f, grass.G * 0.84f, grass.B * 0.8f);
}
