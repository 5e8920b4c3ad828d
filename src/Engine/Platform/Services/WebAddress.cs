namespace PetCart.Engine;

/// <summary>What the platform accepts as a web address: an absolute http or https address, nothing else.</summary>
public static class WebAddress
{
    public const int MAX_LENGTH = 2048;

    /// <summary>True for an absolute http(s) address with a host and no spaces or control characters.</summary>
    public static bool TryParseHttp(string? text, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrEmpty(text) || text.Length > MAX_LENGTH) return false;
        foreach (char c in text)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        }
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }
}
