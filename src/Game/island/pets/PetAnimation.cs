/*
 * Fires a named animator trigger for each pet reaction; the names are public fields, so a form
 * whose animator uses other names can set them.
 */
using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>A pet form's animation triggers.</summary>
public class PetAnimation : Component
{
    public AnimationStateMachine? petAnimator;
    public string eatParam = "Eat";
    public string hungryParam = "Hungry";
    public string pockedParam = "Pocked";
    public string completeUpgradeParam = "CompleteUpgrade";

    public void PlayEatAnim() => SetTrigger(eatParam);

    public void PlayHungryAnim() => SetTrigger(hungryParam);

    public void PlayPockedAnim() => SetTrigger(pockedParam);

    public void PlayCompleteUpgradeAnim() => SetTrigger(completeUpgradeParam);

    protected void SetTrigger(string trigger)
    {
        // With no animator set the call does nothing, and the trigger is not kept for later.
        if (petAnimator is not null) petAnimator.SetTrigger(trigger);
    }
}
