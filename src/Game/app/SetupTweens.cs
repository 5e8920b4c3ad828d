using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>When created, makes room in the tween engine for as many tweens and sequences as the scene runs at once.</summary>
public sealed class SetupTweens : Component
{
    public int tweenerCapacity = 500;
    public int sequenceCapacity = 50;

    protected override void Awake() => Tweens.SetCapacity(tweenerCapacity, sequenceCapacity);
}
