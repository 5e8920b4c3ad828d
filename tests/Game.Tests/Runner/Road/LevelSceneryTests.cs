/*
 * Compares WorldThemes with itself and with a built scene. One test slides a window of three over
 * the theme sequence; the other starts a RoadGame at a stored level and reads the colours back
 * from the render settings, the deck and the three island lands, then measures the sea against the
 * level's lowest road point.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>Each level's world as the player meets it: its own colours, the sea below its road, and no level like the two after it.</summary>
public sealed class LevelSceneryTests
{
    /// <summary>
    /// Counted from the content directly, because the theory rows are needed before a test has
    /// built its game.
    /// </summary>
    private static readonly int _levelCount = GameContent.CreateGameConfig().levelDatas.Length;

    public static TheoryData<int> LevelIndices() => new(Enumerable.Range(0, _levelCount));

    [Fact]
    public void No_level_looks_like_either_of_the_two_after_it()
    {
        // The windows run past the authored levels: the last starts at _levelCount + 2 and reads
        // up to _levelCount + 4, so themes for indices beyond the list are compared too.
        for (int i = 0; i < _levelCount + 3; i++)
        {
            // Looks are compared as whole tuples, so two levels may share a sea or a deck colour
            // as long as one of the four colours differs.
            var looks = Enumerable.Range(i, 3).Select(WorldThemes.ForLevel).Select(t => (t.SkyHorizon, t.Sea, t.Deck, t.LandGrass[0])).ToList();
            Assert.True(looks.Distinct().Count() == 3, $"levels {i + 1} to {i + 3} share a look");
        }
        // Each land of an island has its own grass.
        Assert.All(WorldThemes.All, t => Assert.Equal(3, t.LandGrass.Distinct().Count()));
    }

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void A_level_wears_its_theme_from_the_sky_to_the_island_with_the_sea_under_its_road(int levelIndex)
    {
        using var road = new RoadGame(storedLevel: levelIndex);
        road.Step("the world is dressed", 2);
        var theme = WorldThemes.ForLevel(levelIndex);

        Assert.Equal(theme.SkyHorizon, road.Host.RenderSettings.SkyHorizonColor);
        Assert.Equal(theme.SkyHorizon, road.Host.RenderSettings.FogColor);
        var renderers = EngineObject.FindObjectsOfType<MeshRenderer>(includeInactive: true);
        Assert.All(renderers.Where(r => r.Material?.Name == "Deck" && r.Transform.IsChildOf(road.Level.Transform)), r => Assert.Equal(theme.Deck, r.Material.Color));
        var lands = new[] { road.Endgame.land1, road.Endgame.land2, road.Endgame.land3 };
        for (int i = 0; i < lands.Length; i++)
        {
            var grass = lands[i].landsTransform!.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.Material?.Name == "Grass").ToList();
            // Assert.All passes on an empty list, so the colour check below means something only
            // once grass has been found.
            Assert.NotEmpty(grass);
            Assert.All(grass, r => Assert.Equal(theme.LandGrass[i], r.Material.Color));
        }

        var sea = EngineObject.FindFirstObjectOfType<SeaSurface>()!;
        var (lowest, _) = RoadShapes.HeightRange(GameConfigsSO.Instance.levelDatas[levelIndex].moduleSOs.Select(m => m.planeType));
        // A road whose lowest point is at 0 needs the sea below -1; touching that margin already
        // fails.
        Assert.True(sea.Transform.Position.Y < lowest - 1f, $"the sea at {sea.Transform.Position.Y} reaches the road at {lowest}");
        Assert.Empty(road.Errors);
    }
}
