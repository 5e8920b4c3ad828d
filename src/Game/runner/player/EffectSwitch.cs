using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Effects are switched by activating their objects; an effect that plays on activation starts over when restarted.</summary>
public static class EffectSwitch
{
    /// <summary>Deactivates the object if it is showing, then activates it, so its particles play again from the start.</summary>
    public static void Restart(GameObject? effect)
    {
        if (effect is null || effect.IsDestroyed) return;
        if (effect.ActiveInHierarchy) effect.SetActive(false);
        effect.SetActive(true);
    }

    public static void Set(GameObject? effect, bool isActive)
    {
        if (effect is null || effect.IsDestroyed) return;
        effect.SetActive(isActive);
    }
}
