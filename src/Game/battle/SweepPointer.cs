using PetCart.Engine;
using PetCart.Engine.UI;

namespace Zorlet.Fight;

/// <summary>Moves a pointer along a row to where a sweeping animation has it (the timing bar, the win multiplier).</summary>
public class SweepPointer : Component
{
    public AnimationStateMachine? animator;
    public RectTransform? pointer;
    public float width = 900f;

    protected override void LateUpdate()
    {
        if (pointer is null || animator is null) return;
        float place = SweepTrack.PointerAt(animator.NormalizedTime);
        pointer.AnchoredPosition = new Vector2((place - 0.5f) * width, pointer.AnchoredPosition.Y);
    }
}
