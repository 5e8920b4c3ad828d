namespace PetCart.Engine;

/// <summary>The presenter without a screen: every ad ends at once the way the <see cref="AdScript"/> says.</summary>
public sealed class ScriptedAdPresenter(AdScript script) : IAdPresenter
{
    public void Present(AdPresentation presentation, Action clicked, Action<AdOutcome> finished)
    {
        if (script.ClickDuringAd) clicked();
        finished(script.Outcome);
    }
}
