using PetCart.Engine;
using PetCart.Game.App;

namespace Zorlet.Fight;

/// <summary>The one way out of a battle: the status is written and the battle scene unloads, unless it is already on its way out.</summary>
public static class FightExit
{
    /// <summary>True when nothing is loading or unloading, so a button may act.</summary>
    public static bool CanAct => !(SingletonSceneManager.Instance?.IsBusy ?? true);

    /// <summary>Writes <paramref name="status"/> and unloads the battle; false (and nothing written) while a load or unload is under way.</summary>
    public static bool Leave(byte status)
    {
        var manager = SingletonSceneManager.Instance;
        if (manager is null || manager.IsBusy || manager.State != AdditiveSceneState.Loaded)
        {
            Log.Warning($"Battle: leaving with status {status} is ignored while the battle scene is {manager?.State.ToString() ?? "missing"}.");
            return false;
        }
        manager.battleStatus = status;
        manager.UnloadAdditiveZorletScene();
        return true;
    }

    /// <summary>Replays the battle with the same opponent and callbacks; false while a load or unload is under way.</summary>
    public static bool Replay()
    {
        var manager = SingletonSceneManager.Instance;
        if (manager is null || manager.IsBusy || manager.State != AdditiveSceneState.Loaded) return false;
        manager.ReloadAdditiveZorletScene();
        return true;
    }
}
