using PetCart.Engine;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>
/// The cart's earlier speed component, kept for the sound cues it posts; the road's movement is
/// <see cref="PlayerFollowPath"/>'s, so the speed steps here move nothing.
/// </summary>
public sealed class PlayerMovementZAxis : Component
{
    public float stunStep = 10f;
    public float normalStep = 20f;
    public float boostedSmoke = 40f;
    public float boostedFire = 40f;

    public void StartRun() => Post(AudioMainEventType.Run, true);

    public void StopRun() => Post(AudioMainEventType.Run, false);

    public void SetRunBoostedFire() => Post(AudioMainEventType.BoostedRunFire, false);

    public void SetRunBoostedSmoke() => Post(AudioMainEventType.BoostedRunSmoke, false);

    public void SetRunNormal()
    {
    }

    public void SetRunStun()
    {
    }

    public void MoveZ()
    {
    }

    private static void Post(AudioMainEventType cue, bool isPlay) => AdvancedObserver.TriggerEvent(new AudioMainEvent(cue, isPlay));
}
