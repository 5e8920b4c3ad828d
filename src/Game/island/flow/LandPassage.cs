using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>
/// Sits on a land's root and opens the gap in the neighbouring land's edge while the land is shown: the gate
/// that closes the gap is hidden when the land appears and shown again when it is hidden.
/// </summary>
public class LandPassage : Component
{
    public GameObject? closedGate;

    protected override void OnEnable() => closedGate?.SetActive(false);

    protected override void OnDisable()
    {
        if (closedGate is not null && !closedGate.IsDestroyed) closedGate.SetActive(true);
    }
}
