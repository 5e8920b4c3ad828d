/*
 * Keeps only the name of the last trigger asked for, so a repeated call changes nothing.
 */
using PetCart.Engine;

namespace PetCart.Game.Runner;

/// <summary>Fires the character's animation triggers.</summary>
public class PlayerAnimation : Component
{
    public string LastTrigger { get; private set; } = "";

    public void PlayIdleAnim() => LastTrigger = "Idle";

    public void PlayWalkAnim() => LastTrigger = "Walk";
}
