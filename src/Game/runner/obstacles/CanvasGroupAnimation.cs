using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Runner;

/// <summary>Fades a canvas group in from nothing; bound to a button or an animation event.</summary>
public class CanvasGroupAnimation : Component
{
    public CanvasGroup? selectCanvas;
    public float fadeTime = 0.5f;

    private Tween? _tweenerCanvas;

    public void DoCanvasAppearAnimation()
    {
        _tweenerCanvas?.Kill();
        _tweenerCanvas = null;
        if (selectCanvas is null) return;
        selectCanvas.Alpha = 0f;
        _tweenerCanvas = Tweens.To(selectCanvas, static c => ((CanvasGroup)c).Alpha, static (c, a) => ((CanvasGroup)c).Alpha = a, 1f, fadeTime);
    }
}
