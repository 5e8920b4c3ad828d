using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// The cart's jump, whose air time follows the road speed, and the shake of a hit. Both tweens are kept after
/// they finish and are killed with the component.
/// </summary>
public sealed class PlayerTweenAnimation : Component
{
    public const float STILL_JUMP_HALF_TIME = 0.1f;
    public const float EXTRA_AIR_TIME = 0.5f;

    public float jumpHeight = 30f;
    public float rockingDuration = 0.4f;
    public float rockingStrength = 90f;
    public int rockingVibration = 10;
    public float rockingRandomness = 90f;
    public Transform? cartModel;
    public Transform? rockingModel;

    private Tween? _tweenerRock;
    private Tween? _sequenceJump;

    /// <summary>True while a jump sequence is playing.</summary>
    public bool IsJumping => _sequenceJump is not null && _sequenceJump.IsPlaying;

    /// <summary>Seconds of one half of a jump (rise or fall) at a speed over a jump distance in modules.</summary>
    public static float JumpHalfTime(float currentSpeed, float moduleJump) =>
        currentSpeed > 0f ? (moduleJump * Constants.MODULE_LENGTH / currentSpeed + EXTRA_AIR_TIME) * 0.5f : STILL_JUMP_HALF_TIME;

    /// <summary>Lifts the cart model by <see cref="jumpHeight"/> and lands it again; a jump in the air is dropped where it is.</summary>
    public void DoJump(float currentSpeed, float moduleJump, Action? onStartJump, Action? onStopJump)
    {
        // A jump still in the air stops where it is, without its landing callback.
        _sequenceJump?.Kill();
        if (cartModel is null)
        {
            onStartJump?.Invoke();
            onStopJump?.Invoke();
            return;
        }
        float h0 = cartModel.LocalPosition.Y;
        onStartJump?.Invoke();
        float t = JumpHalfTime(currentSpeed, moduleJump);
        var sequence = Tweens.Sequence()
            .Append(cartModel.TweenLocalMoveY(h0 + jumpHeight, t).SetEase(Ease.OutCubic))
            .Append(cartModel.TweenLocalMoveY(h0, t).SetEase(Ease.InCubic))
            .SetAutoKill(false);
        if (onStopJump is not null) sequence.OnComplete(onStopJump);
        _sequenceJump = sequence;
    }

    /// <summary>Lands a playing jump at once; its end callback runs.</summary>
    public void StopJump()
    {
        if (_sequenceJump is not null && _sequenceJump.IsPlaying) _sequenceJump.Complete();
    }

    /// <summary>Shakes the rocking model's rotation, completing a shake still playing first.</summary>
    public void DoRocking()
    {
        if (rockingModel is null) return;
        if (_tweenerRock is not null && _tweenerRock.IsPlaying) _tweenerRock.Complete();
        _tweenerRock?.Kill();
        _tweenerRock = rockingModel.TweenShakeRotation(rockingDuration, rockingStrength, rockingVibration, rockingRandomness, true)
            .SetAutoKill(false);
    }

    protected override void OnDestroy()
    {
        _sequenceJump?.Kill();
        _tweenerRock?.Kill();
    }
}
