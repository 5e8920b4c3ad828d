using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>A gentle endless pulse (0.95 to 1.1) while the object is shown; runs on unscaled time, so it goes on while the game is paused.</summary>
public sealed class ScaleWhenShown : Component
{
    public const float LOW_SCALE = 0.95f;
    public const float HIGH_SCALE = 1.1f;
    public const float HALF_PERIOD = 0.3f;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(LOW_SCALE);
        Transform.TweenScale(HIGH_SCALE, HALF_PERIOD).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }

    protected override void OnDisable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }
}
