/*
 * Tests whether an address answers over HTTP, turning a bad address, a network error or a time-out
 * into false instead of an exception.
 */
using System.Net;

namespace PetCart.Engine;

/// <summary>The real probe: a HEAD request with a time-out; any failure counts as offline.</summary>
public sealed class HttpConnectivityProbe : IConnectivityProbe, IDisposable
{
    /// <summary>
    /// The client's own time-out is off, so the token made for each call is the only limit.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<bool> IsOnlineAsync(string address, TimeSpan timeout)
    {
        if (!WebAddress.TryParseHttp(address, out var uri))
        {
            Log.Warning($"Connectivity probe: \"{address}\" is not an http(s) address.");
            return false;
        }
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, uri);
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            // Only status 200 counts as online; a 204 gives false.
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    public void Dispose() => _client.Dispose();
}
