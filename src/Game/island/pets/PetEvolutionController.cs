using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>A pet's stage models in evolution order; for a nest pet the first is its egg.</summary>
public class PetEvolutionController : Component
{
    public List<BasePetController> petControllers = new();

    /// <summary>The stage model of that evolution level, clamped to the stages there are; none when there are none.</summary>
    public BasePetController? GetStage(int level)
    {
        if (petControllers.Count == 0) return null;
        return petControllers[Math.Clamp(level, 0, petControllers.Count - 1)];
    }
}
