using PetCart.Engine;
using PetCart.Game.Framework;

namespace PetCart.Game.App;

/// <summary>
/// The popups open on the screen, oldest first, whatever kind they are (the frame's popups and the island's
/// instant offer share it), so that one Esc press closes only the newest.
/// </summary>
public sealed class PopupOrder
{
    private static readonly HostLocal<PopupOrder> _current = new(static () => new());

    private readonly List<Component> _open = new();
    private int _escapeFrame = -1;

    public static PopupOrder Of(Host host) => _current[host];

    /// <summary>The newest open popup, or none.</summary>
    public Component? Newest => _open.Count > 0 ? _open[^1] : null;

    /// <summary>The popup is on screen now, above every other.</summary>
    public void Opened(Component popup)
    {
        _open.Remove(popup);
        _open.Add(popup);
    }

    /// <summary>Puts a popup back where it was opened (after being hidden with its parent), unless it is already listed.</summary>
    public void Reappeared(Component popup)
    {
        if (!_open.Contains(popup)) _open.Add(popup);
    }

    public void Closed(Component popup) => _open.Remove(popup);

    /// <summary>True for the newest open popup on the frame Esc went down, and for no other popup that frame.</summary>
    public bool TakeEscape(Component popup)
    {
        if (!Input.GetKeyDown(Key.Escape) || _escapeFrame == Time.FrameCount || !ReferenceEquals(Newest, popup)) return false;
        _escapeFrame = Time.FrameCount;
        return true;
    }
}
