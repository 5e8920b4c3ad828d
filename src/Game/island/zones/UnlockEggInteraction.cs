using System.Globalization;
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>The egg's unlock zone, with the time left on the egg's timer.</summary>
public class UnlockEggInteraction : BaseInteraction
{
    public const string UNLOCK_NOW_TEXT = "Unlock Now!";
    public const string UNLOCK_IN_FORMAT = "Unlock In:\n{0}:{1:D2}:{2:D2}\nOr <sprite=0>";

    public Label? timeLeftText;

    /// <summary>Writes the countdown: hours, minutes and seconds left, or the unlock call once the time is up.</summary>
    public void UpdateTimeLeft(TimeSpan timeLeft)
    {
        if (timeLeftText is null) return;
        timeLeftText.Text = timeLeft <= TimeSpan.Zero
            ? UNLOCK_NOW_TEXT
            : string.Format(CultureInfo.InvariantCulture, UNLOCK_IN_FORMAT, (int)timeLeft.TotalHours, timeLeft.Minutes, timeLeft.Seconds);
    }
}
