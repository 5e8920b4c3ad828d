using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// The nests of one land, as the island's flow drives them: set up, shown on arrival, finished with the visit.
/// A restart closes their offers at once, so a reward that arrives before the rebuild pays nothing.
/// </summary>
public class EndgamePetNestController : Component, IEndgameLandNests, EventListener<IngameEvent>
{
    public List<PetNestController> dragonNests = new();

    /// <summary>The level is built, or the land was just unlocked: every nest sets itself up, in list order.</summary>
    public void Init()
    {
        foreach (var nest in dragonNests) nest?.Init();
    }

    /// <summary>The player has reached the island: every nest refreshes its display.</summary>
    public void StartEndgame()
    {
        foreach (var nest in dragonNests) nest?.ConfigDisplay();
    }

    /// <summary>The visit is over.</summary>
    public void FinishEndgame()
    {
        foreach (var nest in dragonNests) nest?.FinishEndgame();
    }

    public void OnEvent(IngameEvent e)
    {
        if (e.gameEventType != IngameEventType.RestartGame) return;
        foreach (var nest in dragonNests) nest?.CloseOffers();
    }

    protected override void OnEnable() => this.EventStartListening<IngameEvent>();

    protected override void OnDisable() => this.EventStopListening<IngameEvent>();
}
