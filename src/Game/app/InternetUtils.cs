using System.Collections;
using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.App;

/// <summary>The connectivity check; nothing in the game starts it yet.</summary>
public static class InternetUtils
{
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A routine (start it on one of your components): sends a HEAD request to the configured address with a
    /// 2 s time-out, then calls <paramref name="action"/> with true when it answered 200 without error.
    /// </summary>
    public static IEnumerator IECheckInternetConnection(Action<bool>? action)
    {
        var probe = Host.CurrentOrNull?.Services.Get<IConnectivityProbe>();
        if (probe is null)
        {
            action?.Invoke(false);
            yield break;
        }
        var check = probe.IsOnlineAsync(LinksConfigSO.Instance.connectivityCheckUrl, TIMEOUT);
        yield return new WaitUntil(() => check.IsCompleted);
        action?.Invoke(check.IsCompletedSuccessfully && check.Result);
    }
}
