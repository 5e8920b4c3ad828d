namespace PetCart.Engine;

/// <summary>The primary attribution service: named events and ad-revenue records.</summary>
public interface IAttributionService
{
    void TrackEvent(string eventName);

    void TrackAdRevenue(AdRevenue revenue);
}
