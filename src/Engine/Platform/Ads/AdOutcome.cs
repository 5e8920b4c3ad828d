namespace PetCart.Engine;

/// <summary>How the viewer left a rewarded ad.</summary>
public enum AdOutcome
{
    /// <summary>Watched to the end: the reward is earned.</summary>
    Watched = 0,
    /// <summary>Closed before the end: no reward.</summary>
    ClosedEarly = 1,
}
