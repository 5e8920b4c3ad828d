using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Framework;

namespace PetCart.Game.UI;

/// <summary>
/// Tells the player when their saved progress is in trouble. A short line stays on the HUD while the game
/// cannot save (a write failed, or a stored file could not be read nor moved aside), and goes away once
/// saving works again. A file found damaged and kept aside is told once, for a few seconds, naming what it
/// was kept as, so progress that reads as zero is not a silent mystery.
/// </summary>
public sealed class SaveFailedNotice : Component
{
    public const string MESSAGE = "Progress can't be saved";

    /// <summary>How long the damaged-file line stays, in unscaled seconds.</summary>
    public const float DAMAGED_SECONDS = 8f;

    // Files already told about this session, so a HUD built again does not tell them twice.
    private static readonly HostLocal<int> _damagedTold = new();

    /// <summary>What is shown while saving fails; the component itself stays on to watch.</summary>
    public GameObject? notice;

    /// <summary>What is shown for a while after a damaged file was kept aside, and its text.</summary>
    public GameObject? damagedNotice;
    public Label? damagedMessage;

    private int _seenVersion = -1;
    private float _damagedLeft;

    public bool IsShown => notice is not null && notice.ActiveSelf;

    /// <summary>The damaged-file line as the player sees it, or null while it is not shown.</summary>
    public string? DamagedText => damagedNotice is not null && damagedNotice.ActiveSelf ? damagedMessage?.Text : null;

    /// <summary>"Some saved progress could not be read; the damaged file was kept as settings.json.bad".</summary>
    public static string DamagedMessage(IReadOnlyList<string> keptAs) => keptAs.Count == 1
        ? "Some saved progress could not be read; the damaged file was kept as " + keptAs[0]
        : "Some saved progress could not be read; the damaged files were kept as " + string.Join(", ", keptAs.Take(keptAs.Count - 1)) + " and " + keptAs[^1];

    protected override void Update()
    {
        if (_damagedLeft > 0f)
        {
            _damagedLeft -= Time.UnscaledDeltaTime;
            if (_damagedLeft <= 0f) damagedNotice?.SetActive(false);
        }
        var storage = Host.Storage;
        if (storage.Version == _seenVersion) return;
        _seenVersion = storage.Version;
        notice?.SetActive(storage.CannotSave);
        var keptAs = storage.SetAsideNames;
        if (keptAs.Count <= _damagedTold.Value) return;
        var fresh = keptAs.Skip(_damagedTold.Value).ToList();
        _damagedTold.Value = keptAs.Count;
        if (damagedMessage is not null) damagedMessage.Text = DamagedMessage(fresh);
        damagedNotice?.SetActive(true);
        _damagedLeft = DAMAGED_SECONDS;
    }
}
