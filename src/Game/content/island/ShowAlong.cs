using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>Shows another object exactly while this one is shown (a screen hint and its strip in the world).</summary>
public class ShowAlong : Component
{
    public GameObject? companion;

    protected override void OnEnable() => companion?.SetActive(true);

    protected override void OnDisable()
    {
        if (companion is not null && !companion.IsDestroyed) companion.SetActive(false);
    }
}
