/*
 * Turns a HealthBarLook into a world-space canvas that faces the camera, with a progress bar and a
 * number on it. The returned parts let the owner update them later, as nothing here reads any
 * health.
 */
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Content.UI;

/// <summary>Builds the health bars that float above the runner's monsters, the arena's fighters and the battle's pets.</summary>
public static class HealthBarBuilder
{
    /// <summary>A bar board under <paramref name="parent"/>, raised to <paramref name="height"/> above it.</summary>
    public static HealthBarParts Build(Transform parent, float height, HealthBarLook look)
    {
        var canvas = Ui.CreateWorldCanvas(look.Name, parent, look.BoardSize, look.WorldUnitsPerCanvasUnit, faceCamera: true);
        canvas.Transform.LocalPosition = new Vector3(0f, height, 0f);
        Image? edge = null;
        ProgressBar bar;
        // A radius of zero or less means no edge: Edge is then null in the result, and the bar
        // takes the look's anchor, position and size itself.
        if (look.EdgeRadius > 0f)
        {
            edge = Ui.CreateImage("Edge", canvas.Transform, Color.Black);
            edge.Type = ImageType.Sliced;
            edge.CornerRadius = look.EdgeRadius;
            edge.RaycastTarget = false;
            edge.RectTransform.Place(look.BarAnchor, look.BarPosition, look.BarSize);
            bar = Ui.CreateProgressBar("Bar", edge.Transform, look.Track, look.Fill);
            // With an edge, the edge takes that placement and the bar, its child, fills it less
            // EdgeWidth, so the black border shows.
            RectTransform.Of(bar.GameObject).Stretch(look.EdgeWidth);
        }
        else
        {
            bar = Ui.CreateProgressBar("Bar", canvas.Transform, look.Track, look.Fill);
            RectTransform.Of(bar.GameObject).Place(look.BarAnchor, look.BarPosition, look.BarSize);
        }
        bar.Animated = look.AnimatedBar;
        var label = Ui.CreateLabel("Health", canvas.Transform, look.Text, look.FontSize);
        label.RectTransform.Place(look.LabelAnchor, look.LabelPosition, look.LabelSize);
        // Only null skips this; an outline of 0 is applied.
        if (look.LabelOutline is { } outline) label.OutlineWidth = outline;
        label.RaycastTarget = false;
        return new HealthBarParts(canvas, edge, bar, label);
    }
}
