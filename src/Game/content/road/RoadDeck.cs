using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Content;

/// <summary>
/// Lays the road deck along a path: pieces end to end, each turned to the path there and overlapping a little
/// on curves, and a pair of pillars under the middle that carry it down into the sea.
/// </summary>
internal static class RoadDeck
{
    private const float PIECE_OVERLAP = 0.45f;
    private const float CURVE_PIECE_LENGTH = 2.6f;

    /// <summary>Adds the deck pieces under the path's object (in its space); a straight path takes one piece.</summary>
    public static void Lay(PathCurve path, bool straight)
    {
        float length = path.Length;
        int pieces = straight ? 1 : Math.Max(2, (int)MathF.Ceiling(length / CURVE_PIECE_LENGTH));
        float step = length / pieces;
        var pathTransform = path.Transform;
        for (int i = 0; i < pieces; i++)
        {
            float distance = (i + 0.5f) * step;
            var piece = RoadModels.BuildDeckSegment(straight ? step : step + PIECE_OVERLAP, RoadShapes.ROAD_WIDTH);
            var t = piece.Transform;
            t.SetParent(pathTransform, false);
            t.LocalPosition = path.GetLocalPointAtDistance(distance, EndOfPathInstruction.Stop);
            var direction = pathTransform.InverseTransformDirection(path.GetDirectionAtDistance(distance, EndOfPathInstruction.Stop));
            t.LocalRotation = Mathf.LookRotation(direction, Vector3.UnitY);
        }
        var support = RoadModels.BuildSupport(RoadShapes.ROAD_WIDTH);
        support.Transform.SetParent(pathTransform, false);
        support.Transform.LocalPosition = path.GetLocalPointAtDistance(length * 0.5f, EndOfPathInstruction.Stop);
        var across = pathTransform.InverseTransformDirection(path.GetDirectionAtDistance(length * 0.5f, EndOfPathInstruction.Stop));
        support.Transform.LocalRotation = Mathf.LookRotation(across with { Y = 0f }, Vector3.UnitY);
    }
}
