using PetCart.Engine;
using PetCart.Game.Framework;

/// <summary>Makes this object's collider a trigger before its first frame and relays every contact to the wired handlers.</summary>
public sealed class ColliderTriggerCallback : Component
{
    public SceneEvent? onTriggerEvent;

    protected override void Start()
    {
        var own = GetComponent<Collider>();
        if (own is null)
        {
            Log.Warning($"'{GameObject.Name}' has a trigger relay but no collider.");
            return;
        }
        own.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other) => onTriggerEvent?.Invoke();
}
