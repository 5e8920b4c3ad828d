using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>The main screen's controller; it has no behaviour of its own (its start and per-frame steps are empty).</summary>
public class MainGUIController : Component
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
