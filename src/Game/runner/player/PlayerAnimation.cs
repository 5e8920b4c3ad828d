/*
 * Turns each play call into one named trigger on the state machine; PlayerController picks the
 * call as the run starts, stops or heads for the island. The names are fields and must match the
 * triggers the animator knows.
 */
using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Fires the character's animation triggers.</summary>
public class PlayerAnimation : Component
{
    public AnimationStateMachine? animator;
    public string idleParam = "Idle";
    public string joggingParam = "Jog";
    public string walkParam = "Walk";
    public string flyParam = "Fly";
    public string runFastParam = "RunFast";
    public string driftParam = "Drift";

    public void PlayIdleAnim() => SetTrigger(idleParam);

    public void PlayJogAnim() => SetTrigger(joggingParam);

    public void PlayWalkAnim() => SetTrigger(walkParam);

    public void PlayFlyAnim() => SetTrigger(flyParam);

    public void PlayRunFastAnim() => SetTrigger(runFastParam);

    public void PlayDriftAnim() => SetTrigger(driftParam);

    private void SetTrigger(string trigger)
    {
        // With no animator set, the call does nothing.
        if (animator is not null) animator.SetTrigger(trigger);
    }
}
