using System.Globalization;
using System.Numerics;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.UI;

/// <summary>
/// The developer's menu for trying progression: unlock or max every pet, add coins, jump to a level. Nothing
/// in play shows it; the window's debug option shows its button. Coin and level sums saturate within the
/// stored range instead of wrapping.
/// </summary>
public sealed class CheatPopup : BasePopup
{
    public const int PLUS_MONEY = 99999;

    public InputField? levelInput;

    public CheatPopup()
    {
        timeShow = 0.5f;
        timeHide = 0.5f;
    }

    protected override void OnShow()
    {
        if (levelInput is not null) levelInput.Text = "";
    }

    public void OnUnlockAllPetClick()
    {
        GameConfigsSO.Instance.UnlockAllPets();
        PostRestart();
    }

    public void OnMaxLevelAllPetClick()
    {
        GameConfigsSO.Instance.MaxLevelAllPets();
        PostRestart();
    }

    public void OnMaxLevelAttackAllPetClick()
    {
        GameConfigsSO.Instance.MaxLevelAttackAllPets();
        PostRestart();
    }

    public void OnMaxLevelHealthAllPetClick()
    {
        GameConfigsSO.Instance.MaxLevelHealthAllPets();
        PostRestart();
    }

    public void OnPlusMoneyClick()
    {
        PrefsManager.Coin = SaturatedInt((long)PrefsManager.Coin + PLUS_MONEY);
        AdvancedObserver.TriggerEvent(new HUDEvent(HUDEventType.UpdateMoneySlowly, Vector3.Zero, -1));
    }

    /// <summary>Stores level n - 1 (never below 0) for a whole number n in the field; any other text does nothing.</summary>
    public void OnGoToLevelClick()
    {
        if (!TryParseLevel(levelInput?.Text, out int levelIndex)) return;
        PrefsManager.Level = levelIndex;
        PostRestart();
    }

    /// <summary>The 0-based level for the typed level number: a whole number with an optional sign and blanks around it.</summary>
    public static bool TryParseLevel(string? text, out int levelIndex)
    {
        levelIndex = 0;
        if (text is null || !BigInteger.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return false;
        levelIndex = (int)BigInteger.Clamp(n - 1, BigInteger.Zero, int.MaxValue);
        return true;
    }

    private static int SaturatedInt(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);

    private static void PostRestart() => Runner.GameplayController.RequestRestart();
}
