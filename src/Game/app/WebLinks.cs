using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.App;

/// <summary>Opens the configured web pages in the device's browser.</summary>
public static class WebLinks
{
    /// <summary>The privacy policy of <see cref="LinksConfigSO"/>; false when nothing was opened.</summary>
    public static bool OpenPrivacyPolicy() => Open(LinksConfigSO.Instance.privacyPolicyUrl);

    /// <summary>Hands an address to the platform's opener, which opens absolute http(s) addresses and the game's store page and refuses the rest.</summary>
    public static bool Open(string url)
    {
        var opener = Host.CurrentOrNull?.Services.Get<IUrlOpener>();
        if (opener is null)
        {
            Log.Warning("No browser is available to open a link.");
            return false;
        }
        return opener.Open(url);
    }
}
