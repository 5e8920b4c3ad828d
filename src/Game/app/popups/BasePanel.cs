using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>A panel of the popup frame; it has no behaviour of its own (its start and per-frame steps are empty).</summary>
public class BasePanel : Component
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
