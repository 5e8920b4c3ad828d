using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>The popup frame's screen controller; it has no behaviour of its own (its start and per-frame steps are empty).</summary>
public class GUIController : Component
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
