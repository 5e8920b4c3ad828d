using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Slides its object along local X between two points for as long as it is enabled.</summary>
public class MoveX : Component
{
    public float fromX = -3f;
    public float toX = 3f;
    public float moveDuration = 2f;

    protected override void OnEnable()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(fromX, position.Y, position.Z);
        Transform.TweenLocalMoveX(toX, moveDuration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
    }

    protected override void OnDisable() => Transform.KillTweens();
}
