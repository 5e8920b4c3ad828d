using PetCart.Engine;
using PetCart.Game.Framework;

/// <summary>Relays every trigger contact on this object's collider to the wired handlers; no filter on what entered.</summary>
public sealed class ColliderCallback : Component
{
    public SceneEvent? contactEvent;

    protected override void OnTriggerEnter(Collider other) => contactEvent?.Invoke();
}
