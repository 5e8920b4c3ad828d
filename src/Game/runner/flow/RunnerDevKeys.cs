using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>A developer's shortcut in the window: R restarts the level, unless a battle or the arena is under way.</summary>
public sealed class RunnerDevKeys : Component
{
    public Key restartKey = Key.R;

    protected override void Update()
    {
        if (Input.GetKeyDown(restartKey)) GameplayController.RequestRestart();
    }
}
