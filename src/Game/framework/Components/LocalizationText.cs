using PetCart.Engine;
using PetCart.Engine.UI;

/// <summary>
/// A label tied to a text of every language (<see cref="LocalizationData"/>). The game ships in English
/// with every text written on its label, so the start-up step leaves the label as it is.
/// </summary>
public sealed class LocalizationText : Component
{
    public LocalizationData? textData;
    public Label? text;

    protected override void Start()
    {
    }
}
