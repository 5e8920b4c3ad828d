namespace PetCart.Engine;

/// <summary>
/// Puts a shown ad in front of the viewer: headless it answers at once with the scripted outcome; the
/// window draws a modal overlay. <see cref="Present"/> may be called from an ad SDK's own thread.
/// </summary>
public interface IAdPresenter
{
    /// <summary>
    /// Shows the ad; <paramref name="clicked"/> runs for each tap on the ad, then <paramref name="finished"/>
    /// runs exactly once with how the viewer left it. Either may run on any thread.
    /// </summary>
    void Present(AdPresentation presentation, Action clicked, Action<AdOutcome> finished);
}
