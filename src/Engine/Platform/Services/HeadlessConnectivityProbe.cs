namespace PetCart.Engine;

/// <summary>A probe without a network: answers <see cref="Online"/> for valid addresses and records what it was asked.</summary>
public sealed class HeadlessConnectivityProbe : IConnectivityProbe
{
    private readonly List<string> _requests = new();

    public bool Online { get; set; } = true;

    public IReadOnlyList<string> Requests => _requests;

    public Task<bool> IsOnlineAsync(string address, TimeSpan timeout)
    {
        _requests.Add(address);
        return Task.FromResult(Online && WebAddress.TryParseHttp(address, out _));
    }
}
