using VexoTemplate.SO;

namespace PetCart.Game.Data;

/// <summary>
/// The web addresses the game uses, loaded from the resource "LinksConfigSO": the privacy policy the main
/// HUD opens, and the address the connectivity probe asks. Code reads them here, never as literals.
/// </summary>
public sealed class LinksConfigSO : SingletonAsset<LinksConfigSO>
{
    public const string DEFAULT_PRIVACY_POLICY_URL = "https://petcart.example.com/privacy";
    public const string DEFAULT_CONNECTIVITY_CHECK_URL = "https://petcart.example.com/";

    public string privacyPolicyUrl = DEFAULT_PRIVACY_POLICY_URL;
    public string connectivityCheckUrl = DEFAULT_CONNECTIVITY_CHECK_URL;
}
