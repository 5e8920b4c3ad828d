/*
 * Builds two road scenes, one of pieces for half the road and one of gates and pieces across all
 * of it. Each starts with GalleryStage.Set, lays a deck, adds rows from front to back and ends
 * with Frame, which fits the camera to the rows. Posed turns a moving part inside a row's builder,
 * before the model is placed.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Showcase.Gallery;

/// <summary>The road pieces: obstacles, traps with their moving parts turned, gates, the jump pad and the deck.</summary>
internal static class ObstacleGallery
{
    private static readonly Color _grass = new(0.5f, 0.72f, 0.4f);

    /// <summary>Obstacles and traps that take one half of the road.</summary>
    public static void BuildSideObstacles(Scene scene)
    {
        GalleryStage.Set(_grass);
        // The deck bypasses Place, so Frame ignores it and the camera need not back away to show
        // its full length.
        RoadModels.BuildDeckSegment(60f, 14f).Transform.Position = new Vector3(0f, 0f, -10f);
        GalleryStage.Row("Obstacles", 6f, 4.6f,
            ("Barrier", () => ObstacleModels.BuildBarrier()), ("Barricade", () => ObstacleModels.BuildBarricade()));
        GalleryStage.Row("", 1.5f, 4.6f,
            ("Pillar", () => ObstacleModels.BuildPillar()),
            ("Spinner", () => Posed(ObstacleModels.BuildSpinningBarrier(), ModelNodes.SPINNER, new Vector3(0f, 40f, 0f))));
        GalleryStage.Row("", -3f, 4.6f, ("Punch glove", TrapModels.BuildPunchGlove), ("Jump pad", GateModels.BuildJumpPad));
        GalleryStage.Row("Traps", -8f, 5.2f,
            ("Hammer", () => Posed(TrapModels.BuildHammer(), ModelNodes.SWING, new Vector3(0f, 0f, 35f))),
            ("Saw", () => TrapModels.BuildSaw(4.5f)));
        GalleryStage.Frame(30f, 40f);
    }

    /// <summary>Gates (one per item mode) and the pieces that span the whole road.</summary>
    public static void BuildFullRoad(Scene scene)
    {
        GalleryStage.Set(_grass);
        RoadModels.BuildDeckSegment(60f, 14f).Transform.Position = new Vector3(0f, 0f, -12f);
        // A row of one stands at x = 0 whatever its spacing; here the spacing only shifts the
        // title, to x = 0.45.
        GalleryStage.Row("Road end", 4f, 1f, ("Road end ramp", () => IslandModels.BuildEndRamp()));
        GalleryStage.Row("Full road", -2.5f, 1f, ("Saw", () => TrapModels.BuildSaw()));
        GalleryStage.Row("", -7.5f, 1f, ("Spinning barrier", () => Posed(ObstacleModels.BuildSpinningBarrier(7.6f), ModelNodes.SPINNER, new Vector3(0f, 20f, 0f))));
        GalleryStage.Row("", -13f, 1f, ("Chop barrier", () => Posed(ObstacleModels.BuildChopBarrier(), ModelNodes.SWING, new Vector3(0f, 0f, -25f))));
        GalleryStage.Row("Gates", -21f, 4.6f,
            ("Food", () => GateModels.BuildGate(GateKind.Food, 4.2f)), ("Health", () => GateModels.BuildGate(GateKind.Health, 4.2f)),
            ("Attack", () => GateModels.BuildGate(GateKind.Attack, 4.2f)));
        // The maximum stays at the default 50, so Frame may look down more steeply than 30 degrees
        // where that brings the camera clearly closer to this deep layout.
        GalleryStage.Frame(30f);
    }

    /// <summary>
    /// Returns the model so that posing fits in a builder expression. The turn is set on the named
    /// node, and a model without that node comes back unchanged.
    /// </summary>
    private static GameObject Posed(GameObject model, string node, Vector3 euler)
    {
        GalleryStage.Pose(model, node, euler);
        return model;
    }
}
