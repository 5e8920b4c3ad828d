using PetCart.Engine;

namespace PetCart.Game.UI;

/// <summary>
/// A short line on the HUD while the game cannot save (a write failed, or a stored file could not be read
/// nor moved aside), so the player knows their progress is not reaching the disk. It goes away once saving
/// works again.
/// </summary>
public sealed class SaveFailedNotice : Component
{
    public const string MESSAGE = "Progress can't be saved";

    /// <summary>What is shown while saving fails; the component itself stays on to watch.</summary>
    public GameObject? notice;

    private int _seenVersion = -1;

    public bool IsShown => notice is not null && notice.ActiveSelf;

    protected override void Update()
    {
        var storage = Host.Storage;
        if (storage.Version == _seenVersion) return;
        _seenVersion = storage.Version;
        notice?.SetActive(storage.CannotSave);
    }
}
