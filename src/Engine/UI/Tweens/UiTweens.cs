namespace PetCart.Engine.UI;

/// <summary>
/// Tween shortcuts for UI elements. Each returns a playing tween (advanced with the frame, after Update and
/// routines, scaled time unless set otherwise) whose target is the component it animates, so
/// <c>Tweens.Kill(image)</c> stops it and a destroyed element's tweens end quietly. Scale tweens go through
/// the element's transform and target it, like every transform tween.
/// </summary>
public static class UiTweens
{
    /// <summary>Moves the anchored position to <paramref name="end"/>.</summary>
    public static Vector2Tweener TweenAnchorPos(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(rect, static r => ((RectTransform)r).AnchoredPosition, static (r, p) => ((RectTransform)r).AnchoredPosition = p, end, duration);

    /// <summary>Moves the anchored position's x only; y stays free for others to change.</summary>
    public static FloatTweener TweenAnchorPosX(this RectTransform rect, float end, float duration) =>
        Tweens.To(rect, static r => ((RectTransform)r).AnchoredPosition.X, static (r, x) =>
        {
            var element = (RectTransform)r;
            element.AnchoredPosition = element.AnchoredPosition with { X = x };
        }, end, duration);

    /// <summary>Moves the anchored position's y only; x stays free for others to change.</summary>
    public static FloatTweener TweenAnchorPosY(this RectTransform rect, float end, float duration) =>
        Tweens.To(rect, static r => ((RectTransform)r).AnchoredPosition.Y, static (r, y) =>
        {
            var element = (RectTransform)r;
            element.AnchoredPosition = element.AnchoredPosition with { Y = y };
        }, end, duration);

    /// <summary>Jumps the anchored position to <paramref name="end"/> in <paramref name="jumps"/> arcs of <paramref name="power"/> units up.</summary>
    public static JumpTweener TweenJumpAnchorPos(this RectTransform rect, Vector2 end, float power, int jumps, float duration) =>
        Tweens.Jump(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, power, jumps, duration).SetTarget(rect);

    /// <summary>Fades the colour's alpha (red, green and blue stay) of an image, a label or any graphic.</summary>
    public static FloatTweener TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(graphic, static g => ((Graphic)g).Color.A, static (g, a) => ((Graphic)g).Alpha = a, alpha, duration);

    /// <summary>Tweens the whole colour (alpha included).</summary>
    public static ColorTweener TweenColor(this Graphic graphic, Color color, float duration) =>
        Tweens.To(graphic, static g => ((Graphic)g).Color, static (g, c) => ((Graphic)g).Color = c, color, duration);

    /// <summary>Fades a canvas group (and so its whole subtree).</summary>
    public static FloatTweener TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(group, static g => ((CanvasGroup)g).Alpha, static (g, a) => ((CanvasGroup)g).Alpha = a, alpha, duration);

    /// <summary>Tweens the shown part of a filled image (clamped to 0..1 by the image).</summary>
    public static FloatTweener TweenFillAmount(this Image image, float fillAmount, float duration) =>
        Tweens.To(image, static i => ((Image)i).FillAmount, static (i, f) => ((Image)i).FillAmount = f, fillAmount, duration);

    /// <summary>Scales the element's local scale to <paramref name="end"/> (the tween targets its transform).</summary>
    public static Vector3Tweener TweenScale(this RectTransform rect, Vector3 end, float duration) => rect.Transform.TweenScale(end, duration);

    /// <summary>Scales the element uniformly to <paramref name="end"/> (the tween targets its transform).</summary>
    public static Vector3Tweener TweenScale(this RectTransform rect, float end, float duration) => rect.Transform.TweenScale(end, duration);
}
