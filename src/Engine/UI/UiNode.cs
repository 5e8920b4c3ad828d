namespace PetCart.Engine.UI;

/// <summary>
/// One element of a canvas as the last layout refresh saw it: where it is, how opaque, and how it treats the
/// pointer. The window draws these in order; the pointer router hit-tests them in reverse.
/// </summary>
public readonly struct UiNode
{
    internal UiNode(RectTransform element, Graphic? graphic, Matrix3x2 toCanvas, Matrix3x2 hitToCanvas, float alpha, Color tint,
        bool blocksPointer, bool interactable, bool hasClip, Rect clip, int depth, Rect rect)
    {
        Element = element;
        Graphic = graphic;
        ToCanvas = toCanvas;
        HitToCanvas = hitToCanvas;
        Alpha = alpha;
        Tint = tint;
        BlocksPointer = blocksPointer;
        Interactable = interactable;
        HasClip = hasClip;
        Clip = clip;
        Depth = depth;
        Rect = rect;
    }

    public RectTransform Element { get; }

    /// <summary>The element's graphic (image, label, raw image...), if it has one.</summary>
    public Graphic? Graphic { get; }

    /// <summary>From the element's own space (relative to its pivot) to its canvas's root space (game-screen pixels on a screen canvas).</summary>
    public Matrix3x2 ToCanvas { get; }

    /// <summary>As <see cref="ToCanvas"/> but without display-only scales (pressed buttons): what hit tests use.</summary>
    public Matrix3x2 HitToCanvas { get; }

    /// <summary>The product of the canvas groups' alphas above and on the element.</summary>
    public float Alpha { get; }

    /// <summary>A colour multiplier from above (a non-interactable button dims its whole subtree).</summary>
    public Color Tint { get; }

    /// <summary>False when a canvas group above lets presses through.</summary>
    public bool BlocksPointer { get; }

    /// <summary>False when a canvas group above is not interactable.</summary>
    public bool Interactable { get; }

    /// <summary>True when a mask above clips the element to <see cref="Clip"/> (canvas-root space).</summary>
    public bool HasClip { get; }
    public Rect Clip { get; }

    /// <summary>Depth below the canvas root (the root is 0).</summary>
    public int Depth { get; }

    /// <summary>The element's rectangle in its own space (relative to its pivot), as laid out.</summary>
    public Rect Rect { get; }
}
