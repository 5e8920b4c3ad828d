using PetCart.Engine;

namespace Zorlet.Fight;

/// <summary>
/// A pointer that sweeps out to the right and back over a row of zones, once per pass of a looping
/// animation state: where the pointer is, which zone it is over, and the animation events that fire as it
/// enters each zone (going out and coming back).
/// </summary>
public static class SweepTrack
{
    /// <summary>The pointer's place along the row (0 to 1) at a fraction of the pass.</summary>
    public static float PointerAt(float pass)
    {
        float t = pass - MathF.Floor(pass);
        return t < 0.5f ? t * 2f : 2f - t * 2f;
    }

    /// <summary>The zone at a place along the row, <paramref name="zoneEnds"/> holding where each zone ends.</summary>
    public static int ZoneAt(IReadOnlyList<float> zoneEnds, float place)
    {
        for (int i = 0; i < zoneEnds.Count; i++)
        {
            if (place < zoneEnds[i]) return i;
        }
        return zoneEnds.Count - 1;
    }

    /// <summary>Adds to <paramref name="state"/> one event per zone entry, each calling <paramref name="handler"/> with the zone's argument.</summary>
    public static void AddZoneEvents(AnimationState state, IReadOnlyList<float> zoneEnds, Action<int> handler, Func<int, int>? argumentOf = null)
    {
        argumentOf ??= static zone => zone;
        state.AddEvent(0f, handler, argumentOf(0));
        for (int zone = 1; zone < zoneEnds.Count; zone++) state.AddEvent(zoneEnds[zone - 1] * 0.5f, handler, argumentOf(zone));
        for (int zone = zoneEnds.Count - 2; zone >= 0; zone--) state.AddEvent(1f - zoneEnds[zone] * 0.5f, handler, argumentOf(zone));
    }
}
