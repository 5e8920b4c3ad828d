namespace PetCart.Engine;

/// <summary>Asks a web address whether the device is online.</summary>
public interface IConnectivityProbe
{
    /// <summary>Sends a HEAD request; online when it completes within the time-out with no error and status 200.</summary>
    Task<bool> IsOnlineAsync(string address, TimeSpan timeout);
}
