using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>A developer's shortcut in the window: R restarts the level (until the home screen has its restart button).</summary>
public sealed class RunnerDevKeys : Component
{
    public Key restartKey = Key.R;

    protected override void Update()
    {
        if (Input.GetKeyDown(restartKey)) AdvancedObserver.TriggerEvent(new IngameEvent(IngameEventType.RestartGame));
    }
}
