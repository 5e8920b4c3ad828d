using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

/// <summary>Picks one scene object wherever the pointer is, as a collider under every point would.</summary>
public sealed class FakeScenePicker(GameObject target) : IScenePicker
{
    public int Picks { get; private set; }

    public ScenePick? Pick(Vector2 screenPosition)
    {
        Picks++;
        return new ScenePick(target, new Vector3(screenPosition.X, 0f, screenPosition.Y), 5f);
    }
}
