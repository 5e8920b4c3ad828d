namespace PetCart.Engine;

/// <summary>One full-screen ad to put in front of the viewer.</summary>
/// <param name="AdUnitId">The unit whose ad is shown.</param>
/// <param name="Seconds">How long the ad runs before its reward is earned, in real seconds.</param>
public sealed record AdPresentation(string AdUnitId, float Seconds = AdPresentation.DEFAULT_SECONDS)
{
    public const float DEFAULT_SECONDS = 5f;
}
