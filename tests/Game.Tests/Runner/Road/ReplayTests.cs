using System.Globalization;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Tests.Runner.Road;

/// <summary>A run is a function of its seed and its input: played twice, it is the same frame for frame.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_same_seed_and_input_script_give_the_same_trace_twice()
    {
        var first = Play(seed: 4242);
        var second = Play(seed: 4242);

        Assert.True(first.Select(line => line.Split(" cart ")[0].Split(" pos ")[^1]).Distinct().Count() > 1000, "the player hardly moved");
        int differs = Enumerable.Range(0, Math.Min(first.Count, second.Count)).FirstOrDefault(i => first[i] != second[i], -1);
        Assert.True(differs < 0, differs < 0 ? "" : $"the runs part at line {differs}:\n  {first[differs]}\n  {second[differs]}");
        Assert.Equal(first.Count, second.Count);
    }

    // A player past the last level gets a level drawn at random, starts it and steers left and right for
    // twenty seconds, whatever the road brings (items, obstacles, monsters).
    private static List<string> Play(int seed)
    {
        using var road = new RoadGame(storedLevel: 1000, seed: seed);
        var trace = new List<string> { "level " + road.Level.CurrentLevelSO?.name };
        road.Script.EachFrame = () => trace.Add(Line(road));

        road.Tap();
        for (int i = 0; i < 8; i++)
        {
            road.Drag(i % 2 == 0 ? -260f : 300f, frames: 25);
            road.Step("ride on", 60);
        }
        road.Step("ride on", 500);

        trace.AddRange(road.Game.Host.LogSink.Entries.Select(e => $"log {e.Frame} {e.Level} {e.Message}"));
        return trace;
    }

    private static string Line(RoadGame road)
    {
        var player = road.Player;
        var p = player.Transform.Position;
        var cart = player.playerCartController!;
        return string.Create(CultureInfo.InvariantCulture,
            $"{road.Script.Frame} pos {p.X:R} {p.Y:R} {p.Z:R} cart {cart.TotalItemCount} coin {PrefsManager.Coin} stun {player.IsStun} island {road.Endgame.IsOnIsland}");
    }
}
