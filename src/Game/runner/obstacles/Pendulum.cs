using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Rocks its object between two local rotations for as long as it is enabled.</summary>
public class Pendulum : Component
{
    public Vector3 rotateFrom = new(0f, 0f, -45f);
    public Vector3 rotateTo = new(0f, 0f, 45f);
    public float timeRotate = 1f;

    protected override void OnEnable()
    {
        Transform.LocalRotation = Mathf.Euler(rotateFrom);
        Transform.TweenLocalRotate(rotateTo, timeRotate, RotateMode.Shortest).SetLoops(-1, LoopType.Yoyo);
    }

    // Stopped with its object, so showing it again never starts a second loop on top of the first.
    protected override void OnDisable() => Transform.KillTweens();
}
